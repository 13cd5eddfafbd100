using System.Text.Json;

namespace Loopline.Game;

/// <summary>A whole configuration as the publisher delivers it.</summary>
public sealed class ConfigResponse
{
    public string tag = "NO_TAG";
    public RemoteParameters data = new();
}

/// <summary>Keys and their values, paired by position.</summary>
public sealed class RemoteParameters
{
    public List<string> keys = [];
    public List<string> values = [];
}

/// <summary>One remote value.</summary>
public sealed record JSONDividerValues(string key, string value);

/// <summary>A development tool that lays a configuration text out as rows.</summary>
public sealed class JsonDivider(TextAsset rawJson) : Component
{
    public readonly List<JSONDividerValues> variables = [];

    public void Divide()
    {
        if (JsonSerializer.Deserialize(rawJson.Text, SaveJson.Default.ConfigResponse) is { data: var data })
        {
            variables.AddRange(data.keys.Zip(data.values, static (key, value) => new JSONDividerValues(key, value)));
        }
    }
}
