using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Loopline.Desktop;

/// <summary>A <see cref="GpuCache{TKey, TValue}"/> of any kind, as the context sweeps and counts them.</summary>
internal interface IGpuCache
{
    int Count { get; }

    /// <summary>Frees the entries whose keys have been collected.</summary>
    void Sweep();
}

/// <summary>What the graphics card holds for each mesh or texture, made on first use. It keeps no key alive.</summary>
internal sealed class GpuCache<TKey, [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] TValue>(
    Func<TKey, TValue> make, Action<TValue> free) : IGpuCache
    where TKey : class
    where TValue : class
{
    private readonly ConditionalWeakTable<TKey, TValue> table = [];
    private readonly List<(WeakReference<TKey> Key, TValue Value)> entries = [];

    public int Count => entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            if (!table.TryGetValue(key, out var value))
            {
                table.Add(key, value = make(key));
                entries.Add((new WeakReference<TKey>(key), value));
            }

            return value;
        }
    }

    public void Sweep()
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (!entries[i].Key.TryGetTarget(out _))
            {
                free(entries[i].Value);
                entries.RemoveAt(i);
            }
        }
    }

    public void Clear()
    {
        entries.ForEach(entry => free(entry.Value));
        entries.Clear();
        table.Clear();
    }
}
