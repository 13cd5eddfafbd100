using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Loopline.Engine;

/// <summary>A preference: a text, or else a number.</summary>
internal readonly record struct Preference(int Number, string? Text = null);

/// <summary>The preferences in memory, with a note of which have changed, and their form as one flat JSON object.</summary>
internal sealed class PreferenceTable
{
    public const string FILE_NAME = "Preferences.json";

    private readonly HashSet<string> changed = [];
    private Dictionary<string, Preference> values = [];
    private bool isShared;

    public bool HasChanges => changed.Count > 0;

    /// <summary>Reads a table. A value that is neither a 32-bit integer nor a text is dropped, and so reads as its default.</summary>
    /// <exception cref="InvalidDataException">The text is no JSON object.</exception>
    public static PreferenceTable Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var table = new PreferenceTable();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind == JsonValueKind.String)
                {
                    table.values[member.Name] = new Preference(0, member.Value.GetString());
                }
                else if (member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetInt32(out var number))
                {
                    table.values[member.Name] = new Preference(number);
                }
            }

            return table;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException("it holds no JSON object", fault);
        }
    }

    public Preference? Get(string key) => values.TryGetValue(key, out var value) ? value : null;

    public void Set(string key, Preference value)
    {
        if (Get(key) != value)
        {
            values[key] = value;
            changed.Add(key);
        }
    }

    /// <summary>Brings the one table that mirrors this one up to date, and answers whether anything had changed.</summary>
    public bool MoveChangesTo(PreferenceTable mirror)
    {
        if (!HasChanges)
        {
            return false;
        }

        if (!isShared)
        {
            (mirror.values, isShared) = (new Dictionary<string, Preference>(values), true);
        }

        foreach (var key in changed)
        {
            mirror.values[key] = values[key];
        }

        changed.Clear();
        return true;
    }

    public PreferenceTable Copy() => new() { values = new Dictionary<string, Preference>(values) };

    /// <summary>Written once a second while money comes in, so it goes straight to text, without a tree of nodes.</summary>
    public string ToJson() => ToJson(new ArrayBufferWriter<byte>());

    /// <param name="bytes">Kept by the caller from one save to the next, so that the text is not written into a new buffer each time.</param>
    public string ToJson(ArrayBufferWriter<byte> bytes)
    {
        bytes.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value.Text is null)
                {
                    writer.WriteNumber(key, value.Number);
                }
                else
                {
                    writer.WriteString(key, value.Text);
                }
            }

            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(bytes.WrittenSpan);
    }
}
