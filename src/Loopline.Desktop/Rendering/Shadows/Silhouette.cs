namespace Loopline.Desktop;

/// <summary>Coarsens a mesh to what its soft shadow can show, by merging the corners that share a cell of a grid.</summary>
internal static class Silhouette
{
    private const float CELL = 0.36f;

    public static MeshData Of(MeshData mesh)
    {
        var cells = new Dictionary<Vector3, int>();
        var sums = new List<Vector4>();
        var merged = Array.ConvertAll(mesh.Vertices, vertex =>
        {
            var cell = Vector3.Round(vertex.Position / CELL);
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
