/*
 * Evaluates linear, quadratic and cubic Bezier curves and moves transforms along them. The point
 * getters and the methods that place a transform first check the number of points with HasEnough;
 * when there are too few, an error is logged, the getters return zero and the transform stays put.
 * Point computes positions by repeated interpolation, and Tangent derives directions from it.
 */
namespace Vantrel;

/// <summary>Curves whose control points are transforms. Points beyond those that a curve uses are ignored.</summary>
public static partial class BezierCurveExt
{
    /// <summary>
    /// Each count is one more than the curve's degree. GetBSplinePoint also takes this one as its
    /// minimum.
    /// </summary>
    private const int LINEAR_POINTS = 2;
    private const int QUADRATIC_POINTS = 3;
    private const int CUBIC_POINTS = 4;

    public static Vector3 GetLinearBezierPoint(float tValue, params Transform[] points) => PointOrZero(tValue, points, LINEAR_POINTS);

    public static Vector3 GetQuadraticBezierPoint(float tValue, params Transform[] points) => PointOrZero(tValue, points, QUADRATIC_POINTS);

    public static Vector3 GetCubicBezierPoint(float tValue, params Transform[] points) => PointOrZero(tValue, points, CUBIC_POINTS);

    /// <summary>
    /// Needs three points or more: AsSpan throws on a shorter array, with no logged error.
    /// </summary>
    public static Vector3 GetQuadraticDirection(float tValue, params Transform[] points) => Tangent(tValue, points.AsSpan(0, QUADRATIC_POINTS));

    public static Vector3 GetCubicDirection(float tValue, params Transform[] points) => Tangent(tValue, points.AsSpan(0, CUBIC_POINTS));

    extension(Transform myTransform)
    {
        public void SetLinearBezier(float tValue, bool setLookAt, params Transform[] points)
        {
            // TryPlace must stay on the left of the test, since it does the move even when
            // setLookAt is false.
            if (myTransform.TryPlace(tValue, points, LINEAR_POINTS, "Linear points") && setLookAt)
            {
                myTransform.LookAt(points[1].Position);
            }
        }

        public void SetQuadraticBezier(float tValue, bool setLookAt, params Transform[] points)
        {
            if (myTransform.TryPlace(tValue, points, QUADRATIC_POINTS, "Quadratic points") && setLookAt)
            {
                // Runs after the move, because the look target is built from the transform's new
                // position.
                myTransform.SetQuadraticBezierDirection(tValue, points);
            }
        }

        public void SetCubicBezier(float tValue, bool setLookAt, params Transform[] points)
        {
            if (myTransform.TryPlace(tValue, points, CUBIC_POINTS, "Points") && setLookAt)
            {
                myTransform.SetCubicBezierDirection(tValue, points);
            }
        }

        // LookAt is given a position, so the direction is added to where the transform stands now.
        public void SetQuadraticBezierDirection(float tValue, params Transform[] points) =>
            myTransform.LookAt(myTransform.Position + GetQuadraticDirection(tValue, points));

        public void SetCubicBezierDirection(float tValue, params Transform[] points) =>
            myTransform.LookAt(myTransform.Position + GetCubicDirection(tValue, points));

        private bool TryPlace(float t, Transform[] points, int needed, string subject)
        {
            if (!HasEnough(points, needed, subject))
            {
                return false;
            }

            // Cut to the needed points, since each further one would raise the degree of the
            // curve.
            myTransform.Position = Point(t, points.AsSpan(0, needed));
            return true;
        }
    }

    private static bool HasEnough(Transform[] points, int needed, string subject)
    {
        if (points.Length < needed)
        {
            Log.ErrorMessage($"{subject} array cannot be less than {needed}");
        }

        return points.Length >= needed;
    }

    private static Vector3 PointOrZero(float t, Transform[] points, int needed) =>
        HasEnough(points, needed, "Points") ? Point(t, points.AsSpan(0, needed)) : Vector3.Zero;

    // A curve is the blend of the two curves that leave out its last and its first point.
    private static Vector3 Point(float t, ReadOnlySpan<Transform> points) =>
        points.Length == 1 ? points[0].Position : Vector3.Lerp(Point(t, points[..^1]), Point(t, points[1..]), t);

    /// <summary>
    /// The degree times the gap between the two sub-curves, not normalized. For points at x = 0, 2
    /// and 6 and t = 0.5, the sub-curves are at 4 and 1, giving 2 * (4 - 1) = 6.
    /// </summary>
    private static Vector3 Tangent(float t, ReadOnlySpan<Transform> points) =>
        (points.Length - 1) * (Point(t, points[1..]) - Point(t, points[..^1]));
}
