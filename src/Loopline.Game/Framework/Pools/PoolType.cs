namespace Loopline.Game;

/// <summary>The key of an object pool.</summary>
public enum PoolType
{
    Default,
    Passenger,
    GhostText,
}
