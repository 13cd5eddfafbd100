/*
 * Keeps remote settings as a dictionary of text, filled from JSON that pairs a list of keys with a
 * list of values. Init checks the whole text before it stores anything, so a refused one changes
 * nothing. The typed getters parse on each read and give the caller's default when the key is
 * missing or its text does not parse.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using Loopline.Game;

namespace TembrixSDK;

/// <summary>The publisher's remote values, each held as text. Every run starts with an empty store.</summary>
public sealed class RemoteConfig
{
    public const int MAX_TEXT_BYTES = 1 << 20;

    private static RemoteConfig? instance;

    private readonly Runtime run = Runtime.Current;
    private readonly Dictionary<string, string> variables = [];

    private RemoteConfig()
    {
    }

    public string userTag { get; private set; } = "NOT_TAGGED";

    /// <summary>
    /// A store belongs to the Runtime that was current when it was made, so the first call under
    /// another Runtime replaces it with an empty one.
    /// </summary>
    public static RemoteConfig GetInstance() => instance?.run == Runtime.Current ? instance : instance = new RemoteConfig();

    /// <summary>Stores every pair of a configuration text. A faulty text is logged and ignored whole, and the answer is false.</summary>
    public bool Init(string jsonText)
    {
        if (Encoding.UTF8.GetByteCount(jsonText) > MAX_TEXT_BYTES)
        {
            return Refuse("it is over 1 MB");
        }

        if (Parse(jsonText) is not { Data: { Keys: { } keys, Values: { } values } } text || keys.Concat(values).Any(item => item is null))
        {
            return Refuse("it is not valid");
        }

        if (keys.Length != values.Length)
        {
            return Refuse($"it has {keys.Length} keys and {values.Length} values");
        }

        foreach (var (key, value) in keys.Zip(values))
        {
            // A repeated key keeps its last value, and keys from an earlier Init that this text
            // lacks stay: a=1, b=2 followed by b=3 leaves a=1, b=3.
            variables[key] = value;
        }

        userTag = text.Tag ?? userTag;
        return true;
    }

    public string Get(string key, string def) => variables.GetValueOrDefault(key, def);

    public int GetInt(string key, int def) =>
        int.TryParse(variables.GetValueOrDefault(key), CultureInfo.CurrentCulture, out var value) ? value : def;

    public bool GetBool(string key, bool def) => bool.TryParse(variables.GetValueOrDefault(key), out var value) ? value : def;

    /// <summary>
    /// The invariant culture reads "1.5" as one and a half whatever the device's language.
    /// </summary>
    public float GetFloat(string key, float def) =>
        float.TryParse(variables.GetValueOrDefault(key), NumberStyles.Any, CultureInfo.InvariantCulture, out var value) ? value : def;

    private static Text? Parse(string jsonText)
    {
        try
        {
            return JsonSerializer.Deserialize(jsonText, PublisherJson.Default.Text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool Refuse(string reason)
    {
        EngineLog.Error($"A configuration text was ignored: {reason}.");
        return false;
    }

    internal sealed record Text(string? Tag, Pairs? Data);

    internal sealed record Pairs(string[]? Keys, string[]? Values);
}
