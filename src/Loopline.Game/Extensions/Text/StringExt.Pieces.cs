/*
 * Formats, joins and cuts texts by handing the work to string and LINQ.
 */
using System.Collections;
using System.Globalization;

namespace Vantrel;

public static partial class StringExt
{
    public static string FormatWith(this string format, params object?[] args) => string.Format(CultureInfo.CurrentCulture, format, args);

    /// <summary>
    /// A null item leaves an empty piece between its separators.
    /// </summary>
    public static string ConcatWith(this IEnumerable self, string separator) => string.Join(separator, self.Cast<object?>());

    public static string ConcatWith<T>(this IEnumerable<T> self, string separator, string format, IFormatProvider? provider = null)
        where T : IFormattable => string.Join(separator, self.Select(item => item.ToString(format, provider)));

    /// <summary>
    /// Inside these members self.Split binds to the string's own method, since an instance method
    /// wins over an extension, so no call comes back here.
    /// </summary>
    extension(string self)
    {
        public string[] Split(char separator, StringSplitOptions options = StringSplitOptions.None) => self.Split(separator, options);

        public string[] Split(string separator, StringSplitOptions options = StringSplitOptions.None) => self.Split(separator, options);

        public string[] Split(string[] separator) => self.Split(separator, StringSplitOptions.None);

        /// <summary>Consecutive pieces of that length, the last one shorter.</summary>
        public string[] SubstringAtCount(int count) => [.. self.Chunk(count).Select(piece => new string(piece))];

        // A text without a line break comes back whole.
        public string GetFirstLine() => self.Split(Environment.NewLine)[0];
    }
}
