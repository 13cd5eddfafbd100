namespace Loopline.Game;

/// <summary>The layout and the tuning of a stop. Points are in the stop's own space.</summary>
public sealed record StopParts
{
    /// <summary>Where boarding passengers run to.</summary>
    public required Vector3 GetInPoint { get; init; }

    /// <summary>Where the floating amount starts.</summary>
    public required Vector3 GhostTextPoint { get; init; }

    /// <summary>The queue's places, front first.</summary>
    public required IReadOnlyList<Vector3> WaitingPoints { get; init; }

    /// <summary>Seconds between arrivals once the queue is long.</summary>
    public required float SpawnCooldown { get; init; }

    public required int MaxCapacity { get; init; }

    /// <summary>The closed look of the stop until it is bought.</summary>
    public FillController? Fill { get; init; }

    /// <summary>The decorative passengers of a neighbour's stop: an inactive child.</summary>
    public PassengerAnimation? PassengerAnimation { get; init; }

    /// <summary>Passengers that arrive together.</summary>
    public int CreateCount { get; init; } = 1;

    /// <summary>A shorter queue refills without pause, and a longer one is cut to this when it leaves the screen.</summary>
    public int KeptPassengers { get; init; } = 10;
}
