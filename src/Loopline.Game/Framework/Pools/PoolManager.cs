/*
 * Keeps one shelf of idle objects for each pool type, filled when the component is created and
 * then reached through two ActionManager entries, one that hands out and one that takes back. An
 * object leaves from the front of its shelf's queue and comes back to the end, and an empty shelf
 * makes another instead of refusing. The type alone picks the shelf, so an object is to be
 * returned under the type it was taken with.
 */
using Vantrel;

namespace Loopline.Game;

/// <summary>Hands ready-made objects out through the event hub and takes them back, first in, first out.</summary>
public sealed class PoolManager(IReadOnlyList<Pool> pools) : Behaviour
{
    private readonly Dictionary<PoolType, Shelf> shelves = [];

    public SceneObject? SpawnFromPool(PoolType type, Vector3 position, Transform? parent)
    {
        if (ShelfOf(type)?.Take() is not { } item)
        {
            return null;
        }

        item.SetActive(true);
        item.Transform.Position = position;
        item.SetParent(parent);
        item.Get<IPooledObject>()?.OnObjectGetFromPool();
        return item;
    }

    public void ReturnPool(SceneObject item, PoolType type)
    {
        // The hook runs while the object is still active. With an unknown type the object is then
        // hidden but joins no queue.
        item.Get<IPooledObject>()?.OnObjectReturnToPool();
        item.SetActive(false);
        ShelfOf(type)?.Put(item);
    }

    protected override void OnCreate()
    {
        foreach (var pool in pools)
        {
            // Add throws on a repeated key, so a pool type may be listed only once.
            shelves.Add(pool.type, new Shelf(pool, new SceneObject(pool.type.ToString(), Transform).Transform));
        }

        // Subscribed after the shelves are filled, so that no request comes before them.
        ActionManager.GetItemFromPool += SpawnFromPool;
        ActionManager.ReturnItemToPool += ReturnPool;
    }

    private Shelf? ShelfOf(PoolType type)
    {
        if (!shelves.TryGetValue(type, out var shelf))
        {
            EngineLog.Error($"Pool with tag {type}doesnt exist");
        }

        return shelf;
    }

    /// <summary>The idle objects of one pool, under their holder.</summary>
    private sealed class Shelf
    {
        private readonly Pool pool;
        private readonly Transform holder;
        private readonly Queue<SceneObject> queue = new();

        // The queue's contents again, since every return asks whether it is a second one.
        private readonly HashSet<SceneObject> idle = [];

        public Shelf(Pool pool, Transform holder)
        {
            (this.pool, this.holder) = (pool, holder);
            for (var i = 0; i < pool.size; i++)
            {
                Put(Make());
            }
        }

        public SceneObject Take()
        {
            if (queue.TryDequeue(out var item))
            {
                idle.Remove(item);
                return item;
            }

            // With a size of 2 and both objects out, a third request makes a new one and the size
            // becomes 3.
            pool.size++;
            return Make();
        }

        public void Put(SceneObject item)
        {
            item.SetParent(holder);
            // Add is false for an object that is already idle, which keeps it from being queued
            // twice and handed to two callers.
            if (idle.Add(item))
            {
                queue.Enqueue(item);
            }
            else
            {
                Log.Message("Pool Contains :" + item.Name, Colors.red);
            }
        }

        private SceneObject Make()
        {
            var item = pool.objectTemplate(holder);
            item.Name = $"{pool.type} :{item.Id}";
            item.SetActive(false);
            item.Get<IPooledObject>()?.OnObjectInstantiate();
            return item;
        }
    }
}
