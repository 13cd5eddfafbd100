using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Loopline.Game;

/// <summary>Turns arrays of plain records into the text of a save and back: an object whose one member holds the array.</summary>
public static class JsonHelper
{
    /// <exception cref="InvalidDataException">The text is not such an object.</exception>
    public static T[] FromJson<T>(string json) => FromJson<T>(json, out _);

    /// <param name="besides">The object's other members, which <see cref="ToJson{T}(T[], bool, Dictionary{string, object?})"/> takes back.</param>
    /// <exception cref="InvalidDataException">The text is not such an object.</exception>
    internal static T[] FromJson<T>(string json, out Dictionary<string, object?>? besides)
    {
        try
        {
            var wrapper = JsonSerializer.Deserialize(json, InfoOf<T>());
            besides = wrapper?.UnknownFields;
            return wrapper?.name ?? throw new InvalidDataException("it holds no records");
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException(fault.Message, fault);
        }
    }

    public static string ToJson<T>(T[] array, bool prettyPrint) => ToJson(array, prettyPrint, besides: null);

    internal static string ToJson<T>(T[] array, bool prettyPrint, Dictionary<string, object?>? besides)
    {
        // The writer indents, because a second set of options would describe the records' types all over again.
        var bytes = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = prettyPrint });
        JsonSerializer.Serialize(writer, new Wrapper<T> { name = array, UnknownFields = besides }, InfoOf<T>());
        return Encoding.UTF8.GetString(bytes.WrittenSpan);
    }

    /// <exception cref="NotSupportedException">The records are not among those of <see cref="SaveJson"/>.</exception>
    private static JsonTypeInfo<Wrapper<T>> InfoOf<T>() => (JsonTypeInfo<Wrapper<T>>)SaveJson.Default.Options.GetTypeInfo(typeof(Wrapper<T>));

    internal sealed class Wrapper<T> : SaveRecord
    {
        public T[]? name;
    }
}
