using Loopline.Content;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Loopline.Desktop;

/// <summary>The game's window and the loop that runs it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float ASPECT = 9f / 16;

    /// <summary>The smallest caption of the interface stands 29 canvas units tall, so at this size it keeps about 10 pixels.</summary>
    private const int SMALLEST_HEIGHT = 664;
    private static readonly int SmallestWidth = (int)MathF.Ceiling(SMALLEST_HEIGHT * ASPECT);
    private const int ICON_SIDE = 128;

    /// <summary>The share of the display's height that the window opens at; the rest is left for its frame.</summary>
    private const float DISPLAY_SHARE = 8f / 9;

    private const SDL_WindowFlags UNSEEN =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly GlSurface surface;

    /// <summary>Made, though still rehearsing; see <see cref="FrameRenderer.Prepare"/>.</summary>
    private readonly TaskCompletionSource<FrameRenderer> made = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Ready to draw.</summary>
    private readonly Task<FrameRenderer> renderer;

    /// <summary>Painted while the window opens, which also loads the painting library in good time.</summary>
    private readonly Task<SKBitmap> iconPicture = Task.Run(() => Logo.WindowIcon.Rasterize(ICON_SIDE, ICON_SIDE));

    private volatile bool isClosing;
    private string? shownScene;

    /// <exception cref="DisplayException">There is no display or no OpenGL 3.3.</exception>
    public GameWindow()
    {
        SDL_SetAppMetadata("Loopline", null, null);
        InputEvents.Configure();
        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL falls back on a driver that shows nothing. Wayland's library complains aloud without its folder.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Directory.Exists(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")) ? "x11,wayland" : "x11");
        }

        surface = new GlSurface("Loopline", SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        FitDisplay();

        // The shaders compile while the caller builds the first scene, except on macOS, where only the main thread may touch a window.
        surface.Leave();
        renderer = OperatingSystem.IsMacOS() ? Task.FromResult(NewRenderer()) : Task.Run(NewRenderer);
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(surface.Window, &width, &height);
            return (width, height);
        }
    }

    public static void OpenAddress(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            EngineLog.Warning($"The browser did not open: {SDL_GetError()}");
        }
    }

    /// <summary>Runs the game until the window is closed.</summary>
    public void Run(Runtime game)
    {
        // While the shaders compile, the game gets past its loader and builds its scene, and the workers begin on what the scene
        // shows first, so that its first frame need not wait for them.
        string? prepared = null;
        do
        {
            game.Frame(0.001);
            if (made.Task.IsCompleted && game.SceneName != prepared)
            {
                prepared = game.SceneName;
                made.Task.Result.Prepare();
            }
        }
        while (Task.WaitAny([renderer], millisecondsTimeout: 1) < 0);

        ShowIcon();
        var painter = renderer.GetAwaiter().GetResult();
        SDL_ShowWindow(surface.Window);
        using var turn = surface.Borrow();
        var pacer = new FramePacer(surface.Window);
        while (!isClosing)
        {
            TakeEvents(game);
            var (width, height) = PixelSize;
            Screen.Resize(width, height);
            game.Frame(pacer.BeginFrame());
            var isSeen = (SDL_GetWindowFlags(surface.Window) & UNSEEN) == 0;
            if (isSeen)
            {
                painter.Draw(isStill: false);
                SDL_GL_SwapWindow(surface.Window);
                LogFirstFrameOf(game.SceneName);
            }

            pacer.Rest(isSeen);
        }
    }

    /// <summary>Ends <see cref="Run"/> after the current frame. Safe on any thread.</summary>
    public void Close() => isClosing = true;

    public void Dispose()
    {
        Task.WaitAny(renderer);
        surface.Dispose();
    }

    private FrameRenderer NewRenderer()
    {
        using var turn = surface.Borrow();
        var renderer = new FrameRenderer(new Gpu(surface.Gl), frame: 0);
        made.SetResult(renderer);
        renderer.Rehearse();
        return renderer;
    }

    private void TakeEvents(Runtime game)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    Close();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    game.SetFocus(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                    KeepSmallestSize(next.window.data1, next.window.data2);
                    break;
                default:
                    InputEvents.Post(next, SDL_GetWindowPixelDensity(surface.Window));
                    break;
            }
        }
    }

    private void LogFirstFrameOf(string? scene)
    {
        if (scene != shownScene)
        {
            shownScene = scene;
            EngineLog.Info($"Showing {scene}.");
        }
    }

    private void FitDisplay()
    {
        SDL_Rect room;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? MathF.Min(room.h * DISPLAY_SHARE, room.w / ASPECT)
            : SMALLEST_HEIGHT;
        SDL_SetWindowMinimumSize(surface.Window, SmallestWidth, SMALLEST_HEIGHT);
        SDL_SetWindowSize(surface.Window, (int)MathF.Round(height * ASPECT), (int)MathF.Round(height));
        SDL_SetWindowPosition(surface.Window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_SyncWindow(surface.Window);
    }

    /// <summary>A window manager honours the minimum size. Without one, whoever resizes the window is answered with it.</summary>
    private void KeepSmallestSize(int width, int height)
    {
        if (width < SmallestWidth || height < SMALLEST_HEIGHT)
        {
            SDL_SetWindowSize(surface.Window, Math.Max(width, SmallestWidth), Math.Max(height, SMALLEST_HEIGHT));
        }
    }

    private void ShowIcon()
    {
        using var bitmap = iconPicture.Result;
        var icon = SDL_CreateSurface(ICON_SIDE, ICON_SIDE, SDL_PIXELFORMAT_RGBA32);
        using var pixels = bitmap.PeekPixels();
        pixels.ReadPixels(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul), icon->pixels, icon->pitch);
        SDL_SetWindowIcon(surface.Window, icon);
        SDL_DestroySurface(icon);
    }
}
