using SkiaSharp;

namespace Loopline.Content;

/// <summary>The flat shapes that pictures are painted from. y runs down, angles are degrees clockwise.</summary>
/// <remarks>Each shape made from others holds them until it is made, as <see cref="Brushes"/> tells why.</remarks>
public static class Figure
{
    /// <summary>A shape in SVG path notation.</summary>
    public static SKPath Path(string data) => SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not a path: {data}");

    public static SKPath Box(float x, float y, float width, float height, float radius = 0)
    {
        var path = new SKPath();
        path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius);
        return path;
    }

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY)
    {
        var path = new SKPath();
        path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY));
        return path;
    }

    public static SKPath Ring(float x, float y, float outer, float inner) => Circle(x, y, outer).Minus(Circle(x, y, inner));

    /// <summary>A slice of a disc, from an angle past twelve o'clock.</summary>
    public static SKPath Wedge(float x, float y, float radius, float from, float sweep)
    {
        var path = new SKPath();
        path.MoveTo(x, y);
        path.ArcTo(new SKRect(x - radius, y - radius, x + radius, y + radius), from - 90, sweep, forceMoveTo: false);
        path.Close();
        return path;
    }

    public static SKPath Star(float x, float y, float outer, float inner, int points = 5)
    {
        var path = new SKPath();
        path.AddPoly([.. Enumerable.Range(0, 2 * points).Select(Corner)]);
        return path;

        SKPoint Corner(int index)
        {
            var (sin, cos) = float.SinCosPi((float)index / points);
            var radius = index % 2 == 0 ? outer : inner;
            return new SKPoint(x + sin * radius, y - cos * radius);
        }
    }

    /// <summary>A glint of four points.</summary>
    public static SKPath Sparkle(float x, float y, float radius) =>
        Path("M0 -10 Q1.5 -1.5 10 0 Q1.5 1.5 0 10 Q-1.5 1.5 -10 0 Q-1.5 -1.5 0 -10Z").Scaled(radius / 10).Moved(x, y);

    /// <summary>The area that a round pen covers along a path in SVG notation.</summary>
    public static SKPath Line(string data, float width) => Path(data).Traced(width);

    /// <summary>Heavy lettering, centred on a point.</summary>
    public static SKPath Words(string text, float x, float y, float size)
    {
        using var font = new SKFont(Fonts.Heavy.Typeface, size);
        using var path = font.GetTextPath(text);
        return path.Moved(x - path.TightBounds.MidX, y - path.TightBounds.MidY);
    }

    public static SKPath Traced(this SKPath path, float width)
    {
        using var pen = Brushes.Pen(Color.Black, width);
        var covered = pen.GetFillPath(path, resScale: 8);
        GC.KeepAlive(path);
        if (covered.Simplify() is not { } simple)
        {
            return covered;
        }

        covered.Dispose();
        return simple;
    }

    /// <summary>The shape made larger all round, which also rounds its corners.</summary>
    public static SKPath Grown(this SKPath path, float distance) => path.Plus(path.Traced(2 * distance));

    public static SKPath Plus(this SKPath path, SKPath other) => path.Combined(other, SKPathOp.Union);

    public static SKPath Minus(this SKPath path, SKPath other) => path.Combined(other, SKPathOp.Difference);

    public static SKPath Within(this SKPath path, SKPath other) => path.Combined(other, SKPathOp.Intersect);

    public static SKPath Moved(this SKPath path, float x, float y) => path.Mapped(SKMatrix.CreateTranslation(x, y));

    public static SKPath Scaled(this SKPath path, float scale) => path.Mapped(SKMatrix.CreateScale(scale, scale));

    public static SKPath Turned(this SKPath path, float degrees, float x, float y) =>
        path.Mapped(SKMatrix.CreateRotationDegrees(degrees, x, y));

    /// <summary>The shape's mirror image in the upright line at <paramref name="x"/>.</summary>
    public static SKPath Flipped(this SKPath path, float x) => path.Mapped(SKMatrix.CreateScale(-1, 1, x, 0));

    private static SKPath Combined(this SKPath path, SKPath other, SKPathOp operation)
    {
        var combined = path.Op(other, operation);
        GC.KeepAlive(path);
        GC.KeepAlive(other);
        return combined ?? path;
    }

    private static SKPath Mapped(this SKPath path, SKMatrix matrix)
    {
        var mapped = new SKPath(path);
        GC.KeepAlive(path);
        mapped.Transform(matrix);
        return mapped;
    }
}
