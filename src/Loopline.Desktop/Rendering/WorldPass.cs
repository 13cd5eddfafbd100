namespace Loopline.Desktop;

/// <summary>Draws what a camera sees outside its canvases: shadows, solid meshes, then the see-through things, all before its sky.</summary>
internal sealed class WorldPass(Gpu gpu, Painters painters)
{
    /// <summary>Whether each mesh may come into view is judged once in so many frames, which is all that keeping it takes.</summary>
    private const int FRAMES_BETWEEN_REACHES = 30;

    /// <summary>
    /// A mesh out of the camera's reach that no frame has drawn for so many frames, such as those of a station that the camera left
    /// half a minute ago, gives back its place on the graphics card: some 5 MB a station. One who goes to and fro keeps both.
    /// </summary>
    private const int FRAMES_TO_GIVE_BACK = 1800;

    private readonly SeeThroughQueue seeThrough = new(painters.Meshes, new QuadPainter(gpu, painters, readsManyPages: true));
    private readonly MeshQueue solid = new();
    private readonly StillWorld still = new(gpu, painters);
    private readonly List<Sighting> sighted = [];

    private Matrix4x4 firstView;

    /// <summary>Whether this frame judges which meshes may come into view.</summary>
    private bool judgesReach;

    public ShadowPass Shadows { get; } = new(gpu.Gl, painters.Meshes);

    /// <summary>Whether the frame's first camera, if it drew the world, saw it as it did in the last frame that did.</summary>
    public bool IsViewSteady { get; private set; }

    /// <inheritdoc cref="StillWorld.RedrawnShare"/>
    public float RedrawnShare => still.RedrawnShare;

    /// <summary>See <see cref="Rehearsal"/>.</summary>
    public void Rehearse(ReadOnlySpan<MeshBatch> batches, int side, Action drawOver) => still.Rehearse(batches, side, Shadows, drawOver);

    /// <inheritdoc cref="StillWorld.BeginFrame"/>
    public void BeginFrame()
    {
        // A frame whose screens hide the world sees it still.
        IsViewSteady = true;
        still.BeginFrame();
    }

    /// <summary>
    /// Draws into <paramref name="frame"/>; the first camera replaces what that holds. Answers the framebuffer that what comes
    /// after belongs in: <paramref name="frame"/>, or, at rest, the picture kept of the frame, which <see cref="Show"/> then lays
    /// onto it.
    /// </summary>
    /// <param name="interfaceChanges">
    /// For the first camera, the tiles where what comes after differs from the last frame, if it is all flat and drawn over the
    /// kept picture; null if it is drawn over the frame.
    /// </param>
    public uint Draw(Camera camera, uint frame, bool isFirst, ScreenTiles? interfaceChanges = null)
    {
        var view = new View(camera);
        if (isFirst)
        {
            (IsViewSteady, firstView) = (view.WorldToClip == firstView, view.WorldToClip);
            GiveBackWhatIsOutOfReach();
        }

        var light = Scene.Current.Lights.Snapshot() is [var first, ..] ? first : null;
        var seen = Gather(camera, view, light?.CullingMask ?? Layers.EVERYTHING);
        if (seen is null && camera.Sky is null)
        {
            seeThrough.Prepare(view);
            Shadows.Discard();
            DrawFlat(frame, isFirst);
            return frame;
        }

        var lighting = light is null ? Lighting.Studio(view) : Lighting.Of(light);
        Shadows.Frame.Fit(view, seen ?? default, lighting.ToSun);
        painters.Uniforms.SetWorld(view, lighting, Shadows.Frame, camera);
        Shadows.Draw(view, lighting.ToSun, ground: seen?.Min.Y ?? 0);

        // The rasteriser draws the shadows while what is seen is judged, which needs no shadow: the first draw that reads the map
        // waits until it is finished.
        gpu.Flush();
        Judge(view);
        seeThrough.Prepare(view);
        still.Draw(solid, view, painters.Uniforms.WorldVersion, Shadows, seeThrough, isFirst ? interfaceChanges : null, isFirst);
        solid.SortForHiding();
        painters.Meshes.Draw(solid.Batches);
        seeThrough.Draw();
        return still.End(frame, replaces: isFirst);
    }

    /// <inheritdoc cref="StillWorld.InterfaceTiles"/>
    public ScreenTiles? InterfaceTiles => still.InterfaceTiles;

    /// <inheritdoc cref="StillWorld.Show"/>
    public void Show(uint frame) => still.Show(frame);

    /// <summary>Whether the camera shows anything of the world outside its canvases.</summary>
    public bool ShowsAnything(Camera camera)
    {
        foreach (var renderer in Scene.Current.Renderers.Snapshot())
        {
            if (IsShownBy(camera, renderer.SceneObject))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Gives back, now and then, what has long been out of reach, and the C heap's pages that it held.</summary>
    private void GiveBackWhatIsOutOfReach()
    {
        judgesReach = gpu.Frame % FRAMES_BETWEEN_REACHES == 0;
        if (judgesReach && painters.Meshes.Evict(FRAMES_TO_GIVE_BACK, painters.Workshop.Forget))
        {
            NativeHeap.Trim();
        }
    }

    private static bool IsShownBy(Camera camera, SceneObject owner) =>
        Layers.Includes(camera.CullingMask, owner.Layer) && (owner.Layer != Layers.UI || owner.GetInParents<Canvas>() is null);

    /// <summary>Quads alone need neither depth nor multisampling.</summary>
    private void DrawFlat(uint frame, bool clears)
    {
        gpu.Gl.DrawInto(frame, Screen.Width, Screen.Height);
        gpu.Gl.Disable(EnableCap.DepthTest);
        if (clears)
        {
            gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        seeThrough.Draw();
    }

    /// <summary>
    /// Queues the shadows' casters and the quads that the camera sees, notes the meshes that it sees for <see cref="Judge"/>, and
    /// returns their bounds.
    /// </summary>
    private Bounds? Gather(Camera camera, in View view, int sunMask)
    {
        still.Begin(view);
        Shadows.Begin(view);
        seeThrough.Clear();
        sighted.Clear();
        Bounds? seen = null;
        foreach (var renderer in Scene.Current.Renderers.Snapshot())
        {
            if (!IsShownBy(camera, renderer.SceneObject))
            {
                continue;
            }

            if (renderer is QuadRenderer flat)
            {
                seeThrough.Add(flat, view.DepthOf(flat.Transform.LocalToWorld.Translation));
            }
            else if (renderer is MeshRenderer model && Queue(model, view, Layers.Includes(sunMask, model.SceneObject.Layer)) is { } bounds)
            {
                seen = seen?.Including(bounds) ?? bounds;
            }
        }

        return seen;
    }

    /// <summary>Returns the model's bounds if it is in view.</summary>
    private Bounds? Queue(MeshRenderer model, in View view, bool isInSun)
    {
        // Neither a mesh out of reach nor its shadow can be in view. One that is not modelled, or no longer, waits until it comes
        // within reach, or a station left long ago would be modelled again at once.
        var mesh = model.Mesh;
        var isWithinReach = (judgesReach || !mesh.IsModelled) && view.MaySee(model);
        if (judgesReach)
        {
            painters.Meshes.Note(mesh, isWithinReach);
        }

        if (!model.HasAMaterial || !(mesh.IsModelled || isWithinReach && painters.Workshop.Await(mesh)))
        {
            return null;
        }

        var placement = model.Transform.DrawMatrix;
        var bounds = mesh.Bounds.Transformed(placement);

        // The shadow is the whole mesh's, so a solid part casts it for the see-through ones too. An animation's soft shadow
        // shows none of its motion, and stands as still as the one who plays it.
        if (isInSun && model.CastsShadow && model.HasASolidPart)
        {
            Shadows.Add(model, model is SnapshotRenderer player ? player.FirstPose : mesh, placement, bounds);
        }

        if (!view.Sees(bounds))
        {
            return null;
        }

        sighted.Add(new Sighting(model, placement, bounds, isInSun));
        return bounds;
    }

    /// <summary>Queues each part of the meshes that <see cref="Gather"/> found in view, the solid ones to be judged still or moving.</summary>
    private void Judge(in View view)
    {
        foreach (var (model, placement, bounds, isInSun) in sighted)
        {
            var (depth, parts) = (view.DepthOf(bounds.Center), model.PartsWithMaterial);
            for (var part = 0; part < parts; part++)
            {
                if (model.Materials[part] is not { } material)
                {
                    continue;
                }

                var draw = painters.Meshes.Describe(model.Mesh, material, model.OverridesOf(part), placement, isInSun, part);
                if (material.IsSolid)
                {
                    still.Add(model, part, draw, depth, bounds);
                }
                else
                {
                    seeThrough.Add(model, material, draw, depth, bounds);
                }
            }
        }
    }

    /// <summary>A mesh in view, as <see cref="Gather"/> found it.</summary>
    private readonly record struct Sighting(MeshRenderer Model, Matrix4x4 Placement, Bounds Bounds, bool IsInSun);
}
