namespace Loopline.Game;

/// <summary>What the scene has to offer. A save that asks for more cannot be played.</summary>
/// <param name="FloorCapacity">The cars that a station's floor takes, by its number.</param>
public sealed record StationLimits(int Stations, int Floors, int StopsPerFloor, Func<MetroStationType, int, int> FloorCapacity)
{
    /// <summary>A station has one train, and a second from the floor that unlocks it.</summary>
    public const int TRAINS = 2;

    /// <summary>
    /// Offers give a few cars at a time past a floor's limit. More than this many past it would take an hour of nothing
    /// but their videos, without a merge.
    /// </summary>
    public const int GIFTED_CARS = 100;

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
        { metroTrains.Count: > TRAINS and var trains } => $"has {trains} trains",
        _ when station.metroTrains.Sum(static train => (long)train.metroWagons.Count) is var cars && cars > MostCars(station) =>
            $"has {cars} cars, more than its floors and the offers can give",
        { totalMergeCount: < 0 } or { totalWagonCount: < 0 } => "has a negative count",
        _ => null,
    };

    // The first car of every train, dressed as its locomotive, takes a place too.
    private long MostCars(MetroStationData station) =>
        station.stationFloors.Max(floor => (long)FloorCapacity(station.stationType, floor.floorIndex)) + GIFTED_CARS;

    private bool IsSound(FloorData? floor, int position) =>
        floor?.floorIndex == position + 1 && floor.purchasedStopCount >= 0 && floor.purchasedStopCount <= StopsPerFloor;
}
