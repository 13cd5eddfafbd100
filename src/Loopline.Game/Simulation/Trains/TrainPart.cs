using Vantrel;

namespace Loopline.Game;

/// <summary>The paintable parts of a car's or a locomotive's model.</summary>
public sealed class TrainPart(IReadOnlyList<MeshRenderer> partRenderers) : Component
{
    public IReadOnlyList<MeshRenderer> PartRenderers => partRenderers;

    /// <summary>A tier's colour is its texture.</summary>
    public void SetColor(MetroType myMetroType, WagonCapacity wagonCapacity)
    {
        var block = new PropertyBlock();
        block.SetTexture(VantrelManagers.Instance.SpriteManager?.GetWagonUVTexture(myMetroType, wagonCapacity));
        Paint(block);
    }

    public void CopyWagonColorToLocomotive(Renderer wagonRend) => Paint(wagonRend.GetPropertyBlock());

    private void Paint(PropertyBlock block)
    {
        foreach (var renderer in partRenderers)
        {
            renderer.Overrides = block;
        }
    }
}
