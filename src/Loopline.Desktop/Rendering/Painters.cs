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
        QuadProgram = new ShaderProgram(gpu.Gl, "quad.vert", "quad.frag");
        Sprites = new SpriteStore(gpu, Workshop, new ModelStudio(gpu, new ModelGroup(Meshes, Uniforms)));
    }

    public Workshop Workshop { get; } = new();

    public MeshPictures MeshPictures { get; }

    public MeshPainter Meshes { get; }

    public ViewUniforms Uniforms { get; }

    public SmoothTarget Target { get; }

    public ShaderProgram QuadProgram { get; }

    public SpriteStore Sprites { get; }
}
