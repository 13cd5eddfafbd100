namespace Loopline.Content;

// Flat shapes are seen from one side only.
public sealed partial class Model
{
    /// <summary>A flat face through the corners, which run clockwise as seen from its front. It may be concave.</summary>
    public Model Polygon(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        AddPolygon(corners, AreaOf(corners).Normalized, paint);
        return Commit();
    }

    /// <summary>A face from its top left, clockwise. With <paramref name="uv"/> it shows that part of the material's picture.</summary>
    public Model Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint paint, Rect? uv = null)
    {
        var normal = Vector3.Cross(c - a, d - b).Normalized;
        writer.Add(paint.At(a, normal));
        writer.Add(paint.At(b, normal));
        writer.Add(paint.At(c, normal));
        writer.Add(paint.At(d, normal));
        writer.Quad(0, 1, 2, 3);
        if (uv is { } part)
        {
            writer.Shape[0].Uv = part.Min;
            writer.Shape[1].Uv = new Vector2(part.Max.X, part.Y);
            writer.Shape[2].Uv = part.Max;
            writer.Shape[3].Uv = new Vector2(part.X, part.Max.Y);
        }

        return Commit();
    }

    /// <summary>A centred, upright rectangle that faces -z, toward the game's camera.</summary>
    public Model Panel(float width, float height, Paint paint, Rect? uv = null)
    {
        var (x, y) = (width / 2, height / 2);
        return Quad(new(-x, y, 0), new(x, y, 0), new(x, -y, 0), new(-x, -y, 0), paint, uv);
    }

    /// <summary>An upright outline that faces -z.</summary>
    public Model Panel(Vector2[] outline, Paint paint)
    {
        Turn(x: -90).Tile(outline, paint);
        return this;
    }

    /// <summary>A centred rectangle that faces up.</summary>
    public Model Tile(float width, float length, Paint paint, Rect? uv = null)
    {
        var (x, z) = (width / 2, length / 2);
        return Quad(new(-x, 0, z), new(x, 0, z), new(x, 0, -z), new(-x, 0, -z), paint, uv);
    }

    /// <summary>An outline that faces up; its y runs along z.</summary>
    public Model Tile(Vector2[] outline, Paint paint)
    {
        AddPolygon(Level(outline, 0), Vector3.Up, paint);
        return Commit();
    }

    /// <summary>A circle that faces up.</summary>
    public Model Disc(float radius, Paint paint, int sides = 12) => Tile(Outline.Circle(radius, sides), paint);

    private static Vector3[] Level(Vector2[] outline, float y) => Array.ConvertAll(outline, point => new Vector3(point.X, y, point.Y));

    /// <summary>Points out of the front of a ring, and is twice as long as the ring's area.</summary>
    private static Vector3 AreaOf(ReadOnlySpan<Vector3> ring)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < ring.Length; i++)
        {
            area += Vector3.Cross(ring[i - 1] - ring[0], ring[i] - ring[0]);
        }

        return area;
    }

    private void AddPolygon(ReadOnlySpan<Vector3> corners, Vector3 normal, Paint paint, bool faceted = false)
    {
        if (AreaOf(corners).Normalized == Vector3.Zero)
        {
            return;
        }

        corners = finish.IsRefined && !faceted ? Rounding.Refine(corners, closed: true) : corners;
        var first = writer.Shape.Length;
        var toPlane = Quaternion.Inverse(Quaternion.Looking(normal, Vector3.Up));
        var outline = writer.Flat(corners.Length);
        for (var i = 0; i < corners.Length; i++)
        {
            writer.Add(paint.At(corners[i], normal));
            outline[i] = Vector3.Transform(corners[i], toPlane).AsVector2();
        }

        foreach (var (a, b, c) in Triangulation.Of(outline, writer.Cuts()))
        {
            writer.FacingTriangle(first + a, first + b, first + c);
        }
    }
}
