namespace Loopline.Game;

/// <summary>What the scene has to offer. A save that asks for more cannot be played.</summary>
public sealed record StationLimits(int Stations, int Floors, int StopsPerFloor)
{
    /// <summary>What is impossible about the save, or null when it is sound.</summary>
    public string? FindFault(KDGameData save)
    {
        if (save.metroStations.Count == 0 || save.metroStations.Count > Stations)
        {
            return $"it has {save.metroStations.Count} stations";
        }

        foreach (var (index, station) in save.metroStations.Index())
        {
            if (FindFault(station, (MetroStationType)(index + 1)) is { } fault)
            {
                return $"station {index + 1} {fault}";
            }
        }

        return null;
    }

    private static bool IsSound(MetroData? train) =>
        train is { metroWagons.Count: > 0 }
        && Enum.IsDefined(train.metroType)
        && train.metroWagons.TrueForAll(static tier => tier > 0 && Enum.IsDefined(tier));

    private string? FindFault(MetroStationData? station, MetroStationType expected) => station switch
    {
        _ when station?.stationType != expected => "is missing",
        { stationFloors.Count: var floors } when floors == 0 || floors > Floors => $"has {floors} floors",
        _ when station.stationFloors.Select(IsSound).Contains(false) => "has a floor or a stop that does not exist",
        _ when !station.metroTrains.TrueForAll(IsSound) => "has a train without cars, or an unknown skin or tier",
        { totalMergeCount: < 0 } or { totalWagonCount: < 0 } => "has a negative count",
        _ => null,
    };

    private bool IsSound(FloorData? floor, int position) =>
        floor?.floorIndex == position + 1 && floor.purchasedStopCount >= 0 && floor.purchasedStopCount <= StopsPerFloor;
}
