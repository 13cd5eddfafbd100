using System.Text.Json;

namespace Loopline.Playtesting;

/// <summary>Progress to start from, written as the game's own files. The tutorial is done.</summary>
public sealed class SavedGame
{
    private const int STOPS_PER_FLOOR = 2;

    private readonly KDGameData data = new();
    private readonly Dictionary<string, object> preferences = new() { [VantUtil.PKEY_HAS_TUTORIAL] = 0 };

    /// <summary>Three stations dug out, each with two trains and 50 cars of every tier, and the third on screen.</summary>
    public static SavedGame LateGame(int stations = 3)
    {
        var tiers = Enum.GetValues<WagonCapacity>()[..^1];
        var train = Enumerable.Range(0, 25).Select(i => tiers[^(1 + i * tiers.Length / 25)]).ToArray();
        var save = new SavedGame();
        for (var i = 0; i < stations; i++)
        {
            save.Station(floor: 8, stops: 2, train, train);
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
