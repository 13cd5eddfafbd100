namespace Loopline.Engine;

/// <summary>A run of a mesh's indices that one of its renderer's materials covers.</summary>
public readonly record struct MeshPart(int FirstIndex, int IndexCount);

/// <summary>Triangles. The front of (a, b, c) is the side that Cross(b - a, c - a) points to: clockwise on screen.</summary>
/// <param name="Parts">Each takes the renderer's material of the same place; by default the whole mesh is one part.</param>
public sealed record MeshData(Vertex[] Vertices, int[] Indices, MeshPart[]? Parts = null)
{
    public Bounds Bounds { get; } = Vertices.Length == 0
        ? default
        : Vertices.Aggregate(new Bounds(Vertices[0].Position, Vertices[0].Position), (bounds, vertex) => bounds.Including(vertex.Position));

    public MeshPart[] Parts { get; } = Parts ?? [new MeshPart(0, Indices.Length)];
}

/// <summary>A shape that is modelled when it is first drawn, so a run without a window never pays for it.</summary>
/// <param name="name">For diagnostics.</param>
/// <param name="model">May run on any thread, so it must not touch the scene.</param>
public sealed class Mesh(string name, Func<MeshData> model)
{
    /// <summary>
    /// No mesh of the game reaches further than this from the origin of its renderer, in world units along each axis. Before a mesh
    /// is modelled, it is all that tells whether it may be in view.
    /// </summary>
    public const float LONGEST_REACH = 40;

    private Lazy<MeshData> data = new(model);
    private (Bounds Bounds, int PartCount)? released;
    private bool isForgotten;

    public string Name => name;

    public MeshData Data => data.Value;

    public Bounds Bounds => released?.Bounds ?? Data.Bounds;

    /// <summary>How many materials it takes.</summary>
    public int PartCount => released?.PartCount ?? Data.Parts.Length;

    /// <summary>Whether it can be measured and drawn without waiting. A forgotten mesh can still be measured.</summary>
    public bool IsModelled => (released is not null && !isForgotten) || data.IsValueCreated;

    /// <summary>Models it now, on the calling thread, unless that is done.</summary>
    public void Prepare()
    {
        if (!IsModelled)
        {
            _ = Data;
        }
    }

    /// <summary>Lets go of the triangles once the graphics card has them. Whoever asks for them again has them modelled anew.</summary>
    public void Release() => (released, data, isForgotten) = ((Bounds, PartCount), new Lazy<MeshData>(model), false);

    /// <summary>
    /// Once the graphics card has let go of a released mesh too, counts it as not modelled, so that it is modelled again before it
    /// is drawn, on a worker where the frame can wait. Its bounds stay known.
    /// </summary>
    public void Forget() => isForgotten = released is not null;
}
