using System.Runtime.InteropServices;

namespace Loopline.Content;

/// <summary>One copy of what is being modelled: where it goes and how it is shaded.</summary>
internal readonly record struct Placement(Matrix4x4 Matrix, Shading? Shading);

/// <summary>A shader with the way into the space where it was set, and the shading that was in force there.</summary>
internal sealed record Shading(Shader Shader, Matrix4x4 ToLocal, Shading? Outer);

/// <summary>
/// Gathers one shape at a time in its own space, and copies it into the mesh at each of its placements. Writers are lent out
/// and taken back, so that their lists, grown to the size of a large mesh, serve the next mesh instead of becoming garbage.
/// </summary>
internal sealed class MeshWriter
{
    private const float SLIVER = 1e-14f;

    /// <summary>A writer that grew past this many vertices (512 KB) is let go, so that one huge mesh holds no memory for good.</summary>
    private const int MOST_KEPT_VERTICES = 1 << 14;

    /// <summary>
    /// Enough for the two workers that model ahead of need, and a mesh modelled inside another. The burst at a scene's start
    /// takes many more, and keeping them all would hold several megabytes for the frames after, which need few.
    /// </summary>
    private const int KEPT_WRITERS = 4;

    private static readonly Stack<MeshWriter> Spare = new(KEPT_WRITERS);

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<Vertex> shapeVertices = [];
    private readonly List<int> shapeIndices = [];

    // Working space for the shapes' own sums, kept with the writer for the same reason.
    private readonly List<Vector3> faceNormals = [];
    private readonly List<int> table = [];
    private readonly List<Vector2> flat = [];
    private readonly List<(int A, int B, int C)> cuts = [];

    /// <summary>The vertices of the shape in hand.</summary>
    public Span<Vertex> Shape => CollectionsMarshal.AsSpan(shapeVertices);

    /// <summary>An empty writer. Give it back with <see cref="Return"/> once its mesh is taken.</summary>
    public static MeshWriter Rent()
    {
        lock (Spare)
        {
            return Spare.TryPop(out var writer) ? writer : new MeshWriter();
        }
    }

    public void Return()
    {
        vertices.Clear();
        indices.Clear();
        shapeVertices.Clear();
        shapeIndices.Clear();
        if (vertices.Capacity > MOST_KEPT_VERTICES)
        {
            return;
        }

        lock (Spare)
        {
            if (Spare.Count < KEPT_WRITERS)
            {
                Spare.Push(this);
            }
        }
    }

    /// <summary>Room for the normals of a surface's faces, until the next surface asks.</summary>
    public Span<Vector3> FaceNormals(int count) => Sized(faceNormals, count);

    /// <summary>A table of zeros, until the next surface asks.</summary>
    public Span<int> Table(int count)
    {
        var zeros = Sized(table, count);
        zeros.Clear();
        return zeros;
    }

    /// <summary>Room for a polygon laid flat, until the next polygon asks.</summary>
    public Span<Vector2> Flat(int count) => Sized(flat, count);

    /// <summary>The list that a polygon's triangles are cut into, emptied.</summary>
    public List<(int A, int B, int C)> Cuts()
    {
        cuts.Clear();
        return cuts;
    }

    public int Add(in Vertex vertex)
    {
        shapeVertices.Add(vertex);
        return shapeVertices.Count - 1;
    }

    /// <summary>Adds a triangle, clockwise as seen from its front, unless it has no area.</summary>
    public void Triangle(int a, int b, int c)
    {
        if (Area(a, b, c).LengthSquared() > SLIVER)
        {
            shapeIndices.AddRange(a, b, c);
        }
    }

    /// <summary>Adds a triangle in whichever order makes it face the way its normals point.</summary>
    public void FacingTriangle(int a, int b, int c)
    {
        var agrees = Vector3.Dot(Area(a, b, c), Shape[a].Normal + Shape[b].Normal + Shape[c].Normal) >= 0;
        Triangle(a, agrees ? b : c, agrees ? c : b);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public void FacingQuad(int a, int b, int c, int d)
    {
        FacingTriangle(a, b, c);
        FacingTriangle(a, c, d);
    }

    public void Commit(Placement[] placements)
    {
        Stamp(Shape, CollectionsMarshal.AsSpan(shapeIndices), placements);
        shapeVertices.Clear();
        shapeIndices.Clear();
    }

    public void Stamp(ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles, Placement[] placements)
    {
        foreach (var (matrix, shading) in placements)
        {
            var first = vertices.Count;
            Matrix4x4.Invert(matrix, out var inverse);
            var forNormals = Matrix4x4.Transpose(inverse);
            var placed = Grow(vertices, corners.Length);
            for (var i = 0; i < corners.Length; i++)
            {
                var position = Vector3.Transform(corners[i].Position, matrix);
                var normal = Vector3.TransformNormal(corners[i].Normal, forNormals);
                placed[i] = corners[i] with { Position = position, Normal = normal, Tint = Shaded(corners[i].Tint, position, normal, shading) };
            }

            // A mirror turns triangles inside out.
            var flip = matrix.GetDeterminant() < 0 ? 1 : 0;
            var turned = Grow(indices, triangles.Length);
            for (var i = 0; i < triangles.Length; i += 3)
            {
                (turned[i], turned[i + 1], turned[i + 2]) = (first + triangles[i], first + triangles[i + 1 + flip], first + triangles[i + 2 - flip]);
            }
        }
    }

    public MeshData ToMeshData() => new([.. vertices], [.. indices]);

    private static Color32 Shaded(Color32 tint, Vector3 position, Vector3 normal, Shading? shading)
    {
        for (; shading is not null; shading = shading.Outer)
        {
            var localNormal = Vector3.TransformNormal(normal, shading.ToLocal).Normalized;
            tint = (Color)tint * shading.Shader(Vector3.Transform(position, shading.ToLocal), localNormal);
        }

        return tint;
    }

    private static Span<T> Sized<T>(List<T> list, int count)
    {
        list.Clear();
        return Grow(list, count);
    }

    /// <summary>Lengthens the list by the count, and answers the new places.</summary>
    private static Span<T> Grow<T>(List<T> list, int count)
    {
        var start = list.Count;
        CollectionsMarshal.SetCount(list, start + count);
        return CollectionsMarshal.AsSpan(list)[start..];
    }

    private Vector3 Area(int a, int b, int c) =>
        Vector3.Cross(Shape[b].Position - Shape[a].Position, Shape[c].Position - Shape[a].Position);
}
