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
    private readonly Dictionary<int, Mesh[]> ledgesBySide;
    private readonly Deposits park;

    /// <param name="turf">The ground beside the first floor.</param>
    /// <param name="growth">What stands on it.</param>
    /// <param name="rock">The colours that the ground passes through on the way down.</param>
    public Strata(Color turf, Action<Model>[] growth, uint[] rock)
    {
        (own, park) = (new GroundColors(turf, rock), new Deposits(1, growth));
        ledgesBySide = Enumerable.Range(-1, 3).ToDictionary(side => side, Column);
    }

    /// <summary>The middle of a ledge's top, at the given x.</summary>
    public static Vector3 SpotOn(int floor, int ledge, float x)
    {
        // The top ledge of a filler starts under the construction wall, or under the overhang of the filler behind.
        var back = BackAt(floor, ledge, x) - (ledge == TopLedge(floor) ? 5 : 0.6f);
        return new Vector3(x, HeightOf(ledge), (EdgeAt(floor, ledge, x) + back) / 2);
    }

    /// <summary>Adds a column of ground with all that lies in it, given the origin of the floor whose depth it has.</summary>
    public void Place(Transform parent, int floor, int column, Vector3 origin)
    {
        origin.X += column * COLUMN_WIDTH;
        parent.Show(ledgesBySide[column / SIDE_COLUMNS][floor - 1], Soil, origin).CastsShadow = false;
        foreach (var finds in (floor == 1 ? park : Deposits.At(floor)).In(column))
        {
            parent.Show(finds, origin);
        }
    }

    private static int TopLedge(int floor) => floor == 1 ? STREET_LEDGE : 0;

    private static float HeightOf(int ledge) => ledge == STREET_LEDGE ? FLOOR_DROP - 0.1f : TOP - ledge * LEDGE_DROP;

    private static float BackAt(int floor, int ledge, float x) =>
        ledge == TopLedge(floor) ? BackOf(floor) + 2 : EdgeAt(floor, ledge - 1, x);

    private static float EdgeAt(int floor, int ledge, float x)
    {
        var (turn, seed) = (x / COLUMN_WIDTH * MathF.Tau, floor * LEDGES + ledge);
        float Wave(int crests) => MathF.Sin(crests * turn + MathF.Tau * Scatter.Share(seed, crests));
        return Edges[ledge + 1] + 0.36f * Wave(1) + 0.36f * Wave(3) + 0.2f * Wave(5);
    }

    /// <param name="side">-1 or 1 for the outermost column on the left or the right, and 0 for any other.</param>
    private Mesh[] Column(int side) =>
    [
        .. Enumerable.Range(1, DEPTHS).Select(floor => Patterns.Covered("Strata", GRIT_REPEAT, model =>
        {
            for (var ledge = TopLedge(floor); ledge < LEDGES; ledge++)
            {
                Ledge(model, floor, ledge, side);
            }
        })),
    ];

    private void Ledge(Model model, int floor, int ledge, int side)
    {
        var (height, drop) = (HeightOf(ledge), HeightOf(ledge) - HeightOf(ledge + 1));
        Vector3[] Line(Func<int, int, float, float> edge, float y, float z) =>
        [
            .. Enumerable.Range(0, SEGMENTS + 1)
                .Select(i => COLUMN_WIDTH * ((float)i / SEGMENTS - 0.5f))
                .Select(x => new Vector3(x, height + y, edge(floor, ledge, x) + z)),
        ];

        // The shade deepens toward the foot of the face, and toward the foot of the ledge above.
        float Depth(Vector3 at) => at.Z >= BackAt(floor, ledge, at.X) - 0.1f ? 0.16f : (height - at.Y) / drop * 0.25f;
        model.Shaded((at, _) => Model.Shade(Depth(at))).Sheet(
            [Line(EdgeAt, -drop - 0.05f, -0.55f), Line(EdgeAt, -0.4f, -0.25f), Line(EdgeAt, 0, 0.2f), Line(BackAt, 0, 0)],
            (band, segment) => Color.Lerp(own.Of(floor, ledge, band), Border.Of(floor, ledge, band), Outward(segment)));

        float Outward(int segment) => side == 0 ? 0 : 0.5f + side * ((segment + 0.5f) / SEGMENTS - 0.5f);
    }
}
