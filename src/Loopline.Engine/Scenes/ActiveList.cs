using System.Runtime.InteropServices;

namespace Loopline.Engine;

/// <summary>The active components of one kind, in the order in which they became active.</summary>
public sealed class ActiveList<T>
    where T : Component
{
    private readonly List<T> members = [];
    private readonly HashSet<T> known = [];

    /// <summary>The members now. The span is good until the scene next changes.</summary>
    public ReadOnlySpan<T> Snapshot()
    {
        var all = CollectionsMarshal.AsSpan(members);
        var kept = 0;
        for (var i = 0; i < all.Length; i++)
        {
            if (!all[i].IsActive)
            {
                known.Remove(all[i]);
            }
            else if (kept++ != i)
            {
                all[kept - 1] = all[i];
            }
        }

        members.RemoveRange(kept, members.Count - kept);
        return all[..kept];
    }

    internal void Add(T member)
    {
        // A run that never draws never asks for a snapshot, so the list also tidies itself before it grows.
        if (members.Count == members.Capacity)
        {
            Snapshot();
            members.EnsureCapacity(members.Count * 2);
        }

        if (known.Add(member))
        {
            members.Add(member);
        }
    }
}
