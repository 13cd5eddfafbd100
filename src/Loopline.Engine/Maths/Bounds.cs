/*
 * Keeps a box as its two extreme corners, so that merging and overlap tests work on each axis
 * separately.
 */
namespace Loopline.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Boxes that merely touch count as overlapping.
    /// </summary>
    public bool Overlaps(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest box that holds this one after the transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Each axis adds its absolute extent: a 2 by 2 box turned 45 degrees about z becomes about
        // 2.83 wide. Translation enters only through the centre.
        var size = Size;
        var reach = Vector4.Abs(matrix.X) * size.X + Vector4.Abs(matrix.Y) * size.Y + Vector4.Abs(matrix.Z) * size.Z;
        return Around(Vector3.Transform(Center, matrix), reach.AsVector3());
    }
}
