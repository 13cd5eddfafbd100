namespace Loopline.Desktop;

/// <summary>Keeps a map of the shadows of what stands still, and in each frame adds those of what moves to a copy of it.</summary>
internal sealed class ShadowPass(GL gl, MeshPainter painter)
{
    private const int FRAMES_TO_SETTLE = 120;

    /// <summary>Moving things up to this size, corner to corner, cast the shadow of their silhouette.</summary>
    private const float LARGEST_COARSENED = 8;

    /// <summary>How far from a moving thing its shadow is expected to fall.</summary>
    private const float LONGEST_SHADOW = 6;

    private readonly ShadowMap stillMap = new(gl, painter);
    private readonly ShadowMap wholeMap = new(gl, painter);
    private readonly MeshQueue queue = new();
    private Dictionary<MeshRenderer, Caster> casters = [];
    private Dictionary<MeshRenderer, Caster> castersBefore = [];
    private (Matrix4x4 WorldToMap, int Casters) stillMapHolds;
    private bool hasNewStill;
    private int stillCount;

    public ShadowFrame Frame { get; } = new();

    public void Add(MeshRenderer renderer, Mesh mesh, in Matrix4x4 placement, in Bounds bounds)
    {
        // A small newcomer to a running scene, such as a car, is likely to move.
        var isKnown = castersBefore.TryGetValue(renderer, out var before);
        var moves = isKnown ? before.Mesh != mesh || before.Placement != placement : castersBefore.Count > 0 && IsSmall(bounds);
        var unrest = moves || renderer is SnapshotRenderer ? FRAMES_TO_SETTLE : Math.Max(before.Unrest - 1, 0);
        casters[renderer] = new Caster(mesh, placement, bounds, unrest);
        if (unrest == 0)
        {
            stillCount++;
            hasNewStill |= !isKnown || before.Unrest > 0;
        }
    }

    /// <summary>Draws the casters that were added since the last call.</summary>
    public void Draw(in View view, Vector3 toSun)
    {
        if (hasNewStill || stillMapHolds != (Frame.WorldToMap, stillCount))
        {
            (hasNewStill, stillMapHolds) = (false, (Frame.WorldToMap, stillCount));
            QueueStill();
            stillMap.Draw(queue.Batches);
        }

        QueueMoving(view, -toSun * LONGEST_SHADOW);
        if (queue.Count > 0)
        {
            wholeMap.Draw(queue.Batches, over: stillMap);
        }

        (queue.Count > 0 ? wholeMap : stillMap).Bind();
        (casters, castersBefore) = (castersBefore, casters);
        Discard();
    }

    /// <summary>Forgets the casters that were added since the last drawing.</summary>
    public void Discard()
    {
        casters.Clear();
        stillCount = 0;
    }

    /// <summary>See <see cref="Rehearsal"/>.</summary>
    public void Rehearse(ReadOnlySpan<MeshBatch> batches) => wholeMap.Draw(batches, over: stillMap);

    private static bool IsSmall(in Bounds bounds) => bounds.Size.Length() <= LARGEST_COARSENED;

    private void QueueStill()
    {
        queue.Clear();
        foreach (var caster in casters.Values)
        {
            if (caster.Unrest == 0 && Frame.Holds(caster.Bounds))
            {
                queue.Add(painter.DescribeShadow(caster.Mesh, caster.Placement, isCoarse: false));
            }
        }
    }

    private void QueueMoving(in View view, Vector3 cast)
    {
        queue.Clear();
        foreach (var (mesh, placement, bounds, unrest) in casters.Values)
        {
            if (unrest > 0 && view.Sees(bounds.Including(new Bounds(bounds.Min + cast, bounds.Max + cast))))
            {
                queue.Add(painter.DescribeShadow(mesh, placement, isCoarse: IsSmall(bounds)));
            }
        }
    }

    /// <param name="Unrest">The frames that it must stay as it is before it counts as still.</param>
    private readonly record struct Caster(Mesh Mesh, Matrix4x4 Placement, Bounds Bounds, int Unrest);
}
