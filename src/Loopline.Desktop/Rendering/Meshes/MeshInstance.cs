/*
 * Packs one copy's placement and surface into seven four-float vectors, which MeshPainter uploads
 * as a batch and reads back by offset, one attribute per field. Field order and size are therefore
 * part of the layout, and a new field needs a higher attribute count.
 */
using System.Runtime.InteropServices;

namespace Loopline.Desktop;

/// <summary>What differs between the copies of a mesh in one draw call. Mirrors the inputs of <c>mesh.vert</c>.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct MeshInstance : IEquatable<MeshInstance>
{
    /// <summary>
    /// GpuMesh gives 0 to 4 to the vertices.
    /// </summary>
    public const uint FIRST_ATTRIBUTE = 5;
    public const uint ATTRIBUTES = 7;

    private readonly Vector4 placeX;
    private readonly Vector4 placeY;
    private readonly Vector4 placeZ;
    private readonly Color color;
    private readonly Color emissionAndSwatches;
    private readonly Vector4 finish;
    private readonly Vector4 mixing;

    public MeshInstance(in Matrix4x4 placement)
    {
        // Transposing turns columns into rows, so each kept vector holds one output coordinate's
        // factors with its translation in W. The fourth column is dropped.
        var columns = Matrix4x4.Transpose(placement);
        (placeX, placeY, placeZ) = (columns.X, columns.Y, columns.Z);
    }

    public MeshInstance(in Matrix4x4 placement, Material material, PropertyBlock? overrides, int swatchRow, bool isInSun)
        : this(placement)
    {
        color = overrides?.Color ?? material.Color ?? Color.White;
        // An override's emission counts only if the material is emissive; alpha carries the swatch
        // row.
        emissionAndSwatches = ((material.IsEmissive ? overrides?.Emission ?? material.Emission : null) ?? Color.Black).WithAlpha(swatchRow);
        var offset = overrides?.TextureOffset ?? material.TextureOffset ?? Vector2.Zero;
        var smoothness = overrides?.Smoothness ?? material.Smoothness ?? 0;
        finish = new Vector4(smoothness, overrides?.Metallic ?? material.Metallic ?? 0, offset.X, offset.Y);
        // In sunlight, Cutout gives (1, 1, 0, 0) and Additive (1, 1, 0, 1).
        mixing = new Vector4(
            isInSun ? 1 : 0,
            material.Blend == BlendMode.Opaque ? 0 : 1,
            material.Blend == BlendMode.Transparent ? 1 : 0,
            material.Blend == BlendMode.Additive ? 1 : 0);
    }

    public bool Equals(MeshInstance other) =>
        placeX == other.placeX && placeY == other.placeY && placeZ == other.placeZ && color == other.color &&
        emissionAndSwatches == other.emissionAndSwatches && finish == other.finish && mixing == other.mixing;

    public override bool Equals(object? obj) => obj is MeshInstance other && Equals(other);

    /// <summary>
    /// Copies differing only in the omitted fields collide, and Equals tells them apart.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(placeX, placeY, placeZ, color);
}
