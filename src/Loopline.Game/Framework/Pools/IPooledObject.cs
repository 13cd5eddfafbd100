namespace Loopline.Game;

/// <summary>A component that wants to hear of its object's life in a pool.</summary>
public interface IPooledObject
{
    /// <summary>Once, right after the pool has made the object.</summary>
    void OnObjectInstantiate();

    /// <summary>The object has been handed out: it is active, placed and parented.</summary>
    void OnObjectGetFromPool();

    /// <summary>The object has come back and is about to be deactivated.</summary>
    void OnObjectReturnToPool();
}
