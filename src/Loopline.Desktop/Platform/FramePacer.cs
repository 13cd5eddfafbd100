using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Loopline.Desktop;

/// <summary>Measures frames and holds them to the display's rate, or to 60 a second where there is no display to follow.</summary>
internal sealed unsafe class FramePacer(SDL_Window* window)
{
    private const double PLAIN_RATE = 60;

    /// <summary>Some drivers accept vertical sync and then do not wait. A cap just over the display's rate holds those alone.</summary>
    private const double SYNC_MARGIN = 1.005;

    private readonly bool isSynced = SDL_GL_SetSwapInterval(1);
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double began;
    private double due;

    private double Now => clock.Elapsed.TotalSeconds;

    /// <summary>The seconds since the last frame began.</summary>
    public double BeginFrame()
    {
        var before = began;
        began = Now;
        return began - before;
    }

    /// <summary>Sleeps until the next frame is due.</summary>
    public void Rest(bool wasDrawn)
    {
        var mode = wasDrawn && isSynced ? SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window)) : null;
        var rate = mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate * SYNC_MARGIN : PLAIN_RATE;
        var now = Now;
        due = Math.Max(due + 1 / rate, now);
        SDL_DelayNS((ulong)((due - now) * 1e9));
    }
}
