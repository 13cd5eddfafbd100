using SkiaSharp;
using static SDL.SDL3;

namespace Loopline.Desktop;

/// <summary>Draws the running game without a window or a display. One serves every run of the process.</summary>
public sealed class OffscreenRenderer
{
    private static readonly Lazy<OffscreenRenderer> Instance = new(() => new OffscreenRenderer());

    private readonly GlSurface surface;
    private readonly Gpu gpu;
    private readonly FrameRenderer renderer;
    private readonly PlainTarget target;

    private OffscreenRenderer()
    {
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        }

        surface = new GlSurface("Loopline", default);
        gpu = new Gpu(surface.Gl);
        target = new PlainTarget(gpu.Gl);
        target.Resize(1, 1);
        renderer = new FrameRenderer(gpu, target.Handle);
        renderer.Rehearse();
        surface.Leave();
    }

    /// <summary>The graphics context opens on first use.</summary>
    public static OffscreenRenderer Shared => Instance.Value;

    /// <summary>Of the last frame.</summary>
    public int DrawCalls => gpu.DrawCalls;

    /// <summary>Of the last frame, the shadow map's included.</summary>
    public int Triangles => gpu.Triangles;

    /// <summary>The share of the screen that the last frame at rest drew afresh, from 0 to 1.</summary>
    public float RedrawnShare => renderer.RedrawnShare;

    /// <summary>How many meshes, swatches and textures the graphics card holds.</summary>
    public int Resources => gpu.Resources;

    /// <summary>Of the textures that hold pictures, model pictures and glyphs.</summary>
    public long PicturePixels => renderer.PicturePixels;

    /// <summary>Draws a frame as the window would, and waits until it is finished.</summary>
    public void Draw()
    {
        using var turn = surface.Borrow();
        Draw(isStill: false);
        gpu.Gl.Finish();
    }

    /// <summary>Lends the context to another drawing of the frame, given the framebuffer at the screen's size, and waits until it is finished.</summary>
    public void Draw(Action<GL, uint> other)
    {
        using var turn = surface.Borrow();
        target.Resize(Screen.Width, Screen.Height);
        other(gpu.Gl, target.Handle);
        gpu.Gl.Finish();
    }

    /// <summary>Draws a frame with every picture at its full sharpness.</summary>
    public SKBitmap Capture()
    {
        using var turn = surface.Borrow();
        Draw(isStill: true);
        return target.Read(SKAlphaType.Opaque);
    }

    public void SavePng(string path)
    {
        using var picture = Capture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    private void Draw(bool isStill)
    {
        target.Resize(Screen.Width, Screen.Height);
        renderer.Draw(isStill);
    }
}
