/*
 * Turns tagged text into a flat list of letters, so that its callers need not look at tags. Parse
 * scans once from left to right, and TakeTag changes the current state, which the plain characters
 * that follow copy into their Letter. Sizes and colours sit on stacks, so a closing tag brings
 * back the enclosing value, while bold and italic are plain switches that do not nest. Parse
 * resets all of this first, so one instance can be used again for another text.
 */
using System.Globalization;

namespace Loopline.Engine;

/// <summary>A character with what the tags around it say; null where they say nothing.</summary>
internal readonly record struct Letter(char Character, float? Size, Color? Color, bool IsBold, bool IsItalic);

/// <summary>Reads the <c>size</c>, <c>color</c>, <c>b</c> and <c>i</c> tags. Anything else in brackets is plain text.</summary>
internal sealed class RichText
{
    private readonly Stack<float> sizes = new();
    private readonly Stack<Color> colors = new();
    private bool isBold;
    private bool isItalic;

    public static string Strip(string text)
    {
        var letters = new List<Letter>();
        new RichText().Parse(text, letters);
        return string.Concat(letters.Select(letter => letter.Character));
    }

    public void Parse(ReadOnlySpan<char> text, List<Letter> letters)
    {
        letters.Clear();
        sizes.Clear();
        colors.Clear();
        isBold = isItalic = false;
        for (var i = 0; i < text.Length; i++)
        {
            // For a b tag length is 2: the slice holds just the b, and i moves on to the '>',
            // which the loop then steps past. A refused tag falls through, so its '<' becomes a
            // letter and the scan goes on right behind it.
            if (text[i] == '<' && text[i..].IndexOf('>') is > 0 and var length && TakeTag(text.Slice(i + 1, length - 1)))
            {
                i += length;
                continue;
            }

            float? size = sizes.Count > 0 ? sizes.Peek() : null;
            Color? color = colors.Count > 0 ? colors.Peek() : null;
            letters.Add(new Letter(text[i], size, color, isBold, isItalic));
        }
    }

    private static Color? ReadColor(ReadOnlySpan<char> value)
    {
        if (value is not ['#', .. var digits])
        {
            var named = System.Drawing.Color.FromName(value.ToString());
            return named.IsKnownColor ? (Color)new Color32(named.R, named.G, named.B, named.A) : null;
        }

        // Eight digits are read as RRGGBBAA: FF000080 splits into FF0000 and an alpha of 128 /
        // 255, about 0.5. A null makes TakeTag refuse the tag.
        return !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var number) ? null
            : digits.Length == 8 ? Color.Hex(number >> 8, (number & 0xFF) / 255f)
            : Color.Hex(number);
    }

    private bool TakeTag(ReadOnlySpan<char> tag)
    {
        switch (tag)
        {
            case "b" or "/b":
                isBold = tag is "b";
                return true;
            case "i" or "/i":
                isItalic = tag is "i";
                return true;
            case "/size":
                sizes.TryPop(out _);
                return true;
            case "/color":
                colors.TryPop(out _);
                return true;
            case var _ when tag.StartsWith("size=") && float.TryParse(tag[5..], CultureInfo.InvariantCulture, out var size):
                sizes.Push(size);
                return true;
            case var _ when tag.StartsWith("color=") && ReadColor(tag[6..]) is { } color:
                colors.Push(color);
                return true;
            default:
                return false;
        }
    }
}
