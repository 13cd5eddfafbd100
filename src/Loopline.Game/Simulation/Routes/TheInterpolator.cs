namespace Loopline.Game;

/// <summary>The curve of one section of a route.</summary>
public static class TheInterpolator
{
    /// <summary>The uniform Catmull-Rom point that is <paramref name="b"/> at 0 and <paramref name="c"/> at 1.</summary>
    public static Vector3 Interpolate(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float u) => Space.CatmullRom(a, b, c, d, u);

    /// <summary>The point of the whole curve through four or more points. A loop starts and ends at its second point.</summary>
    internal static Vector3 Along(ReadOnlySpan<Vector3> points, bool closed, float t)
    {
        var count = points.Length;
        var sections = closed ? count : count - 3;
        var x = sections * (closed ? Space.Wrap(t, 1) : t);
        var i = Math.Clamp((int)x, 0, sections - 1);
        return Interpolate(points[i], points[Around(i + 1)], points[Around(i + 2)], points[Around(i + 3)], x - i);

        int Around(int index) => index < count ? index : index - count;
    }
}
