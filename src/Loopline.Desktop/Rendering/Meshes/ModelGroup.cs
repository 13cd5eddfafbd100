namespace Loopline.Desktop;

/// <summary>A few models drawn on their own in studio light: solid parts first, then the see-through ones in turn.</summary>
internal sealed class ModelGroup(MeshPainter painter, ViewUniforms uniforms)
{
    private readonly MeshQueue solid = new();
    private readonly MeshQueue seeThrough = new();

    /// <param name="part">Which of the mesh's parts the material covers.</param>
    public void Add(Mesh mesh, Material material, PropertyBlock? overrides, in Matrix4x4 placement, int part = 0)
    {
        var draw = painter.Describe(mesh, material, overrides, placement, part: part);
        if (draw.State.Coverage == Coverage.SeeThrough)
        {
            seeThrough.Append(draw);
        }
        else
        {
            solid.Add(draw);
        }
    }

    /// <summary>Draws the models and forgets them.</summary>
    public void Flush(in View view)
    {
        uniforms.SetStudio(view);
        painter.Draw(solid.Batches);
        painter.Draw(seeThrough.Batches);
        solid.Clear();
        seeThrough.Clear();
    }
}
