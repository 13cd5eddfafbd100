namespace Loopline.Engine;

/// <summary>Cuts frame time into fixed steps and carries the remainder over.</summary>
internal sealed class StepClock
{
    private double owed;

    /// <summary>The clock whose step is being run, if any.</summary>
    public static StepClock? Running { get; private set; }

    /// <summary>The number of the running or the last step.</summary>
    public long Index { get; private set; }

    /// <summary>How far the frame has come toward the next step, from 0 to 1.</summary>
    public float Blend => Math.Min((float)(owed / Time.FIXED_STEP), 1);

    public static void End() => Running = null;

    public void Add(double seconds) => owed += seconds;

    public bool TryBegin()
    {
        if (owed < Time.FIXED_STEP)
        {
            return false;
        }

        owed -= Time.FIXED_STEP;
        Index++;
        Running = this;
        return true;
    }
}
