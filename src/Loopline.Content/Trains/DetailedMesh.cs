namespace Loopline.Content;

/// <summary>A model at two levels of detail: lean for the station, and rounded for where it is seen close up.</summary>
public sealed class DetailedMesh(string name, Action<Model> describe)
{
    public Mesh Lean { get; } = Model.Mesh(name, describe);

    public Mesh Fine { get; } = Model.Mesh($"{name}, refined", model => describe(model.Refined()));
}

/// <summary>Draws the fine mesh while its object is shown on the interface, as in the shop.</summary>
internal sealed class DetailedRenderer(DetailedMesh meshes, Material material) : MeshRenderer(meshes.Lean, material)
{
    public override Mesh Mesh => SceneObject.Layer == Layers.UI ? meshes.Fine : meshes.Lean;
}
