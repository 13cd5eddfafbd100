namespace Loopline.Engine;

/// <summary>Draws a lit mesh, each part of it with the material of the same place. Renderers that share a mesh are drawn as instances of one call.</summary>
public class MeshRenderer(Mesh mesh, Material? material) : Renderer
{
    private Material?[] materials = [material];

    /// <summary>Draws the mesh's parts with the materials in turn.</summary>
    public MeshRenderer(Mesh mesh, IReadOnlyList<Material?> materials)
        : this(mesh, materials.Count > 0 ? materials[0] : null) => Materials = materials;

    public virtual Mesh Mesh => mesh;

    /// <summary>The material of the first part. Shared with other renderers; without one nothing is drawn there.</summary>
    public Material? Material
    {
        get => materials.Length > 0 ? materials[0] : null;
        set
        {
            if (materials.Length == 0)
            {
                materials = [value];
            }
            else
            {
                materials[0] = value;
            }
        }
    }

    /// <summary>One for each part of the mesh; a part without a material, or a material without a part, is not drawn.</summary>
    public IReadOnlyList<Material?> Materials
    {
        get => materials;
        set => materials = [.. value];
    }

    public bool CastsShadow { get; set; } = true;
}
