namespace Loopline.Content;

/// <summary>The colour that multiplies a vertex, from its position and normal.</summary>
public delegate Color Shader(Vector3 position, Vector3 normal);

// Shade is baked into vertices, so it runs straight across a face however large the face is.
public sealed partial class Model
{
    private static readonly Color DeepShade = Color.Hex(0x141A3C);

    /// <summary>The cool multiplier of a place that little light reaches, from 0 (open) to 1 (nearly black).</summary>
    public static Color Shade(float depth) => Color.Lerp(Color.White, DeepShade, Math.Clamp(depth, 0, 1));

    /// <summary>Multiplies what follows by a colour worked out in this place's own space.</summary>
    public Model Shaded(Shader shader)
    {
        var shaded = new Placement[placements.Length];
        for (var i = 0; i < shaded.Length; i++)
        {
            Matrix4x4.Invert(placements[i].Matrix, out var toLocal);
            shaded[i] = placements[i] with { Shading = new Shading(shader, toLocal, placements[i].Shading) };
        }

        return new Model(writer, shaded, finish);
    }

    /// <summary>Multiplies what follows by a colour that runs from one point to another.</summary>
    public Model Gradient(Vector3 from, Color first, Vector3 to, Color last)
    {
        var slope = (to - from) / Vector3.DistanceSquared(from, to);
        return Shaded((position, _) => Color.Lerp(first, last, Math.Clamp(Vector3.Dot(position - from, slope), 0, 1)));
    }

    /// <summary>Darkens what follows toward its foot, from nothing at the height down to the depth at y = 0.</summary>
    public Model Grounded(float height, float depth = 0.35f) => Gradient(Vector3.Zero, Shade(depth), Vector3.Up * height, Color.White);

    /// <summary>A floor facing up that darkens within <paramref name="reach"/> of the walls that stand on the given sides.</summary>
    public Model ShadedFloor(float width, float length, Paint paint, Faces walls, float reach, float depth = 0.3f)
    {
        float[] across = [-width / 2, reach - width / 2, width / 2 - reach, width / 2];
        float[] along = [-length / 2, reach - length / 2, length / 2 - reach, length / 2];
        for (var i = 0; i < 16; i++)
        {
            var (x, z) = (i % 4, i / 4);
            var beside = walls & ((x == 0 ? Faces.Left : x == 3 ? Faces.Right : 0) | (z == 0 ? Faces.Back : z == 3 ? Faces.Front : 0));
            var shade = Shade(depth * MathF.Sqrt(BitOperations.PopCount((uint)beside)));
            writer.Add((paint with { Tint = paint.Tint * shade }).At(new Vector3(across[x], 0, along[z]), Vector3.Up));
            if (x > 0 && z > 0)
            {
                writer.Quad(i - 5, i - 1, i, i - 4);
            }
        }

        return Commit();
    }

    /// <summary>An outline facing up that blends from its middle to its rim: a contact shadow or a pool of light.</summary>
    public Model Pool(Vector2[] outline, Paint middle, Paint rim)
    {
        writer.Add(middle.At(Vector3.Zero, Vector3.Up));
        for (var i = 0; i < outline.Length; i++)
        {
            writer.Add(rim.At(new Vector3(outline[i].X, 0, outline[i].Y), Vector3.Up));
        }

        for (var i = 0; i < outline.Length; i++)
        {
            writer.FacingTriangle(0, 1 + i, 1 + (i + 1) % outline.Length);
        }

        return Commit();
    }
}
