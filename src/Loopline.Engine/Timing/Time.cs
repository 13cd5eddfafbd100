namespace Loopline.Engine;

/// <summary>The game's clocks, in seconds.</summary>
public static class Time
{
    public const float FIXED_STEP = 0.02f;

    /// <summary>A longer stall is not caught up with: the game clock just loses the rest.</summary>
    private const double LONGEST_FRAME = 0.5;

    /// <summary>How fast game time runs; 0 stands it still.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game time since the last frame, or the step's length inside a fixed step.</summary>
    public static float Delta
    {
        get => StepClock.Running is null ? field : FIXED_STEP;
        private set;
    }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Game time since the start of the run.</summary>
    public static double Elapsed { get; private set; }

    /// <summary>Real time since the start of the run.</summary>
    public static double RealElapsed { get; private set; }

    public static long FrameCount { get; private set; }

    public static DateTimeOffset Now => Runtime.Current.Host.Date();

    internal static StepClock ScaledSteps { get; private set; } = new();

    internal static StepClock UnscaledSteps { get; private set; } = new();

    internal static void Reset()
    {
        (Scale, Delta, UnscaledDelta, Elapsed, RealElapsed, FrameCount) = (1, 0, 0, 0, 0, 0);
        (ScaledSteps, UnscaledSteps) = (new StepClock(), new StepClock());
        StepClock.End();
    }

    internal static void BeginFrame(double seconds)
    {
        var unscaled = Math.Min(seconds, LONGEST_FRAME);
        var scaled = unscaled * Scale;
        FrameCount++;
        RealElapsed += seconds;
        Elapsed += scaled;
        UnscaledDelta = (float)unscaled;
        Delta = (float)scaled;
        ScaledSteps.Add(scaled);
        UnscaledSteps.Add(unscaled);
    }
}
