namespace Loopline.Desktop;

/// <summary>The tools and stores that all passes share.</summary>
internal sealed class Painters
{
    public Painters(Gpu gpu)
    {
        MeshPictures = new MeshPictures(gpu, Workshop);
        Meshes = new MeshPainter(gpu, MeshPictures);
        Uniforms = new ViewUniforms(gpu.Gl);
        Target = new SmoothTarget(gpu);
        QuadProgram = new ShaderProgram(gpu.Gl, "quad.vert", "quad.frag", "PICTURES 1");
        ManyPageQuadProgram = new ShaderProgram(gpu.Gl, "quad.vert", "quad.frag", $"PICTURES {QuadPainter.PAGES_AT_ONCE}");
        Sprites = new SpriteStore(gpu, Workshop, new ModelStudio(gpu, new ModelGroup(Meshes, Uniforms)));
    }

    public Workshop Workshop { get; } = new();

    public MeshPictures MeshPictures { get; }

    public MeshPainter Meshes { get; }

    public ViewUniforms Uniforms { get; }

    public SmoothTarget Target { get; }

    /// <summary>Reads one texture a call. Canvases cover the window, where a choice between textures in every pixel costs a software rasteriser milliseconds.</summary>
    public ShaderProgram QuadProgram { get; }

    /// <summary>
    /// Reads several textures a call. Sparks, smoke and rubble come in many sizes, whose pictures the workers finish at their own
    /// pace and so may land on any page of the atlas; they would otherwise cost a call whenever the page changes.
    /// </summary>
    public ShaderProgram ManyPageQuadProgram { get; }

    public SpriteStore Sprites { get; }
}
