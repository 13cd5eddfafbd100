/*
 * Lays out each column as a row of town houses with one gap, which holds the town hall above the
 * station and a small park elsewhere. KindOf picks the arrangement, the distance from the station
 * decides whether it is flipped, and the column number varies storeys and colours. The base class
 * calls Build while it makes each block mesh.
 */
using static Loopline.Content.Layout;
using static Loopline.Content.WorldPaints;

namespace Loopline.Content;

/// <summary>Town houses, shops and a park around the domed city hall.</summary>
internal sealed class OldTown(StationFinish finish) : Cityscape(finish)
{
    private static readonly Paint[] Roofs = [Terracotta, Slate, Red.Darker(0.12f), Navy.Lighter(0.2f)];

    protected override float Horizon => 22;

    protected override (Sprite Middle, Sprite Sides) Skyline => Skylines.OldTown;

    protected override Action<Model>[][] Traffic =>
    [
        [Vehicles.Taxi, at => Vehicles.Bus(at, Teal, decks: 1), at => Vehicles.Car(at, Red)],
        [at => Vehicles.Car(at, Blue), at => Vehicles.Van(at, Green), at => Vehicles.Car(at, Pink), Vehicles.Taxi],
    ];

    protected override void Build(Model block, int column)
    {
        Strip(block, FRONTAGE + 1, Horizon, -0.05f, Grass);
        // A row of low domes hides the edge of the ground just before the skyline.
        block.At(0, 0, Horizon - 0.8f).Row(10, new Vector3(4, 0, 0)).Grounded(2.5f).Dome(2.8f, 2.6f, 1.6f, Leaf, 8);
        // Columns -1 and 2 are of kind 1, and columns 1 and -2 are of kind 2.
        var (front, kind) = (block.At(0, 0, FRONTAGE), KindOf(column));

        // Beyond the nearest columns the lots are laid out the other way round, and every column has storeys and colours of its own.
        var side = Math.Abs(column) > 1 ? -1 : 1;
        (float X, int Storeys)[] houses = kind switch
        {
            0 => [(-17.1f, 2), (-11.3f, 1), (11.3f, 1), (17.1f, 2)],
            1 => [(-17, 1), (-11, 2), (5, 2), (11, 3), (17, 1)],
            _ => [(-17, 1), (-11, 3), (-5, 2), (1, 1), (17, 1)],
        };
        for (var i = 0; i < houses.Length; i++)
        {
            var storeys = Math.Abs(column) <= 1 ? houses[i].Storeys : 1 + (int)(Scatter.Share(column, i) * 3);
            // Adding SIDE_COLUMNS keeps turn from going below zero in the leftmost columns, so the
            // remainder is a valid index into Roofs.
            var (lot, turn) = (front.At(houses[i].X * side, 0, i % 2 * 0.3f), i + (column + SIDE_COLUMNS) * 3);
            Buildings.Townhouse(lot, 5.6f, storeys, Finish.Facade(turn), Roofs[turn % Roofs.Length], Bright(turn * 3));
        }

        if (kind == 0)
        {
            Buildings.TownHall(front, Finish.Facade(0));
            Plants.Tree(front.Mirrored().At(6.6f, 0, -1).Scale(0.7f), Blossom);
        }
        else
        {
            // The park stands in the middle of the gap. For kind 1, houses 5.6 wide at -11 and 5
            // leave -8.2 to 2.2 free, which centres on -3.
            var park = front.At((kind == 1 ? -3 : 9) * side, 0, 3);
            Plants.Tree(park.At(-2.4f, 0, 2).Scale(1.3f));
            Plants.Tree(park.At(2.2f, 0, 0), Blossom);
            Furniture.Bench(park.At(-1.5f, 0, -2), Red);
        }
    }
}
