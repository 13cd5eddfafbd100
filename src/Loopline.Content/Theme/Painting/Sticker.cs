using SkiaSharp;

namespace Loopline.Content;

/// <summary>Art in the style of the icons: shaded solids, back to front, inside one heavy outline.</summary>
public sealed class Sticker
{
    /// <summary>The side of an icon's square. Its solids keep 8 from the edges and 11 from the bottom, for the outline.</summary>
    public const float ICON_SIZE = 128;

    private const float OUTLINE = 5.5f;
    private const float DROP = 3.5f;
    private const float SEAM = 3;
    private const float DEEPEST_SHADE = 7;

    private readonly List<SKPath> silhouette = [];
    private readonly List<Action<SKCanvas>> layers = [];

    private Sticker()
    {
    }

    public static Sprite Icon(string name, Action<Sticker> draw) => Sprite(name, ICON_SIZE, ICON_SIZE, draw);

    public static Sprite Sprite(string name, float width, float height, Action<Sticker> draw) =>
        new(name, width, height, canvas => Paint(canvas, draw));

    public static void Paint(SKCanvas canvas, Action<Sticker> draw)
    {
        var art = new Sticker();
        draw(art);
        foreach (var shape in art.silhouette)
        {
            canvas.Outline(shape.Moved(0, DROP), Ink.Navy, OUTLINE);
            canvas.Outline(shape, Ink.Navy, OUTLINE);
        }

        art.layers.ForEach(layer => layer(canvas));
    }

    /// <summary>A shaded piece, parted by a dark seam from what lies behind it.</summary>
    public void Solid(SKPath shape, Tone tone)
    {
        silhouette.Add(shape);
        layers.Add(canvas => canvas.Outline(shape, Ink.Navy, SEAM));
        Inlay(shape, tone);
    }

    /// <summary>A shaded piece without a seam.</summary>
    public void Inlay(SKPath shape, Tone tone)
    {
        var depth = MathF.Min(DEEPEST_SHADE, MathF.Min(shape.TightBounds.Width, shape.TightBounds.Height) / 6);
        layers.Add(canvas => canvas.Solid(shape, tone, depth));
    }

    public void Flat(SKPath shape, Color color) => layers.Add(canvas => canvas.Fill(shape, color));

    /// <summary>A pen line along a path in SVG notation.</summary>
    public void Line(string data, Color color, float width) => layers.Add(canvas => canvas.Stroke(Figure.Path(data), color, width));

    /// <summary>A streak of reflected light.</summary>
    public void Shine(string data, float width = 5) => Line(data, Color.White.WithAlpha(0.8f), width);

    /// <summary>Another painted sprite, with the outline that it brings.</summary>
    public void Stamp(Sprite sprite, float x, float y, float width, float degrees = 0) =>
        layers.Add(canvas => canvas.Stamp(sprite, x, y, width, degrees));
}
