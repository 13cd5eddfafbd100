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

    /// <summary>Runs before the first start, with the data folder.</summary>
    public Action<string>? Prepare { get; init; }

    /// <summary>Changes the host of every start: its settings or its device.</summary>
    public Func<Host, Host> Adjust { get; init; } = host => host;
}
