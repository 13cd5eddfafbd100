namespace Loopline.Game;

/// <summary>What a pool is filled with.</summary>
public sealed class Pool(PoolType type, Template<SceneObject> objectTemplate, int size)
{
    public readonly PoolType type = type;
    public readonly Template<SceneObject> objectTemplate = objectTemplate;

    /// <summary>The objects made at the start, and one more for each time the pool ran dry.</summary>
    public int size = size;
}
