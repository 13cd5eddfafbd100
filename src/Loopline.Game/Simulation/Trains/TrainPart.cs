namespace Loopline.Game;

/// <summary>The paintable parts of a car's or a locomotive's model.</summary>
public sealed class TrainPart(IReadOnlyList<MeshRenderer> partRenderers) : Component
{
    public IReadOnlyList<MeshRenderer> PartRenderers => partRenderers;

    /// <summary>A tier's colour is its texture.</summary>
    public void SetColor(MetroType myMetroType, WagonCapacity wagonCapacity) =>
        Paint(new PropertyBlock { Texture = VantrelManagers.Instance.SpriteManager?.GetWagonUVTexture(myMetroType, wagonCapacity) });

    public void CopyWagonColorToLocomotive(Renderer wagonRend) => Paint(wagonRend.Overrides);

    private void Paint(PropertyBlock? block)
    {
        foreach (var renderer in partRenderers)
        {
            renderer.Overrides = block;
        }
    }
}
