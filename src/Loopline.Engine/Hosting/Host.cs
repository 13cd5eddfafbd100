namespace Loopline.Engine;

/// <summary>Everything that a run takes from outside: its settings, its clock, its chance and its device.</summary>
public sealed record Host(Settings Settings)
{
    public Func<DateTimeOffset> Date { get; init; } = () => DateTimeOffset.Now;

    /// <summary>Times how long the game waits for a server before it goes on without it.</summary>
    public TimeProvider Deadlines { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Environment.TickCount;

    public Func<Guid> NewId { get; init; } = Guid.NewGuid;

    /// <summary>The window's size in pixels at the start.</summary>
    public (int Width, int Height) ScreenSize { get; init; } = (540, 960);

    /// <summary>Whether an exception in a handler ends the run instead of being logged.</summary>
    public bool FailsOnError { get; init; }

    /// <summary>Shows a web address to the player.</summary>
    public Action<Uri> OpenAddress { get; init; } = _ => { };

    public ISpeaker Speaker { get; init; } = new NoSpeaker();

    public IHaptics Haptics { get; init; } = new NoHaptics();

    public IReviewPrompt ReviewPrompt { get; init; } = new NoStore();
}
