namespace Vantrel;

/// <summary>Layer masks by layer name. A name that no layer carries selects layer 31.</summary>
public static class LayerExtension
{
    /// <summary>Leaves only that layer in the mask.</summary>
    public static void SetLayer(this ref int layerMask, string layerName) => layerMask = MaskOf(layerName);

    /// <summary>Leaves every layer but that one in the mask.</summary>
    public static void IgnoreLayer(this ref int layerMask, string layerName) => layerMask = ~MaskOf(layerName);

    internal static int MaskOf(string layerName) => Layers.MaskOf(Layers.Named(layerName));
}
