namespace Loopline.Engine;

/// <summary>Surface values by name. On a renderer, those that are set take the place of the material's.</summary>
public class PropertyBlock
{
    public const string COLOR = "_Color";
    public const string EMISSION = "_EmissionColor";
    public const string MAIN_TEXTURE = "_MainTex";
    public const string SMOOTHNESS = "_Glossiness";
    public const string METALLIC = "_Metallic";

    private Dictionary<string, object?>? others;

    public Color? Color { get; set; }

    /// <summary>Light that the surface adds of its own.</summary>
    public Color? Emission { get; set; }

    public Texture? Texture { get; set; }

    public Vector2? TextureOffset { get; set; }

    /// <summary>The least gloss of any vertex.</summary>
    public float? Smoothness { get; set; }

    /// <summary>How far highlights take the surface's colour.</summary>
    public float? Metallic { get; set; }

    /// <summary>A colour, a number or a texture; null when it is not set.</summary>
    public object? this[string name]
    {
        get => name switch
        {
            COLOR => Color,
            EMISSION => Emission,
            MAIN_TEXTURE => Texture,
            SMOOTHNESS => Smoothness,
            METALLIC => Metallic,
            _ => others?.GetValueOrDefault(name),
        };
        set => _ = name switch
        {
            COLOR => Color = (Color?)value,
            EMISSION => Emission = (Color?)value,
            MAIN_TEXTURE => Texture = (Texture?)value,
            SMOOTHNESS => Smoothness = (float?)value,
            METALLIC => Metallic = (float?)value,
            _ => (others ??= [])[name] = value,
        };
    }

    /// <summary>An independent copy of the same kind: a material's copy is a material.</summary>
    public PropertyBlock Copy()
    {
        var copy = (PropertyBlock)MemberwiseClone();
        copy.others = others is null ? null : new(others);
        return copy;
    }
}
