/*
 * Holds surface values in public fields, open to change until SetMaterialPropertyBlock has ToBlock
 * turn them into a new property block for the material at materialIndex.
 */
namespace Vantrel;

/// <summary>Overrides to apply in one call. A clear colour, a missing texture and <see cref="UNSET"/> leave their value alone.</summary>
public sealed class MaterialPropertyInfo(
    Color mainColor = default,
    Color emissionColor = default,
    Texture? albedoTexture = null,
    float smoothness = MaterialPropertyInfo.UNSET,
    float metallic = MaterialPropertyInfo.UNSET,
    int materialIndex = 0)
{
    public const float UNSET = -1;

    public Color mainColor = mainColor;
    public Color emissionColor = emissionColor;
    public Texture? albedoTexture = albedoTexture;
    public float smoothness = smoothness;
    public float metallic = metallic;
    public int materialIndex = materialIndex;

    /// <summary>
    /// Null leaves a value without an override. The comparisons are exact, so a smoothness of 0 is
    /// a real override, while -1 or a clear colour can't be passed on.
    /// </summary>
    internal PropertyBlock ToBlock() => new()
    {
        Color = mainColor == Color.Clear ? null : mainColor,
        Emission = emissionColor == Color.Clear ? null : emissionColor,
        Texture = albedoTexture,
        Smoothness = smoothness == UNSET ? null : smoothness,
        Metallic = metallic == UNSET ? null : metallic,
    };
}
