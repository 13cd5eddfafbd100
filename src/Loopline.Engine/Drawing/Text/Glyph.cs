using SkiaSharp;

namespace Loopline.Engine;

/// <summary>
/// One character as a distance field, so that a single small texture serves every size and outline.
/// The field is 0.5 on the glyph's edge and rises inward.
/// </summary>
public sealed class Glyph : Texture
{
    /// <summary>In ems.</summary>
    public const float WIDEST_OUTLINE = 0.17f;

    private const int PIXELS_PER_EM = 48;

    /// <summary>The distance, in pixels, over which the field falls from the edge to 0.</summary>
    public const int REACH = 11;

    private readonly Lazy<byte[]> distances;

    private Glyph(char character, SKPath outline, SKRectI box, float advance)
        : base(character.ToString(), new Vector2(box.Width, box.Height))
    {
        Advance = advance / PIXELS_PER_EM;
        IsBlank = outline.IsEmpty;
        Box = new Rect(new Vector2(box.Left, -box.Bottom) / PIXELS_PER_EM, Size / PIXELS_PER_EM);
        distances = new Lazy<byte[]>(() => DistanceField.Of(outline, box, REACH));
    }

    /// <summary>One byte a pixel, row by row from the top; <see cref="Texture.Size"/> gives the pixels.</summary>
    public byte[] Field => distances.Value;

    /// <summary>How far the pen moves on, in ems.</summary>
    internal float Advance { get; }

    /// <summary>Where the texture lies from the pen's place on the baseline, in ems.</summary>
    internal Rect Box { get; }

    internal bool IsBlank { get; }

    internal static Glyph Of(SKTypeface typeface, char character)
    {
        using var font = new SKFont(typeface, PIXELS_PER_EM) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        var outline = font.GetGlyphPath(font.GetGlyph(character)) ?? new SKPath();
        var box = SKRectI.Ceiling(outline.Bounds, outwards: true);
        box.Inflate(REACH, REACH);
        return new Glyph(character, outline, box, font.MeasureText([character]));
    }

    /// <summary>The field's value at the rim of an outline that many ems wide.</summary>
    internal static float EdgeFor(float outline) => 0.5f - MathF.Min(outline, WIDEST_OUTLINE) * PIXELS_PER_EM / (2 * REACH);
}
