/*
 * Lays out the paving, the walls and the sunken ramps of a floor as white geometry, with shade
 * where surfaces meet or sink. FloorMeshes builds its meshes from Pave and Wall and coats them in
 * the floor's colours, while CutEnds is one mesh that all floors share. Each shape is written for
 * the right half and mirrored, and the ramps follow Routes.SinkAt.
 */
using static Loopline.Content.Layout;

namespace Loopline.Content;

/// <summary>The shell of a floor: its paving and its walls, with the two cuttings that lead to the next floor.</summary>
internal static class Terrace
{
    /// <summary>How far the shade of a wall reaches across the paving.</summary>
    private const float REACH = 2.5f;
    private const int SLOPE_STEPS = 4;

    /// <summary>The dark ends of the side walls, where the station is cut open.</summary>
    public static Mesh CutEnds { get; } = Model.Mesh("Cut ends", model => model.Mirrored()
        .At(HALF_WIDTH + SIDE_WALL_THICKNESS / 2, -3, FRONT - 0.3f).Grounded(6)
        .Block(SIDE_WALL_THICKNESS + 0.5f, FLOOR_DROP + 3.6f, 1, Color.White, 0.15f));

    public static void Pave(Model model, int floor)
    {
        var back = BackOf(floor);
        // Grid lines, which must ascend for the quads to keep facing up. Those at REACH from a
        // wall hold its shade to the last stretch, as a corner there has none and the colour fades
        // in between.
        float[] across = [0, CUTTING_INNER, CUTTING_OUTER, HALF_WIDTH - REACH, HALF_WIDTH];
        float[] along = [FRONT, PLATFORM_FRONT - REACH, PLATFORM_FRONT, RAMP_START, back - REACH, back];
        // The exact comparisons work because the corners take these very values from the two
        // lists. A corner at both walls adds up to 0.46.
        var half = model.Mirrored().Shaded((at, _) => Model.Shade((at.Z == back ? 0.26f : 0) + (at.X == HALF_WIDTH ? 0.2f : 0)));
        foreach (var (left, right) in across.Zip(across.Skip(1)))
        {
            foreach (var (near, far) in along.Zip(along.Skip(1)))
            {
                // Leaves out the lane's cells in front of RAMP_START, where the ramp sinks below
                // the floor.
                if (left != CUTTING_INNER || near >= RAMP_START)
                {
                    half.Quad(new(left, 0, far), new(right, 0, far), new(right, 0, near), new(left, 0, near), Color.White);
                }
            }
        }
    }

    public static void Wall(Model model, int floor)
    {
        var back = BackOf(floor);
        var half = model.Mirrored().Grounded(FLOOR_DROP, 0.2f);
        // Height of the wall beneath the opening through which the ramp from the floor above
        // arrives. It ends where that ramp has sunk to at its front edge. No ramp leads to floor
        // 1, so its wall is closed.
        var underRamp = floor == 1 ? FLOOR_DROP : FLOOR_DROP - Routes.SinkAt(FRONT);
        (float, float, float)[] stretches =
            [(0, CUTTING_INNER, FLOOR_DROP), (CUTTING_INNER, CUTTING_OUTER, underRamp), (CUTTING_OUTER, HALF_WIDTH, FLOOR_DROP)];
        foreach (var (left, right, height) in stretches)
        {
            half.At((left + right) / 2, height / 2, back).Panel(right - left, height, Color.White);
        }

        half.At(HALF_WIDTH + SIDE_WALL_THICKNESS / 2, -2, (back + FRONT) / 2)
            .Block(SIDE_WALL_THICKNESS, FLOOR_DROP + 2, back - FRONT, Color.White, without: Faces.Top | Faces.Front | Faces.Back);
        // Starts again from the plain model, since the shading of the walls near the ground
        // doesn't suit a ramp that lies below it. The shade deepens from 0.2 at floor level to
        // 0.45 four units down.
        Cutting(model.Mirrored().Gradient(Vector3.Zero, Model.Shade(0.2f), Vector3.Up * -4, Model.Shade(0.45f)).At(LANE, 0, 0));
    }

    private static void Cutting(Model lane)
    {
        // Five depths from the ramp's start to the floor's front, so that four flat pieces follow
        // the curve of SinkAt.
        var slope = Enumerable.Range(0, SLOPE_STEPS + 1).Select(i => float.Lerp(RAMP_START, FRONT, (float)i / SLOPE_STEPS));
        Vector3[] Foot(float x) => [.. slope.Select(z => new Vector3(x, -Routes.SinkAt(z), z))];
        lane.Sheet([Foot(-CUTTING_HALF_WIDTH), Foot(CUTTING_HALF_WIDTH)], (_, _) => Color.White);
        lane.Mirrored().Polygon(
            Color.White,
            new(CUTTING_HALF_WIDTH, 0, RAMP_START),
            new(CUTTING_HALF_WIDTH, 0, FRONT),
            new(CUTTING_HALF_WIDTH, -FLOOR_DROP, FRONT),
            new(CUTTING_HALF_WIDTH, -1, RAMP_START));
    }
}
