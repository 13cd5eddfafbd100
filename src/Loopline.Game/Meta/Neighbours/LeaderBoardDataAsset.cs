namespace Loopline.Game;

/// <summary>A stored station that a user may show: a text in the format of the station save.</summary>
public sealed record NeighbourDataModel(MetroStationType StationType, TextAsset StationData);

/// <summary>All stored stations, any number for each station type.</summary>
public sealed record LeaderBoardDataAsset(IReadOnlyList<NeighbourDataModel> NeighbourDataModels);
