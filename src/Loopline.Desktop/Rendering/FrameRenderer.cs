namespace Loopline.Desktop;

/// <summary>Draws the current scene, camera by camera. It only reads the scene.</summary>
internal sealed class FrameRenderer
{
    private readonly Gpu gpu;
    private readonly SpriteStore sprites;
    private readonly WorldPass world;
    private readonly CanvasPass canvases;
    private readonly List<Camera> cameras = [];

    public FrameRenderer(Gpu gpu)
    {
        this.gpu = gpu;
        var meshes = new MeshPainter(gpu);
        var uniforms = new ViewUniforms(gpu.Gl);
        var models = new ModelGroup(meshes, uniforms);
        var target = new SmoothTarget(gpu);
        sprites = new SpriteStore(gpu, new ModelStudio(gpu, models));
        var quads = new QuadPainter(gpu, sprites);
        world = new WorldPass(gpu, meshes, quads, uniforms, target);
        canvases = new CanvasPass(gpu.Gl, quads, models, target);
    }

    /// <param name="frame">A framebuffer of the screen's size.</param>
    /// <param name="isStill">Waits for every picture at its best size, where a moving frame makes do with another.</param>
    public void Draw(uint frame, bool isStill)
    {
        gpu.BeginFrame();
        sprites.BeginFrame(isStill);
        cameras.Clear();
        cameras.AddRange(Scene.Current.Cameras.Snapshot());
        cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        gpu.Gl.DrawInto(frame, Screen.Width, Screen.Height);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
        foreach (var camera in cameras)
        {
            var view = new View(camera);
            world.Draw(camera, view, frame, isFirst: camera == cameras[0]);
            canvases.Draw(camera, view, frame);
        }
    }
}
