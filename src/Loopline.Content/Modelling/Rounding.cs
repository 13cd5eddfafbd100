namespace Loopline.Content;

/// <summary>Doubles the points of a line so that it curves, and keeps its sharp corners and its long flats.</summary>
internal static class Rounding
{
    /// <summary>A side this many times longer than the next is meant to be flat, and may carry a decal.</summary>
    private const float FLAT_RATIO = 1.8f;

    /// <summary>Puts the middle of a side of a regular polygon on its circle, near enough.</summary>
    private const float BULGE = 0.128f;

    public static Vector3[] Refine(ReadOnlySpan<Vector3> points, bool closed)
    {
        var sides = new Vector3[points.Length];
        for (var i = 0; i < points.Length - (closed ? 0 : 1); i++)
        {
            sides[i] = points[(i + 1) % points.Length] - points[i];
        }

        var refined = new Vector3[points.Length * 2 - (closed ? 0 : 1)];
        for (var i = 0; i < refined.Length; i++)
        {
            var (side, before, after) = (sides[i / 2], sides[(i / 2 + sides.Length - 1) % sides.Length], sides[(i / 2 + 1) % sides.Length]);
            var bend = Tangent(side, before) - Tangent(side, after);
            refined[i] = i % 2 == 0 ? points[i / 2] : points[i / 2] + side / 2 + bend * (side.Length() * BULGE);
        }

        return refined;
    }

    /// <summary>Refines rings of points both along and across.</summary>
    public static Vector3[][] Refine(IReadOnlyList<Vector3[]> rings, bool closed, bool looped)
    {
        var rounded = rings.Select(ring => Refine(ring, closed)).ToArray();
        var ways = rounded[0].Select((_, point) => Refine(Array.ConvertAll(rounded, ring => ring[point]), looped)).ToArray();
        return [.. ways[0].Select((_, ring) => Array.ConvertAll(ways, way => way[ring]))];
    }

    private static Vector3 Tangent(Vector3 side, Vector3 neighbour)
    {
        var (own, other) = (side.Normalized, neighbour.Normalized);
        if (Vector3.Dot(own, other) < Surface.CREASE_COSINE || side.Length() > neighbour.Length() * FLAT_RATIO)
        {
            return own;
        }

        return neighbour.Length() > side.Length() * FLAT_RATIO ? other : (own + other).Normalized;
    }
}
