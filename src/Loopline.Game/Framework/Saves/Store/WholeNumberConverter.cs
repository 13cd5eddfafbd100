using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Loopline.Game;

/// <summary>
/// Reads an integer, or a member of an enumeration, from anything that still says which number it is: <c>2</c>, <c>2.0</c>
/// or <c>"2"</c>. A fraction, a word or a number out of range is not the field's value, and the save stays damaged.
/// </summary>
internal sealed class WholeNumberConverter : JsonConverterFactory
{
    /// <summary>
    /// Integers and every enumeration that a save holds. A program compiled ahead of time has a converter only for a type that
    /// it was compiled for, so they are named here.
    /// </summary>
    private static readonly Dictionary<Type, JsonConverter> Known = new JsonConverter[]
    {
        new Whole<int>(), new Whole<MetroStationType>(), new Whole<MetroType>(), new Whole<WagonCapacity>(), new Whole<ShopType>(),
    }.ToDictionary(converter => converter.Type!);

    public override bool CanConvert(Type typeToConvert) => Known.ContainsKey(typeToConvert);

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) => Known[typeToConvert];

    private static bool TryRead(ref Utf8JsonReader reader, out decimal number)
    {
        number = 0;
        return reader.TokenType switch
        {
            JsonTokenType.Number => reader.TryGetDecimal(out number),
            JsonTokenType.String => decimal.TryParse(reader.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out number),
            _ => false,
        };
    }

    // Without a message of its own, the exception is given one that names the field.
    private static int Read(ref Utf8JsonReader reader) =>
        TryRead(ref reader, out var number) && decimal.IsInteger(number) && number is >= int.MinValue and <= int.MaxValue
            ? (int)number
            : throw new JsonException();

    private sealed class Whole<T> : JsonConverter<T>
        where T : struct
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Unsafe.BitCast<int, T>(WholeNumberConverter.Read(ref reader));

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Unsafe.BitCast<T, int>(value));
    }
}
