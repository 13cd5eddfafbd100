namespace Loopline.Desktop;

/// <summary>Draws the current scene, camera by camera. It only reads the scene.</summary>
internal sealed class FrameRenderer
{
    /// <summary>
    /// The interface is drawn over the kept frame while it changes on at most this share of the screen. The world under what it
    /// changes is drawn again with it, which is more than drawing the whole interface once a screen's animation runs over much
    /// of the window.
    /// </summary>
    private const float MOST_CHANGED_INTERFACE = 0.1f;

    /// <summary>
    /// The frames that the interface must change little in before it is drawn over the kept frame again. Each change of the way
    /// it is drawn has the whole frame drawn afresh, so one that keeps crossing the limit does not change it every frame.
    /// </summary>
    private const int FRAMES_TO_CALM = 30;

    private readonly Gpu gpu;
    private readonly uint frame;
    private readonly Painters painters;
    private readonly Preloader preloader;
    private readonly WorldPass world;
    private readonly List<CanvasPass> canvases = [];
    private readonly List<Camera> cameras = [];
    private readonly TileLooks interfaceLooks = new();
    private readonly ScreenTiles interfaceChanges;
    private Camera? surveyedFor;

    /// <summary>The size of the window that the last frame was drawn for.</summary>
    private (int Width, int Height) drawnFor;

    /// <summary>For how many frames in a row the interface has changed little.</summary>
    private int calmFrames;

    /// <summary>The camera whose view <see cref="Prepare"/> had the workers set to, before any frame was drawn.</summary>
    private Camera? preparedFor;

    /// <summary>Makes the renderer. It draws once it has rehearsed.</summary>
    /// <param name="gpu">The context.</param>
    /// <param name="frame">The framebuffer to draw into, which the caller keeps at the screen's size.</param>
    public FrameRenderer(Gpu gpu, uint frame)
    {
        (this.gpu, this.frame) = (gpu, frame);
        painters = new Painters(gpu);
        preloader = new Preloader(painters.Workshop, painters.MeshPictures, painters.Sprites);
        world = new WorldPass(gpu, painters);
        interfaceChanges = new ScreenTiles(gpu);
    }

    /// <summary>Compiles every way of drawing; see <see cref="Rehearsal"/>. Needs the context.</summary>
    public void Rehearse() => Rehearsal.Run(gpu, painters, world, frame);

    /// <summary>
    /// Sets the workers to what the current scene's first frame will show, while the context is elsewhere, as it is during
    /// <see cref="Rehearse"/>: it only reads the scene and hands out work.
    /// </summary>
    public void Prepare()
    {
        Camera? first = null;
        foreach (var camera in Scene.Current.Cameras.Snapshot())
        {
            first = first is null || camera.Depth < first.Depth ? camera : first;
        }

        if (first is not null)
        {
            preparedFor = first;
            preloader.Survey(new View(first));
        }
    }

    /// <inheritdoc cref="StillWorld.RedrawnShare"/>
    public float RedrawnShare => world.RedrawnShare;

    /// <inheritdoc cref="Atlas.Pixels"/>
    public long PicturePixels => painters.Sprites.Pixels;

    /// <param name="isStill">Waits for every mesh and picture, where a moving frame makes do with what is ready.</param>
    public void Draw(bool isStill)
    {
        gpu.BeginFrame();
        if (drawnFor != (Screen.Width, Screen.Height))
        {
            if (drawnFor != default)
            {
                gpu.LetGoOfDeleted();
            }

            drawnFor = (Screen.Width, Screen.Height);
        }

        world.BeginFrame();
        cameras.Clear();
        cameras.AddRange(Scene.Current.Cameras.Snapshot());
        cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        if (cameras.Count == 0)
        {
            gpu.Gl.DrawInto(frame, Screen.Width, Screen.Height);
            gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
            return;
        }

        // A scene's first frame is shown whole. Its first camera goes with it.
        var startsAfresh = painters.Sprites.TryStartAfresh() || surveyedFor is not { IsAlive: true };
        painters.Workshop.BeginFrame(isStill, isFirst: startsAfresh);
        if (startsAfresh)
        {
            surveyedFor = cameras[0];
            if (preparedFor != cameras[0])
            {
                preloader.Survey(new View(cameras[0]));
            }

            preparedFor = null;
        }

        var covering = PrepareCanvases();
        ScreenTiles? changes = null;
        if (covering < 0 && IsInterfaceFlat())
        {
            changes = FewInterfaceChanges();
        }
        else
        {
            calmFrames = 0;
        }

        var target = frame;
        for (var i = Math.Max(covering, 0); i < cameras.Count; i++)
        {
            if (i != covering)
            {
                target = i == 0 ? world.Draw(cameras[i], frame, isFirst: true, changes) : world.Draw(cameras[i], target, isFirst: false);
            }

            canvases[i].Draw(target, world.InterfaceTiles);
        }

        if (target != frame)
        {
            world.Show(frame);
        }

        if (!painters.Workshop.IsPatient)
        {
            painters.Sprites.PlaceFinished();
            preloader.TidyWhenDone(world.IsViewSteady);
        }

        gpu.EndFrame();

        // Placing a model picture draws elsewhere, and macOS swaps nothing unless the window's framebuffer is bound.
        gpu.Gl.DrawInto(frame, Screen.Width, Screen.Height);
    }

    /// <summary>
    /// Whether all that is drawn after the world is the quads of canvases, which the frame at rest then draws over the kept
    /// picture of the last frame, where that changed alone.
    /// </summary>
    private bool IsInterfaceFlat()
    {
        for (var i = 0; i < cameras.Count; i++)
        {
            if (canvases[i].HasModels || (i > 0 && world.ShowsAnything(cameras[i])))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Marks the tiles where the canvases look otherwise than in the last frame, and answers them if they are few.</summary>
    private ScreenTiles? FewInterfaceChanges()
    {
        interfaceChanges.Clear(Screen.Width, Screen.Height);
        interfaceLooks.Begin(interfaceChanges);
        for (var i = 0; i < cameras.Count; i++)
        {
            canvases[i].AddLooks(interfaceLooks, interfaceChanges);
        }

        interfaceLooks.MarkChanges(interfaceChanges);
        calmFrames = interfaceChanges.Share() <= MOST_CHANGED_INTERFACE ? calmFrames + 1 : 0;
        return calmFrames >= FRAMES_TO_CALM ? interfaceChanges : null;
    }

    /// <summary>Returns the last camera whose canvases hide everything behind them, or -1.</summary>
    private int PrepareCanvases()
    {
        var covering = -1;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (i == canvases.Count)
            {
                canvases.Add(new CanvasPass(gpu, painters));
            }

            canvases[i].Prepare(cameras[i]);
            covering = canvases[i].CoversWindow ? i : covering;
        }

        return covering;
    }
}
