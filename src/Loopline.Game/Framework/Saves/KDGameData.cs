namespace Loopline.Game;

// The fields of these records, in this order, are the format of the station save.

/// <summary>The station save: every owned station, in the order of purchase.</summary>
public sealed class KDGameData : SaveRecord
{
    public List<MetroStationData> metroStations = [];
}

/// <summary>One owned station. Its last floor is the one in play.</summary>
public sealed class MetroStationData : SaveRecord
{
    /// <summary>The stops that come with a station.</summary>
    public const int FREE_STOPS = 2;

    public MetroStationType stationType;
    public List<MetroData> metroTrains = [];
    public List<FloorData> stationFloors = [];
    public int totalMergeCount;
    public int totalWagonCount;

    /// <summary>A station as it is bought: its ground floor with the free stops, and no train yet.</summary>
    public static MetroStationData New(MetroStationType type) =>
        new() { stationType = type, stationFloors = [new FloorData { purchasedStopCount = FREE_STOPS }] };
}

/// <summary>One train: its skin and the tiers of its cars, without the locomotive.</summary>
public sealed class MetroData(MetroType metroType) : SaveRecord
{
    public MetroType metroType = metroType;
    public List<WagonCapacity> metroWagons = [];
}

/// <summary>One bought floor; the ground floor is number 1.</summary>
public sealed class FloorData : SaveRecord
{
    public int floorIndex = 1;
    public int purchasedStopCount;
}
