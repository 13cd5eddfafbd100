/*
 * Checks how CalcUtils.FormatNumber shortens amounts: digits past the second decimal are cut, not
 * rounded, and a unit letter follows from a thousand up. Expected texts use a point, so the class
 * sets en-US and one test nests a German culture.
 */
namespace Loopline.Tests;

public sealed class CalcUtilsTests : IDisposable
{
    private readonly CultureScope device = new("en-US");

    public void Dispose() => device.Dispose();

    [Theory]
    [InlineData(-5, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1150, "1.15K")]
    [InlineData(2010, "2.01K")]
    [InlineData(999_999, "999.99K")]
    [InlineData(1_999_999, "1.99M")]
    [InlineData(1_000_000_000, "1B")]
    [InlineData(int.MaxValue, "2.14B")]
    public void Whole_amounts_are_cut_exactly(int value, string text) => Assert.Equal(text, CalcUtils.FormatNumber(value));

    /// <summary>
    /// The float nearest 1e15 is 999,999,986,991,104, just short of the unit after T, so it reads
    /// 999.99T. 1125899906842624 is past it and becomes 1.12aa.
    /// </summary>
    [Theory]
    [InlineData(0f, "0.00")]
    [InlineData(0.0005f, "0.00")]
    [InlineData(0.004f, "0")]
    [InlineData(0.5f, "0.5")]
    [InlineData(12.345f, "12.34")]
    [InlineData(1150f, "1.15K")]
    [InlineData(1e15f, "999.99T")]
    [InlineData(1125899906842624f, "1.12aa")]
    [InlineData(float.MaxValue, "340.28ah")]
    public void Fractions_are_cut_too_and_huge_amounts_get_two_letters(float value, string text) =>
        Assert.Equal(text, CalcUtils.FormatNumber(value));

    [Fact]
    public void The_decimal_separator_is_the_device_s()
    {
        using var german = new CultureScope("de-DE");
        Assert.Equal("1,23K", CalcUtils.FormatNumber(1234));
    }
}
