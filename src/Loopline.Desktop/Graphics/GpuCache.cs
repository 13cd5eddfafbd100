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
/// <param name="clock">The frame now, by which each entry remembers when it was last wanted.</param>
internal sealed class GpuCache<TKey, [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] TValue>(
    Func<TKey, TValue> make, Action<TValue> free, Func<int> clock) : IGpuCache
    where TKey : class
    where TValue : class
{
    private readonly ConditionalWeakTable<TKey, Entry> table = [];
    private readonly List<Entry> entries = [];

    public int Count => entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            if (!table.TryGetValue(key, out var entry))
            {
                table.Add(key, entry = new Entry(new WeakReference<TKey>(key), make(key)));
                entries.Add(entry);
            }

            entry.LastWanted = clock();
            return entry.Value;
        }
    }

    /// <summary>Notes of the key's entry, if there is one, that it may soon be wanted, or that it could not be.</summary>
    public void Note(TKey key, bool mayBeWanted)
    {
        if (!table.TryGetValue(key, out var entry))
        {
            return;
        }

        if (mayBeWanted)
        {
            entry.LastWanted = clock();
        }
        else
        {
            entry.LastOutOfReach = clock();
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

    /// <summary>
    /// Frees the entries that were last noted out of reach and that no frame has wanted for so many frames, and tells of each key
    /// that it let go. Those never noted out of reach stay, as what a screen over the world, or a scene away, shows no longer.
    /// </summary>
    /// <returns>Whether it freed any.</returns>
    public bool Evict(int frames, Action<TKey> letGo)
    {
        var (now, count) = (clock(), entries.Count);
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (entry.LastOutOfReach > entry.LastWanted && now - entry.LastWanted >= frames && entry.Key.TryGetTarget(out var key))
            {
                free(entry.Value);
                table.Remove(key);
                entries.RemoveAt(i);
                letGo(key);
            }
        }

        return entries.Count < count;
    }

    public void Clear()
    {
        entries.ForEach(entry => free(entry.Value));
        entries.Clear();
        table.Clear();
    }

    private sealed class Entry(WeakReference<TKey> key, TValue value)
    {
        public WeakReference<TKey> Key => key;

        public TValue Value => value;

        public int LastWanted { get; set; }

        public int LastOutOfReach { get; set; }
    }
}
