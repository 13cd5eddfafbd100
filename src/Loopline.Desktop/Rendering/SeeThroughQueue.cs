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

    /// <summary>Each quad renderer's quads, from the first up to the last.</summary>
    private readonly List<(Entry Entry, int First, int Last)> quadRuns = [];

    /// <summary>What each thing looked like in the frame whose changes were last marked, and in the one before it.</summary>
    private Dictionary<(Renderer, int Part), Look> looks = [];
    private Dictionary<(Renderer, int Part), Look> looksBefore = [];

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
        // The parts of a model come one after another.
        var part = entries is [.., { Renderer: var last, Part: var before }] && last == model ? before + 1 : 0;
        entries.Add(new Entry(model, material.RenderQueue, depth, draws.Count, part));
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
        entries.Add(new Entry(flat, material?.RenderQueue ?? 0, depth, 0, 0));
    }

    public void Prepare(in View view)
    {
        batches.Clear();
        quads.Clear();
        quadsBefore.Clear();
        quadRuns.Clear();
        CollectionsMarshal.AsSpan(entries).Sort();
        foreach (var entry in entries)
        {
            if (entry.Renderer is QuadRenderer flat)
            {
                var first = quads.Count;
                flat.Emit(emitted, view.Eye);
                quads.Add(emitted.Quads, view, flat.IgnoresDepth);
                emitted.Clear();
                quadRuns.Add((entry, first, quads.Count));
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

    /// <summary>
    /// Marks the tiles of the screen where what was prepared looks otherwise than when this was last called: where each thing that
    /// came, went, moved or changed was and is. What stays as it was is in the picture of that frame already.
    /// </summary>
    public void MarkChangesOn(ScreenTiles tiles, in Matrix4x4 worldToClip)
    {
        (looks, looksBefore) = (looksBefore, looks);
        looks.Clear();
        foreach (var entry in entries)
        {
            if (entry.Renderer is MeshRenderer)
            {
                Note(entry.Renderer, entry.Part, new Look(draws[entry.Draw], entry.Order, tiles.BlockOf(worldToClip, meshBounds[entry.Draw])));
            }
        }

        foreach (var (entry, first, last) in quadRuns)
        {
            if (last > first)
            {
                var (hash, block) = quads.LookOf(first, last, tiles);
                Note(entry.Renderer, 0, new Look(default, HashCode.Combine(hash, entry.Order), block));
            }
        }

        foreach (var gone in looksBefore.Values)
        {
            tiles.Mark(gone.Block);
        }

        void Note(Renderer renderer, int part, in Look look)
        {
            looks[(renderer, part)] = look;
            var isKnown = looksBefore.Remove((renderer, part), out var before);
            if (isKnown && before == look)
            {
                return;
            }

            tiles.Mark(look.Block);
            if (isKnown)
            {
                tiles.Mark(before.Block);
            }
        }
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

    /// <param name="Draw">A mesh's; a quad renderer has none.</param>
    /// <param name="Hash">Its place in the order of drawing, and a quad renderer's look (see <see cref="QuadPainter.LookOf"/>).</param>
    private readonly record struct Look(MeshDraw Draw, int Hash, TileBlock Block);

    /// <param name="Part">Which of its model's see-through parts it is.</param>
    private readonly record struct Entry(Renderer Renderer, int Queue, float Depth, int Draw, int Part) : IComparable<Entry>
    {
        // The parts of one model that share a queue go in the order of its materials.
        private (int, int, float, int, int) Turn => (Queue, Renderer.SortingOrder, -Depth, Renderer.SceneObject.Id, Draw);

        /// <summary>What puts it before or after the others, apart from its distance.</summary>
        public int Order => HashCode.Combine(Queue, Renderer.SortingOrder);

        public int CompareTo(Entry other) => Turn.CompareTo(other.Turn);
    }
}
