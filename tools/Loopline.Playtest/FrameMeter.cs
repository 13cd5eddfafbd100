using System.Diagnostics;
using Loopline.Desktop;

namespace Loopline.Playtesting;

/// <summary>What a stretch of drawn frames cost, logic and drawing together.</summary>
/// <param name="FrameMilliseconds">The median.</param>
/// <param name="SlowMilliseconds">What 99 in 100 frames stay within.</param>
/// <param name="WorstMilliseconds">The slowest frame.</param>
/// <param name="DrawCalls">The most of any frame.</param>
/// <param name="Triangles">The most of any frame, the shadow map's included.</param>
/// <param name="AllocatedBytes">Per frame, by the game's thread.</param>
public sealed record FrameCosts(
    double FrameMilliseconds, double SlowMilliseconds, double WorstMilliseconds, int DrawCalls, int Triangles, long AllocatedBytes);

/// <summary>Draws frames and keeps count of what each costs.</summary>
internal sealed class FrameMeter
{
    private readonly OffscreenRenderer renderer;
    private readonly List<double> milliseconds = [];
    private (long Time, long Bytes) start;
    private int drawCalls;
    private int triangles;
    private long allocated;

    public FrameMeter(OffscreenRenderer renderer)
    {
        this.renderer = renderer;

        // A scene's first picture waits for all that is in view, which belongs to the start and not to the frames.
        renderer.Draw();
    }

    public FrameCosts Costs
    {
        get
        {
            var sorted = milliseconds.Order().ToArray();
            var slow = sorted[(int)Math.Ceiling(sorted.Length * 0.99) - 1];
            return new FrameCosts(sorted[sorted.Length / 2], slow, sorted[^1], drawCalls, triangles, allocated / sorted.Length);
        }
    }

    public void Begin() => start = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    public void DrawAndEnd()
    {
        renderer.Draw();
        allocated += GC.GetAllocatedBytesForCurrentThread() - start.Bytes;
        milliseconds.Add(Math.Round(Stopwatch.GetElapsedTime(start.Time).TotalMilliseconds, 2));
        (drawCalls, triangles) = (Math.Max(drawCalls, renderer.DrawCalls), Math.Max(triangles, renderer.Triangles));
    }
}
