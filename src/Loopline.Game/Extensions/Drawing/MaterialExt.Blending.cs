namespace Vantrel;

public static partial class MaterialExt
{
    private static readonly Dictionary<BlendMode, int> RenderQueues = new()
    {
        [BlendMode.Opaque] = -1,
        [BlendMode.Cutout] = 2450,
        [BlendMode.Fade] = 3000,
        [BlendMode.Transparent] = 3000,
    };

    /// <summary>Only an opaque material keeps its emission. A mode beyond the four of a lit surface changes nothing.</summary>
    public static Material SetupMaterialWithBlendMode(this Material material, BlendMode blendMode)
    {
        if (RenderQueues.TryGetValue(blendMode, out var queue))
        {
            (material.Blend, material.RenderQueue, material.IsEmissive) = (blendMode, queue, blendMode == BlendMode.Opaque);
        }

        return material;
    }

    public static Material[] SetupMaterialWithBlendMode(this Material[] materials, BlendMode blendMode)
    {
        materials.ForEach(material => material.SetupMaterialWithBlendMode(blendMode));
        return materials;
    }

    /// <summary>Fades the renderer's own copy of each of its materials, and calls <paramref name="doOnComplete"/> once for each.</summary>
    public static void FadeMaterials(this Renderer rend, float fadeValue, float time, Ease ease, Action? doOnComplete = null)
    {
        var count = Math.Max(Surface.MaterialsOf(rend).Count, 1);
        for (var i = 0; i < count; i++)
        {
            Fade(Surface.OwnMaterialOf(rend, i), fadeValue).Start(rend.SceneObject, ease, TweenClock.Frame, time, doOnComplete);
        }
    }

    /// <summary>Calls <paramref name="doOnComplete"/> once in all.</summary>
    public static void FadeMaterials(this IReadOnlyList<Renderer> rends, float fadeValue, float time, Ease ease, Action? doOnComplete = null)
    {
        void CompleteOnce() => Interlocked.Exchange(ref doOnComplete, null)?.Invoke();
        rends.ForEach(rend => rend.FadeMaterials(fadeValue, time, ease, CompleteOnce));
    }

    /// <summary>Calls <paramref name="doOnComplete"/> once for each material.</summary>
    public static void FadeMaterials(this Material[] materials, float fadeValue, float time, Ease ease, Action? doOnComplete) =>
        materials.ForEach(material => Fade(material, fadeValue).Start(null, ease, TweenClock.Frame, time, doOnComplete));

    private static Action<float> Fade(Material material, float alpha)
    {
        var surface = Surface.Of(material.SetupMaterialWithBlendMode(BlendMode.Fade));
        var from = surface.Tint.A;
        return t => material.Color = surface.Tint.WithAlpha(float.Lerp(from, alpha, t));
    }
}
