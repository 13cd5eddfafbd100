namespace Loopline.Content;

/// <summary>The measures of a station. Those of a floor count from its origin: on the paving, at the centre of the front curve.</summary>
public static class Layout
{
    public const int FLOORS = 8;
    public const float FLOOR_DEPTH = 22;
    public const float FLOOR_DROP = 6;
    public const float HALF_WIDTH = 19.8f;
    public const float SIDE_WALL_THICKNESS = 1.2f;
    public const float FRONT = -11.5f;
    public const float BACK = FRONT + FLOOR_DEPTH;

    /// <summary>The first floor is deeper than the rest, as it holds the curve at the far end of every route.</summary>
    public const float FIRST_FLOOR_BACK = 21.5f;

    /// <summary>How far the two lanes lie from the middle, which is also the radius of the end curves.</summary>
    public const float LANE = 9;
    public const float LANE_HALF_WIDTH = 1.8f;
    public const float LANE_OUTER = LANE + LANE_HALF_WIDTH;
    public const float RAIL_HEIGHT = 0.5f;
    public const float GAUGE = 1.9f;
    public const float FAR_CURVE_CENTER = 9.25f;

    /// <summary>A ramp starts down in a cutting of its own floor and ends on piers above the next one.</summary>
    public const float RAMP_START = -2.5f;
    public const float RAMP_LENGTH = 14;

    /// <summary>A cutting is wider than its lane, to let wings and fins through.</summary>
    public const float CUTTING_HALF_WIDTH = 2.6f;
    public const float CUTTING_INNER = LANE - CUTTING_HALF_WIDTH;
    public const float CUTTING_OUTER = LANE + CUTTING_HALF_WIDTH;

    public const float PLATFORM_HEIGHT = 1;
    public const float PLATFORM_FRONT = -4;
    public const float PLATFORM_MIDDLE = (LANE_OUTER + HALF_WIDTH) / 2;
    public const float PLATFORM_WIDTH = HALF_WIDTH - LANE_OUTER;
    public const float STOP_Z = 1;

    /// <summary>The land is laid in columns, the station in the middle one, far enough out to fill a very wide window.</summary>
    public const float COLUMN_WIDTH = 40;
    public const int SIDE_COLUMNS = 3;
    public const float STATION_SPACING = COLUMN_WIDTH * (2 * SIDE_COLUMNS + 1);

    /// <summary>A floor has a stop on its left and one on its right.</summary>
    public static IReadOnlyList<int> StopSides { get; } = [-1, 1];

    /// <summary>From one floor's origin to that of the floor below.</summary>
    public static Vector3 Step => new(0, -FLOOR_DROP, -FLOOR_DEPTH);

    /// <summary>The pavement at the top of the first floor's back wall.</summary>
    public static Vector3 Street => new(0, FLOOR_DROP, FIRST_FLOOR_BACK);

    public static Vector3 OriginOf(int floor) => Step * (floor - 1);

    public static float BackOf(int floor) => floor == 1 ? FIRST_FLOOR_BACK : BACK;

    /// <summary>The middle of the room inside the loop.</summary>
    public static Vector3 CenterOf(int floor) => new(0, 0, floor == 1 ? FAR_CURVE_CENTER / 2 : 0.2f);

    /// <summary>The feet of a floor's lamp posts, left and right by turns.</summary>
    public static IReadOnlyList<Vector3> Lamps { get; } =
    [
        new(CUTTING_OUTER + 0.7f, 0, FRONT + 1.6f), new(-CUTTING_OUTER - 0.7f, 0, FRONT + 1.6f),
        new(LANE_OUTER + 1.3f, PLATFORM_HEIGHT, 6.6f), new(-LANE_OUTER - 1.3f, PLATFORM_HEIGHT, 6.6f),
    ];
}
