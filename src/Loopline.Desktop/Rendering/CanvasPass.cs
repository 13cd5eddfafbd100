namespace Loopline.Desktop;

/// <summary>Draws a camera's canvases straight onto the frame. Only the models among them go through multisampling.</summary>
internal sealed class CanvasPass(GL gl, QuadPainter quads, ModelGroup models, SmoothTarget target)
{
    private readonly CanvasDrawing drawing = new();

    /// <summary>For each step, the end of its quads in the painter.</summary>
    private readonly List<int> ends = [];

    public void Draw(Camera camera, in View view, uint frame)
    {
        drawing.Build(camera);
        var steps = drawing.Steps;
        quads.Clear();
        ends.Clear();
        foreach (var step in steps)
        {
            quads.Add(drawing.Batch.Quads.Slice(step.FirstQuad, step.QuadCount), view, ignoresDepth: true);
            ends.Add(quads.Count);
        }

        quads.Upload();
        gl.DrawInto(frame, Screen.Width, Screen.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.ScissorTest);
        for (var i = 0; i < steps.Length;)
        {
            var clip = steps[i].Clip is { } area ? OnScreen(new Bounds(new Vector3(area.Min, 0), new Vector3(area.Max, 0)), view) : Window;
            if (steps[i].Model is null)
            {
                Scissor(clip);
                quads.Draw(i == 0 ? 0 : ends[i - 1], ends[i++]);
            }
            else
            {
                i += DrawModels(steps[i..], clip, view, frame);
            }
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    private static Rect Window => new(Vector2.Zero, Screen.Size);

    /// <summary>In pixels from the bottom left.</summary>
    private static Rect OnScreen(in Bounds bounds, in View view)
    {
        var clip = bounds.Transformed(view.WorldToClip);
        return Rect.Between((clip.Min.AsVector2() + Vector2.One) * Screen.Size / 2, (clip.Max.AsVector2() + Vector2.One) * Screen.Size / 2);
    }

    /// <summary>Draws the leading models that share a clip, and returns their number.</summary>
    private int DrawModels(ReadOnlySpan<CanvasStep> steps, Rect clip, in View view, uint frame)
    {
        Bounds? covered = null;
        var count = 0;
        for (; count < steps.Length && steps[count].Model is { } model && steps[count].Clip == steps[0].Clip; count++)
        {
            var placement = model.Transform.DrawMatrix;
            var bounds = model.Mesh.Data.Bounds.Transformed(placement);
            if (model.Material is { } material && view.Sees(bounds))
            {
                covered = covered?.Including(bounds) ?? bounds;
                models.Add(model.Mesh, material, model.Overrides, placement);
            }
        }

        if (covered is { } all)
        {
            var area = OnScreen(all, view);
            Scissor(clip.Intersect(Rect.Between(area.Min - Vector2.One, area.Max + Vector2.One)));
            target.Begin(Screen.Width, Screen.Height);
            models.Flush(view);
            target.End(frame, replaces: false);
        }

        return count;
    }

    private void Scissor(Rect area)
    {
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }
}
