using System.Runtime.InteropServices;

namespace Loopline.Desktop;

/// <summary>See-through meshes and quads, drawn by render queue, then by sorting order, then from far to near.</summary>
internal sealed class SeeThroughQueue(MeshPainter meshes, QuadPainter quads)
{
    private readonly List<Entry> entries = [];
    private readonly List<MeshDraw> draws = [];
    private readonly List<Bounds> meshBounds = [];
    private readonly MeshQueue batches = new();
    private readonly QuadBatch emitted = new();

    /// <summary>For each batch, how many quads are drawn before it.</summary>
    private readonly List<int> quadsBefore = [];

    public void Clear()
    {
        entries.Clear();
        draws.Clear();
        meshBounds.Clear();
    }

    /// <param name="material">The one of the model's materials that <paramref name="draw"/> covers its part with.</param>
    /// <param name="bounds">Of the whole mesh, in the world.</param>
    public void Add(MeshRenderer model, Material material, in MeshDraw draw, float depth, in Bounds bounds)
    {
        entries.Add(new Entry(model, material.RenderQueue, depth, draws.Count));
        draws.Add(draw);
        meshBounds.Add(bounds);
    }

    public void Add(QuadRenderer flat, float depth)
    {
        var material = flat switch
        {
            SpriteRenderer sprite => sprite.Material,
            RibbonRenderer ribbon => ribbon.Material,
            ParticleSystem particles => particles.Material,
            _ => null,
        };
        entries.Add(new Entry(flat, material?.RenderQueue ?? 0, depth, 0));
    }

    public void Prepare(in View view)
    {
        batches.Clear();
        quads.Clear();
        quadsBefore.Clear();
        CollectionsMarshal.AsSpan(entries).Sort();
        foreach (var entry in entries)
        {
            if (entry.Renderer is QuadRenderer flat)
            {
                flat.Emit(emitted, view.Eye);
                quads.Add(emitted.Quads, view, flat.IgnoresDepth);
                emitted.Clear();
                continue;
            }

            batches.Append(draws[entry.Draw], mayJoin: quadsBefore is [.., var before] && before == quads.Count);
            if (batches.Count > quadsBefore.Count)
            {
                quadsBefore.Add(quads.Count);
            }
        }

        quads.Upload();
    }

    /// <summary>Marks the tiles of the screen that what was prepared may cover.</summary>
    public void MarkOn(ScreenTiles tiles, in Matrix4x4 worldToClip)
    {
        foreach (var bounds in meshBounds)
        {
            tiles.Mark(worldToClip, bounds);
        }

        quads.MarkOn(tiles);
    }

    public void Draw()
    {
        var drawn = 0;
        for (var i = 0; i < batches.Count; i++)
        {
            quads.Draw(drawn, quadsBefore[i]);
            meshes.Draw(batches.Batches.Slice(i, 1));
            drawn = quadsBefore[i];
        }

        quads.Draw(drawn, quads.Count);
    }

    private readonly record struct Entry(Renderer Renderer, int Queue, float Depth, int Draw) : IComparable<Entry>
    {
        // The parts of one model that share a queue go in the order of its materials.
        private (int, int, float, int, int) Turn => (Queue, Renderer.SortingOrder, -Depth, Renderer.SceneObject.Id, Draw);

        public int CompareTo(Entry other) => Turn.CompareTo(other.Turn);
    }
}
