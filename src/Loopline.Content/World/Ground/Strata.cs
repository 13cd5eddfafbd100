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

    private readonly Color turf;
    private readonly uint[] rock;
    private readonly Mesh[] ledges;
    private readonly Deposits park;

    /// <param name="turf">The ground beside the first floor.</param>
    /// <param name="growth">What stands on it.</param>
    /// <param name="rock">The colours that the ground passes through on the way down.</param>
    public Strata(Color turf, Action<Model>[] growth, uint[] rock)
    {
        (this.turf, this.rock, park) = (turf, rock, new Deposits(1, growth));
        ledges = [.. Enumerable.Range(1, DEPTHS).Select(floor => Patterns.Covered("Strata", GRIT_REPEAT, model => Lay(model, floor)))];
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
        parent.Show(ledges[floor - 1], Soil, origin).CastsShadow = false;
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

    private void Lay(Model model, int floor)
    {
        for (var ledge = TopLedge(floor); ledge < LEDGES; ledge++)
        {
            var face = RockAt((floor - 1) * LEDGES + Math.Max(ledge, 0));
            Ledge(model, floor, ledge, floor == 1 ? turf.Darker((ledge & 1) * 0.07f) : face, face);
        }
    }

    private static void Ledge(Model model, int floor, int ledge, Color top, Color face)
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
            (band, _) => band == 0 ? face.Darker(0.1f) : band == 1 ? top.Lighter(0.12f) : top);
    }

    /// <summary>Light and dark layers alternate, while the colour drifts with the depth.</summary>
    private Color RockAt(int layer)
    {
        var along = (float)layer / (DEPTHS * LEDGES) * (rock.Length - 1);
        var color = Color.Lerp(Color.Hex(rock[(int)along]), Color.Hex(rock[(int)along + 1]), along % 1);
        return (layer % LEDGES) switch
        {
            0 => color,
            1 => color * new Color(1.3f, 1.28f, 1.2f),
            2 => color * Color.Hex(0xEDD0D0),
            _ => color * new Color(1.14f, 1.1f, 1.1f),
        };
    }
}
