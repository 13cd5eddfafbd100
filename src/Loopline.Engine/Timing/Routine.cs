namespace Loopline.Engine;

/// <summary>A running routine. It stops when its object is deactivated or destroyed.</summary>
public sealed class Routine
{
    /// <summary>Absorbs rounding, so that sixty frames of 1/60 s make a whole second.</summary>
    internal const double SLACK = 1e-6;

    private readonly SceneObject owner;
    private readonly int activation;
    private IEnumerator<Wait>? steps;
    private WaitKind waiting;
    private double due;
    private long sleptInFrame;

    internal Routine(SceneObject owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        activation = owner.Activation;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning => steps is not null && owner.IsActive && owner.Activation == activation;

    public void Stop() => steps = null;

    internal void TickFrame()
    {
        if (waiting == WaitKind.FixedStep || sleptInFrame == Time.FrameCount)
        {
            return;
        }

        if (waiting == WaitKind.Frame)
        {
            Resume();
        }
        else if (ClockOf(waiting) + SLACK >= due && (waiting == WaitKind.Real || Time.Delta > 0))
        {
            // The next wait starts when this one was due, not at the frame that noticed it.
            Resume(late: Math.Min(ClockOf(waiting) - due, Time.UnscaledDelta));
        }
    }

    internal void TickFixedStep()
    {
        if (waiting == WaitKind.FixedStep)
        {
            Resume();
        }
    }

    internal void Resume(double late = 0)
    {
        var running = steps!;
        try
        {
            if (!running.MoveNext())
            {
                Stop();
                return;
            }
        }
        catch (Exception exception) when (Runtime.Survives(exception))
        {
            Stop();
            return;
        }

        waiting = running.Current.Kind;
        due = ClockOf(waiting) + running.Current.Duration - late;
        sleptInFrame = Time.FrameCount;
    }

    private static double ClockOf(WaitKind kind) => kind == WaitKind.Real ? Time.RealElapsed : Time.Elapsed;
}
