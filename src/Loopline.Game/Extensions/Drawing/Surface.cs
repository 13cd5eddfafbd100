using System.Runtime.CompilerServices;

namespace Vantrel;

/// <summary>The values that a tween may change, and the material that shows wherever they are not set.</summary>
internal sealed record Surface(PropertyBlock Values, Material? Beneath)
{
    private static readonly ConditionalWeakTable<Renderer, PropertyBlock> OwnOverrides = [];
    private static readonly ConditionalWeakTable<Renderer, Material> OwnMaterials = [];

    public Color Tint => Values.Color ?? Beneath?.Color ?? Color.White;

    public static Surface Of(Material material) => new(material, null);

    public static Surface Of(Renderer renderer, int materialIndex = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(materialIndex, 0);
        if (renderer.Overrides is null)
        {
            return Of(OwnMaterialOf(renderer));
        }

        renderer.Overrides = Own(OwnOverrides, renderer, renderer.Overrides);
        return new Surface(renderer.Overrides, MaterialOf(renderer));
    }

    /// <summary>Gives the renderer a copy of its material that no other renderer shares, once.</summary>
    public static Material OwnMaterialOf(Renderer renderer)
    {
        Material Copy() => Own(OwnMaterials, renderer, MaterialOf(renderer) ?? new Material(renderer.SceneObject.Name));
        return renderer switch
        {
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
        return t => Values[property] = float.Lerp(from, goal, t);
    }

    public Action<float> Toward(string property, Color goal)
    {
        var from = property == PropertyBlock.COLOR ? Tint : (Color?)(Values[property] ?? Beneath?[property]) ?? Color.Clear;
        return t => Values[property] = Color.Lerp(from, goal, t);
    }

    private static Material? MaterialOf(Renderer renderer) => renderer switch
    {
        MeshRenderer model => model.Material,
        SpriteRenderer sprite => sprite.Material,
        RibbonRenderer ribbon => ribbon.Material,
        ParticleSystem particles => particles.Material,
        _ => null,
    };

    private static T Own<T>(ConditionalWeakTable<Renderer, T> copies, Renderer renderer, T current)
        where T : PropertyBlock
    {
        if (!copies.TryGetValue(renderer, out var own) || own != current)
        {
            copies.AddOrUpdate(renderer, own = (T)current.Copy());
        }

        return own;
    }
}
