using SkiaSharp;

namespace Loopline.Content;

/// <summary>The ways to put a <see cref="Figure"/> on a canvas.</summary>
/// <remarks>
/// A shape is often made for the one call that paints it, and Skia's wrappers let go of their objects as soon as they have passed
/// them on: a collection during the call would free a path that the painting still reads. Each brush holds its shape until done.
/// </remarks>
public static class Brushes
{
    public static void Fill(this SKCanvas canvas, SKPath shape, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawPath(shape, paint);
        GC.KeepAlive(shape);
    }

    /// <summary>Fills with colours that run evenly from the shape's top to its bottom.</summary>
    public static void Gradient(this SKCanvas canvas, SKPath shape, params Color[] colors)
    {
        var box = shape.TightBounds;
        canvas.Shade(shape, SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), Stops(colors), SKShaderTileMode.Clamp));
    }

    /// <summary>Fills with colours that run evenly from the shape's middle outward.</summary>
    public static void Radial(this SKCanvas canvas, SKPath shape, params Color[] colors)
    {
        var box = shape.TightBounds;
        var radius = MathF.Max(box.Width, box.Height) / 2;
        canvas.Shade(shape, SKShader.CreateRadialGradient(new(box.MidX, box.MidY), radius, Stops(colors), SKShaderTileMode.Clamp));
    }

    public static void Stroke(this SKCanvas canvas, SKPath shape, Color color, float width)
    {
        using var pen = Pen(color, width);
        canvas.DrawPath(shape, pen);
        GC.KeepAlive(shape);
    }

    /// <summary>Fills the shape and a rim of that width around it.</summary>
    public static void Outline(this SKCanvas canvas, SKPath shape, Color color, float width)
    {
        canvas.Fill(shape, color);
        canvas.Stroke(shape, color, 2 * width);
    }

    /// <summary>Fills with blurred edges, for a shadow or a glow. The blur reaches about three times its measure.</summary>
    public static void Soft(this SKCanvas canvas, SKPath shape, Color color, float blur)
    {
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint { IsAntialias = true, Color = color, MaskFilter = filter };
        canvas.DrawPath(shape, paint);
        GC.KeepAlive(shape);
    }

    /// <summary>Colours the band inside the shape's upper edges or, with a negative depth, its lower ones.</summary>
    public static void Rim(this SKCanvas canvas, SKPath shape, Color color, float depth)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var edge = shape.Moved(0, depth);
        canvas.ClipPath(edge, SKClipOperation.Difference, antialias: true);
        canvas.Fill(shape, color);
    }

    /// <summary>Fills the shape as a rounded solid: lit from above, with a gloss on top and a shade below.</summary>
    public static void Solid(this SKCanvas canvas, SKPath shape, Tone tone, float depth)
    {
        canvas.Gradient(shape, tone.Light, tone.Base, tone.Base);
        canvas.Rim(shape, tone.Shade, -depth);
        canvas.Rim(shape, Color.White.WithAlpha(0.55f), depth / 2);
    }

    /// <summary>Paints another painted sprite, centred on a point and <paramref name="width"/> wide.</summary>
    public static void Stamp(this SKCanvas canvas, Sprite sprite, float x, float y, float width, float degrees = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(width / sprite.Size.X);
        canvas.Translate(-sprite.Size.X / 2, -sprite.Size.Y / 2);
        ((Picture)sprite.Texture).PaintOn(canvas);
    }

    internal static SKPaint Pen(Color color, float width) => new()
    {
        IsAntialias = true,
        Color = color,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private static SKColor[] Stops(Color[] colors) => Array.ConvertAll(colors, color => (SKColor)color);

    private static void Shade(this SKCanvas canvas, SKPath shape, SKShader shader)
    {
        using (shader)
        {
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawPath(shape, paint);
            GC.KeepAlive(shape);
        }
    }
}
