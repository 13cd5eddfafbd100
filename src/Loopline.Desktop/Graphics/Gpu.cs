using System.Diagnostics.CodeAnalysis;

namespace Loopline.Desktop;

/// <summary>An OpenGL context, with the count of what it draws and holds.</summary>
internal sealed unsafe class Gpu
{
    /// <summary>A software rasteriser's threads idle until a flush, so it is handed its work in portions of this many triangles.</summary>
    private const int PORTION = 15_000;

    /// <summary>
    /// When the window changed size, a software rasteriser at times went on holding the frame's deleted buffers, 60 to 100 MB
    /// at 1920x1080, for minutes. Ending each of a few frames after the change with this many tiny scenes, each handed over on
    /// its own and drawn into a framebuffer of their own, had it let go of them in every run; with one such scene, it held them
    /// more often than without.
    /// </summary>
    private const int LETTING_GO_SCENES = 16;

    private const int LETTING_GO_FRAMES = 3;

    private readonly bool isSoftware;
    private readonly uint noVertices;
    private readonly List<IGpuCache> caches = [];
    private int collectionsSeen;
    private int flushedTriangles;
    private int framesLettingGo;

    /// <summary>A pixel of its own, for the scenes that make the rasteriser let go of deleted buffers.</summary>
    private PlainTarget? dot;

    public Gpu(GL gl)
    {
        Gl = gl;
        noVertices = gl.GenVertexArray();
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Dither);
        isSoftware = gl.GetStringS(StringName.Renderer).StartsWith("llvmpipe", StringComparison.Ordinal);
        if (isSoftware)
        {
            NativeHeap.KeepFreedMemory();
        }
    }

    public GL Gl { get; }

    /// <summary>Counts the frames begun, by which caches tell what has long gone unwanted.</summary>
    public int Frame { get; private set; }

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    public int Resources => caches.Sum(cache => cache.Count);

    /// <summary>Makes a cache whose entries are freed once the game has let go of their keys.</summary>
    public GpuCache<TKey, TValue> NewCache<TKey, [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] TValue>(
        Func<TKey, TValue> make, Action<TValue> free)
        where TKey : class
        where TValue : class
    {
        var cache = new GpuCache<TKey, TValue>(make, free, () => Frame);
        caches.Add(cache);
        return cache;
    }

    public void BeginFrame()
    {
        DrawCalls = Triangles = flushedTriangles = 0;
        Frame++;
        if (collectionsSeen != GC.CollectionCount(0))
        {
            collectionsSeen = GC.CollectionCount(0);
            caches.ForEach(static cache => cache.Sweep());
        }
    }

    /// <summary>Has the next few frames end in a way that makes a software rasteriser let go of the buffers that were deleted.</summary>
    public void LetGoOfDeleted() => framesLettingGo = isSoftware ? LETTING_GO_FRAMES : 0;

    /// <summary>Ends the frame's drawing; the caller directs what follows into the framebuffer that it needs.</summary>
    public void EndFrame()
    {
        if (framesLettingGo == 0)
        {
            return;
        }

        framesLettingGo--;
        Flush();
        if (dot is null)
        {
            dot = new PlainTarget(Gl);
            dot.Resize(1, 1);
        }

        Gl.DrawInto(dot.Handle, 1, 1);
        Gl.Disable(EnableCap.ScissorTest);
        for (var i = 0; i < LETTING_GO_SCENES; i++)
        {
            Gl.Clear(ClearBufferMask.ColorBufferBit);
            Gl.Flush();
        }
    }

    public void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
        {
            Gl.Enable(capability);
        }
        else
        {
            Gl.Disable(capability);
        }
    }

    public void DrawIndexed(int firstIndex, int indices, int instances = 1)
    {
        Gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)indices, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)), (uint)instances);
        DrawCalls++;
        Triangles += indices / 3 * instances;
        if (isSoftware && Triangles - flushedTriangles >= PORTION)
        {
            Flush();
        }
    }

    /// <summary>Hands a software rasteriser's threads what has been drawn, so that they work on it while the caller goes on.</summary>
    public void Flush()
    {
        if (isSoftware)
        {
            flushedTriangles = Triangles;
            Gl.Flush();
        }
    }

    /// <summary>Draws the triangles of the bound vertex array, three vertices each.</summary>
    public void DrawTriangles(int vertices)
    {
        Gl.Disable(EnableCap.CullFace);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertices);
        DrawCalls++;
        Triangles += vertices / 3;
    }

    /// <summary>Covers the viewport; for programs built on <c>cover.vert</c>.</summary>
    public void DrawCover()
    {
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        DrawCalls++;
    }
}
