/*
 * Keeps the one KDGameData in memory and publishes it through the delegates of ActionManager, so
 * that other code can ask the hub. OnCreate settles which data is in use before it adds its
 * handlers, and OnStart then begins the timed reports. The handlers read the field when they are
 * called and so see later changes to the data, but a change is written only when WriteData runs,
 * directly or through ActionManager.UpdateData.
 */
using Vantrel;

namespace Loopline.Game;

/// <summary>Owns the station save: reads it or begins a new game, answers the hub's questions about it and writes it back.</summary>
public sealed class GameDataController(DataManager dataManager, StationLimits limits) : Behaviour
{
    private const int MINUTES_PER_REPORT = 5;
    private const int LAST_REPORT_MINUTES = 25;

    private KDGameData gameData = new();

    public void WriteData() => dataManager.WriteJson(gameData);

    protected override void OnCreate()
    {
        // A null result counts as having no save, and BeginNewGame then writes a fresh one.
        if (dataManager.ReadSave<KDGameData>(limits.FindFault) is { } saved)
        {
            gameData = saved;
        }
        else
        {
            BeginNewGame();
        }

        ActionManager.KDGameDATA = () => gameData;
        VantrelAndroid.Init();
        ActionManager.UpdateData += WriteData;
        ActionManager.IsStationPurchased += station => Find(station.MetroStation.Type);
        ActionManager.GetMetroStationData += Find;
        ActionManager.UnlockedFloorLevel += () => Total(static _ => 1);
        ActionManager.UnlockedTotalStopCount += () => Total(static floor => floor.purchasedStopCount);
        // Needs at least one station, which a new game adds beforehand; purchase order makes the
        // last entry the latest.
        ActionManager.GetLastPurchasedStationType = () => gameData.metroStations.GetLast()!.stationType;
    }

    protected override void OnStart() => Run(ReportTimeSpent());

    private static IEnumerable<Wait> ReportTimeSpent()
    {
        // Reports the running total after 5, 10, 15, 20 and 25 real minutes, then ends.
        for (var minutes = MINUTES_PER_REPORT; minutes <= LAST_REPORT_MINUTES; minutes += MINUTES_PER_REPORT)
        {
            yield return Wait.RealSeconds(MINUTES_PER_REPORT * 60);
            AnalyticsHub.Instance.CustomTimeSpentEvent(minutes);
        }
    }

    private void BeginNewGame()
    {
        // Money and the first-open mark go to the preferences at once; only the station data waits
        // for WriteData.
        PrefManager.SetMoney(RemoteManager.Instance.InitialMoneyAmount);
        PrefManager.SetFirstOpen();
        var station = MetroStationData.New(MetroStationType.MetroStation_1);
        station.metroTrains.Add(new MetroData(MetroType.Normal) { metroWagons = [WagonCapacity.Tier1] });
        gameData.metroStations.Add(station);
        WriteData();
    }

    /// <summary>
    /// Gives null for a station that is not owned.
    /// </summary>
    private MetroStationData? Find(MetroStationType type) => gameData.metroStations.FirstWith(static station => station.stationType, type);

    /// <summary>
    /// Sums over the floors of every owned station: a weight of 1 counts floors, purchasedStopCount
    /// counts stops.
    /// </summary>
    private int Total(Func<FloorData, int> perFloor)
    {
        var total = 0;
        foreach (var station in gameData.metroStations)
        {
            foreach (var floor in station.stationFloors)
            {
                total += perFloor(floor);
            }
        }

        return total;
    }
}
