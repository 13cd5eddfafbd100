namespace Loopline.Content;

/// <summary>Where a hull crosses one plane of z: its half width, and the heights of its keel and its back.</summary>
public readonly record struct Rib(float Z, float HalfWidth, float Bottom, float Top);

/// <summary>The paint of a hull between a rib and the next, on one of the strips that are counted from the keel up.</summary>
public delegate Paint HullPaint(int rib, int strip);

public sealed partial class Model
{
    /// <summary>A body along z, alike on its left and right. Its ends are capped in the paint of strip 0.</summary>
    /// <param name="section">The right half from keel to back, with x and y from 0 to 1.</param>
    /// <param name="ribs">In order along the body.</param>
    /// <param name="paint">Strip 0 is the flat of the keel, and the strip after the last point is the flat of the back.</param>
    /// <param name="steps">More than 1 curves the body smoothly from rib to rib.</param>
    /// <param name="faceted">Keeps every edge hard.</param>
    public Model Hull(Vector2[] section, Rib[] ribs, HullPaint paint, int steps = 1, bool faceted = false)
    {
        var left = section.Scaled(-1, 1);
        Vector2[] ring = [left[0], .. section, .. left[1..].Reverse()];
        var ways = Array.ConvertAll(ring, point => Curve.Through(steps, Array.ConvertAll(ribs, rib => PointOf(rib, point))));
        var rings = ways[0].Select((_, i) => Array.ConvertAll(ways, way => way[i])).ToArray();
        return Loft(rings, (band, side) => paint(band / steps, Math.Min(side, ring.Length - side)), capped: true, faceted);

        static Vector3 PointOf(Rib rib, Vector2 point) => new(point.X * rib.HalfWidth, float.Lerp(rib.Bottom, rib.Top, point.Y), rib.Z);
    }

    /// <summary>The half section of a round hull with the given number of points.</summary>
    public static Vector2[] RoundSection(int points) => Outline.Circle(1, points * 2)[..points].Scaled(1, 0.5f).Moved(0, 0.5f);
}
