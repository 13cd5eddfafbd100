using System.Text.Json;

namespace Loopline.Playtesting;

/// <summary>Progress to start from, written as the game's own files. The tutorial is done.</summary>
public sealed class SavedGame
{
    private const int STOPS_PER_FLOOR = 2;

    private readonly KDGameData data = new();
    private readonly Dictionary<string, object> preferences = new() { [VantUtil.PKEY_HAS_TUTORIAL] = 0 };

    /// <summary>Three stations dug out, each with two trains and 50 cars of every tier, and the third on screen.</summary>
    /// <param name="stations">How many are owned.</param>
    /// <param name="unfinished">The number of a station that has its last floor still to buy.</param>
    public static SavedGame LateGame(int stations = 3, int? unfinished = null)
    {
        var tiers = Enum.GetValues<WagonCapacity>()[..^1];
        var train = Enumerable.Range(0, 25).Select(i => tiers[^(1 + i * tiers.Length / 25)]).ToArray();
        var save = new SavedGame();
        for (var number = 1; number <= stations; number++)
        {
            var (floor, cars) = number == unfinished ? (7, train[..17]) : (8, train);
            save.Station(floor, stops: 2, cars, cars);
        }

        return save;
    }

    /// <summary>Adds the next station and puts it on screen.</summary>
    /// <param name="floor">The floor in play; those above it have both their stops.</param>
    /// <param name="stops">The stops bought on the floor in play.</param>
    /// <param name="trains">The cars of each train; without any, one train of one car.</param>
    public SavedGame Station(int floor = 1, int stops = STOPS_PER_FLOOR, params WagonCapacity[][] trains)
    {
        data.metroStations.Add(new MetroStationData
        {
            stationType = (MetroStationType)(data.metroStations.Count + 1),
            stationFloors = [.. Enumerable.Range(1, floor).Select(i => new FloorData { floorIndex = i, purchasedStopCount = i < floor ? STOPS_PER_FLOOR : stops })],
            metroTrains = [.. trains.DefaultIfEmpty([WagonCapacity.Tier1]).Select(cars => new MetroData(MetroType.Normal) { metroWagons = [.. cars!] })],
        });
        return Preference(VantUtil.PKEY_LAST_ACTIVE_STATION, data.metroStations.Count);
    }

    public SavedGame Money(int money) => Preference(VantUtil.PKEY_MONEY, money);

    /// <summary>The offers, the wheel and the leaderboard have been introduced, so their buttons stand on the HUD.</summary>
    public SavedGame WithPinnedButtons() => Preference(VantUtil.PKEY_FIRST_INCOME_OFFERED, 1)
        .Preference(VantUtil.PKEY_FIRST_SPEED_OFFERED, 1)
        .Preference(VantUtil.PKEY_FIRST_SPIN_PANEL_OFFERED, 1)
        .Preference("LeaderBoardActivated", 1);

    public SavedGame Preference(string key, object value)
    {
        preferences[key] = value;
        return this;
    }

    public void WriteTo(string folder)
    {
        File.WriteAllText(Path.Combine(folder, "KDGameData.json"), JsonHelper.ToJson([data], prettyPrint: true));
        File.WriteAllText(Path.Combine(folder, "Preferences.json"), JsonSerializer.Serialize(preferences));
    }
}
