/*
 * Models the fittings of one floor into a single Model, which FloorMeshes merges into a mesh. The
 * fields pick the floor's plan, finish and back wall depth once, and Describe then hands each
 * private method a Model already moved to where its group starts. Groups that stand on both sides
 * are written once, for the right side with x growing outward, and a mirrored Model repeats them
 * on the left. The first floor is fitted out as a ticket hall, while the others furnish the edge
 * of the floor above.
 */
using static Loopline.Content.Layout;
using static Loopline.Content.WorldPaints;

namespace Loopline.Content;

/// <summary>All that stands on a floor: platforms, stairs, wall dressing, furniture and the centrepiece.</summary>
internal sealed class FloorFittings(StationDesign design, int floor)
{
    /// <summary>
    /// FloorMeshes scales the orbiting part by this too, so that it keeps fitting round the still
    /// centrepiece.
    /// </summary>
    public const float CENTREPIECE_SCALE = 1.08f;

    private const float BAY = 5.5f;
    private const int STEPS = 10;
    private const float STAIR_WIDTH = 2.4f;

    /// <summary>The yellow strip along a platform's edge, and the coloured band across its back, in units.</summary>
    private const float EDGE_STRIP = 0.9f;
    private const float END_BAND = 0.4f;

    /// <summary>
    /// Floors count from 1 and plans from 0, so floor 1 reads Plans[0].
    /// </summary>
    private readonly FloorPlan plan = design.Plans[floor - 1];
    private readonly StationFinish finish = design.Finish;
    private readonly float back = BackOf(floor);

    public void Describe(Model model)
    {
        var right = model.Mirrored();
        Platform(right);
        // The stairs are modelled about the middle of their width, so half of it brings their far
        // side flush with the back wall.
        Stairs(right.At(0, 0, back - STAIR_WIDTH / 2));
        Walls(model);
        Middle(model.At(CenterOf(floor)));
        plan.Left(model.At(-PLATFORM_MIDDLE - 0.9f, 0, FRONT + 3.3f));
        plan.Right(model.At(PLATFORM_MIDDLE + 0.9f, 0, FRONT + 3.3f));
        foreach (var lamp in Lamps)
        {
            Furniture.LampPost(model.At(lamp), design.Ironwork);
        }

        if (floor == 1)
        {
            TicketHall(model);
        }
        else
        {
            // Raised by one floor's height and set at the back wall, where the floor above begins.
            Balcony(model.At(0, FLOOR_DROP, back));
        }
    }

    private void Platform(Model right)
    {
        const float LENGTH = BACK - PLATFORM_FRONT;
        var slab = right.At(PLATFORM_MIDDLE, 0, PLATFORM_FRONT + LENGTH / 2);
        slab.Grounded(PLATFORM_HEIGHT, 0.3f).Block(PLATFORM_WIDTH, PLATFORM_HEIGHT, LENGTH, plan.Accent, without: Faces.Top | Faces.Right);
        const float HALF = PLATFORM_WIDTH / 2;
        const float PAVED = LENGTH - END_BAND;
        const float TILED = PLATFORM_WIDTH - EDGE_STRIP;
        const float REACH = 2;

        // The yellow edge and the band at the back lie beside the paving rather than over it, so no pixel is covered twice.
        // They are cut where the paving's own edges are, so that no seam opens between them.
        var surface = slab.At(0, PLATFORM_HEIGHT, 0);
        // The paving's middle is shifted by half of what the strip and the band take away, so it
        // ends exactly where they begin.
        var paved = surface.At(EDGE_STRIP / 2, 0, -END_BAND / 2);
        paved.ShadedFloor(TILED, PAVED, finish.Platform, Faces.Right, REACH, 0.2f);
        // Cut positions from the slab's middle. The paving starts 0.9 in from the lane side and is
        // cut again 2 units from each of its edges, where its shading changes.
        float[] across = [EDGE_STRIP - HALF, EDGE_STRIP + REACH - HALF, HALF - REACH, HALF];
        // The last stretch, 0.4 long, runs beside the band, so the yellow strip covers the slab's
        // full length.
        float[] along = [-LENGTH / 2, REACH - LENGTH / 2, PAVED - REACH - LENGTH / 2, PAVED - LENGTH / 2, LENGTH / 2];
        foreach (var (from, to) in across.Zip(across.Skip(1)))
        {
            surface.At((from + to) / 2, 0, PAVED / 2).Tile(to - from, END_BAND, plan.Accent);
        }

        var edge = surface.At(EDGE_STRIP / 2 - HALF, 0, 0);
        foreach (var (near, far) in along.Zip(along.Skip(1)))
        {
            edge.At(0, 0, (near + far) / 2).Tile(EDGE_STRIP, far - near, Yellow);
        }

        edge.At(0, 0.02f, 0).Row(14, new Vector3(0, 0, 1)).Tile(0.4f, 0.4f, Yellow.Darker(0.16f));

        var top = paved.At(-EDGE_STRIP / 2, 0.02f, 0);
        // Flat details are stacked in thin layers above the paving: long joints at 0.02, cross
        // joints at 0.025 and the accent line at 0.04. Where they cross, equal heights would
        // flicker.
        top.At(0.6f, 0, 0).Row(4, new Vector3(1.8f, 0, 0)).Tile(0.08f, PAVED, finish.Platform.Darker(0.13f));
        top.At(EDGE_STRIP / 2, 0.005f, END_BAND / 2).Row(7, new Vector3(0, 0, 1.8f)).Tile(TILED, 0.1f, finish.Platform.Darker(0.13f));
        // Runs from 1.1 to 1.4 units in from the lane side, which leaves 0.2 of paving between it
        // and the yellow strip.
        top.At(1.25f - HALF, 0.02f, 0).Tile(0.3f, PAVED, plan.Accent);

        // Two steps up to the platform from one centre: the higher reaches 0.6 out of the
        // platform's front and the lower 1.2. The lower is 0.04 narrower, so their side faces
        // don't coincide.
        right.At(CUTTING_OUTER + 1.4f, 0, PLATFORM_FRONT).Grounded(0.7f, 0.3f)
            .Block(2.4f, 0.66f, 1.2f, design.Treads).Block(2.36f, 0.33f, 2.4f, design.Treads);
        Furniture.Railing(right.At(HALF_WIDTH - 3, PLATFORM_HEIGHT, PLATFORM_FRONT + 0.2f), 5.8f, design.Ironwork);
        Furniture.Bench(right.At(PLATFORM_MIDDLE - 0.6f, PLATFORM_HEIGHT, 6.7f), plan.Accent);
        Plants.Potted(right.At(PLATFORM_MIDDLE + 2, PLATFORM_HEIGHT, 6.7f));
    }

    /// <summary>Climbs along the back wall, outward, to the floor above.</summary>
    private void Stairs(Model right)
    {
        const float FOOT = LANE_OUTER + 1.1f;
        const float TREAD = 0.66f;
        const float RISE = FLOOR_DROP / STEPS;
        for (var step = 0; step < STEPS; step++)
        {
            // Each block is only one rise thick and sits at the height where the one before it
            // ends. The tenth has its top at exactly FLOOR_DROP.
            var (x, height) = (FOOT + step * TREAD, (step + 1) * RISE);
            // The last step is stretched to the side wall and so forms the landing, whatever width
            // the treads leave over.
            var run = step == STEPS - 1 ? HALF_WIDTH - x : TREAD;
            right.At(x + run / 2, height - RISE, 0)
                .Block(run, RISE, STAIR_WIDTH, design.Treads.Darker(step % 2 * 0.12f), without: Faces.Front | Faces.Right | Faces.Back);
        }

        // The slanted edge goes from the first step's top to the landing's near edge, nine treads
        // along and nine rises up, so it touches the front edge of every step between. The panel
        // hides the front faces that the blocks leave out.
        var flank = Outline.Of(
            (FOOT, 0), (HALF_WIDTH, 0), (HALF_WIDTH, FLOOR_DROP), (FOOT + STEPS * TREAD - TREAD, FLOOR_DROP), (FOOT, RISE));
        right.At(0, 0, -STAIR_WIDTH / 2 - 0.02f).Grounded(FLOOR_DROP, 0.2f).Panel(flank, finish.Wall(floor));
        var head = new Vector3(FOOT + STEPS * TREAD - TREAD, FLOOR_DROP + 0.3f, -STAIR_WIDTH / 2);
        // The path climbs beside the steps, bends at the landing and runs level to the side wall.
        // It is swept twice, the second time 0.45 higher, to lay a rail along the top of the
        // coloured parapet.
        Vector3[] banister = [head with { X = FOOT - 0.2f, Y = 0.7f }, head, head with { X = HALF_WIDTH }];
        right.Sweep(Outline.Rectangle(0.3f, 0.75f), banister, plan.Accent);
        right.At(0, 0.45f, 0).Sweep(Outline.Rectangle(0.36f, 0.16f), banister, design.Ironwork);
    }

    private void Walls(Model model)
    {
        var right = model.Mirrored();
        // Bays keep their width of 5.5 and only their number is rounded, so a wall 23 units deep
        // gets 4 bays that cover 22. A new floor depth should stay close to a multiple of BAY.
        var bays = (int)MathF.Round((back - FRONT) / BAY);
        for (var bay = 0; bay < bays; bay++)
        {
            design.DressSideWall(right.At(HALF_WIDTH, 0, FRONT + (bay + 0.5f) * BAY), BAY, plan);
        }

        right.At(HALF_WIDTH + SIDE_WALL_THICKNESS / 2, FLOOR_DROP, (back + FRONT) / 2)
            .Block(SIDE_WALL_THICKNESS + 0.3f, 0.3f, back - FRONT, finish.Trim);
        var cornice = model.At(0, FLOOR_DROP - 0.3f, back + 0.2f);
        if (floor == 1)
        {
            cornice.Block(2 * HALF_WIDTH, 0.55f, 0.9f, finish.Trim);
            Furniture.Clock(right.At(LANE - 0.2f, 3.9f, back - 0.3f).Scale(1.2f), plan.Accent);
        }
        else
        {
            // Below the first floor the cornice is broken between CUTTING_INNER and CUTTING_OUTER,
            // where the lane comes through the wall and the portal is dressed. One middle piece
            // and a mirrored side piece leave that gap.
            cornice.Block(2 * CUTTING_INNER, 0.5f, 0.9f, finish.Trim).Mirrored()
                .At((CUTTING_OUTER + HALF_WIDTH) / 2, 0, 0).Block(HALF_WIDTH - CUTTING_OUTER, 0.5f, 0.9f, finish.Trim);
            design.DressPortal(right.At(LANE, 0, back), plan);
        }

        design.DressBackWall(model.At(0, 0, back), plan);
        Signs.Frame(model.At(0, 0, back), finish.Trim);
    }

    private void Middle(Model center)
    {
        // A flat disc 0.03 above the paving, since every point of the outline has height 0. Ring 0
        // is the accent rim, ring 1 a thin white line, and ring 2 the inlay, whose 40 sides
        // alternate in tone. Nothing is laid within a radius of 2.
        center.At(0, 0.03f, 0).Lathe(
            Outline.Of((6.8f, 0), (6.45f, 0), (6.25f, 0), (2, 0)),
            (ring, side) => ring == 0 ? plan.Accent : ring == 1 ? White : finish.Inlay(floor).Darker(side % 2 * 0.1f),
            40);
        plan.Centrepiece(center.Scale(CENTREPIECE_SCALE));
    }

    /// <summary>The first floor has room to spare: for gates behind the platforms, and for seats at both ends of the loop.</summary>
    private void TicketHall(Model model)
    {
        var gate = model.Mirrored().At(PLATFORM_MIDDLE + 0.6f, 0, BACK + 4).Row(4, new Vector3(2, 0, 0));
        gate.Grounded(1).Block(0.7f, 1.3f, 2, Steel, 0.15f).At(0, 1.32f, -0.4f).Tile(0.4f, 0.5f, Green.Lighter(0.3f).Glowing());
        // The arm begins inside its own gate's body and ends 0.45 short of the next one, as the
        // gates stand 2 apart.
        gate.At(0.75f, 0.85f, 0).Box(0.9f, 0.6f, 0.1f, plan.Accent);
        var ends = model.At(CenterOf(floor));
        Furniture.Bench(ends.At(0, 0, -8.7f), Wood);
        Plants.Potted(ends.Mirrored().At(2.5f, 0, -8.5f));
        Plants.Planter(ends.At(0, 0, 8.8f), 6, Pink);
    }

    /// <summary>Furnishes the front of the floor above, which the near curve has now left.</summary>
    private void Balcony(Model edge)
    {
        // Stops 0.3 short of the cutting on either side, so that the railing doesn't cross the
        // lanes.
        Furniture.Railing(edge.At(0, 0.2f, 0.3f), 2 * CUTTING_INNER - 0.6f, design.Ironwork);
        Furniture.Railing(edge.Mirrored().At(PLATFORM_MIDDLE - 0.5f, 0.2f, 0.3f), 5.2f, design.Ironwork);
        var row = edge.At(0, 0, 2.8f);
        if (floor % 2 == 0)
        {
            Furniture.Bench(row.Mirrored().At(4.6f, 0, 0.4f), Wood);
            Plants.Planter(row, 4.4f, Bright(floor));
        }
        else
        {
            // This bench stands on the floor above and takes that floor's accent: for floor 3 it
            // is Plans[1], the plan of floor 2. The index holds because Describe doesn't come here
            // for floor 1.
            Furniture.Bench(row.Mirrored().At(1.7f, 0, 0), design.Plans[floor - 2].Accent);
            Plants.Potted(row.Mirrored().At(4.2f, 0, 0.2f));
            Furniture.Bin(row.Mirrored().At(5.7f, 0, 0.2f));
        }
    }
}
