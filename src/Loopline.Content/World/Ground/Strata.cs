using static Loopline.Content.Layout;

namespace Loopline.Content;

/// <summary>Undug ground: a floor's depth of wavy ledges, one column wide, that joins up with its neighbours on every side.</summary>
internal sealed class Strata
{
    /// <summary>How high the top ledge lies above the floor that it buries.</summary>
    public const float TOP = 4;

    /// <summary>One filler lies under the last floor, and the low ground carries on below that.</summary>
    public const int DEPTHS = FLOORS + 2;

    private const float LEDGE_DROP = 1.5f;
    private const int SEGMENTS = 24;
    private const float GRIT_REPEAT = COLUMN_WIDTH / 3;

    /// <summary>Where each ledge ends, from the top one down. The last overhangs the floor in front.</summary>
    private static readonly float[] Edges = [2.8f, -2.2f, -7.2f, FRONT - 1];

    /// <summary>What lies at each depth: first the turf beside the first floor, last the deepest rock.</summary>
    private static readonly Action<Model>[][] FindsByDepth =
    [
        [Plants.Tree, Plants.Shrub, Plants.Fir, Finds.Boulders, Plants.Tree, Finds.Roots, Finds.Mole, Plants.Shrub],
        [Finds.Mole, Finds.WaterMain, Finds.Treasure, Finds.Roots, Finds.OldBone, Finds.Fossil, Finds.Boulders, Finds.Ammonite],
        [Finds.OldBone, Finds.Ruins, Finds.Boulders, Finds.Treasure, Finds.Starfish, Finds.WaterMain, Finds.Ruins, Finds.Boulders],
        [Finds.Ammonite, Finds.Fossil, Finds.Boulders, Finds.Ammonite, Finds.OldBone, Finds.Fossil, Finds.Starfish, Finds.Boulders],
        [Finds.Aquamarine, Finds.MineCart, Finds.Boulders, Finds.GlowCaps, Finds.Amethyst, Finds.Fossil, Finds.Treasure, Finds.Boulders],
        [Finds.Ruby, Finds.Lava, Finds.Amethyst, Finds.GlowCaps, Finds.Aquamarine, Finds.Lava, Finds.Ruby, Finds.Amethyst],
    ];

    /// <summary>The top ledge is kept clear at its sides, for the digger and the marks.</summary>
    private static readonly (float X, int Ledge)[] Spots = [(1.5f, 0), (-11, 1), (13, 1), (3, 1), (-15, 2), (9, 2), (-4, 2), (-9, 3), (15, 3), (3, 3)];

    private static readonly Mesh[] FindMeshes = [.. Enumerable.Range(0, FindsByDepth.Length * 2).Select(i => Model.Mesh("Finds", model => Bury(model, i / 2, i % 2)))];

    private readonly Mesh[] ledges;

    /// <param name="turf">The ground beside the first floor.</param>
    /// <param name="rock">The colours that the ground passes through on the way down.</param>
    public Strata(Color turf, params uint[] rock) => ledges =
        [.. Enumerable.Range(1, DEPTHS).Select(floor => Patterns.Covered("Strata", GRIT_REPEAT, model => Lay(model, floor, turf, rock)))];

    public static Material Soil { get; } = new("Soil") { Texture = Patterns.Grit };

    /// <summary>Adds a column of ground with its finds, at the origin of the floor whose depth it has.</summary>
    public void Place(Transform parent, int floor, int column, Vector3 position)
    {
        var depth = floor == 1 ? 0 : Math.Min((floor + 1) / 2, FindsByDepth.Length - 1);
        position.X += column * COLUMN_WIDTH;
        parent.Show(ledges[floor - 1], Soil, position).CastsShadow = false;
        parent.Show(FindMeshes[depth * 2 + ((floor + column) & 1)], position);
    }

    private static void Bury(Model model, int depth, int variant)
    {
        var finds = FindsByDepth[depth];
        var place = variant == 0 ? model : model.Scale(-1, 1, 1);
        for (var i = 0; i < Spots.Length; i++)
        {
            var (x, ledge) = Spots[i];
            var z = (EdgeAt(ledge, variant == 0 ? x : -x) + (ledge == 0 ? BACK - 3 : EdgeAt(ledge - 1, variant == 0 ? x : -x) - 0.6f)) / 2;
            finds[(i + variant * 4) % finds.Length](place.At(x, TOP - ledge * LEDGE_DROP, z));
        }
    }

    private static void Lay(Model model, int floor, Color turf, uint[] rock)
    {
        for (var ledge = 0; ledge < Edges.Length; ledge++)
        {
            var (index, top) = (ledge, TOP - ledge * LEDGE_DROP);
            var color = floor == 1 && ledge < 3 ? turf.Darker(ledge % 2 * 0.07f) : RockAt((floor - 1) * Edges.Length + ledge, rock);
            var face = floor == 1 ? RockAt(ledge, rock) : color;
            Ledge(model, top, LEDGE_DROP, x => EdgeAt(index, x), x => index == 0 ? BACK + 2 : EdgeAt(index - 1, x), color, face);
        }

        if (floor == 1)
        {
            Ledge(model, FLOOR_DROP - 0.1f, FLOOR_DROP - TOP, x => EdgeAt(1, x) + 13, _ => FIRST_FLOOR_BACK + 2, turf.Darker(0.07f), RockAt(0, rock));
        }
    }

    private static void Ledge(Model model, float top, float drop, Func<float, float> front, Func<float, float> back, Color color, Color face)
    {
        Vector3[] Line(Func<float, float> edge, float y, float z) =>
            [.. Enumerable.Range(0, SEGMENTS + 1).Select(i => COLUMN_WIDTH * ((float)i / SEGMENTS - 0.5f)).Select(x => new Vector3(x, top + y, edge(x) + z))];

        // The shade deepens toward the foot of the face, and toward the foot of the ledge above.
        model.Shaded((at, _) => Model.Shade(MathF.Max((top - at.Y) / drop * 0.3f, (at.Z - back(at.X) + 2) * 0.1f))).Sheet(
            [Line(front, -drop - 0.05f, -0.55f), Line(front, -0.35f, -0.25f), Line(front, 0, 0.2f), Line(back, 0, -2), Line(back, 0, 0)],
            (band, _) => band == 0 ? face.Darker(0.1f) : band == 1 ? color.Lighter(0.1f) : color);
    }

    private static float EdgeAt(int ledge, float x)
    {
        var turn = x / COLUMN_WIDTH * MathF.Tau;
        return Edges[ledge] + 0.5f * MathF.Sin(2 * turn + ledge * 1.1f) + 0.28f * MathF.Sin(5 * turn + ledge * 2.9f);
    }

    /// <summary>Light and dark layers alternate, while the colour drifts with the depth.</summary>
    private static Color RockAt(int layer, uint[] rock)
    {
        var along = (float)layer / (DEPTHS * Edges.Length) * (rock.Length - 1);
        var color = Color.Lerp(Color.Hex(rock[(int)along]), Color.Hex(rock[(int)along + 1]), along % 1);
        return (layer % 4) switch { 0 => color, 1 => color.Lighter(0.14f), 2 => color.Darker(0.1f), _ => color.Lighter(0.07f) };
    }
}
