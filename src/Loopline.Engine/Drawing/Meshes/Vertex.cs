namespace Loopline.Engine;

/// <summary>A corner of a mesh, packed into the 32 bytes that the graphics card reads: a late game holds half a million.</summary>
public record struct Vertex
{
    /// <summary>What stands for 1 in the ten signed bits of each of the normal's axes.</summary>
    private const float UNIT = 511;

    /// <summary>In the mesh's own space.</summary>
    public Vector3 Position;

    /// <summary>The place on the material's texture, from its top left; see also <see cref="Swatches.UvOf"/>.</summary>
    public Vector2 Uv;

    /// <summary>Multiplies the texture; it carries fixed colours and baked shade.</summary>
    public Color32 Tint;

    /// <summary>From 0 (lit by the scene) to 1 (shines in its own colour).</summary>
    public Half Glow;

    /// <summary>From 0 (matt) to 1 (a sharp highlight).</summary>
    public Half Gloss;

    private int normal;

    /// <summary>A direction; its length is not kept.</summary>
    public Vector3 Normal
    {
        readonly get => new((normal << 22 >> 22) / UNIT, (normal << 12 >> 22) / UNIT, (normal << 2 >> 22) / UNIT);
        set
        {
            var scale = UNIT / MathF.Max(value.Length(), 1e-20f);
            normal = Bits(value.X * scale) | Bits(value.Y * scale) << 10 | Bits(value.Z * scale) << 20;
        }
    }

    private static int Bits(float axis) => (int)MathF.Round(axis) & 0x3FF;
}
