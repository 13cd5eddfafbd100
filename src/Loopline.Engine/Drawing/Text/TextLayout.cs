/*
 * Lays out rich text in two stages, of which only the second runs on every call. When the input
 * has changed, Emit has the text parsed into letters, Fit breaks them into lines and finds a
 * scale, and Place turns the lines into positioned glyphs. EmitLayer then adds those glyphs to the
 * batch, once for the ink and once more for a drop and an outline if the style has them. The
 * helpers read the style and box from the shared source field, and lines stay in unscaled units
 * while placed glyphs are already scaled.
 */
using System.Runtime.InteropServices;

namespace Loopline.Engine;

/// <summary>Sets a rich text into a box, and keeps the result until the text, its style or the box changes.</summary>
internal sealed class TextLayout
{
    // All in ems. A line is centred on the height of its capitals, since nearly every caption is in capitals.
    private const float LINE_HEIGHT = 1.15f;
    private const float CAP_HEIGHT = 0.714f;
    private const float ITALIC_SLANT = 0.2f;

    private const float SHRINK_STEP = 0.94f;
    private const float SMALLEST_SCALE = 0.05f;

    private readonly RichText parser = new();
    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private readonly List<Placed> placed = [];
    private (string Text, TextStyle Style, Rect Box) source;

    public void Emit(QuadBatch batch, in Matrix4x4 space, Rect box, string text, TextStyle style, Color tint)
    {
        // The style can be compared by reference because its properties are init-only. The tint is
        // left out since it is applied on emission, so fading a text costs no new layout.
        if (source.Text != text || !ReferenceEquals(source.Style, style) || source.Box != box)
        {
            source = (text, style, box);
            parser.Parse(text, letters);
            Place(Fit());
        }

        // Quads are drawn in the order they are added, so the drop has to come first and the ink
        // last.
        if (style.Drop > 0)
        {
            EmitLayer(batch, space, style.OutlineColor, tint, style.Outline, style.Drop);
        }

        if (style.Outline > 0)
        {
            EmitLayer(batch, space, style.OutlineColor, tint, style.Outline, 0);
        }

        EmitLayer(batch, space, null, tint, 0, 0);
    }

    private void EmitLayer(QuadBatch batch, in Matrix4x4 space, Color? ink, Color tint, float outline, float drop)
    {
        foreach (ref readonly var letter in CollectionsMarshal.AsSpan(placed))
        {
            var pen = Matrix4x4.CreateScale(letter.Size);
            // Shifts a point sideways in proportion to its height above the baseline, so the
            // baseline itself stays put.
            pen.M21 = letter.IsItalic ? ITALIC_SLANT * letter.Size : 0;
            pen.Translation = new Vector3(letter.Pen.X, letter.Pen.Y - drop * letter.Size, 0);
            var color = QuadBatch.Premultiply((ink ?? letter.Color) * tint);
            // The outline reuses the glyph's texture with a lower edge value: 0.5 for plain ink,
            // about 0.28 for an outline of 0.1 em.
            batch.Add(letter.Glyph, pen * space, letter.Glyph.Box, Rect.Unit, color, Glyph.EdgeFor(outline));
        }
    }

    /// <summary>Breaks the lines at the largest scale, 1 at most, at which the text fits its box.</summary>
    private float Fit()
    {
        var room = source.Box.Size;
        // Line breaks depend on the scale, so a wrapping text is broken anew at 1, 0.94, 0.88 and
        // so on until it fits. Without wrapping the first pass is enough, as the lines stay the
        // same. Past the smallest scale the loop gives up and returns whatever fits.
        for (var scale = 1f; ; scale *= SHRINK_STEP)
        {
            BreakLines(source.Style.Wraps ? room.X / scale : float.PositiveInfinity);
            var extent = Extent();
            var fit = MathF.Min(room.X / extent.X, room.Y / extent.Y);
            if (fit >= scale || !source.Style.Wraps || scale < SMALLEST_SCALE)
            {
                return MathF.Min(scale, fit);
            }
        }
    }

    private void BreakLines(float widest)
    {
        lines.Clear();
        var (start, lastSpace, width) = (0, -1, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            var character = letters[i].Character;
            lastSpace = character == ' ' ? i : lastSpace;
            width += character == '\n' ? 0 : WidthOf(letters[i]);
            // Going back to the last space measures the letters after it again for the next line,
            // and the space itself is dropped. With letters 1 wide and a limit of 4, "AB CD"
            // overflows at D and becomes "AB" and "CD". A word with no space before it on its line
            // runs over the limit, which Fit answers by shrinking.
            if (character == '\n' || width > widest && lastSpace > start)
            {
                i = character == '\n' ? i : lastSpace;
                AddLine(start, i);
                (start, width) = (i + 1, 0);
            }
        }

        AddLine(start, letters.Count);
    }

    private void AddLine(int start, int end)
    {
        // An empty line has no letters to give it a size, so it takes the style's and keeps its
        // height.
        var (width, size) = (0f, start == end ? source.Style.Size : 0);
        for (var i = start; i < end; i++)
        {
            width += WidthOf(letters[i]);
            size = MathF.Max(size, SizeOf(letters[i]));
        }

        lines.Add(new Line(start, end, width, size));
    }

    private Vector2 Extent()
    {
        var extent = Vector2.Zero;
        foreach (var line in lines)
        {
            extent.X = MathF.Max(extent.X, line.Width + 2 * source.Style.Outline * line.Size);
            extent.Y += HeightOf(line);
        }

        // Keeps the divisions in Fit finite when a text has no width.
        return Vector2.Max(extent, new Vector2(1e-3f));
    }

    private void Place(float scale)
    {
        placed.Clear();
        var (_, style, box) = source;
        // Y points up: an alignment of 1 puts the text at the top of the box and 0 at the bottom.
        var top = box.Max.Y - (box.Height - Extent().Y * scale) * (1 - style.Alignment.Y);
        foreach (var line in lines)
        {
            var height = HeightOf(line) * scale;
            // The pen sits on the baseline, half a capital's height below the middle of the line.
            // At size 10 and normal spacing that is (11.5 + 7.14) / 2 = 9.32 below the top.
            var pen = new Vector2(box.X + (box.Width - line.Width * scale) * style.Alignment.X, top - (height + CAP_HEIGHT * line.Size * scale) / 2);
            foreach (var letter in CollectionsMarshal.AsSpan(letters)[line.Start..line.End])
            {
                if (GlyphOf(letter) is { IsBlank: false } glyph)
                {
                    placed.Add(new Placed(glyph, pen, SizeOf(letter) * scale, letter.Color ?? style.Color, letter.IsItalic));
                }

                // Blank glyphs such as spaces add no quad but still move the pen.
                pen.X += WidthOf(letter) * scale;
            }

            top -= height;
        }
    }

    private Glyph GlyphOf(Letter letter) => (letter.IsBold ? source.Style.Font.Bold : source.Style.Font)[letter.Character];

    private float SizeOf(Letter letter) => letter.Size ?? source.Style.Size;

    private float WidthOf(Letter letter) => GlyphOf(letter).Advance * SizeOf(letter);

    private float HeightOf(Line line) => line.Size * LINE_HEIGHT * source.Style.LineSpacing;

    private readonly record struct Line(int Start, int End, float Width, float Size);

    private readonly record struct Placed(Glyph Glyph, Vector2 Pen, float Size, Color Color, bool IsItalic);
}
