/*
 * Edits strings and returns the result, leaving the input as it was. The trimming methods pool
 * their texts into single characters through CharactersOf, and Reduce and LastReduce share the
 * loop in Thin, differing only in which occurrence goes first.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Vantrel;

public static partial class StringExt
{
    /// <summary>big__red_car gives BigRedCar.</summary>
    [return: NotNullIfNotNull(nameof(self))]
    public static string? SnakeToCapitalCamel(this string? self) => self is null
        ? null
        : string.Concat(self.Split('_', StringSplitOptions.RemoveEmptyEntries).Select(word => char.ToUpperInvariant(word[0]) + word[1..]));

    /// <summary>
    /// big__red_car gives bigRedCar. Null and empty results return early, since a text of
    /// underscores alone has no first letter to lower.
    /// </summary>
    [return: NotNullIfNotNull(nameof(self))]
    public static string? SnakeToLowerCamel(this string? self)
    {
        var camel = self.SnakeToCapitalCamel();
        return camel.IsNullOrEmpty() ? camel : char.ToLowerInvariant(camel[0]) + camel[1..];
    }

    extension(string self)
    {
        /// <summary>A longer text is cut, trimmed and given the suffix.</summary>
        public string Limit(int maxLength, string? suffix = null) => self.Length <= maxLength ? self : self[..maxLength].Trim() + suffix;

        public string ReplaceEmpty(string oldValue) => self.Replace(oldValue, "");

        public string AddFront(string value) => value + self;

        // Follows the current culture, and leaves words written wholly in capitals as they are.
        public string ToTitleCase() => CultureInfo.CurrentCulture.TextInfo.ToTitleCase(self);

        public string ToWindowsPath() => self.Replace('/', '\\');

        public string ToMacPath() => self.Replace('\\', '/');

        /// <summary>Texts are Unicode throughout, so there is nothing to convert.</summary>
        public string ToShiftJis() => self;

        public string Trim(params string[] trimChars) => self.Trim(CharactersOf(trimChars));

        public string TrimStart(params string[] trimChars) => self.TrimStart(CharactersOf(trimChars));

        public string TrimEnd(params string[] trimChars) => self.TrimEnd(CharactersOf(trimChars));

        public string Repeat(int repeatCount) => string.Concat(Enumerable.Repeat(self, Math.Max(repeatCount, 0)));

        // The match is case-sensitive and the dot belongs to the argument: a.PNG with .png becomes
        // a.PNG.png.
        public string SafeAddExtension(string extension) => self.EndsWith(extension, StringComparison.Ordinal) ? self : self + extension;

        public string RemoveNewLine() => self.ReplaceEmpty("\n").ReplaceEmpty("\r");

        // The count is cut to what is left: abcdef at 4 with count 5 and X gives abcdX. An index
        // equal to the length appends; one beyond it throws.
        public string ReplaceAt(int index, int count, string replace) =>
            self.Remove(index, Math.Min(count, self.Length - index)).Insert(index, replace);

        /// <summary>Removes the last occurrence, if there is one.</summary>
        public string RemoveAtLast(string value) =>
            self.LastIndexOf(value, StringComparison.Ordinal) is >= 0 and var index ? self.Remove(index, value.Length) : self;

        /// <summary>Removes occurrences from the front until no more than <paramref name="remainCount"/> remain.</summary>
        public string Reduce(string str, int remainCount) =>
            Thin(self, str, remainCount, text => text.Remove(text.IndexOf(str, StringComparison.Ordinal), str.Length));

        // Removes from the back: a,b,c reduced to one comma gives a,bc, where Reduce gives ab,c.
        public string LastReduce(string str, int remainCount) => Thin(self, str, remainCount, text => text.RemoveAtLast(str));
    }

    /// <summary>
    /// Texts act as a set of characters, not as whole words, so trimming ab also strips ba. With no
    /// texts, the trims take off white space.
    /// </summary>
    private static char[] CharactersOf(string[] texts) => [.. string.Concat(texts)];

    /// <summary>
    /// Counts afresh after each removal, because joining the two sides can form a new occurrence:
    /// aabb without its ab is ab again. A negative remainCount acts as zero.
    /// </summary>
    private static string Thin(string text, string str, int remainCount, Func<string, string> removeOne)
    {
        while (text.CountString(str) > Math.Max(remainCount, 0))
        {
            text = removeOne(text);
        }

        return text;
    }
}
