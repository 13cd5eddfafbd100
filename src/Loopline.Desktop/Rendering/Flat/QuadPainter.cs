using System.Runtime.InteropServices;

namespace Loopline.Desktop;

/// <summary>
/// Projects the quads of a pass, finds their pixels, and draws stretches of them in one call. A stretch may read from several
/// pages of the atlas at once, so that pictures which the workers happened to finish at different times still share a call.
/// One that reads a single page is drawn by the plain program, as a software rasteriser reads every page that the other
/// program can choose from in every pixel.
/// </summary>
internal sealed class QuadPainter
{
    /// <summary>The textures that one call of a painter that reads many pages can read from.</summary>
    public const int PAGES_AT_ONCE = 8;

    /// <summary>A depth just behind the near plane.</summary>
    private const float FOREMOST = -0.999f;

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly SpriteStore sprites;
    private readonly ShaderProgram program;
    private readonly ShaderProgram onePage;
    private readonly int pagesAtOnce;
    private readonly uint layout;
    private readonly uint cornerBuffer;
    private readonly uint indexBuffer;
    private readonly List<Corner> corners = [];
    private readonly List<uint> textures = [];
    private readonly List<Vector4> places = [];

    /// <summary>
    /// Whether each quad's texture holds nothing else. Such a texture may have sides that are not powers of two, which drivers
    /// treat as another state (see <see cref="Rehearsal"/>), so it has a call to itself.
    /// </summary>
    private readonly List<bool> alone = [];

    private readonly List<Stretch> stretches = [];
    private readonly List<uint> stretchPages = [];
    private int indexedQuads;

    /// <param name="gpu">The context.</param>
    /// <param name="painters">The shared tools.</param>
    /// <param name="readsManyPages">One call reads from up to <see cref="PAGES_AT_ONCE"/> textures, at a small cost in every pixel.</param>
    public QuadPainter(Gpu gpu, Painters painters, bool readsManyPages)
    {
        (this.gpu, gl, sprites) = (gpu, gpu.Gl, painters.Sprites);
        (program, onePage, pagesAtOnce) = readsManyPages
            ? (painters.ManyPageQuadProgram, painters.QuadProgram, PAGES_AT_ONCE)
            : (painters.QuadProgram, painters.QuadProgram, 1);
        (layout, cornerBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, cornerBuffer);
        gl.Attribute<Corner>(0, 4, 0);
        gl.Attribute<Corner>(1, 4, 16);
        gl.Attribute<Corner>(2, 4, 32);
        gl.Attribute<Corner>(3, 1, 48);
    }

    /// <summary>How many quads wait to be drawn. Those that cannot be seen are dropped as they are added.</summary>
    public int Count => textures.Count;

    /// <summary>The last quad that is opaque and fills the window, or -1.</summary>
    public int LastCover { get; private set; } = -1;

    public void Clear()
    {
        LastCover = -1;
        corners.Clear();
        textures.Clear();
        alone.Clear();
    }

    /// <summary>May draw model pictures, so it belongs before a pass and not inside it.</summary>
    public void Add(ReadOnlySpan<Quad> quads, in View view, bool ignoresDepth)
    {
        Texture? shown = null;
        Region? region = null;
        foreach (ref readonly var quad in quads)
        {
            var projected = new ProjectedQuad(quad, view);
            if (projected.IsOutside)
            {
                continue;
            }

            // The cells of a sliced or cut image follow its first one, whatever their stretch.
            var scale = projected.ScaleOf(quad);
            if (quad.Texture != shown || quad.A.Uv == Vector2.Zero)
            {
                (shown, region) = (quad.Texture, sprites.Find(quad.Texture, scale, isBackdrop: projected.FillsWindow));
            }

            if (region is null)
            {
                continue;
            }

            if (region.IsOpaque && quad.A.Color.W >= 1 && projected.FillsWindow)
            {
                LastCover = Count;
            }

            var steepness = 2 * Glyph.REACH * scale;
            var ramp = quad.Edge > 0 ? new Vector2(steepness, 0.5f - quad.Edge * steepness) : Vector2.UnitX;
            textures.Add(region.Texture);
            alone.Add(region.IsAlone);
            AddCorner(quad.A, projected.Corners.X);
            AddCorner(quad.B, projected.Corners.Y);
            AddCorner(quad.C, projected.Corners.Z);
            AddCorner(quad.D, projected.Corners.W);

            void AddCorner(in QuadCorner corner, Vector4 place)
            {
                place.Z = ignoresDepth ? FOREMOST * place.W : place.Z;
                corners.Add(new Corner(place, corner.Color, region.Area.At(corner.Uv), ramp, 0));
            }
        }
    }

    /// <summary>
    /// What the quads from <paramref name="first"/> up to <paramref name="last"/> look like: a number that changes with any of their
    /// corners or pictures, and the tiles of <paramref name="tiles"/> that they cover.
    /// </summary>
    public (int Hash, TileBlock Block) LookOf(int first, int last, ScreenTiles tiles)
    {
        var run = CollectionsMarshal.AsSpan(corners)[(first * 4)..(last * 4)];
        var look = new HashCode();
        look.AddBytes(MemoryMarshal.AsBytes(run));
        look.AddBytes(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(textures)[first..last]));
        places.Clear();
        foreach (ref readonly var corner in run)
        {
            places.Add(corner.Position);
        }

        return (look.ToHashCode(), tiles.BlockOf(CollectionsMarshal.AsSpan(places)));
    }

    /// <summary>Adds a quad of no size; see <see cref="Rehearsal"/>.</summary>
    public void AddEmpty(uint texture, bool isAlone)
    {
        textures.Add(texture);
        alone.Add(isAlone);
        corners.AddRange(new Corner[4]);
    }

    /// <summary>Shrinks a quad that was added, by its place among them, to a point, which draws nothing and costs next to nothing.</summary>
    public void Collapse(int quad)
    {
        foreach (ref var corner in CollectionsMarshal.AsSpan(corners).Slice(4 * quad, 4))
        {
            corner = corner with { Position = Vector4.UnitW };
        }
    }

    /// <summary>Hands the quads that were added to the graphics card.</summary>
    public void Upload()
    {
        CutIntoStretches();

        gl.BindVertexArray(layout);
        gl.Fill<Corner>(BufferTargetARB.ArrayBuffer, cornerBuffer, CollectionsMarshal.AsSpan(corners));
        if (Count > indexedQuads)
        {
            indexedQuads = Math.Max(2 * Count, 4096);
            ReadOnlySpan<int> pattern = [0, 1, 2, 0, 2, 3];
            var indices = new int[indexedQuads * pattern.Length];
            for (var i = 0; i < indices.Length; i++)
            {
                indices[i] = i / pattern.Length * 4 + pattern[i % pattern.Length];
            }

            gl.Fill<int>(BufferTargetARB.ElementArrayBuffer, indexBuffer, indices, BufferUsageARB.StaticDraw);
        }
    }

    public void Draw(int first, int end)
    {
        if (first >= end)
        {
            return;
        }

        gl.BindVertexArray(layout);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        foreach (var stretch in stretches)
        {
            var (from, to) = (Math.Max(first, stretch.First), Math.Min(end, stretch.End));
            if (from < to)
            {
                (stretch.Pages > 1 ? program : onePage).Use();
                Bind(stretch);
                gpu.DrawIndexed(from * 6, (to - from) * 6);
            }
        }
    }

    public void Free()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([cornerBuffer, indexBuffer]);
    }

    /// <summary>Cuts the quads into stretches of at most as many textures as a call reads, and tells each corner its texture's place.</summary>
    private void CutIntoStretches()
    {
        stretches.Clear();
        stretchPages.Clear();
        var all = CollectionsMarshal.AsSpan(corners);
        var (first, firstPage) = (0, 0);
        for (var i = 0; i < Count; i++)
        {
            var pages = CollectionsMarshal.AsSpan(stretchPages)[firstPage..];
            var place = pages.IndexOf(textures[i]);
            if (place < 0 && i > first && (alone[i] || alone[first] || pages.Length == pagesAtOnce))
            {
                stretches.Add(new Stretch(first, i, firstPage, pages.Length));
                (first, firstPage) = (i, stretchPages.Count);
            }

            if (place < 0)
            {
                place = stretchPages.Count - firstPage;
                stretchPages.Add(textures[i]);
            }

            foreach (ref var corner in all.Slice(4 * i, 4))
            {
                corner = corner with { Page = place };
            }
        }

        if (Count > first)
        {
            stretches.Add(new Stretch(first, Count, firstPage, stretchPages.Count - firstPage));
        }
    }

    /// <summary>Units that the stretch leaves over repeat its first texture, so that the driver always meets the same state.</summary>
    private void Bind(in Stretch stretch)
    {
        for (var unit = 0; unit < pagesAtOnce; unit++)
        {
            gl.Bind(Sampler.Pictures + unit, stretchPages[stretch.FirstPage + (unit < stretch.Pages ? unit : 0)]);
        }
    }

    /// <summary>Quads from <paramref name="First"/> up to <paramref name="End"/>, drawn in one call.</summary>
    /// <param name="FirstPage">Where its textures begin in the list of them all.</param>
    /// <param name="Pages">How many it reads from.</param>
    private readonly record struct Stretch(int First, int End, int FirstPage, int Pages);

    /// <summary>Mirrors the inputs of <c>quad.vert</c>.</summary>
    /// <param name="Page">The place of its texture among those of its stretch.</param>
    private readonly record struct Corner(Vector4 Position, Vector4 Color, Vector2 Uv, Vector2 Ramp, float Page);
}
