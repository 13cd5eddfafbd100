/*
 * Replaces the buildings across the road with water, and sets ships, docks or a beach on it. Build
 * lays the sea, foam, railing and palms in every column, then KindOf chooses between the
 * lighthouse scene, Docks and Beach. All three scenes are placed from sea, whose origin is the
 * water surface at the building line, so a height of 0 there is the waterline.
 */
using static Loopline.Content.WorldPaints;

namespace Loopline.Content;

/// <summary>A promenade of palms, with the liner, the lighthouse and the docks on the water beyond it.</summary>
internal sealed class Seafront(StationFinish finish) : Cityscape(finish)
{
    private const float SEA_LEVEL = -0.6f;

    protected override float Horizon => 31;

    protected override float CloudHeight => 15;

    protected override (Sprite Middle, Sprite Sides) Skyline => Skylines.FarShore;

    protected override Action<Model>[][] Traffic =>
    [
        [at => Vehicles.Car(at, Pink), at => Vehicles.Van(at, Blue), at => Vehicles.Car(at, Orange)],
        [at => Vehicles.Bus(at, Yellow, decks: 1), at => Vehicles.Car(at, Teal)],
    ];

    protected override void Build(Model block, int column)
    {
        var kind = KindOf(column);
        var shore = new Vector3(0, 0, FRONTAGE);
        Strip(block.Gradient(shore, Color.White, Vector3.Forward * Horizon, Color.Hex(0x8FB8F5)), FRONTAGE + 1, Horizon, SEA_LEVEL, Water);
        var sea = block.At(0, SEA_LEVEL, FRONTAGE);
        // The last fleck lies 3 + 21 * 0.72 = 18.12 beyond the frontage, at about 29.7, which is
        // still short of the horizon at 31. The column shifts the flecks sideways, but their sizes
        // repeat.
        for (var i = 0; i < 22; i++)
        {
            sea.At(Scatter.Between(-18, 18, i, column), 0.04f, 3 + i * 0.72f)
                .Tile(Outline.Ellipse(Scatter.Between(0.6f, 1.5f, i), 0.12f, 6), Foam);
        }

        Furniture.Railing(block.At(0, 0, FRONTAGE + 0.8f), Layout.COLUMN_WIDTH, White);
        Plants.Palm(block.Row(2, new Vector3(28, 0, 0)).At(0, 0, FRONTAGE - 0.8f));
        switch (kind)
        {
            case 0:
                Vehicles.Liner(sea.At(-4, 0, 7));
                Buildings.Lighthouse(sea.At(16.5f, 0.5f, 9));
                Vehicles.Sailboat(sea.At(9.5f, 0, 14), Orange);
                Vehicles.Sailboat(sea.At(-18, 0, 12).Turn(y: 180), Pink);
                break;
            case 1:
                Docks(sea, column);
                break;
            default:
                Beach(sea, column);
                break;
        }
    }

    /// <summary>Beyond the nearest columns, the quay is laid out the other way round and loaded otherwise.</summary>
    private static void Docks(Model sea, int column)
    {
        var side = Math.Abs(column) > 1 ? -1 : 1;
        // The quay is 0.6 high and the sea lies 0.6 down, so its top is level with the promenade.
        // The place kept is that top.
        var quay = sea.At(0, 0, 3.5f).Block(30, 0.6f, 5, Stone).At(0, 0.6f, 0);
        // Only the crane's position changes sides; its boom points toward +x either way.
        Buildings.DockCrane(quay.At(-8 * side, 0, 0.8f));
        for (var i = 0; i < 3 + Math.Abs(column); i++)
        {
            // Three stacks side by side, filled layer by layer. Container 3 goes on top of
            // container 0, raised by 1.4, the height of one container.
            Vehicles.Container(quay.At((3 + i % 3 * 3.4f) * side, i / 3 * 1.4f, 0), Bright(i * 3 + column + Layout.SIDE_COLUMNS));
        }

        Vehicles.Freighter(sea.At(2 * side, 0, 11 + Math.Abs(column)));
    }

    private void Beach(Model sea, int column)
    {
        var side = Math.Abs(column) > 1 ? -1 : 1;
        var sand = sea.At(0, 0, 0.5f).Prism(Outline.Arc(1, 0, 180, 12).Scaled(17, 7), 0.4f, Sand).At(0, 0.4f, 1.5f);
        // Column 1 gets 4 huts, at -6, -2, 2 and 6. The spacing of 4 leaves room between roofs
        // about 3.2 wide.
        var huts = 3 + Math.Abs(column);
        for (var i = 0; i < huts; i++)
        {
            Buildings.BeachHut(sand.At((i - (huts - 1) / 2f) * 4, 0, 0.4f), Finish.Facade(i + column + Layout.SIDE_COLUMNS), Bright(i * 3 + column + Layout.SIDE_COLUMNS));
        }

        Vehicles.Sailboat(sea.At(-9 * side, 0, 12), Red);
        Vehicles.Sailboat(sea.At(8 * side, 0, 15).Turn(y: 160), Yellow);
    }
}
