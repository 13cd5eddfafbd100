namespace Loopline.Engine;

/// <summary>
/// Tells when the garbage of a spell of work is worth collecting: enough has been allocated since the last collection, and the
/// work is over. Loading a scene leaves some 30 MB of garbage, and the scenery and pictures that a visit, a station or a screen
/// shows for the first time leave megabytes more, whose room the collector would keep committed in a game that otherwise
/// allocates a few hundred bytes a frame.
/// </summary>
public sealed class GarbageWatch
{
    /// <summary>A frame in which the process allocates more than this is a busy one.</summary>
    public const long BUSY_FRAME_BYTES = 16 << 10;

    /// <summary>Less garbage than this, all told, is not worth a pause.</summary>
    public const long LEAST_BYTES = 2 << 20;

    /// <summary>
    /// The frames that must pass without a busy one before the work counts as over: half a second, so that what one screen left
    /// is gone before the next one is opened and adds its own.
    /// </summary>
    public const int CALM_FRAMES = 30;

    private long allocated;
    private long forgotten;
    private int calmFrames;

    /// <summary>Counts a frame, and answers whether the garbage is worth collecting now.</summary>
    /// <param name="allocatedSoFar">What the process has allocated since it began, all threads together.</param>
    public bool EndFrame(long allocatedSoFar)
    {
        calmFrames = allocatedSoFar - allocated > BUSY_FRAME_BYTES ? 0 : calmFrames + 1;
        allocated = allocatedSoFar;
        return allocated - forgotten >= LEAST_BYTES && calmFrames >= CALM_FRAMES;
    }

    /// <summary>Forgets what was allocated so far, once its garbage is collected.</summary>
    public void Forget() => forgotten = allocated;
}
