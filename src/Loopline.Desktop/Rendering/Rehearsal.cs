namespace Loopline.Desktop;

/// <summary>
/// Draws nothing in every way that the game draws. Drivers finish compiling a shader when it first meets a state,
/// which would otherwise stall the frame that first shows glass, a particle or a backdrop.
/// </summary>
internal static class Rehearsal
{
    private const int SIDE = 3;

    public static void Run(Gpu gpu, Painters painters, WorldPass world, uint frame)
    {
        var point = new Mesh("Point", () => new MeshData([default], [0, 0, 0]));
        var queue = new MeshQueue();
        foreach (var texture in new[] { null, Sprite.Blank.Texture })
        {
            foreach (var blend in new[] { BlendMode.Opaque, BlendMode.Fade })
            {
                var material = new Material("Rehearsal") { Blend = blend, Texture = texture };
                queue.Add(painters.Meshes.Describe(point, material, null, Matrix4x4.Identity));
            }
        }

        // Textures whose sides are powers of two, as the atlas's are, count as another state than the rest. Two of them make a
        // stretch that reads more than one page.
        uint[] pictures = [gpu.Gl.NewTexture(SIDE, SIDE), gpu.Gl.NewTexture(SIDE + 1, SIDE + 1), gpu.Gl.NewTexture(SIDE + 1, SIDE + 1)];
        QuadPainter[] quads = [new(gpu, painters, readsManyPages: false), new(gpu, painters, readsManyPages: true)];
        foreach (var painter in quads)
        {
            painter.AddEmpty(pictures[0], isAlone: true);
            painter.AddEmpty(pictures[1], isAlone: false);
            painter.AddEmpty(pictures[2], isAlone: false);
            painter.Upload();
        }

        painters.Uniforms.SetStudio(default);
        world.Shadows.Rehearse(queue.Batches);
        painters.Target.Begin(SIDE, SIDE);
        painters.Meshes.Draw(queue.Batches);
        Array.ForEach(quads, painter => painter.Draw(0, painter.Count));
        painters.Target.End(frame, replaces: true);
        painters.Target.End(frame, replaces: false);
        Array.ForEach(quads, painter => painter.Draw(0, painter.Count));
        world.Rehearse(queue.Batches, SIDE, () => Array.ForEach(quads, painter => painter.Draw(0, painter.Count)));
        Array.ForEach(quads, painter => painter.Free());
        gpu.Gl.DeleteTextures(pictures);
    }
}
