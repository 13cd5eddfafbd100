/*
 * Lets a text be the input of the static Regex methods, each member passing its arguments straight
 * through.
 */
using System.Text.RegularExpressions;

namespace Vantrel;

public static partial class StringExt
{
    extension(string str)
    {
        public bool IsMatch(string pattern) => Regex.IsMatch(str, pattern);

        public Match Match(string pattern) => Regex.Match(str, pattern);

        public MatchCollection Matches(string pattern) => Regex.Matches(str, pattern);

        // A $1 in the replacement stands for what the first group captured.
        public string ReplaceRegex(string pattern, string replacement) => Regex.Replace(str, pattern, replacement);

        public string Escape() => Regex.Escape(str);

        public string Unescape() => Regex.Unescape(str);
    }
}
