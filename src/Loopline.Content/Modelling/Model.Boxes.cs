namespace Loopline.Content;

public sealed partial class Model
{
    /// <summary>A box that stands on this place, without a bottom: 10 triangles, or 30 with a bevel.</summary>
    public Model Block(float width, float height, float length, Paint paint, float bevel = 0, Faces without = Faces.None)
    {
        At(0, height / 2, 0).Box(width, height, length, paint, bevel, without | Faces.Bottom);
        return this;
    }

    /// <summary>A box centred on this place: 12 triangles, or 44 with a bevel, which is one chamfer shaded as if round.</summary>
    public Model Box(float width, float height, float length, Paint paint, float bevel = 0, Faces without = Faces.None)
    {
        var half = new Vector3(width, height, length) / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));

        // A corner is three bits, one for each axis, and has a vertex on each face that meets there.
        Span<int> vertexOf = stackalloc int[24];
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1) * 2 - Vector3.One;
            var inner = half - new Vector3(Inset(corner, 0), Inset(corner, 1), Inset(corner, 2));
            for (var axis = 0; axis < 3; axis++)
            {
                if (Has(corner, axis))
                {
                    var normal = Vector3.Zero.WithElement(axis, sign[axis]);
                    vertexOf[corner * 3 + axis] = writer.Add(paint.At(inner * sign + normal * bevel, normal));
                }
            }
        }

        for (var corner = 0; corner < 8; corner++)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
                var (u, v) = (1 << second, 1 << third);
                var at = corner * 3 + axis;
                if ((corner & (u | v)) == 0 && Has(corner, axis))
                {
                    writer.FacingQuad(vertexOf[at], vertexOf[at + u * 3], vertexOf[at + (u + v) * 3], vertexOf[at + v * 3]);
                }

                if (bevel > 0 && (corner & v) == 0 && Has(corner, axis) && Has(corner, second))
                {
                    var beside = corner * 3 + second;
                    writer.FacingQuad(vertexOf[at], vertexOf[beside], vertexOf[beside + v * 3], vertexOf[at + v * 3]);
                }
            }

            if (bevel > 0 && Has(corner, 0) && Has(corner, 1) && Has(corner, 2))
            {
                writer.FacingTriangle(vertexOf[corner * 3], vertexOf[corner * 3 + 1], vertexOf[corner * 3 + 2]);
            }
        }

        return Commit();

        bool Has(int corner, int axis) => ((int)without >> (axis * 2 + (corner >> axis & 1)) & 1) == 0;

        float Inset(int corner, int axis) => Has(corner, axis) ? bevel : 0;
    }

    /// <summary>A beam of rectangular section between two points.</summary>
    public Model Beam(Vector3 from, Vector3 to, float width, float height, Paint paint, float bevel = 0)
    {
        At((from + to) / 2).Turn(Quaternion.Looking(to - from, Vector3.Up)).Box(width, height, Vector3.Distance(from, to), paint, bevel);
        return this;
    }
}
