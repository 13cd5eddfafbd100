namespace Loopline.Engine;

/// <summary>How a surface is mixed with what lies behind it.</summary>
public enum BlendMode
{
    Opaque,

    /// <summary>Opaque, with holes where alpha is below a half.</summary>
    Cutout,

    /// <summary>Alpha fades the surface together with its highlights.</summary>
    Fade,

    /// <summary>Glass: alpha fades the surface, and highlights stay.</summary>
    Transparent,

    /// <summary>Light: the surface is added, unlit, scaled by its alpha.</summary>
    Additive,
}

/// <summary>A surface that renderers share. A value that is not set is neutral: white, no texture, matt.</summary>
public sealed class Material(string name) : PropertyBlock
{
    /// <summary>The two colours of a sky material: overhead and at the horizon.</summary>
    public const string SKY_TOP = "_Color1";
    public const string SKY_BOTTOM = "_Color2";

    public string Name => name;

    public BlendMode Blend { get; set; }

    /// <summary>Switched off, the surface adds no light of its own, whatever its emission colour.</summary>
    public bool IsEmissive { get; set; } = true;

    /// <summary>How often a ribbon's sprite repeats along it, and which share of the sprite's height it shows.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Among see-through materials, a higher queue is drawn later.</summary>
    public int RenderQueue { get; set; }
}
