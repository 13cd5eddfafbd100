namespace Loopline.Game;

/// <summary>A manager that is an asset: it holds a designer's tables and outlives scenes.</summary>
public abstract class ManagerAsset
{
    /// <summary>Prepares the manager for a new scene.</summary>
    public virtual void Initialize()
    {
    }
}
