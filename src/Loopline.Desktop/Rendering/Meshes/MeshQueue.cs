using System.Runtime.InteropServices;

namespace Loopline.Desktop;

/// <summary>How a mesh's pixels reach the frame.</summary>
internal enum Coverage
{
    Solid,
    Cutout,
    SeeThrough,
}

/// <summary>What the instances of one draw call have in common.</summary>
/// <param name="Part">The triangles of the mesh that are drawn.</param>
/// <param name="Picture">The texture, or 0 without one.</param>
/// <param name="IsMirrored">A mirroring placement turns the triangles inside out.</param>
internal readonly record struct MeshState(GpuMesh Mesh, MeshPart Part, uint Picture, Coverage Coverage, bool IsMirrored);

/// <summary>One mesh, ready to be queued.</summary>
internal readonly record struct MeshDraw(MeshState State, MeshInstance Instance);

/// <summary>The instances of one draw call.</summary>
internal sealed class MeshBatch
{
    public MeshState State { get; set; }

    public float Nearest { get; set; }

    public List<MeshInstance> Instances { get; } = [];
}

/// <summary>Gathers meshes into as few draw calls as their order allows.</summary>
internal sealed class MeshQueue
{
    private readonly Dictionary<MeshState, MeshBatch> byState = [];
    private readonly List<MeshBatch> batches = [];

    public int Count { get; private set; }

    public Span<MeshBatch> Batches => CollectionsMarshal.AsSpan(batches)[..Count];

    public void Clear()
    {
        byState.Clear();
        Count = 0;
    }

    /// <summary>Adds a mesh whose turn does not matter.</summary>
    public void Add(in MeshDraw draw, float depth = 0)
    {
        var batch = CollectionsMarshal.GetValueRefOrAddDefault(byState, draw.State, out _) ??= Open(draw.State);
        batch.Nearest = MathF.Min(batch.Nearest, depth);
        batch.Instances.Add(draw.Instance);
    }

    /// <summary>Adds a mesh that is drawn after all before it.</summary>
    public void Append(in MeshDraw draw, bool mayJoin = true) =>
        (mayJoin && Batches is [.., var last] && last.State == draw.State ? last : Open(draw.State)).Instances.Add(draw.Instance);

    /// <summary>What is drawn first hides the rest before it is shaded, so the costly textured meshes come last.</summary>
    public void SortForHiding() =>
        Batches.Sort(static (a, b) => (a.State.Picture != 0, a.Nearest).CompareTo((b.State.Picture != 0, b.Nearest)));

    private MeshBatch Open(in MeshState state)
    {
        if (Count == batches.Count)
        {
            batches.Add(new MeshBatch());
        }

        var batch = batches[Count++];
        (batch.State, batch.Nearest) = (state, float.MaxValue);
        batch.Instances.Clear();
        return batch;
    }
}
