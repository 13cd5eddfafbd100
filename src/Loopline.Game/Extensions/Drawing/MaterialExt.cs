namespace Vantrel;

/// <summary>Surface values on materials and property blocks. A material index picks one of a renderer's materials, 0 the first.</summary>
public static partial class MaterialExt
{
    /// <summary>A copy of the overrides of the renderer's material at the index: a change shows once the block is handed to a renderer.</summary>
    public static PropertyBlock GetPropertyBlock(this Renderer rend, int materialIndex = 0) =>
        rend.OverridesOf(materialIndex)?.Copy() ?? new PropertyBlock();

    /// <summary>Replaces the overrides of the material at the info's index. Without an info nothing happens.</summary>
    public static PropertyBlock? SetMaterialPropertyBlock(this Renderer rend, MaterialPropertyInfo? materialPropertyInfo = null)
    {
        if (materialPropertyInfo is null)
        {
            return null;
        }

        var block = materialPropertyInfo.ToBlock();
        rend.SetOverrides(materialPropertyInfo.materialIndex, block);
        return block;
    }

    // A material is a property block, so these serve both.
    extension(PropertyBlock block)
    {
        public Color Color() => block.Color ?? default;

        public void SetColor(Color value) => block.Color = value;

        public void SetTexture(Texture? value) => block.Texture = value;

        public Color EmissionColor() => block.Emission ?? default;

        public void SetEmissionColor(Color value) => block.Emission = value;

        public float Smoothness() => block.Smoothness ?? 0;

        public void SetSmoothness(float value) => block.Smoothness = value;

        public float Metallic() => block.Metallic ?? 0;

        public void SetMetallic(float value) => block.Metallic = value;
    }

    public static Material[] SetMaterial(this Material[] materials, int index, Material theNewMaterial)
    {
        materials[index] = theNewMaterial;
        return materials;
    }

    public static void SetAlpha(this SpriteRenderer sRenderer, float alpha) => sRenderer.Color = sRenderer.Color.SetColorAlpha(alpha);
}
