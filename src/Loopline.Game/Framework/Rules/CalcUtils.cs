using System.Globalization;

namespace Loopline.Game;

/// <summary>Writes amounts in their short form, cut and never rounded to two decimals: 1.23K, 4.5M, 1.12aa.</summary>
public static class CalcUtils
{
    private const int STEP = 1000;
    private const int LETTERS = 26;

    private static readonly string[] Units = ["", "K", "M", "B", "T"];

    public static string FormatNumber(int value) => value <= 0 ? "0" : Shorten(value);

    public static string FormatNumber(float value) =>
        float.IsFinite(value) && value > 1.0 / STEP ? Shorten(value) : value.ToString("0.00", CultureInfo.CurrentCulture);

    private static string Shorten(double value)
    {
        var (exponent, unit) = (0, 1.0);
        while (value >= unit * STEP)
        {
            (exponent, unit) = (exponent + 1, unit * STEP);
        }

        // Multiplying first keeps the cut exact: 1150 / 1000 is a hair below 1.15.
        var hundredths = (int)(value * 100 / unit);
        return $"{hundredths / 100m:0.##}{Suffix(exponent)}";
    }

    private static string Suffix(int exponent)
    {
        if (exponent < Units.Length)
        {
            return Units[exponent];
        }

        var (first, second) = Math.DivRem(exponent - Units.Length, LETTERS);
        return $"{(char)('a' + first)}{(char)('a' + second)}";
    }
}
