using static Loopline.Content.Layout;

namespace Loopline.Content;

/// <summary>The line that the rails follow, at the height of their tops. Trains come down on the right and climb on the left.</summary>
public static class Routes
{
    private const int CURVE_STEPS = 24;
    private const int LANE_STEPS = 14;
    private const int APPROACH_STEPS = 6;

    /// <summary>From the right lane round to the left one, at the front of the newest floor.</summary>
    public static Vector3[] NearCurve { get; } = HalfCircle(0, -180, 0);

    /// <summary>From the left lane round to the right one, at the back of the first floor.</summary>
    public static Vector3[] FarCurve { get; } = HalfCircle(180, 0, FAR_CURVE_CENTER);

    /// <summary>The right lane of the first floor, from the far curve to the floor's origin.</summary>
    public static Vector3[] Approach { get; } = RightLane(FAR_CURVE_CENTER, 0, APPROACH_STEPS);

    /// <summary>The right lane from a floor's origin down to that of the next floor.</summary>
    public static Vector3[] Descent { get; } = RightLane(0, -FLOOR_DEPTH, LANE_STEPS);

    /// <summary>
    /// The loop through every floor down to the given one, from that floor's origin. It begins halfway round the near curve,
    /// so that a new game's car does not start at a stop and earn before it has moved.
    /// </summary>
    public static Vector3[] Through(int floor)
    {
        List<Vector3> down = [.. Approach];
        for (var above = 1; above < floor; above++)
        {
            down.AddRange(Descent.Skip(1).Select(point => point + OriginOf(above)));
        }

        var origin = OriginOf(floor);
        Vector3[] right = [.. down.Select(point => point - origin)];
        var left = right.Reverse().Select(point => point with { X = -point.X });
        var far = FarCurve[1..^1].Select(point => point - origin);
        return [.. NearCurve[(CURVE_STEPS / 2)..^1], .. left, .. far, .. right, .. NearCurve[1..(CURVE_STEPS / 2)]];
    }

    /// <summary>How far a lane has sunk below its floor at the given z.</summary>
    public static float SinkAt(float z)
    {
        var along = Math.Clamp((RAMP_START - z) / RAMP_LENGTH, 0, 1);
        return FLOOR_DROP * along * along * (3 - 2 * along);
    }

    private static Vector3[] RightLane(float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => float.Lerp(from, to, (float)i / steps))
            .Select(z => new Vector3(LANE, RAIL_HEIGHT - SinkAt(z), z)),
    ];

    private static Vector3[] HalfCircle(float from, float to, float centerZ) =>
        Array.ConvertAll(Outline.Arc(LANE, from, to, CURVE_STEPS), point => new Vector3(point.X, RAIL_HEIGHT, centerZ + point.Y));
}
