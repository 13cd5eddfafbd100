using System.Runtime.InteropServices;

namespace Loopline.Engine;

/// <summary>A corner of a flat, unlit quad.</summary>
/// <param name="Position">In the world.</param>
/// <param name="Uv">On the quad's texture, from 0 to 1 from its top left.</param>
/// <param name="Color">Premultiplied, so alpha 0 with some colour adds light. Channels may pass 1.</param>
public readonly record struct QuadCorner(Vector3 Position, Vector2 Uv, Vector4 Color);

/// <summary>Two triangles, (A, B, C) and (A, C, D), seen from both sides.</summary>
/// <param name="Edge">For a <see cref="Glyph"/>, the value of its distance field at which the ink begins; otherwise 0.</param>
public readonly record struct Quad(Texture Texture, QuadCorner A, QuadCorner B, QuadCorner C, QuadCorner D, float Edge = 0);

/// <summary>Collects the quads of images, text, sprites, particles and ribbons, in the order they are to be drawn.</summary>
public sealed class QuadBatch
{
    private readonly List<Quad> quads = [];

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    public int Count => quads.Count;

    public static Vector4 Premultiply(Color color, bool additive = false) =>
        new(color.R * color.A, color.G * color.A, color.B * color.A, additive ? 0 : color.A);

    public void Clear() => quads.Clear();

    public void Add(in Quad quad) => quads.Add(quad);

    /// <summary>Adds a rectangle of the x-y plane of <paramref name="space"/>, upright, showing the <paramref name="uv"/> part of the texture.</summary>
    public void Add(Texture texture, in Matrix4x4 space, Rect area, Rect uv, Vector4 color, float edge = 0)
    {
        var corner = Vector3.Transform(new Vector3(area.Min, 0), space);
        var across = space.X.AsVector3() * area.Width;
        var up = space.Y.AsVector3() * area.Height;
        quads.Add(new Quad(
            texture,
            new QuadCorner(corner + up, uv.Min, color),
            new QuadCorner(corner + up + across, new Vector2(uv.Max.X, uv.Y), color),
            new QuadCorner(corner + across, uv.Max, color),
            new QuadCorner(corner, new Vector2(uv.X, uv.Max.Y), color),
            edge));
    }
}
