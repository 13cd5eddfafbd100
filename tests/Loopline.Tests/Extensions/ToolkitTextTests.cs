/*
 * Checks the text helpers: cutting and joining, styling, number formats, parsing, a growing font
 * size and encryption. Rows of delegates run under a culture with a decimal comma, so a helper
 * that reads or writes numbers shows which separators it follows. The parsers are reached by
 * reflection through names built from the type's name, and the remaining tests set up a stage for
 * labels or cipher settings.
 */
using System.Globalization;
using Vantrel;

namespace Loopline.Tests;

public sealed class ToolkitTextTests
{
    /// <summary>
    /// GetNumericPart joins the ASCII digits and drops signs; a number too large for an int, or a
    /// digit of another script, gives 0. Limit counts the ending: 5 letters and the ellipsis make
    /// 6. The custom prefix and suffix tests compare only as far as the shorter text goes, so
    /// either may be the longer. After cuts at the last separator, and CountString does not count
    /// overlaps: "aaaaa" holds "aa" twice. 294 is 97 + 98 + 99.
    /// </summary>
    public static TheoryData<object, Func<object?>> Answers => new()
    {
        { 123, () => "a1b-2c3".GetNumericPart() },
        { 0, () => "Level 99999999999".GetNumericPart() },
        { 0, () => "1\u0663".GetNumericPart() },
        { 294, () => "abc".GetASCIIValue() },
        { "st nd rd st nd rd", () => new[] { 1, 2, 3, 21, 22, 103 }.Select(StringExt.GetRankString).ConcatWith(" ") },
        { "th th th th th th", () => new[] { 11, 12, 13, 111, 0, -1 }.Select(StringExt.GetRankString).ConcatWith(" ") },
        { "hello…", () => "hello world".Limit(6, "…") },
        { "BigRedCar", () => "big__red_car".SnakeToCapitalCamel() },
        { "big", () => "_big".SnakeToLowerCamel() },
        { "", () => "__".SnakeToLowerCamel() },
        { (true, true, false), () => ("abc".CustomStartsWith("ab"), "ab".CustomStartsWith("abc"), "abd".CustomStartsWith("abc")) },
        { ("abc-d", "a-bcd", "abcd"), () => ("a-b-c-d".Reduce("-", 1), "a-b-c-d".LastReduce("-", 1), "a-b-c-d".Reduce("-", -1)) },
        { "abX", () => "abcd".ReplaceAt(2, 9, "X") },
        { "abc|def|g", () => "abcdefg".SubstringAtCount(3).ConcatWith("|") },
        { ("c", "", ""), () => ("a.b.c".After("."), "abc.".After("."), "abc".After(".")) },
        { ("b", ""), () => ("a b a c".GetNextWord("a"), "a b".GetNextWord("b")) },
        { "<color=#FF0080FF>x</color>", () => "x".RichColored(new Color(1, 0, 0.5f)) },
        { "<b><color=red>x</color></b>", () => Log.StrStyled(Log.StrColored("x", Colors.red), Style.Bold) },
        { "Style Error", () => Log.StrStyled("x", (Style)3) },
        { (3, 2), () => ("abcabcab".CountString("ab"), "aaaaa".CountString("aa")) },
        { (true, true, false), () => ("ab1-".IsLower(), "AB1-".IsAllCapitals(), "aB".IsLower()) },
        { (true, true, false), () => ("abc".CustomEndsWith("bc"), "bc".CustomEndsWith("abc"), "abd".CustomEndsWith("bc")) },
        { "the cat s toy ok", () => Words("the cat's toy, ok.") },
        { ("ababab", ""), () => ("ab".Repeat(3), "ab".Repeat(-1)) },
        { "Hello World NASA", () => "hello wORLD NASA".ToTitleCase() },
        { ("file.json", "file.json"), () => ("file".SafeAddExtension(".json"), "file.json".SafeAddExtension(".json")) },
        { "ab", () => "a\r\nb\n".RemoveNewLine() },
        { (true, false), () => ("metro line".IncludeAny("x", "line"), "metro".IncludeAny()) },
        { (7, -12), () => ("2147483648".ToIntOrDefault(7), " -12 ".ToInt()) },
        { (false, true, true, false, false), () => ("-1".IsByte(), "-1".IsSByte(), " true".IsBoolean(), "ab".IsChar(), "1e3".IsDecimal()) },
        { 1234.5f, () => "1.234,5".ToFloat() },
        { "999 1K 1,234K 1000K", () => new[] { 999, 1000, 1234, 1000000 }.Select(IntExt.ToNumberWithK).ConcatWith(" ") },
        { ("1.234.567", "-007", "5,00"), () => (1234567.ToNumberWithCommas(), (-7).ZeroFill(3), 5.FixedPoint(2)) },
    };

    [Theory]
    [MemberData(nameof(Answers), DisableDiscoveryEnumeration = true)]
    public void In_a_culture_with_a_decimal_comma_the_answer_is(object expected, Func<object?> answer)
    {
        var usual = CultureInfo.CurrentCulture;
        // A culture made with new can be modified, unlike the shared invariant one. Swapping the
        // two separators makes "1.234,5" read as 1234.5.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            Assert.Equal(expected, answer());
        }
        finally
        {
            // The culture belongs to the thread, so it is put back even after a failure; otherwise
            // later tests there would inherit the comma.
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Theory]
    [InlineData("SByte", "-128", "128", "-128")]
    [InlineData("Byte", " 255 ", "-1", "255")]
    [InlineData("Short", "-32768", "32768", "-32768")]
    [InlineData("UShort", "65535", "-1", "65535")]
    [InlineData("Int", "+2147483647", "2147483648", "2147483647")]
    [InlineData("UInt", "4294967295", "-1", "4294967295")]
    [InlineData("Long", "-9223372036854775808", "9223372036854775808", "-9223372036854775808")]
    [InlineData("ULong", "18446744073709551615", "-1", "18446744073709551615")]
    [InlineData("Float", "-2e3", "x", "-2000")]
    [InlineData("Double", "1e300", "1e300e", "1E+300")]
    [InlineData("Decimal", "-12", "1e3", "-12")]
    [InlineData("DateTime", "2024-05-06", "2024-13-06", "05/06/2024 00:00:00")]
    [InlineData("Boolean", " FALSE ", "no", "False")]
    [InlineData("Char", "x", "xy", "x")]
    public void Each_parsed_type_reads_a_valid_text_and_answers_an_invalid_one_in_four_ways(
        string type, string valid, string invalid, string expected)
    {
        // GetMethod finds a public method by name alone and throws when there are overloads, so
        // each parser name must stay unique. A missing one is reported by name instead of failing
        // on null.
        object? Call(string name, params object?[] arguments)
        {
            var member = typeof(StringParseExt).GetMethod(name) ?? throw new MissingMethodException(nameof(StringParseExt), name);
            return member.Invoke(null, arguments);
        }

        var value = Call("To" + type, valid);
        // Attributes cannot hold a decimal or a DateTime, so expected values are texts, and the
        // parsed value is formatted invariantly to match.
        Assert.Equal(expected, string.Format(CultureInfo.InvariantCulture, "{0}", value));
        Assert.Equal(value, Call($"To{type}OrNull", valid));
        Assert.Equal((true, false), (Call("Is" + type, valid), Call("Is" + type, invalid)));
        Assert.Null(Call($"To{type}OrNull", invalid));
        // The fallback is the value parsed before, which gives the argument the right type for the
        // method.
        Assert.Equal(value, Call($"To{type}OrDefault", invalid, value));
        // Invoke wraps what the method throws, so the real exception is the inner one. Text of the
        // wrong form and numbers out of range are both accepted as causes.
        Assert.True(Assert.Throws<System.Reflection.TargetInvocationException>(() => Call("To" + type, invalid)).InnerException
            is FormatException or OverflowException);
    }

    [Theory]
    [InlineData(5, 15, 20)]
    [InlineData(-4, 14, 20)]
    [InlineData(3, 7, 2)]
    public void A_font_size_takes_its_first_step_at_once_and_stops_on_the_target(int step, int first, int target)
    {
        using var stage = new Stage();
        var label = RectTransform.Create("Text", null).SceneObject.Add(new Label(new TextStyle(Content.Fonts.Heavy, 10)));
        // The sign of the step is ignored; the target sets the direction. From 10 with -4 the
        // sizes are 14, 18 and then 20 instead of 22, and with 3 towards 2 they are 7, 4 and 2.
        // The first is checked before any frame has run.
        label.DoFontSize(target, step);
        Assert.Equal(first, label.Style.Size);
        stage.Wait(1);
        Assert.Equal(target, label.Style.Size);
    }

    [Fact]
    public void The_cipher_keeps_its_format_and_takes_its_key_from_the_settings()
    {
        // A stage with its usual settings has no key, and the message must name the setting to
        // fill in. The block ends this stage before the next one starts.
        using (new Stage())
        {
            Assert.Contains("LOOPLINE_CIPHER_KEY", Assert.Throws<InvalidOperationException>(() => "text".Crypt()).Message);
        }

        using var stage = new Stage(host => host with { Settings = host.Settings with { CipherKey = "test-key", CipherVector = "a-vector" } });
        // A fixed result pins the whole format: a change to the key derivation, the cipher mode,
        // the padding or the encoding would alter it, and a round trip alone would not notice.
        Assert.Equal("hoO1KSsT8lInRK8LO/5C+w==", "text".Crypt());
        Assert.All(["", "Метро 地下鉄"], text => Assert.Equal(text, text.Crypt().Decrypt()));
        Assert.Throws<FormatException>(() => "not Base64!".Decrypt());
    }

    /// <summary>
    /// GetWords fills the list it is given, so this wrapper makes its result fit in a row.
    /// </summary>
    private static string Words(string text)
    {
        List<string> words = [];
        text.GetWords(words);
        return words.ConcatWith(" ");
    }
}
