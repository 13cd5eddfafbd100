namespace Loopline.Content;

/// <summary>What a surface of a model is covered with. A colour converts to a matt paint.</summary>
/// <param name="Tint">A fixed colour, which multiplies the swatch.</param>
/// <param name="Swatch">The colour taken from the material's <see cref="Swatches"/>; swatch 0 is always white.</param>
/// <param name="Glow">From 0 (lit by the scene) to 1 (shines in its own colour).</param>
/// <param name="Gloss">From 0 (matt) to 1 (a sharp highlight).</param>
public readonly record struct Paint(Color Tint, int Swatch = 0, float Glow = 0, float Gloss = 0)
{
    public static Paint Hex(uint rgb) => new(Color.Hex(rgb));

    public static Paint OfSwatch(int swatch) => new(Color.White, swatch);

    public static implicit operator Paint(Color tint) => new(tint);

    public Paint Glossy(float gloss = 0.7f) => this with { Gloss = gloss };

    public Paint Glowing(float glow = 1f) => this with { Glow = glow };

    public Paint Darker(float share) => this with { Tint = Tint.Darker(share) };

    /// <summary>Lightens the tint; a swatch cannot be made lighter than it is.</summary>
    public Paint Lighter(float share) => this with { Tint = Tint.Lighter(share) };

    public Paint WithAlpha(float alpha) => this with { Tint = Tint.WithAlpha(alpha) };

    internal Vertex At(Vector3 position, Vector3 normal) =>
        new() { Position = position, Normal = normal, Uv = Swatches.UvOf(Swatch), Tint = Tint, Glow = (Half)Glow, Gloss = (Half)Gloss };
}
