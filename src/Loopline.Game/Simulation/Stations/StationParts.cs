namespace Loopline.Game;

/// <summary>What a station is made of.</summary>
public sealed record StationParts
{
    public required MetroStation Layout { get; init; }

    public required TrainDataManager TrainData { get; init; }

    /// <summary>Its x is the camera's x while the station is on screen.</summary>
    public required Transform CameraPoint { get; init; }

    public required HoleFillerController Fillers { get; init; }

    public required ConstructionWallController Wall { get; init; }
}
