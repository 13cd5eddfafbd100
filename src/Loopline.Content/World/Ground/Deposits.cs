using System.Collections.Concurrent;
using static Loopline.Content.Finds;

namespace Loopline.Content;

/// <summary>The things strewn over the ledges at one floor's depth, differently in each column.</summary>
internal sealed class Deposits(int floor, Action<Model>[] finds)
{
    /// <summary>In the columns beside the station, what lies further out than this is a mesh apart, which a narrow window culls.</summary>
    private const float NEAR_STATION = 10;

    /// <summary>From the second floor down. The filler shows a row in its order, from the construction wall forward.</summary>
    private static readonly Action<Model>[][] Layers =
    [
        [Mole, WaterMain, Treasure, Roots, OldBone, Fossil, Boulders, Ammonite, Boulders, OldBone],
        [OldBone, Ruins, Boulders, Treasure, Mole, WaterMain, Boulders, Ruins, Roots, Boulders],
        [Starfish, Fossil, Ammonite, Boulders, Ruins, OldBone, Boulders, Ammonite, Starfish, Treasure],
        [Ammonite, Nest, Fossil, Boulders, OldBone, Nest, Boulders, Aquamarine, Ammonite, Starfish],
        [GoldOre, MineCart, Aquamarine, Boulders, GlowCaps, Fossil, GoldOre, Boulders, Treasure, Aquamarine],
        [GlowCaps, Amethyst, MineCart, GoldOre, Aquamarine, Boulders, GlowCaps, Amethyst, Boulders, Nest],
        [Amethyst, GlowCaps, Ruby, Treasure, Aquamarine, GoldOre, Boulders, Amethyst, Ruby, Lava],
        [Ruby, Lava, Amethyst, GoldOre, Aquamarine, Lava, Boulders, Ruby, GlowCaps, Boulders],
        [Lava, Ruby, Boulders, GoldOre, Amethyst, Lava, Boulders, Ruby, GoldOre, Boulders],
    ];

    private static readonly Deposits[] Underground = [.. Layers.Select((finds, i) => new Deposits(i + 2, finds))];

    /// <summary>A filler's top ledge is kept clear at its sides, for the digger and the marks.</summary>
    private static readonly (float X, int Ledge)[] FillerSpots =
        [(1.5f, 0), (-11.5f, 1), (13, 1), (3, 1), (-14, 2), (9.5f, 2), (-4, 2), (-9, 3), (15, 3), (3, 3)];

    /// <summary>Each find is modelled once and then stamped, as there are hundreds of them.</summary>
    private static readonly ConcurrentDictionary<Action<Model>, MeshData> Modelled = new();

    private readonly Dictionary<int, Mesh[]> columns = [];

    public static Deposits At(int floor) => Underground[floor - 2];

    public Mesh[] In(int column)
    {
        if (!columns.TryGetValue(column, out var meshes))
        {
            columns[column] = meshes = Math.Abs(column) == 1
                ? [Strewn(column, x => x * column < -NEAR_STATION), Strewn(column, x => x * column >= -NEAR_STATION)]
                : [Strewn(column, _ => true)];
        }

        return meshes;
    }

    private Mesh Strewn(int column, Func<float, bool> includes) => Model.Mesh("Finds", model =>
    {
        var (seed, before) = (floor * 16 + column, -1);
        foreach (var (i, (x, ledge)) in (column == 0 ? FillerSpots : FlankSpots(seed)).Index())
        {
            if (includes(x))
            {
                var size = column == 0 ? 1.15f : Scatter.Between(0.9f, 1.25f, seed, i);
                var facing = column != 0 && Scatter.Share(i, seed) < 0.5f ? -1 : 1;
                var pick = column == 0 ? i : NextPick(seed, i, before);
                var find = Modelled.GetOrAdd(finds[pick % finds.Length], Model.Build);
                before = pick;
                model.At(Strata.SpotOn(floor, ledge, column, x)).Scale(size * facing, size, size).Add(find);
            }
        }
    });

    /// <summary>A find at random, but never the one just placed, nor another of the same kind.</summary>
    private int NextPick(int seed, int spot, int before)
    {
        var pick = 0;
        for (var draw = 0; draw == 0 || (before >= 0 && finds[pick] == finds[before] && draw < finds.Length); draw++)
        {
            pick = (int)(Scatter.Share(seed, 1000 + spot + 100 * draw) * finds.Length);
        }

        return pick;
    }

    /// <summary>
    /// Each ledge is shared out in stretches, a different number on each, with a spot somewhere in each,
    /// so that the columns side by side in a wide window never repeat one another.
    /// </summary>
    private IEnumerable<(float X, int Ledge)> FlankSpots(int seed)
    {
        var (fewest, most, play) = floor == 1 ? (3, 5, 0.25f) : (1, 3, 0.3f);
        return
            from ledge in Enumerable.Range(Strata.STREET_LEDGE, Strata.LEDGES + 1)
            where floor == 1 || ledge != Strata.STREET_LEDGE
            let perLedge = fewest + (int)(Scatter.Share(seed, 500 + ledge) * (most - fewest + 1))
            from stretch in Enumerable.Range(0, perLedge)
            let along = (stretch + 0.5f + Scatter.Between(-play, play, seed, ledge * 8 + stretch)) / perLedge
            select ((along - 0.5f) * (Layout.COLUMN_WIDTH - 4), ledge);
    }
}
