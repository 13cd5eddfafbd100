using System.Diagnostics;

namespace Loopline.Playtesting;

/// <summary>What a stretch of drawn frames cost, logic and drawing together.</summary>
/// <param name="FrameMilliseconds">The median.</param>
/// <param name="SlowMilliseconds">What 99 in 100 frames stay within.</param>
/// <param name="WorstMilliseconds">The slowest frame.</param>
/// <param name="DrawCalls">The most of any frame.</param>
/// <param name="Triangles">The most of any frame, the shadow map's included.</param>
/// <param name="AllocatedBytes">Per frame, by every thread of the process, from the first frame's start to the last one's end.</param>
/// <param name="RasterMilliseconds">Per frame, of the processor time of the software rasteriser's threads; 0 on a graphics card.</param>
public sealed record FrameCosts(
    double FrameMilliseconds, double SlowMilliseconds, double WorstMilliseconds, int DrawCalls, int Triangles, long AllocatedBytes,
    double RasterMilliseconds);

/// <summary>Draws frames and keeps count of what each costs.</summary>
internal sealed class FrameMeter
{
    private readonly Action draw;
    private readonly Func<(int DrawCalls, int Triangles)> counts;
    private readonly List<double> milliseconds = [];
    private long frameStart;
    private (long Bytes, double Raster)? first;
    private int drawCalls;
    private int triangles;

    /// <param name="draw">Draws the frame, and waits until it is finished.</param>
    /// <param name="counts">The draw calls and triangles of the frame just drawn.</param>
    public FrameMeter(Action draw, Func<(int DrawCalls, int Triangles)> counts)
    {
        (this.draw, this.counts) = (draw, counts);

        // A scene's first picture waits for all that is in view, which belongs to the start and not to the frames.
        draw();
    }

    public FrameCosts Costs
    {
        get
        {
            var sorted = milliseconds.Order().ToArray();
            var slow = sorted[(int)Math.Ceiling(sorted.Length * 0.99) - 1];
            // Read once the last frame is finished, and the bytes first, for reading the rasteriser's threads allocates.
            var last = Totals();
            var (bytes, raster) = first is { } start ? (last.Bytes - start.Bytes, last.Raster - start.Raster) : (0, 0);
            return new FrameCosts(sorted[sorted.Length / 2], slow, sorted[^1], drawCalls, triangles, bytes / sorted.Length, raster / sorted.Length);
        }
    }

    public void Begin()
    {
        if (first is null)
        {
            // Reading the rasteriser's threads allocates, so it comes before the count of bytes here and after it at the end.
            var raster = RasterThreads.Milliseconds();
            first = (GC.GetTotalAllocatedBytes(precise: true), raster);
        }

        frameStart = Stopwatch.GetTimestamp();
    }

    public void DrawAndEnd()
    {
        draw();
        milliseconds.Add(Math.Round(Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds, 2));
        var (calls, drawn) = counts();
        (drawCalls, triangles) = (Math.Max(drawCalls, calls), Math.Max(triangles, drawn));
    }

    private static (long Bytes, double Raster) Totals() => (GC.GetTotalAllocatedBytes(precise: true), RasterThreads.Milliseconds());
}
