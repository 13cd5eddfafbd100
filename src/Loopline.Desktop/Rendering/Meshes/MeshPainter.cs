using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Loopline.Desktop;

/// <summary>Keeps meshes and their surfaces on the graphics card, and draws batches of them.</summary>
internal sealed class MeshPainter
{
    /// <summary>A mesh larger than this, corner to corner, is scenery, which is not expected to move: no silhouette is kept for it.</summary>
    private const float LARGEST_OUTLINED = 16;

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<Mesh, GpuMesh> silhouettes;

    /// <summary>The silhouettes of meshes that are not scenery, made as they are uploaded, for the shadows they cast when they move.</summary>
    private readonly ConditionalWeakTable<Mesh, MeshData> outlines = [];

    private readonly MeshPictures pictures;
    private readonly SwatchTable swatches;
    private readonly Dictionary<(bool IsTextured, bool IsCutout), ShaderProgram> programs = [];
    private readonly ShaderProgram depthOnly;
    private readonly uint instances;

    public MeshPainter(Gpu gpu, MeshPictures pictures)
    {
        (this.gpu, gl, this.pictures) = (gpu, gpu.Gl, pictures);
        meshes = gpu.NewCache<Mesh, GpuMesh>(Upload, mesh => mesh.Free());
        silhouettes = gpu.NewCache<Mesh, GpuMesh>(
            mesh => new GpuMesh(gl, outlines.TryGetValue(mesh, out var outline) ? outline : Silhouette.Of(mesh.Data)), mesh => mesh.Free());
        swatches = new SwatchTable(gpu);
        depthOnly = new ShaderProgram(gl, "shadow.vert", "shadow.frag");
        instances = gl.GenBuffer();
    }

    /// <param name="part">Which of the mesh's parts the material covers.</param>
    public MeshDraw Describe(Mesh mesh, Material material, PropertyBlock? overrides, in Matrix4x4 placement, bool isInSun = true, int part = 0)
    {
        var uploaded = meshes[mesh];
        var texture = overrides?.Texture ?? material.Texture;
        var coverage = material.Blend switch
        {
            BlendMode.Opaque => Coverage.Solid,
            BlendMode.Cutout => Coverage.Cutout,
            _ => Coverage.SeeThrough,
        };
        return new MeshDraw(
            new MeshState(uploaded, uploaded.Parts[part], texture is Picture picture ? pictures[picture] : 0, coverage, Mirrors(placement)),
            new MeshInstance(placement, material, overrides, texture is Swatches row ? swatches.RowOf(row) : 0, isInSun));
    }

    public MeshDraw DescribeShadow(Mesh mesh, in Matrix4x4 placement, bool isCoarse)
    {
        var uploaded = (isCoarse ? silhouettes : meshes)[mesh];
        return new(new MeshState(uploaded, uploaded.Whole, 0, Coverage.Solid, Mirrors(placement)), new MeshInstance(placement));
    }

    /// <summary>Notes of a mesh on the graphics card that a renderer of the scene may soon show it, or could not.</summary>
    public void Note(Mesh mesh, bool mayBeShown)
    {
        meshes.Note(mesh, mayBeShown);
        silhouettes.Note(mesh, mayBeShown);
    }

    /// <summary>
    /// Gives back the meshes and silhouettes that were last noted out of reach and that no frame has drawn or could soon have
    /// drawn for so many frames, such as those of a station that the camera has left, and forgets the triangles of released
    /// meshes among them, which are modelled again as they come within reach.
    /// </summary>
    /// <param name="forgotten">Told of each mesh that was forgotten.</param>
    /// <returns>Whether anything was given back.</returns>
    public bool Evict(int frames, Action<Mesh> forgotten)
    {
        var gaveBack = silhouettes.Evict(frames, static _ => { });
        return meshes.Evict(frames, mesh =>
        {
            mesh.Forget();
            forgotten(mesh);
        }) || gaveBack;
    }

    public void Draw(ReadOnlySpan<MeshBatch> batches)
    {
        swatches.Bind();
        gl.Enable(EnableCap.CullFace);
        foreach (var batch in batches)
        {
            var state = batch.State;
            ProgramFor(state.Picture != 0, state.Coverage == Coverage.Cutout).Use();
            gl.Bind(Sampler.Picture, state.Picture);
            gpu.Switch(EnableCap.Blend, state.Coverage == Coverage.SeeThrough);
            gl.DepthMask(state.Coverage != Coverage.SeeThrough);
            Submit(batch);
        }
    }

    public void DrawDepth(ReadOnlySpan<MeshBatch> batches)
    {
        gl.Enable(EnableCap.CullFace);
        depthOnly.Use();
        foreach (var batch in batches)
        {
            Submit(batch);
        }
    }

    private static bool Mirrors(in Matrix4x4 placement) =>
        Vector3.Dot(Vector3.Cross(placement.X.AsVector3(), placement.Y.AsVector3()), placement.Z.AsVector3()) < 0;

    /// <summary>
    /// Puts the mesh on the graphics card and lets go of its triangles, of which some 400 meshes of passengers' poses, trains and
    /// props would otherwise keep 10 MB beside the card's copy. One that may move keeps its silhouette, a few dozen corners.
    /// </summary>
    private GpuMesh Upload(Mesh mesh)
    {
        var data = mesh.Data;
        var uploaded = new GpuMesh(gl, data);
        if (data.Bounds.Size.Length() <= LARGEST_OUTLINED)
        {
            outlines.AddOrUpdate(mesh, Silhouette.Of(data));
        }

        mesh.Release();
        return uploaded;
    }

    private void Submit(MeshBatch batch)
    {
        gl.FrontFace(batch.State.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.BindVertexArray(batch.State.Mesh.Handle);
        gl.Fill<MeshInstance>(BufferTargetARB.ArrayBuffer, instances, CollectionsMarshal.AsSpan(batch.Instances));
        for (var i = 0; i < MeshInstance.ATTRIBUTES; i++)
        {
            gl.Attribute<MeshInstance>(MeshInstance.FIRST_ATTRIBUTE + (uint)i, 4, i * Unsafe.SizeOf<Vector4>());
        }

        gpu.DrawIndexed(batch.State.Part.FirstIndex, batch.State.Part.IndexCount, batch.Instances.Count);
    }

    private ShaderProgram ProgramFor(bool isTextured, bool isCutout) =>
        CollectionsMarshal.GetValueRefOrAddDefault(programs, (isTextured, isCutout), out _) ??= new ShaderProgram(
            gl, "mesh.vert", "mesh.frag",
            $"SWATCHES {Swatches.CAPACITY}", isTextured ? "TEXTURED" : "PLAIN", isCutout ? "CUTOUT" : "WHOLE");
}
