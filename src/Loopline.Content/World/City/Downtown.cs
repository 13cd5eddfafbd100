/*
 * Fills each street column with six equal lots, and puts a tenement or an office tower on each
 * according to its storeys. The base class calls Build once for each column when it makes the
 * block meshes, and reads the traffic, skyline and horizon from here.
 */
using static Loopline.Content.WorldPaints;

namespace Loopline.Content;

/// <summary>Tenements with neon on their roofs, between towers of glass.</summary>
internal sealed class Downtown(StationFinish finish) : Cityscape(finish)
{
    private const int LOTS = 6;
    /// <summary>
    /// Build centres the lots with lot - 2.5, and MiddleStoreys has one entry for each, so a new
    /// count must change all three.
    /// </summary>
    private const float LOT = Layout.COLUMN_WIDTH / LOTS;

    /// <summary>The storeys on each lot of the block above the station. From four up it is an office tower.</summary>
    private static readonly int[] MiddleStoreys = [2, 5, 1, 6, 2, 4];

    private const int TALLEST = 6;

    protected override float Horizon => 19;

    protected override (Sprite Middle, Sprite Sides) Skyline => Skylines.Downtown;

    protected override Action<Model>[][] Traffic =>
    [
        [Vehicles.Taxi, at => Vehicles.Car(at, Purple), at => Vehicles.Van(at, Orange), Vehicles.Taxi],
        [at => Vehicles.Bus(at, Red, decks: 2), Vehicles.Taxi, at => Vehicles.Car(at, Teal), at => Vehicles.Car(at, White), Vehicles.Taxi],
    ];

    protected override void Build(Model block, int column)
    {
        // The ground starts where the far pavement ends, at 12.6, and must reach past the backs of
        // the buildings, at most 17.5.
        Strip(block, FRONTAGE + 1, Horizon, -0.05f, Slate);
        for (var lot = 0; lot < LOTS; lot++)
        {
            var storeys = column == 0 ? MiddleStoreys[lot] : 1 + (int)(Scatter.Share(column, lot) * TALLEST);
            // Odd lots stand back by 0.4. The extra 3 keeps columns -1 and 1 from matching: lot 0
            // gets turn 4 in one and 1 in the other.
            var (front, turn) = (block.At((lot - 2.5f) * LOT, 0, FRONTAGE + lot % 2 * 0.4f), lot + Math.Abs(column) + (column < 0 ? 3 : 0));
            if (storeys < 4)
            {
                Buildings.Tenement(front, LOT - 0.3f, storeys, Finish.Facade(turn / 2), Bright(turn * 3 + 4));
            }
            else
            {
                Buildings.OfficeTower(front, LOT - 0.5f, storeys, lot % 3 == 0 ? White : Finish.Facade(turn));
            }
        }

        Plants.Tree(block.Mirrored().At(LOT * 2, 0, FRONTAGE - 1.3f).Scale(0.7f));
    }
}
