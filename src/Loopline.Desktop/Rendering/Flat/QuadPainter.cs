using System.Runtime.InteropServices;

namespace Loopline.Desktop;

/// <summary>Projects the quads of a pass, finds their pixels, and draws stretches of them in one call a texture.</summary>
internal sealed class QuadPainter
{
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
            var clip = Matrix4x4.Create(
                quad.A.Position.AsVector4() with { W = 1 }, quad.B.Position.AsVector4() with { W = 1 },
                quad.C.Position.AsVector4() with { W = 1 }, quad.D.Position.AsVector4() with { W = 1 }) * view.WorldToClip;
            if (IsOutside(clip))
            {
                continue;
            }

            // The cells of a sliced or cut image follow its first one, whatever their stretch.
            var scale = ScaleOf(quad, clip);
            if (quad.Texture != shown || quad.A.Uv == Vector2.Zero)
            {
                (shown, region) = (quad.Texture, sprites.Find(quad.Texture, scale));
            }

            if (region is null)
            {
                continue;
            }

            if (region.IsOpaque && quad.A.Color.W >= 1 && FillsWindow(clip))
            {
                LastCover = Count;
            }

            var steepness = 2 * Glyph.REACH * scale;
            var ramp = quad.Edge > 0 ? new Vector2(steepness, 0.5f - quad.Edge * steepness) : Vector2.UnitX;
            textures.Add(region.Texture);
            AddCorner(quad.A, clip.X);
            AddCorner(quad.B, clip.Y);
            AddCorner(quad.C, clip.Z);
            AddCorner(quad.D, clip.W);

            void AddCorner(in QuadCorner corner, Vector4 place) =>
                corners.Add(new Corner(ignoresDepth ? place with { Z = -0.999f * place.W } : place, corner.Color, region.Area.At(corner.Uv), ramp));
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

    /// <summary>The corners of an upright quad run clockwise from its top left.</summary>
    private static bool FillsWindow(in Matrix4x4 clip)
    {
        var lanes = Matrix4x4.Transpose(clip);
        var edge = lanes.W * (Vector4.One - new Vector4(1e-4f));
        return Vector4.GreaterThanOrEqualAll(lanes.X * new Vector4(-1, 1, 1, -1), edge)
            && Vector4.GreaterThanOrEqualAll(lanes.Y * new Vector4(1, 1, -1, -1), edge);
    }

    private static bool IsOutside(in Matrix4x4 clip)
    {
        var lanes = Matrix4x4.Transpose(clip);
        return Vector4.GreaterThanAll(lanes.X, lanes.W) || Vector4.LessThanAll(lanes.X, -lanes.W)
            || Vector4.GreaterThanAll(lanes.Y, lanes.W) || Vector4.LessThanAll(lanes.Y, -lanes.W);
    }

    /// <summary>Pixels per unit of the texture, along the less stretched of the quad's sides.</summary>
    private static float ScaleOf(in Quad quad, in Matrix4x4 clip)
    {
        var origin = clip.X.AsVector2() / clip.X.W;
        var across = ((clip.Y.AsVector2() / clip.Y.W - origin) * Screen.Size / 2).Length() / ((quad.B.Uv - quad.A.Uv) * quad.Texture.Size).Length();
        var down = ((clip.W.AsVector2() / clip.W.W - origin) * Screen.Size / 2).Length() / ((quad.D.Uv - quad.A.Uv) * quad.Texture.Size).Length();
        return float.MaxNumber(float.MinNumber(float.MinNumber(across, down), 1000), 0.001f);
    }

    /// <summary>Mirrors the inputs of <c>quad.vert</c>.</summary>
    private readonly record struct Corner(Vector4 Position, Vector4 Color, Vector2 Uv, Vector2 Ramp);
}
