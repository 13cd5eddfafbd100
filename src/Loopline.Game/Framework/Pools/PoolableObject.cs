namespace Loopline.Game;

/// <summary>Passes an object's life in its pool on to callbacks, for objects without a behaviour of their own.</summary>
public sealed class PoolableObject : Component, IPooledObject
{
    public Action? onObjectCreated;
    public Action? onObjectGetFromPool;
    public Action? onObjectReturnToPool;

    public void OnObjectInstantiate() => onObjectCreated?.Invoke();

    public void OnObjectGetFromPool() => onObjectGetFromPool?.Invoke();

    public void OnObjectReturnToPool() => onObjectReturnToPool?.Invoke();
}
