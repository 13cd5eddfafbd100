namespace Vantrel;

/// <summary>Picks words and tails out of a text.</summary>
public static class SubstringExt
{
    private static readonly char[] WordBreaks = [',', '.', '\'', ' '];

    /// <summary>What follows the last occurrence; empty when there is none.</summary>
    public static string After(this string val, string a) =>
        val.LastIndexOf(a, StringComparison.Ordinal) is >= 0 and var index ? val[(index + a.Length)..] : "";

    /// <summary>A missing text is not empty.</summary>
    public static bool isEmpty(this string? val) => val == "";

    public static string GetNextWord(this string str, string word) =>
        str.Split(' ').SkipWhile(piece => piece != word).ElementAtOrDefault(1) ?? "";

    /// <summary>Appends the words. An apostrophe breaks a word, so a possessive s stands alone.</summary>
    public static void GetWords(this string str, List<string> wordList) =>
        wordList.AddRange(str.Split(WordBreaks, StringSplitOptions.RemoveEmptyEntries));
}
