namespace Loopline.Engine;

/// <summary>What a routine yields: how long it sleeps, and by which clock.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration) => (Kind, Duration) = (kind, duration);

    public static Wait Frame => new(WaitKind.Frame, 0);

    public static Wait FixedStep => new(WaitKind.FixedStep, 0);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    /// <summary>Game time, which stands still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Scaled, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.Real, seconds);
}

/// <summary>The clock, or the beat, that a <see cref="Wait"/> counts by.</summary>
internal enum WaitKind
{
    Frame,
    FixedStep,
    Scaled,
    Real,
}
