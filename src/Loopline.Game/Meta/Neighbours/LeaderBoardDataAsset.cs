namespace Loopline.Game;

/// <summary>A stored station that a user may show: a text in the format of the station save.</summary>
public record NeighbourDataModel(MetroStationType StationType, TextAsset StationData);

/// <summary>A stored station with the users who have shown it in this run; nothing of it is saved.</summary>
public sealed record NeighbourInfo(MetroStationType StationType, TextAsset StationData) : NeighbourDataModel(StationType, StationData)
{
    public List<string> NeighbourIDs { get; } = [];
}

/// <summary>All stored stations, any number for each station type.</summary>
public sealed record LeaderBoardDataAsset(IReadOnlyList<NeighbourDataModel> NeighbourDataModels);
