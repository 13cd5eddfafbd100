using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Vantrel;

/// <summary>Helpers on texts. Lengths, indices and sums count 16-bit code units.</summary>
public static partial class StringExt
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? value) => string.IsNullOrEmpty(value);

    public static bool IsNullOrWhiteSpace([NotNullWhen(false)] this string? value) => string.IsNullOrWhiteSpace(value);

    public static bool IsNotNullOrEmpty([NotNullWhen(true)] this string? self) => !self.IsNullOrEmpty();

    public static bool IsNotNullOrWhiteSpace([NotNullWhen(true)] this string? self) => !self.IsNullOrWhiteSpace();

    /// <summary>No extension, since LINQ has this form.</summary>
    public static string DefaultIfEmpty(string? self) => self ?? "";

    public static string DefaultIfEmpty(this string? self, string defaultValue) => self.IsNullOrEmpty() ? defaultValue : self;

    public static string DefaultIfWhiteSpace(this string? self, string defaultValue = "") => self.IsNullOrWhiteSpace() ? defaultValue : self;

    /// <summary>All the text's digits read as one number; 0 when there are none or they do not fit.</summary>
    public static int GetNumericPart(this string str) =>
        int.TryParse(string.Concat(str.Where(char.IsDigit)), NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>The sum of the code units, wrapping on overflow.</summary>
    public static int GetASCIIValue(this string str) => str.Aggregate(0, (sum, unit) => sum + unit);

    /// <summary>The English ordinal suffix.</summary>
    public static string GetRankString(this int rank) => (rank % 100) switch
    {
        11 or 12 or 13 => "th",
        _ => (rank % 10) switch
        {
            1 => "st",
            2 => "nd",
            3 => "rd",
            _ => "th",
        },
    };

    public static string GetUniqueID() => Chance.NewId().ToString();

    extension(string self)
    {
        public bool IsLower() => !self.Any(char.IsUpper);

        public bool IsAllCapitals() => !self.Any(char.IsLower);

        /// <summary>Whether <paramref name="value"/> occurs anywhere in the text, whatever its case and character width.</summary>
        public bool CompareIgnoreWidthAndCase(string value) =>
            CultureInfo.CurrentCulture.CompareInfo.IndexOf(self, value, CompareOptions.IgnoreCase | CompareOptions.IgnoreWidth) >= 0;

        public bool IncludeAny(params string[] list) => list.Any(entry => self.Contains(entry));

        /// <summary>Whether either text begins the other.</summary>
        public bool CustomStartsWith(string b) => self.StartsWith(b, StringComparison.Ordinal) || b.StartsWith(self, StringComparison.Ordinal);

        /// <summary>Whether either text ends the other.</summary>
        public bool CustomEndsWith(string b) => self.EndsWith(b, StringComparison.Ordinal) || b.EndsWith(self, StringComparison.Ordinal);

        /// <summary>Counts occurrences that do not overlap.</summary>
        public int CountString(string str) => self.AsSpan().Count(str);
    }
}
