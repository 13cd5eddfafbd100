/*
 * Keeps one index into the ordered station list and answers questions about it through
 * ActionManager's delegates. OnCreate hooks those up; OnStart then restores the index from
 * preferences, initializes the stations recorded in the save and announces the active one. After
 * that MoveView alone shifts the index, and a purchase leaves it where it is. The list must hold
 * at least one station, since the index is used unchecked.
 */
using Vantrel;

namespace Loopline.Game;

/// <summary>Knows all stations, which of them is on screen, and buys the next. It must start before whatever asks for that station.</summary>
public sealed class SubwayManager(IReadOnlyList<SubwayController> stations) : Behaviour
{
    private int activeStationIndex;

    public IReadOnlyList<SubwayController> Stations => stations;

    public static void InitializePurchasedStation(SubwayController station) => station.InitializeStation();

    public SubwayController? GetNextStation() => stations.ElementAtOrDefault(activeStationIndex + 1);

    public SubwayController? GetPreviousStation() => stations.ElementAtOrDefault(activeStationIndex - 1);

    public bool NextStation() => MoveView(1, "No more next station!");

    public bool PreviousStation() => MoveView(-1, "No more previous station!");

    protected override void OnCreate()
    {
        ActionManager.ActiveMetroStation = () => stations[activeStationIndex];
        ActionManager.ChangeActiveStation += direction => direction == Direction.Next ? NextStation() : PreviousStation();
        ActionManager.PurchaseStation += PurchaseStation;
        ActionManager.GetStation += direction => direction == Direction.Next ? GetNextStation() : GetPreviousStation();
        ActionManager.GetStationController += StationOf;
        ActionManager.IsLastSubwayStation += station => station == stations[^1];
    }

    protected override void OnStart()
    {
        var wanted = (MetroStationType)PrefManager.GetLastActiveStation;
        if (ActionManager.GetMetroStationData(wanted) is not null)
        {
            // A type that matches no station ends at index 0, because FirstOrDefault then yields a
            // default pair.
            activeStationIndex = stations.Index().FirstOrDefault(entry => entry.Item.MetroStation.Type == wanted).Index;
        }

        foreach (var record in ActionManager.KDGameDATA().metroStations)
        {
            StationOf(record.stationType)?.InitializeStation();
        }

        ActionManager.OnActiveStationChanged?.Invoke(stations[activeStationIndex]);
    }

    private static void PurchaseStation(SubwayController station)
    {
        // Recorded first, so that the game data already holds the station when it initializes and
        // when UpdateData is raised.
        ActionManager.KDGameDATA().metroStations.Add(MetroStationData.New(station.MetroStation.Type));
        InitializePurchasedStation(station);
        ActionManager.UpdateData?.Invoke();
    }

    private SubwayController? StationOf(MetroStationType type) => stations.FirstOrDefault(station => station.MetroStation.Type == type);

    private bool MoveView(int step, string refusal)
    {
        // With three stations and index 2, a step of 1 asks for place 3, gets null and is refused;
        // the index stays 2.
        if (stations.ElementAtOrDefault(activeStationIndex + step) is not { } station)
        {
            Log.Message(refusal);
            return false;
        }

        // Moved before the event, so that a listener asking for ActiveMetroStation gets the new
        // one.
        activeStationIndex += step;
        ActionManager.OnActiveStationChanged?.Invoke(station);
        PrefManager.SetLastActiveStation((int)station.MetroStation.Type);
        return true;
    }
}
