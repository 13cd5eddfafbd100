namespace Vantrel;

/// <summary>A uniform cubic B-spline: it runs from the first point to the last and passes near the others.</summary>
public sealed class BSpline
{
    /// <summary>The control points, with the first and the last three times each.</summary>
    public Vector3[] positions = [];

    /// <summary>Where each segment begins, and 1.</summary>
    public float[] times = [];

    /// <summary>The number of <see cref="positions"/>.</summary>
    public int count;
}

public static partial class BezierCurveExt
{
    /// <summary>The extra copies of each end point.</summary>
    private const int PADDING = 2;

    public static BSpline CreateBSpline(params Transform[] points)
    {
        if (points.Length == 0)
        {
            return new BSpline();
        }

        var count = points.Length + 2 * PADDING;
        return new BSpline { positions = new Vector3[count], times = new float[count - PADDING], count = count }.UpdateBSpline(points);
    }

    /// <summary>Refreshes the spline in place if it was made for as many points; otherwise makes a new one.</summary>
    public static BSpline UpdateBSpline(this BSpline? bSpline, params Transform[] points)
    {
        var count = points.Length + 2 * PADDING;
        if (bSpline?.count != count || bSpline.positions.Length != count || bSpline.times.Length != count - PADDING)
        {
            return CreateBSpline(points);
        }

        bSpline.positions.Apply((_, i) => points[Math.Clamp(i - PADDING, 0, points.Length - 1)].Position);
        bSpline.times.Apply((_, i) => i / (points.Length + 1f));
        return bSpline;
    }

    /// <summary>Zero for a spline of fewer than two points; the first point for a parameter that is no number.</summary>
    public static Vector3 GetBSplinePoint(this BSpline bSpline, float tValue)
    {
        if (bSpline.count < LINEAR_POINTS + 2 * PADDING)
        {
            return Vector3.Zero;
        }

        var (p, times) = (bSpline.positions, bSpline.times);
        if (float.IsNaN(tValue) || tValue <= times[0])
        {
            return p[0];
        }

        if (tValue >= times[^1])
        {
            return p[^1];
        }

        var s = times.FindLastIndex(time => time < tValue);
        var u = tValue.Remap(times[s], times[s + 1], 0, 1);
        var (a, b, c, d) = (p[s], p[s + 1], p[s + 2], p[s + 3]);
        return (a + 4 * b + c + u * (3 * (c - a) + u * (3 * (a - 2 * b + c) + u * (d - a + 3 * (b - c))))) / 6;
    }
}
