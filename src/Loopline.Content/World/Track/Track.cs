using static Loopline.Content.Layout;
using static Loopline.Content.WorldPaints;

namespace Loopline.Content;

/// <summary>The three pieces that every route is laid from. Sleepers stay close to the ballast in colour, so trains stand out.</summary>
internal sealed class Track(StationFinish finish, Paint ballast, Paint sleeper, Paint rail)
{
    private const float SLEEPER_SPACING = 1.3f;
    private const float BED_TOP = -0.32f;

    /// <summary>A hair narrower than the lane, so that its side does not lie in the platform's.</summary>
    private const float EDGE = LANE_HALF_WIDTH - 0.02f;

    private static readonly Vector2[] BedSection = Outline.Of(
        (-EDGE, -1.1f), (-EDGE, -0.2f), (0.18f - EDGE, -0.2f), (0.24f - EDGE, BED_TOP),
        (EDGE - 0.24f, BED_TOP), (EDGE - 0.18f, -0.2f), (EDGE, -0.2f), (EDGE, -1.1f));

    private static readonly Vector2[] RailSection = Outline.Of((-0.11f, 0), (0.11f, 0));

    /// <summary>The far curve with the two lanes that lead from it, on the first floor.</summary>
    public Mesh FarEnd => field ??= Model.Mesh("Far end", model =>
    {
        LayCurve(model, Routes.FarCurve);
        Lay(model.Mirrored(), Routes.Approach);
    });

    /// <summary>Both lanes from one floor down to the next.</summary>
    public Mesh Ramps => field ??= Model.Mesh("Ramps", model =>
    {
        Lay(model.Mirrored(), Routes.Descent);
        Pier(model.Mirrored(), FRONT - 1.1f);
    });

    /// <summary>The near curve, with the face of its terrace and the boards that close the cuttings until the next floor is dug.</summary>
    public Mesh NearEnd => field ??= Model.Mesh("Near end", model =>
    {
        LayCurve(model, Routes.NearCurve);
        model.At(0, -FLOOR_DROP / 2, FRONT).Panel(2 * HALF_WIDTH, FLOOR_DROP, finish.Kerb);
        model.Mirrored().At(LANE, 0.02f, (RAMP_START + FRONT) / 2)
            .Tile(2 * CUTTING_HALF_WIDTH + 0.1f, RAMP_START - FRONT, DarkWood.Darker(0.3f));
        const int BOARDS = 11;
        const float BOARD = (RAMP_START - FRONT) / BOARDS;
        for (var i = 0; i < BOARDS; i++)
        {
            var length = 2 * CUTTING_HALF_WIDTH + 0.15f + 0.4f * Scatter.Share(i);
            model.Mirrored().At(LANE, -0.1f, FRONT + BOARD * (i + 0.5f))
                .Block(length, 0.22f, BOARD - 0.12f, Wood.Darker(0.14f * Scatter.Share(i, 3)));
        }
    });

    private void Pier(Model model, float z)
    {
        var height = FLOOR_DROP - Routes.SinkAt(z) - 0.4f;
        model.At(LANE, -FLOOR_DROP, z).Row(2, new Vector3(2 * EDGE, 0, 0)).Grounded(height)
            .Block(0.8f, height + 0.9f, 1, finish.Trim, 0.12f);
    }

    /// <summary>Leads the curve a little way into both lanes, so that its ends are square to them.</summary>
    private void LayCurve(Model model, Vector3[] curve)
    {
        var lead = new Vector3(0, 0, MathF.CopySign(0.01f, curve[0].Z - curve[1].Z));
        Lay(model, [curve[0] + lead, .. curve, curve[^1] + lead]);
    }

    private void Lay(Model model, Vector3[] path)
    {
        model.Ribbon(BedSection, path, (_, side) => side is 2 or 3 or 4 ? ballast : finish.Kerb, faceted: true);
        model.Ribbon(RailSection.Moved(GAUGE / 2, 0), path, (_, _) => rail);
        model.Ribbon(RailSection.Moved(-GAUGE / 2, 0), path, (_, _) => rail);

        var length = path.Zip(path.Skip(1), Vector3.Distance).Sum();
        var spacing = length / MathF.Round(length / SLEEPER_SPACING);
        var ahead = spacing / 2;
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            var span = Vector3.Distance(from, to);
            for (; ahead < span; ahead += spacing)
            {
                model.At(Vector3.Lerp(from, to, ahead / span)).Turn(Quaternion.Looking(to - from, Vector3.Up))
                    .At(0, BED_TOP + 0.1f, 0).Tile(2.7f, 0.6f, sleeper);
            }

            ahead -= span;
        }
    }
}
