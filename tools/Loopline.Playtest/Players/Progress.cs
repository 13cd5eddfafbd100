namespace Loopline.Playtesting;

/// <summary>What a player would miss if a restart lost it: the balance, and the floors, stops and cars of every owned station.</summary>
public sealed record Progress(int Money, string Stations)
{
    /// <summary>What the game on screen holds now, read from the stations as they ride rather than from the files.</summary>
    public static Progress Of(Playtest game) => new(game.Money, string.Join("; ", ActionManager.KDGameDATA().metroStations.Select(saved => Describe(saved.stationType))));

    /// <summary>Upgrades bought so far, all stations together; each purchase adds one.</summary>
    public static int Purchases() => ActionManager.KDGameDATA().metroStations.Sum(station =>
        1 + station.totalWagonCount + station.totalMergeCount + station.stationFloors.Count + station.stationFloors.Sum(floor => floor.purchasedStopCount));

    public override string ToString() => $"${Money}, {Stations}";

    private static string Describe(MetroStationType type)
    {
        if (ActionManager.GetStationController(type) is not { } station)
        {
            return $"{type} not built";
        }

        var cars = station.Trains.SelectMany(train => train.Wagons.Skip(1)).Select(car => (int)car.DefaultWagonCapacity).Order();
        return $"{type} on floor {station.ActiveFloorCount()} with {station.TotalStopCount()} stops and cars {string.Join(" ", cars)}";
    }
}
