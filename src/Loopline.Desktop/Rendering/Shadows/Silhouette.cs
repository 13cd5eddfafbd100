namespace Loopline.Desktop;

/// <summary>Coarsens a mesh to what its soft shadow can show, by merging the corners that share a cell of a grid.</summary>
internal static class Silhouette
{
    /// <summary>The cell of a small caster, such as a passenger.</summary>
    private const float FINEST_CELL = 0.36f;

    /// <summary>A larger caster, such as a car, keeps about this many cells corner to corner: its soft shadow shows no more.</summary>
    private const float CELLS_ACROSS = 8;

    public static MeshData Of(MeshData mesh)
    {
        var cellSize = MathF.Max(FINEST_CELL, mesh.Bounds.Size.Length() / CELLS_ACROSS);
        var cells = new Dictionary<Vector3, int>();
        var sums = new List<Vector4>();
        var merged = Array.ConvertAll(mesh.Vertices, vertex =>
        {
            var cell = Vector3.Round(vertex.Position / cellSize);
            if (cells.TryAdd(cell, sums.Count))
            {
                sums.Add(Vector4.Zero);
            }

            sums[cells[cell]] += new Vector4(vertex.Position, 1);
            return cells[cell];
        });

        var indices = new List<int>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (merged[mesh.Indices[i]], merged[mesh.Indices[i + 1]], merged[mesh.Indices[i + 2]]);
            if (a != b && b != c && c != a)
            {
                indices.AddRange(a, b, c);
            }
        }

        return new MeshData([.. sums.Select(sum => new Vertex { Position = sum.AsVector3() / sum.W })], [.. indices]);
    }
}
