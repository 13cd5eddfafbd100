using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Loopline.Game;

/// <summary>Turns arrays of plain records into the text of a save and back: an object whose one member holds the array.</summary>
public static class JsonHelper
{
    internal static readonly JsonSerializerOptions Options = new() { IncludeFields = true, RespectNullableAnnotations = true };

    /// <exception cref="InvalidDataException">The text is not such an object.</exception>
    public static T[] FromJson<T>(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Wrapper<T>>(json, Options)?.name ?? throw new InvalidDataException("it holds no records");
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException(fault.Message, fault);
        }
    }

    public static string ToJson<T>(T[] array, bool prettyPrint)
    {
        // The writer indents, because a second set of options would study the records' types all over again.
        var bytes = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = prettyPrint });
        JsonSerializer.Serialize(writer, new Wrapper<T> { name = array }, Options);
        return Encoding.UTF8.GetString(bytes.WrittenSpan);
    }

    private sealed class Wrapper<T>
    {
        public T[]? name;
    }
}
