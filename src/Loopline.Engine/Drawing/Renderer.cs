namespace Loopline.Engine;

/// <summary>Something that a camera draws. Under a canvas it is drawn in its turn among the graphics.</summary>
public abstract class Renderer : Behaviour
{
    /// <summary>The overrides of the materials after the first, by index less one; grown only when one is set.</summary>
    private PropertyBlock?[] laterOverrides = [];

    /// <summary>Overrides of the first material for this renderer alone.</summary>
    public PropertyBlock? Overrides { get; set; }

    /// <summary>Whether any of its materials has overrides.</summary>
    public bool HasOverrides => Overrides is not null || Array.Exists(laterOverrides, block => block is not null);

    /// <summary>Among see-through things, a higher order is drawn later whatever its distance.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Overrides of the material at the index for this renderer alone; null when it has none.</summary>
    public PropertyBlock? OverridesOf(int materialIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(materialIndex);
        return materialIndex == 0 ? Overrides : materialIndex <= laterOverrides.Length ? laterOverrides[materialIndex - 1] : null;
    }

    /// <summary>Replaces the overrides of the material at the index; null removes them.</summary>
    public void SetOverrides(int materialIndex, PropertyBlock? block)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(materialIndex);
        if (materialIndex == 0)
        {
            Overrides = block;
            return;
        }

        if (materialIndex > laterOverrides.Length)
        {
            Array.Resize(ref laterOverrides, materialIndex);
        }

        laterOverrides[materialIndex - 1] = block;
    }

    internal override void Enlist(Scene scene)
    {
        base.Enlist(scene);
        scene.Renderers.Add(this);
    }
}
