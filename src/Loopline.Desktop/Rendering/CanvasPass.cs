namespace Loopline.Desktop;

/// <summary>Draws a camera's canvases straight onto the frame. Only the models among them go through multisampling.</summary>
internal sealed class CanvasPass(Gpu gpu, Painters painters)
{
    private readonly GL gl = gpu.Gl;
    private readonly CanvasDrawing drawing = new();
    private readonly QuadPainter quads = new(gpu, painters, readsManyPages: false);
    private readonly ModelGroup models = new(painters.Meshes, painters.Uniforms);

    /// <summary>For each step, the end of its quads in the painter.</summary>
    private readonly List<int> ends = [];

    /// <summary>For each quad, the tiles that it covers, once its looks are added.</summary>
    private readonly List<TileBlock> blocks = [];

    private View view;
    private (int Step, int Quad)? cover;

    /// <summary>Something opaque fills the window, so nothing before it need be drawn.</summary>
    public bool CoversWindow => cover is not null;

    /// <summary>Models go through multisampling, so they are drawn over the frame, and not over a kept picture of it.</summary>
    public bool HasModels { get; private set; }

    private static Rect Window => new(Vector2.Zero, Screen.Size);

    public void Prepare(Camera camera)
    {
        (view, cover, HasModels) = (new View(camera), null, false);
        drawing.Build(camera);
        quads.Clear();
        ends.Clear();
        blocks.Clear();
        foreach (var step in drawing.Steps)
        {
            HasModels |= step.Model is not null;
            var first = quads.Count;
            quads.Add(drawing.Batch.Quads.Slice(step.FirstQuad, step.QuadCount), view, ignoresDepth: true);
            cover = step.Clip is null && quads.LastCover >= first ? (ends.Count, quads.LastCover) : cover;
            ends.Add(quads.Count);
        }
    }

    /// <summary>Adds to <paramref name="looks"/> what each quad looks like and the tiles that it covers, in the order of drawing.</summary>
    public void AddLooks(TileLooks looks, ScreenTiles tiles)
    {
        var steps = drawing.Steps;
        var first = 0;
        for (var i = 0; i < steps.Length; i++)
        {
            for (var quad = first; quad < ends[i]; quad++)
            {
                var (look, block) = quads.LookOf(quad, quad + 1, tiles);
                looks.Add(HashCode.Combine(look, steps[i].Clip), block);
                blocks.Add(block);
            }

            first = ends[i];
        }
    }

    /// <param name="frame">Where to draw.</param>
    /// <param name="onlyOn">
    /// The tiles that alone are drawn on, if the frame keeps the rest; the quads that touch none of them are left out. It takes
    /// the looks of this frame's quads to have been added. Null where the whole window is drawn on.
    /// </param>
    public void Draw(uint frame, ScreenTiles? onlyOn = null)
    {
        if (onlyOn is not null)
        {
            for (var quad = 0; quad < quads.Count; quad++)
            {
                if (!onlyOn.Touches(blocks[quad]))
                {
                    quads.Collapse(quad);
                }
            }
        }

        quads.Upload();
        var steps = drawing.Steps;
        var (i, drawn) = cover ?? (0, 0);
        gl.DrawInto(frame, Screen.Width, Screen.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.ScissorTest);
        while (i < steps.Length)
        {
            var clip = steps[i].Clip is { } area ? OnScreen(new Bounds(new Vector3(area.Min, 0), new Vector3(area.Max, 0))) : Window;
            if (steps[i].Model is null)
            {
                Scissor(clip);
                quads.Draw(drawn, ends[i]);
                drawn = ends[i++];
            }
            else
            {
                i += DrawModels(steps[i..], clip, frame);
            }
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>In pixels from the bottom left.</summary>
    private Rect OnScreen(in Bounds bounds)
    {
        var clip = bounds.Transformed(view.WorldToClip);
        return Rect.Between((clip.Min.AsVector2() + Vector2.One) * Screen.Size / 2, (clip.Max.AsVector2() + Vector2.One) * Screen.Size / 2);
    }

    /// <summary>Draws the leading models that share a clip, and returns their number.</summary>
    private int DrawModels(ReadOnlySpan<CanvasStep> steps, Rect clip, uint frame)
    {
        Bounds? covered = null;
        var count = 0;
        for (; count < steps.Length && steps[count].Model is { } model && steps[count].Clip == steps[0].Clip; count++)
        {
            if (!model.HasAMaterial || !painters.Workshop.Await(model.Mesh))
            {
                continue;
            }

            var placement = model.Transform.DrawMatrix;
            var bounds = model.Mesh.Bounds.Transformed(placement);
            if (view.Sees(bounds))
            {
                covered = covered?.Including(bounds) ?? bounds;
                for (var (part, parts) = (0, model.PartsWithMaterial); part < parts; part++)
                {
                    if (model.Materials[part] is { } material)
                    {
                        models.Add(model.Mesh, material, model.OverridesOf(part), placement, part);
                    }
                }
            }
        }

        if (covered is { } all)
        {
            var area = OnScreen(all);
            Scissor(clip.Intersect(Rect.Between(area.Min - Vector2.One, area.Max + Vector2.One)));
            painters.Target.Begin(Screen.Width, Screen.Height);
            models.Flush(view);
            painters.Target.End(frame, replaces: false);
        }

        return count;
    }

    private void Scissor(Rect area)
    {
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }
}
