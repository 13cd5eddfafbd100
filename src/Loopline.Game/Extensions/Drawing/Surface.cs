using System.Runtime.CompilerServices;

namespace Vantrel;

/// <summary>The values that a tween may change, the material that shows wherever they are not set, and how they reach the renderer.</summary>
internal sealed record Surface(PropertyBlock Values, Material? Beneath, Action? HandBack = null)
{
    private static readonly ConditionalWeakTable<Renderer, Dictionary<int, PropertyBlock>> OwnOverrides = [];
    private static readonly ConditionalWeakTable<Renderer, Dictionary<int, Material>> OwnMaterials = [];

    public Color Tint => Values.Color ?? Beneath?.Color ?? Color.White;

    public static Surface Of(Material material) => new(material, null);

    /// <summary>The overrides of the material at the index when the renderer has any overrides, else its own copy of that material.</summary>
    public static Surface Of(Renderer renderer, int materialIndex = 0)
    {
        if (!renderer.HasOverrides)
        {
            return Of(OwnMaterialOf(renderer, materialIndex));
        }

        var values = OwnOverridesOf(renderer, materialIndex);
        return new Surface(values, MaterialOf(renderer, materialIndex), () => renderer.SetOverrides(materialIndex, values));
    }

    /// <summary>As <see cref="Of(Renderer, int)"/> for the first material, whose overrides then stand for every material.</summary>
    public static Surface OfAll(Renderer renderer)
    {
        var surface = Of(renderer);
        var count = Math.Max(MaterialsOf(renderer).Count, 1);
        return surface.HandBack is null ? surface : surface with
        {
            HandBack = () =>
            {
                for (var i = 0; i < count; i++)
                {
                    renderer.SetOverrides(i, surface.Values);
                }
            },
        };
    }

    /// <summary>The renderer's materials, one for each part of what it draws.</summary>
    public static IReadOnlyList<Material?> MaterialsOf(Renderer renderer) => renderer switch
    {
        MeshRenderer model => model.Materials,
        SpriteRenderer sprite => [sprite.Material],
        RibbonRenderer ribbon => [ribbon.Material],
        ParticleSystem particles => [particles.Material],
        _ => [],
    };

    /// <summary>Gives the renderer a copy of its material at the index that no other renderer shares, once.</summary>
    public static Material OwnMaterialOf(Renderer renderer, int materialIndex = 0)
    {
        if (materialIndex > 0)
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(materialIndex, MaterialsOf(renderer).Count);
        }

        Material Copy() => Own(OwnMaterials, renderer, materialIndex, MaterialOf(renderer, materialIndex) ?? new Material(renderer.SceneObject.Name));
        return renderer switch
        {
            MeshRenderer model when materialIndex > 0 => SetMaterialOf(model, materialIndex, Copy()),
            MeshRenderer model => model.Material = Copy(),
            SpriteRenderer sprite => sprite.Material = Copy(),
            RibbonRenderer ribbon => ribbon.Material = Copy(),
            _ => MaterialOf(renderer) ?? throw new ArgumentException($"{renderer.SceneObject} draws with no material.", nameof(renderer)),
        };
    }

    /// <summary>What sets the number for a progress from 0 to 1, starting from what shows now.</summary>
    public Action<float> Toward(string property, float goal)
    {
        var from = (float?)(Values[property] ?? Beneath?[property]) ?? 0;
        return t =>
        {
            Values[property] = float.Lerp(from, goal, t);
            HandBack?.Invoke();
        };
    }

    public Action<float> Toward(string property, Color goal)
    {
        var from = property == PropertyBlock.COLOR ? Tint : (Color?)(Values[property] ?? Beneath?[property]) ?? Color.Clear;
        return t =>
        {
            Values[property] = Color.Lerp(from, goal, t);
            HandBack?.Invoke();
        };
    }

    private static Material? MaterialOf(Renderer renderer, int materialIndex = 0) =>
        MaterialsOf(renderer) is var materials && materialIndex < materials.Count ? materials[materialIndex] : null;

    private static Material SetMaterialOf(MeshRenderer model, int materialIndex, Material material)
    {
        var materials = model.Materials.ToArray();
        materials[materialIndex] = material;
        model.Materials = materials;
        return material;
    }

    /// <summary>The renderer's own copy of the overrides at the index, made once and handed to it.</summary>
    private static PropertyBlock OwnOverridesOf(Renderer renderer, int materialIndex)
    {
        var own = Own(OwnOverrides, renderer, materialIndex, renderer.OverridesOf(materialIndex) ?? new PropertyBlock());
        renderer.SetOverrides(materialIndex, own);
        return own;
    }

    private static T Own<T>(ConditionalWeakTable<Renderer, Dictionary<int, T>> copies, Renderer renderer, int materialIndex, T current)
        where T : PropertyBlock
    {
        var owned = copies.GetOrCreateValue(renderer);
        if (!owned.TryGetValue(materialIndex, out var own) || own != current)
        {
            owned[materialIndex] = own = (T)current.Copy();
        }

        return own;
    }
}
