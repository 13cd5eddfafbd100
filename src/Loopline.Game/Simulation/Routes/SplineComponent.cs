using System.Runtime.InteropServices;

namespace Loopline.Game;

/// <summary>A route: a curve through control points in its object's space, ridden at even speed by a parameter from 0 to 1.</summary>
public sealed partial class SplineComponent(IEnumerable<Vector3>? controlPoints = null, bool closed = false) : Component, ISpline
{
    private const float LENGTH_STEP = 0.001f;
    private const float DIRECTION_STEP = 0.001f;

    /// <summary>The steps of the search for the nearest parameter.</summary>
    private const int RESOLUTION = 1024;

    private readonly List<Vector3> points = [.. controlPoints ?? []];
    private float? length;
    private SplineIndex? uniformIndex;

    public bool Closed => closed;

    /// <summary>Built on first use, from where the object stands then.</summary>
    public SplineIndex Index => uniformIndex ??= new SplineIndex(this);

    /// <summary>In world units, measured once.</summary>
    public float Length => length ??= GetLength(LENGTH_STEP);

    public Vector3 GetNonUniformPoint(float t) => points.Count switch
    {
        0 => Vector3.Zero,
        1 => Transform.ToWorld(points[0]),
        2 => Transform.ToWorld(Vector3.Lerp(points[0], points[1], Math.Clamp(t, 0, 1))),
        3 => Transform.ToWorld(points[1]),
        _ => Transform.ToWorld(Hermite(t)),
    };

    /// <summary>The local point of the curve through four or more control points.</summary>
    public Vector3 Hermite(float t) => TheInterpolator.Along(CollectionsMarshal.AsSpan(points), closed, t);

    public Vector3 GetPoint(float t) => Index.GetPoint(t);

    public Vector3 GetDistance(float distance) => GetPoint(ShareOf(distance));

    /// <summary>The part of the parameter's range that a stretch of that many world units takes; none on a route without length.</summary>
    public float ShareOf(float distance) => Length > 0 ? distance / Length : 0;

    public Vector3 GetForward(float t) => Heading(t).Normalized;

    public Vector3 GetBackward(float t) => -GetForward(t);

    public Vector3 GetRight(float t)
    {
        var heading = Heading(t);
        return new Vector3(-heading.Z, 0, heading.X).Normalized;
    }

    public Vector3 GetLeft(float t) => -GetRight(t);

    public Vector3 GetUp(float t) => Vector3.Cross(GetForward(t), GetRight(t));

    public Vector3 GetDown(float t) => -GetUp(t);

    public float GetLength(float stepSize)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(stepSize);
        var previous = GetNonUniformPoint(0);
        var total = 0f;
        for (var t = 0f; t < 1; t += stepSize)
        {
            var point = GetNonUniformPoint(t);
            total += Vector3.Distance(previous, point);
            previous = point;
        }

        return total;
    }

    /// <summary>The parameter nearest to a world point, as a multiple of 1/1024.</summary>
    public float GetTValue(Vector3 worldPoint)
    {
        var (nearest, least) = (0f, float.PositiveInfinity);
        for (var i = 0; i <= RESOLUTION; i++)
        {
            var t = (float)i / RESOLUTION;
            var distance = Vector3.DistanceSquared(GetPoint(t), worldPoint);
            if (distance < least)
            {
                (nearest, least) = (t, distance);
            }
        }

        return nearest;
    }

    public Vector3 FindClosest(Vector3 worldPoint) => GetPoint(GetTValue(worldPoint));

    /// <summary>Stands a rider on the route, facing along it.</summary>
    public void Place(Transform rider, float t) =>
        (rider.Position, rider.Rotation) = (GetPoint(t), Quaternion.Looking(Heading(t), Vector3.Up));

    private Vector3 Heading(float t) => GetPoint(t + DIRECTION_STEP) - GetPoint(t - DIRECTION_STEP);
}
