using System.Runtime.InteropServices;

namespace Loopline.Engine;

/// <summary>
/// Reports each trigger that enters a solid collider. A trigger's box is swept along its whole step,
/// so it cannot skip a collider at any speed; one that stands still is not tested at all.
/// </summary>
internal sealed class TriggerContacts
{
    private readonly List<Move> moves = [];
    private readonly List<(Collider Collider, Bounds Bounds)> solids = [];
    private readonly List<(Collider Trigger, Collider Solid)> entered = [];

    public void Step()
    {
        var colliders = Scene.Current.Colliders.Snapshot();
        var reach = GatherMoves(colliders);
        solids.Clear();
        foreach (var collider in colliders)
        {
            if (!collider.IsTrigger && collider.WorldBounds is var bounds && reach?.Overlaps(bounds) == true)
            {
                solids.Add((collider, bounds));
            }
        }

        entered.Clear();
        foreach (ref readonly var move in CollectionsMarshal.AsSpan(moves))
        {
            Sweep(move);
        }

        foreach (var (trigger, solid) in entered)
        {
            Announce(trigger, solid);
        }
    }

    private static void Announce(Collider trigger, Collider solid)
    {
        var components = trigger.SceneObject.Components;
        for (var i = 0; i < components.Count && !Runtime.Current.IsHalted; i++)
        {
            if (components[i] is Behaviour { IsActive: true } behaviour)
            {
                behaviour.Touch(solid);
            }
        }
    }

    /// <summary>Whether the segment meets the box.</summary>
    private static bool Crosses(Vector3 from, Vector3 to, Bounds box)
    {
        float enter = 0, leave = 1;
        for (var axis = 0; axis < 3; axis++)
        {
            var travel = to[axis] - from[axis];
            if (travel != 0)
            {
                var (a, b) = ((box.Min[axis] - from[axis]) / travel, (box.Max[axis] - from[axis]) / travel);
                (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
            }
            else if (from[axis] < box.Min[axis] || from[axis] > box.Max[axis])
            {
                return false;
            }
        }

        return enter <= leave;
    }

    /// <summary>Notes the triggers that have moved, and answers the box around all their moves.</summary>
    private Bounds? GatherMoves(ReadOnlySpan<Collider> colliders)
    {
        moves.Clear();
        Bounds? reach = null;
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger && collider.Transform.ToWorld(collider.Center) is var center && center != collider.LastCenter)
            {
                var from = collider.Transform.IsJumping ? center : collider.LastCenter ?? center;
                collider.LastCenter = center;
                var here = collider.WorldBounds;
                var swept = here.Including(Bounds.Around(from, here.Size));
                moves.Add(new Move(collider, from, center, here.Size, swept));
                reach = reach?.Including(swept) ?? swept;
            }
        }

        return reach;
    }

    private void Sweep(in Move move)
    {
        var (trigger, from, to, size, swept) = move;
        foreach (ref readonly var solid in CollectionsMarshal.AsSpan(solids))
        {
            if (swept.Overlaps(solid.Bounds)
                && !trigger.Touching.Contains(solid.Collider)
                && Crosses(from, to, Bounds.Around(solid.Bounds.Center, solid.Bounds.Size + size)))
            {
                trigger.Touching.Add(solid.Collider);
                entered.Add((trigger, solid.Collider));
            }
        }

        // A contact lasts until a whole step is clear of the collider, so that leaving is never taken for entering.
        for (var i = trigger.Touching.Count - 1; i >= 0; i--)
        {
            if (!trigger.Touching[i].IsActive || !swept.Overlaps(trigger.Touching[i].WorldBounds))
            {
                trigger.Touching.RemoveAt(i);
            }
        }
    }

    private readonly record struct Move(Collider Trigger, Vector3 From, Vector3 To, Vector3 Size, Bounds Swept);
}
