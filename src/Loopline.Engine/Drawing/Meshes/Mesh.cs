namespace Loopline.Engine;

/// <summary>Triangles. The front of (a, b, c) is the side that Cross(b - a, c - a) points to: clockwise on screen.</summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices)
{
    public Bounds Bounds { get; } = Vertices.Length == 0
        ? default
        : Vertices.Aggregate(new Bounds(Vertices[0].Position, Vertices[0].Position), (bounds, vertex) => bounds.Including(vertex.Position));
}

/// <summary>A shape that is modelled when it is first drawn, so a run without a window never pays for it.</summary>
/// <param name="name">For diagnostics.</param>
/// <param name="model">May run on any thread, so it must not touch the scene.</param>
public sealed class Mesh(string name, Func<MeshData> model)
{
    private Lazy<MeshData> data = new(model);
    private Bounds? releasedBounds;

    public string Name => name;

    public MeshData Data => data.Value;

    public Bounds Bounds => releasedBounds ?? Data.Bounds;

    /// <summary>Whether it can be measured and drawn without waiting.</summary>
    public bool IsModelled => releasedBounds is not null || data.IsValueCreated;

    /// <summary>Models it now, on the calling thread.</summary>
    public void Prepare() => _ = Bounds;

    /// <summary>Lets go of the triangles once the graphics card has them. Whoever asks for them again has them modelled anew.</summary>
    public void Release() => (releasedBounds, data) = (Bounds, new Lazy<MeshData>(model));
}
