using System.Diagnostics;
using Loopline.Desktop;

namespace Loopline.Playtesting;

/// <summary>What a stretch of drawn frames cost.</summary>
/// <param name="FrameMilliseconds">The median, logic and drawing together.</param>
/// <param name="SlowMilliseconds">What 99 in 100 frames stay within.</param>
/// <param name="DrawCalls">The most of any frame.</param>
/// <param name="Triangles">The most of any frame, the shadow map's included.</param>
/// <param name="AllocatedBytes">Per frame.</param>
public sealed record Benchmark(double FrameMilliseconds, double SlowMilliseconds, int DrawCalls, int Triangles, long AllocatedBytes);

public sealed partial class Playtest
{
    /// <summary>Draws the frame with the real renderer and saves it as a PNG.</summary>
    public void Shot(string path)
    {
        try
        {
            OffscreenRenderer.Shared.SavePng(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or DisplayException)
        {
            throw new PlaytestException(exception.Message);
        }
    }

    /// <summary>Runs and draws frames, waiting for each to finish.</summary>
    public Benchmark Bench(int frames)
    {
        var renderer = OffscreenRenderer.Shared;
        renderer.Draw();
        var times = new double[frames];
        var (drawCalls, triangles, allocated) = (0, 0, GC.GetAllocatedBytesForCurrentThread());
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Frame();
            renderer.Draw();
            times[i] = Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds, 2);
            (drawCalls, triangles) = (Math.Max(drawCalls, renderer.DrawCalls), Math.Max(triangles, renderer.Triangles));
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(times);
        return new Benchmark(times[frames / 2], times[(int)Math.Ceiling(frames * 0.99) - 1], drawCalls, triangles, allocated / frames);
    }
}
