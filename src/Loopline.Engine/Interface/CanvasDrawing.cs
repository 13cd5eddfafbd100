using System.Runtime.InteropServices;

namespace Loopline.Engine;

/// <summary>One stretch of a canvas's drawing: a run of quads, or a single 3D model that stands on the canvas.</summary>
/// <param name="FirstQuad">The run's start in the batch.</param>
/// <param name="QuadCount">0 for a model.</param>
/// <param name="Model">Null for a run of quads.</param>
/// <param name="Clip">The part of the canvas plane, in world units, that may be drawn on; null for all of it.</param>
public readonly record struct CanvasStep(int FirstQuad, int QuadCount, MeshRenderer? Model, Rect? Clip);

/// <summary>Flattens canvases into quads and models, back to front, for the renderer.</summary>
public sealed class CanvasDrawing
{
    private readonly List<CanvasStep> steps = [];
    private readonly List<Canvas> canvases = [];
    private Matrix4x4 eye;

    public QuadBatch Batch { get; } = new();

    public ReadOnlySpan<CanvasStep> Steps => CollectionsMarshal.AsSpan(steps);

    /// <summary>Replaces the drawing by that of the active canvases which stand before <paramref name="camera"/>.</summary>
    public void Build(Camera camera)
    {
        steps.Clear();
        canvases.Clear();
        Batch.Clear();
        eye = camera.Transform.LocalToWorld;
        foreach (var canvas in camera.SceneObject.Scene.Canvases.Snapshot())
        {
            if (canvas.Camera == camera && Layers.Includes(camera.CullingMask, canvas.SceneObject.Layer))
            {
                canvases.Add(canvas);
            }
        }

        canvases.Sort(Canvas.BackToFront);
        foreach (var canvas in canvases)
        {
            Visit(canvas.Transform, Color.White, null);
        }
    }

    private void Visit(Transform node, Color tint, Rect? clip)
    {
        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup { IsActive: true } group:
                    tint = tint.WithAlpha(tint.A * group.Alpha);
                    break;
                case Button { IsActive: true, Shade: var shade }:
                    tint *= new Color(shade, shade, shade);
                    break;
                case Clip { IsActive: true }:
                    var area = ((RectTransform)node).WorldRect;
                    clip = clip?.Intersect(area) ?? area;
                    break;
            }
        }

        if (tint.A <= 0)
        {
            return;
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsActive)
            {
                Draw(components[i], tint, clip);
            }
        }

        foreach (var child in node.ChildList)
        {
            if (child.SceneObject.IsActive)
            {
                Visit(child, tint, clip);
            }
        }
    }

    private void Draw(Component component, Color tint, Rect? clip)
    {
        var first = Batch.Count;
        switch (component)
        {
            case Graphic graphic:
                graphic.Emit(Batch, tint);
                break;
            case QuadRenderer renderer:
                renderer.Emit(Batch, eye);
                break;
            case MeshRenderer model:
                steps.Add(new CanvasStep(first, 0, model, clip));
                break;
        }

        if (Batch.Count == first)
        {
            return;
        }

        if (steps is [.., { Model: null } last] && last.Clip == clip)
        {
            steps[^1] = last with { QuadCount = Batch.Count - last.FirstQuad };
        }
        else
        {
            steps.Add(new CanvasStep(first, Batch.Count - first, null, clip));
        }
    }
}
