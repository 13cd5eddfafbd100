namespace Loopline.Desktop;

/// <summary>A mesh's buffers on the graphics card.</summary>
internal sealed class GpuMesh
{
    private readonly GL gl;
    private readonly uint vertices;
    private readonly uint indices;

    public GpuMesh(GL gl, MeshData data)
    {
        this.gl = gl;
        (Handle, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        (Whole, Parts) = (new MeshPart(0, data.Indices.Length), data.Parts);
        gl.BindVertexArray(Handle);
        gl.Fill<int>(BufferTargetARB.ElementArrayBuffer, indices, data.Indices, BufferUsageARB.StaticDraw);
        gl.Fill<Vertex>(BufferTargetARB.ArrayBuffer, vertices, data.Vertices, BufferUsageARB.StaticDraw);
        gl.Attribute<Vertex>(0, 3, 0);
        gl.Attribute<Vertex>(1, 4, 28, VertexAttribPointerType.Int2101010Rev);
        gl.Attribute<Vertex>(2, 2, 12);
        gl.Attribute<Vertex>(3, 4, 20, VertexAttribPointerType.UnsignedByte);
        gl.Attribute<Vertex>(4, 2, 24, VertexAttribPointerType.HalfFloat);
        for (var i = 0u; i < MeshInstance.ATTRIBUTES; i++)
        {
            gl.VertexAttribDivisor(MeshInstance.FIRST_ATTRIBUTE + i, 1);
        }
    }

    public uint Handle { get; }

    /// <summary>What a draw of all its triangles covers, as a shadow is.</summary>
    public MeshPart Whole { get; }

    /// <summary>Kept from the mesh, which may let go of its triangles once they are here.</summary>
    public MeshPart[] Parts { get; }

    public void Free()
    {
        gl.DeleteVertexArray(Handle);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
