using static Loopline.Content.Layout;

namespace Loopline.Content;

/// <summary>Undug ground: a floor's depth of wavy ledges, one column wide, that joins up with its neighbours on every side.</summary>
internal sealed class Strata
{
    /// <summary>How high the top ledge lies above the floor that it buries.</summary>
    public const float TOP = 4;
    public const int LEDGES = 4;

    /// <summary>One filler lies under the last floor, and the low ground carries on below that.</summary>
    public const int DEPTHS = FLOORS + 2;

    /// <summary>Beside the first floor, which is deeper than the rest, one more ledge lies at the level of the street.</summary>
    public const int STREET_LEDGE = -1;

    private const float LEDGE_DROP = 1.5f;
    private const int SEGMENTS = 20;
    private const float GRIT_REPEAT = COLUMN_WIDTH / 3;

    /// <summary>Where the ledges end, from the street's down. The last overhangs the floor in front.</summary>
    private static readonly float[] Edges = [BACK + 0.5f, 2.8f, -2.2f, -7.2f, FRONT - 1];

    private static readonly Material Soil = new("Soil") { Texture = Patterns.Grit };

    /// <summary>Every station's ground fades to these colours across its outermost columns, where it meets the next one's.</summary>
    private static readonly GroundColors Border = new(Color.Hex(0x9CCB66), [0xA8745A, 0xA8786C, 0x967C88, 0x7E7496, 0x66608F, 0x484478]);

    private readonly GroundColors own;
    private readonly Dictionary<int, Mesh[]> ledgesByColumn;
    private readonly Deposits park;

    /// <param name="turf">The ground beside the first floor.</param>
    /// <param name="growth">What stands on it.</param>
    /// <param name="rock">The colours that the ground passes through on the way down.</param>
    public Strata(Color turf, Action<Model>[] growth, uint[] rock)
    {
        (own, park) = (new GroundColors(turf, rock), new Deposits(1, growth));
        ledgesByColumn = Enumerable.Range(-SIDE_COLUMNS, 2 * SIDE_COLUMNS + 1).ToDictionary(column => column, Column);
    }

    /// <summary>The middle of a ledge's top, at the given x across a column.</summary>
    public static Vector3 SpotOn(int floor, int ledge, int column, float x)
    {
        // The top ledge of a filler starts under the construction wall, or under the overhang of the filler behind.
        var across = x + column * COLUMN_WIDTH;
        var back = BackAt(floor, ledge, across) - (ledge == TopLedge(floor) ? 5 : 0.6f);
        return new Vector3(x, HeightOf(ledge), (EdgeAt(floor, ledge, across) + back) / 2);
    }

    /// <summary>Adds a column of ground with all that lies in it, given the origin of the floor whose depth it has.</summary>
    public void Place(Transform parent, int floor, int column, Vector3 origin)
    {
        origin.X += column * COLUMN_WIDTH;
        parent.Show(ledgesByColumn[column][floor - 1], Soil, origin).CastsShadow = false;
        foreach (var finds in (floor == 1 ? park : Deposits.At(floor)).In(column))
        {
            parent.Show(finds, origin);
        }
    }

    private static int TopLedge(int floor) => floor == 1 ? STREET_LEDGE : 0;

    private static float HeightOf(int ledge) => ledge == STREET_LEDGE ? FLOOR_DROP - 0.1f : TOP - ledge * LEDGE_DROP;

    private static float BackAt(int floor, int ledge, float x) =>
        ledge == TopLedge(floor) ? BackOf(floor) + 2 : EdgeAt(floor, ledge - 1, x);

    /// <summary>Where a ledge ends, at an x across the whole land. No two columns share an outline, and neighbours join.</summary>
    private static float EdgeAt(int floor, int ledge, float x)
    {
        var (turn, seed) = (x / COLUMN_WIDTH * MathF.Tau, floor * LEDGES + ledge);
        float Wave(float crests, int i) => MathF.Sin(crests * turn + MathF.Tau * Scatter.Share(seed, i));
        return Edges[ledge + 1] + 0.32f * Wave(0.63f, 0) + 0.28f * Wave(1.41f, 1) + 0.2f * Wave(3.17f, 2) + 0.12f * Wave(5.3f, 3);
    }

    /// <summary>The rock darkens and lightens a little along a ledge, so that a wide window sees no band run on unchanged.</summary>
    private static float DriftAt(int floor, int ledge, float x)
    {
        var (turn, seed) = (x / COLUMN_WIDTH * MathF.Tau, 100 + floor * LEDGES + ledge);
        return 0.05f * MathF.Sin(0.47f * turn + MathF.Tau * Scatter.Share(seed)) + 0.03f * MathF.Sin(1.9f * turn + MathF.Tau * Scatter.Share(seed, 1));
    }

    private Mesh[] Column(int column) =>
    [
        .. Enumerable.Range(1, DEPTHS).Select(floor => Patterns.Covered("Strata", GRIT_REPEAT, model =>
        {
            for (var ledge = TopLedge(floor); ledge < LEDGES; ledge++)
            {
                Ledge(model, floor, ledge, column);
            }
        })),
    ];

    private void Ledge(Model model, int floor, int ledge, int column)
    {
        var (height, drop) = (HeightOf(ledge), HeightOf(ledge) - HeightOf(ledge + 1));
        var offset = column * COLUMN_WIDTH;
        float XOf(int segment) => COLUMN_WIDTH * ((float)segment / SEGMENTS - 0.5f);
        Vector3[] Line(Func<int, int, float, float> edge, float y, float z)
        {
            var line = new Vector3[SEGMENTS + 1];
            for (var segment = 0; segment < line.Length; segment++)
            {
                var x = XOf(segment);
                line[segment] = new Vector3(x, height + y, edge(floor, ledge, x + offset) + z);
            }

            return line;
        }

        // The shade deepens toward the foot of the face, and toward the foot of the ledge above.
        float Depth(Vector3 at) => at.Z >= BackAt(floor, ledge, at.X + offset) - 0.1f ? 0.16f : (height - at.Y) / drop * 0.25f;
        model.Shaded((at, _) => Model.Shade(Depth(at))).Sheet(
            [Line(EdgeAt, -drop - 0.05f, -0.55f), Line(EdgeAt, -0.4f, -0.25f), Line(EdgeAt, 0, 0.2f), Line(BackAt, 0, 0)],
            (band, segment) => Drifted(Color.Lerp(own.Of(floor, ledge, band), Border.Of(floor, ledge, band), Outward(segment)), segment));

        // Every station's outermost columns fade to the colours of the border, where they meet the next station's.
        float Outward(int segment) => Math.Abs(column) < SIDE_COLUMNS ? 0 : 0.5f + Math.Sign(column) * ((segment + 0.5f) / SEGMENTS - 0.5f);

        Color Drifted(Color color, int segment)
        {
            var drift = DriftAt(floor, ledge, XOf(segment) + COLUMN_WIDTH / SEGMENTS / 2 + offset);
            return drift > 0 ? color.Lighter(drift) : color.Darker(-drift);
        }
    }
}
