namespace Loopline.Engine;

/// <summary>Draws a lit mesh. Renderers that share a mesh are drawn as instances of one call.</summary>
public class MeshRenderer(Mesh mesh, Material? material) : Renderer
{
    public virtual Mesh Mesh => mesh;

    /// <summary>Shared with other renderers; without one nothing is drawn.</summary>
    public Material? Material { get; set; } = material;

    public bool CastsShadow { get; set; } = true;
}
