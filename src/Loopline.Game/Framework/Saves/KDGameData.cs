namespace Loopline.Game;

// The fields of these records, in this order, are the format of the station save.

/// <summary>The station save: every owned station, in the order of purchase.</summary>
public sealed class KDGameData
{
    public List<MetroStationData> metroStations = [];
}

/// <summary>One owned station. Its last floor is the one in play.</summary>
public sealed class MetroStationData
{
    public MetroStationType stationType;
    public List<MetroData> metroTrains = [];
    public List<FloorData> stationFloors = [];
    public int totalMergeCount;
    public int totalWagonCount;
}

/// <summary>One train: its skin and the tiers of its cars, without the locomotive.</summary>
public sealed class MetroData(MetroType metroType)
{
    public MetroType metroType = metroType;
    public List<WagonCapacity> metroWagons = [];
}

/// <summary>One bought floor; the ground floor is number 1.</summary>
public sealed class FloorData
{
    public int floorIndex = 1;
    public int purchasedStopCount;
}
