using System.Text.Json;
using System.Text.Json.Nodes;

namespace Loopline.Playtesting;

/// <summary>How a <see cref="Playtest"/> runs the game.</summary>
public sealed record PlaytestOptions
{
    public (int Width, int Height) Size { get; init; } = (540, 960);

    public int Seed { get; init; } = 1;

    public int FramesPerSecond { get; init; } = 60;

    /// <summary>The date at the first frame; it then follows the manual clock.</summary>
    public DateTimeOffset Date { get; init; } = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Remote values, written to the cached configuration before the first start.</summary>
    public IReadOnlyDictionary<string, string>? Remote { get; init; }

    /// <summary>The progress that the first start finds; without it, a new game.</summary>
    public SavedGame? Save { get; init; }

    /// <summary>Runs before the first start, with the data folder.</summary>
    public Action<string>? Prepare { get; init; }

    /// <summary>Changes the host of every start: its settings or its device.</summary>
    public Func<Host, Host> Adjust { get; init; } = host => host;

    /// <summary>These options with more remote values.</summary>
    public PlaytestOptions Tuned(params IEnumerable<(string Key, object Value)> values)
    {
        var remote = Remote?.ToDictionary() ?? [];
        foreach (var (key, value) in values)
        {
            remote[key] = FormattableString.Invariant($"{value}");
        }

        return this with { Remote = remote };
    }

    /// <summary>These options with the example configuration, which switches every feature on.</summary>
    public PlaytestOptions WithEveryFeature()
    {
        using var file = typeof(PlaytestOptions).Assembly.GetManifestResourceStream("EveryFeature.json")!;
        var data = JsonNode.Parse(file)!["data"]!;
        return Tuned(data["keys"]!.AsArray().Zip(data["values"]!.AsArray(), (key, value) => ($"{key}", (object)$"{value}")));
    }

    /// <summary>Puts into a data folder what the first start is to find.</summary>
    public void WriteTo(string folder)
    {
        if (Remote is { } remote)
        {
            var text = JsonSerializer.Serialize(new { tag = "playtest", data = new { keys = remote.Keys, values = remote.Values } });
            File.WriteAllText(Path.Combine(folder, "RemoteConfig.json"), text);
        }

        Save?.WriteTo(folder);
        Prepare?.Invoke(folder);
    }
}
