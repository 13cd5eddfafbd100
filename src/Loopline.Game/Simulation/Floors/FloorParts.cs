namespace Loopline.Game;

/// <summary>What a floor is made of.</summary>
public sealed record FloorParts
{
    /// <summary>The loop that trains ride while the floor is in play.</summary>
    public required SplineComponent Route { get; init; }

    /// <summary>In the order in which they are bought.</summary>
    public required IReadOnlyList<StopController> Stops { get; init; }

    /// <summary>Gives the smoke of a newly bought floor its place and its scale.</summary>
    public required Transform SmokePoint { get; init; }

    public required FloorCameraSettings Camera { get; init; }
}

/// <summary>The camera's pose for a floor: its offset from the floor, and its Euler angles.</summary>
public sealed record FloorCameraSettings(Vector3 Offset, Vector3 Rotation);

/// <summary>A floor of a station with its number, from 1.</summary>
public sealed record StationFloor(int FloorIndex, FloorController FloorController);
