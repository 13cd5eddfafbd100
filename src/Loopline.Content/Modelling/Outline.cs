namespace Loopline.Content;

/// <summary>Flat figures, centred on the origin, to lay down, extrude, turn on a lathe or sweep.</summary>
public static class Outline
{
    /// <summary>The figure through the points.</summary>
    public static Vector2[] Of(params (float X, float Y)[] points) => Array.ConvertAll(points, point => new Vector2(point.X, point.Y));

    /// <summary>The figure whose right half runs through the points, from one end of the y axis to the other.</summary>
    public static Vector2[] Symmetric(params (float X, float Y)[] half) =>
        [.. Of(half), .. Of(half).Where(point => point.X != 0).Reverse().Select(point => point with { X = -point.X })];

    public static Vector2[] Circle(float radius, int sides = 12) => Ellipse(radius, radius, sides);

    /// <summary>An ellipse with a flat side, not a corner, at the bottom.</summary>
    public static Vector2[] Ellipse(float radiusX, float radiusY, int sides = 12) =>
        Generate(sides, i => Direction(360f * (i + 0.5f) / sides - 90) * new Vector2(radiusX, radiusY));

    /// <summary>Part of a circle, both ends included, in degrees from +x toward +y.</summary>
    public static Vector2[] Arc(float radius, float from, float to, int steps) =>
        Generate(steps + 1, i => Direction(float.Lerp(from, to, (float)i / steps)) * radius);

    public static Vector2[] Rectangle(float width, float height) =>
        Of((width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2), (-width / 2, -height / 2));

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 2) =>
        Generate(4 * (steps + 1), i =>
        {
            var corner = i / (steps + 1);
            var center = new Vector2((corner < 2 ? 1 : -1) * (width / 2 - radius), (corner is 1 or 2 ? 1 : -1) * (height / 2 - radius));
            return center + Direction(90f * (corner - 1 + (float)(i % (steps + 1)) / steps)) * radius;
        });

    /// <summary>A star with a point straight up.</summary>
    public static Vector2[] Star(float outer, float inner, int points = 5) =>
        Generate(points * 2, i => Direction(90 + 180f * i / points) * (i % 2 == 0 ? outer : inner));

    public static Vector2[] Gear(float outer, float inner, int teeth) =>
        Generate(teeth * 4, i => Direction(90f * (i - 0.5f) / teeth) * (i % 4 < 2 ? outer : inner));

    /// <summary>The closed figure with every corner cut, which doubles its points and rounds it.</summary>
    public static Vector2[] Rounded(this Vector2[] outline) =>
        Generate(outline.Length * 2, i => Vector2.Lerp(outline[i / 2], outline[(i / 2 + 1) % outline.Length], i % 2 == 0 ? 0.25f : 0.75f));

    public static Vector2[] Moved(this Vector2[] outline, float x, float y) =>
        Array.ConvertAll(outline, point => point + new Vector2(x, y));

    public static Vector2[] Scaled(this Vector2[] outline, float x, float y) =>
        Array.ConvertAll(outline, point => point * new Vector2(x, y));

    /// <summary>The closed figure with every side moved inward by the distance.</summary>
    public static Vector2[] Inset(this Vector2[] outline, float distance)
    {
        var inward = MathF.Sign(SignedArea(outline)) * distance;
        return Generate(outline.Length, i =>
        {
            var before = LeftOf(outline[i] - outline[(i + outline.Length - 1) % outline.Length]);
            var after = LeftOf(outline[(i + 1) % outline.Length] - outline[i]);
            return outline[i] + (before + after) * inward / MathF.Max(1 + Vector2.Dot(before, after), 0.4f);
        });
    }

    /// <summary>Positive when the figure runs anticlockwise.</summary>
    internal static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        var area = 0f;
        for (var i = 0; i < outline.Length; i++)
        {
            area += Vector2.Cross(outline[i], outline[(i + 1) % outline.Length]);
        }

        return area / 2;
    }

    private static Vector2 LeftOf(Vector2 side) => new Vector3(-side.Y, side.X, 0).Normalized.AsVector2();

    private static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    private static Vector2[] Generate(int count, Func<int, Vector2> point)
    {
        var points = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            points[i] = point(i);
        }

        return points;
    }
}
