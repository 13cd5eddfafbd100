using System.Collections.Concurrent;
using SkiaSharp;

namespace Loopline.Engine;

/// <summary>A typeface, opened when its first glyph is needed.</summary>
/// <param name="open">Opens the font file.</param>
/// <param name="bold">The typeface of <c>b</c> spans; without one, this.</param>
public sealed class Font(Func<Stream> open, Font? bold = null)
{
    private readonly Lazy<SKTypeface> typeface = new(() => SKTypeface.FromStream(open()));
    private readonly ConcurrentDictionary<char, Glyph> glyphs = new();

    /// <summary>For painting words into a picture.</summary>
    public SKTypeface Typeface => typeface.Value;

    public Font Bold => bold ?? this;

    public Glyph this[char character] => glyphs.GetOrAdd(character, static (key, font) => Glyph.Of(font.Typeface, key), this);
}
