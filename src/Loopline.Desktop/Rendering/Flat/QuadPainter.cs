using System.Runtime.InteropServices;

namespace Loopline.Desktop;

/// <summary>Projects the quads of a pass, finds their pixels, and draws stretches of them in one call a texture.</summary>
internal sealed class QuadPainter
{
    /// <summary>A depth just behind the near plane.</summary>
    private const float FOREMOST = -0.999f;

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly SpriteStore sprites;
    private readonly ShaderProgram program;
    private readonly uint layout;
    private readonly uint cornerBuffer;
    private readonly uint indexBuffer;
    private readonly List<Corner> corners = [];
    private readonly List<uint> textures = [];
    private int indexedQuads;

    public QuadPainter(Gpu gpu, Painters painters)
    {
        (this.gpu, gl, sprites, program) = (gpu, gpu.Gl, painters.Sprites, painters.QuadProgram);
        (layout, cornerBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, cornerBuffer);
        gl.Attribute<Corner>(0, 4, 0);
        gl.Attribute<Corner>(1, 4, 16);
        gl.Attribute<Corner>(2, 4, 32);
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
            AddCorner(quad.A, projected.Corners.X);
            AddCorner(quad.B, projected.Corners.Y);
            AddCorner(quad.C, projected.Corners.Z);
            AddCorner(quad.D, projected.Corners.W);

            void AddCorner(in QuadCorner corner, Vector4 place)
            {
                place.Z = ignoresDepth ? FOREMOST * place.W : place.Z;
                corners.Add(new Corner(place, corner.Color, region.Area.At(corner.Uv), ramp));
            }
        }
    }

    /// <summary>Adds a quad of no size; see <see cref="Rehearsal"/>.</summary>
    public void AddEmpty(uint texture)
    {
        textures.Add(texture);
        corners.AddRange(new Corner[4]);
    }

    /// <summary>Hands the quads that were added to the graphics card.</summary>
    public void Upload()
    {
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
        program.Use();
        gl.BindVertexArray(layout);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        for (var next = first + 1; next <= end; next++)
        {
            if (next == end || textures[next] != textures[first])
            {
                gl.Bind(Sampler.Picture, textures[first]);
                gpu.DrawIndexed(first * 6, (next - first) * 6);
                first = next;
            }
        }
    }

    public void Free()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([cornerBuffer, indexBuffer]);
    }

    /// <summary>Mirrors the inputs of <c>quad.vert</c>.</summary>
    private readonly record struct Corner(Vector4 Position, Vector4 Color, Vector2 Uv, Vector2 Ramp);
}
