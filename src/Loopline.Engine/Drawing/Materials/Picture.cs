using SkiaSharp;

namespace Loopline.Engine;

/// <summary>Vector art, painted at whatever density the screen calls for. On a mesh it repeats.</summary>
/// <param name="name">For diagnostics.</param>
/// <param name="width">In the painter's units.</param>
/// <param name="height">In the painter's units.</param>
/// <param name="paint">Paints from the top left, y down. May run on any thread, so it must not touch the scene.</param>
public sealed class Picture(string name, float width, float height, Action<SKCanvas> paint) : Texture(name, new Vector2(width, height))
{
    /// <summary>Paints the picture at its natural size, as a part of another.</summary>
    public void PaintOn(SKCanvas canvas) => paint(canvas);

    /// <summary>Paints the picture as premultiplied RGBA of the given size in pixels.</summary>
    public SKBitmap Rasterize(int pixelWidth, int pixelHeight)
    {
        var bitmap = new SKBitmap(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(pixelWidth / Size.X, pixelHeight / Size.Y);
        paint(canvas);
        return bitmap;
    }
}
