using System.Runtime.InteropServices;

namespace Loopline.Desktop;

/// <summary>Draws what a camera sees outside its canvases: shadows, solid meshes, the sky, then the see-through things.</summary>
internal sealed class WorldPass(Gpu gpu, MeshPainter meshes, QuadPainter quads, ViewUniforms uniforms, SmoothTarget target)
{
    private readonly ShadowMap shadows = new(gpu.Gl, meshes);
    private readonly ShaderProgram sky = new(gpu.Gl, "cover.vert", "sky.frag");
    private readonly SeeThroughQueue seeThrough = new(meshes, quads);
    private readonly MeshQueue solid = new();
    private readonly MeshQueue casters = new();
    private readonly List<(MeshRenderer Renderer, Matrix4x4 Placement, Bounds Bounds)> candidates = [];

    /// <summary>Draws into <paramref name="frame"/>; the first camera replaces what it holds.</summary>
    public void Draw(Camera camera, in View view, uint frame, bool isFirst)
    {
        var light = Scene.Current.Lights.Snapshot() is [var first, ..] ? first : null;
        var seen = Gather(camera, view, light?.CullingMask ?? Layers.EVERYTHING);
        seeThrough.Prepare(view);
        if (seen is null && camera.Sky is null && !isFirst)
        {
            gpu.Gl.DrawInto(frame, Screen.Width, Screen.Height);
            seeThrough.Draw();
            return;
        }

        var lighting = light is null ? Lighting.Studio(view) : Lighting.Of(light);
        shadows.Frame.Fit(view, seen ?? default, lighting.ToSun);
        uniforms.SetWorld(view, lighting, shadows.Frame, camera);
        DrawShadows();

        target.Begin(Screen.Width, Screen.Height);
        solid.SortNearestFirst();
        meshes.Draw(solid.Batches);
        if (camera.Sky is not null)
        {
            gpu.Gl.Disable(EnableCap.Blend);
            sky.Use();
            gpu.DrawCover();
        }

        seeThrough.Draw();
        target.End(frame, replaces: isFirst);
    }

    private static bool IsShownBy(Camera camera, SceneObject owner) =>
        Layers.Includes(camera.CullingMask, owner.Layer) && (owner.Layer != Layers.UI || owner.GetInParents<Canvas>() is null);

    /// <summary>Queues what the camera sees, and returns the bounds of the meshes among it.</summary>
    private Bounds? Gather(Camera camera, in View view, int sunMask)
    {
        solid.Clear();
        seeThrough.Clear();
        candidates.Clear();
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
            else if (renderer is MeshRenderer { Material: { } material } model)
            {
                var placement = model.Transform.DrawMatrix;
                var bounds = model.Mesh.Data.Bounds.Transformed(placement);
                var isInSun = Layers.Includes(sunMask, model.SceneObject.Layer);
                if (model.CastsShadow && isInSun && material.Blend is BlendMode.Opaque or BlendMode.Cutout)
                {
                    candidates.Add((model, placement, bounds));
                }

                if (view.Sees(bounds))
                {
                    seen = seen?.Including(bounds) ?? bounds;
                    Queue(model, meshes.Describe(model.Mesh, material, model.Overrides, placement, isInSun), view.DepthOf(bounds.Center));
                }
            }
        }

        return seen;
    }

    private void Queue(MeshRenderer model, in MeshDraw draw, float depth)
    {
        if (draw.State.Coverage == Coverage.SeeThrough)
        {
            seeThrough.Add(model, draw, depth);
        }
        else
        {
            solid.Add(draw.State, draw.Instance, depth);
        }
    }

    private void DrawShadows()
    {
        casters.Clear();
        foreach (ref readonly var caster in CollectionsMarshal.AsSpan(candidates))
        {
            if (shadows.Frame.Holds(caster.Bounds))
            {
                var (state, instance) = meshes.Describe(caster.Renderer.Mesh, caster.Renderer.Material!, null, caster.Placement);
                casters.Add(state with { Picture = 0 }, instance);
            }
        }

        shadows.Draw(casters);
    }
}
