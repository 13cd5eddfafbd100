using System.Runtime.InteropServices;

namespace Loopline.Desktop;

/// <summary>Coarsens a mesh to what its soft shadow can show, by merging the corners that share a cell of a grid.</summary>
internal static class Silhouette
{
    /// <summary>The cell of a small caster, such as a passenger.</summary>
    private const float FINEST_CELL = 0.36f;

    /// <summary>A larger caster, such as a car, keeps about this many cells corner to corner: its soft shadow shows no more.</summary>
    private const float CELLS_ACROSS = 8;

    /// <summary>Every mesh that may move has its silhouette made as it is uploaded, so the working space is kept.</summary>
    [ThreadStatic]
    private static Scratch? scratch;

    public static MeshData Of(MeshData mesh)
    {
        var (cells, sums, merged, indices) = (scratch ??= new Scratch([], [], [], [])).Cleared();
        var cellSize = MathF.Max(FINEST_CELL, mesh.Bounds.Size.Length() / CELLS_ACROSS);
        foreach (var vertex in mesh.Vertices)
        {
            var cell = Vector3.Round(vertex.Position / cellSize);
            if (!cells.TryGetValue(cell, out var index))
            {
                cells.Add(cell, index = sums.Count);
                sums.Add(Vector4.Zero);
            }

            CollectionsMarshal.AsSpan(sums)[index] += new Vector4(vertex.Position, 1);
            merged.Add(index);
        }

        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (merged[mesh.Indices[i]], merged[mesh.Indices[i + 1]], merged[mesh.Indices[i + 2]]);
            if (a != b && b != c && c != a)
            {
                indices.AddRange(a, b, c);
            }
        }

        var corners = new Vertex[sums.Count];
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = new Vertex { Position = sums[i].AsVector3() / sums[i].W };
        }

        return new MeshData(corners, [.. indices]);
    }

    /// <param name="Cells">The corner that each cell of the grid became.</param>
    /// <param name="Sums">For each corner, the sum of the places merged into it, and their count.</param>
    /// <param name="Merged">For each vertex of the mesh, the corner it went to.</param>
    /// <param name="Indices">The triangles that keep an area.</param>
    private sealed record Scratch(Dictionary<Vector3, int> Cells, List<Vector4> Sums, List<int> Merged, List<int> Indices)
    {
        public Scratch Cleared()
        {
            Cells.Clear();
            Sums.Clear();
            Merged.Clear();
            Indices.Clear();
            return this;
        }
    }
}
