using System.Globalization;

namespace Vantrel;

/// <summary>Loops, formats and tests on whole numbers. Texts follow the current culture.</summary>
public static class IntExt
{
    public const string COMMAS_FORMAT = "{0:n0}";

    private const string THOUSANDS_SUFFIX = "K";
    private const int THOUSAND = 1000;

    extension(int self)
    {
        public void Times(Action act) => self.Times(_ => act());

        public void Times(Action<int> act) => Enumerable.Range(0, Math.Max(self, 0)).ForEach(act);

        public void TimesReverse(Action<int> act) => self.Times(i => act(self - 1 - i));

        public string ZeroFill(int numberOfDigits) => self.ToString($"D{numberOfDigits}", CultureInfo.CurrentCulture);

        public string FixedPoint(int numberOfDigits) => self.ToString($"F{numberOfDigits}", CultureInfo.CurrentCulture);

        public string ToNumberWithCommas() => COMMAS_FORMAT.FormatWith(self);

        /// <summary>1500 gives 1.5K.</summary>
        public string ToNumberWithK() => self < THOUSAND ? $"{self}" : $"{(float)self / THOUSAND:G7}{THOUSANDS_SUFFIX}";

        /// <summary>Steps by <paramref name="value"/> round a ring of <paramref name="max"/> places; at most one lap backward.</summary>
        public int Repeat(int value, int max) => max == 0 ? self : (self + value + max) % max;

        public float Clamp(int min, int max) => self < min ? min : Math.Min(self, max);

        public bool IsEven() => int.IsEvenInteger(self);

        public bool IsOdd() => int.IsOddInteger(self);

        /// <summary>The most significant first; a sign is dropped.</summary>
        public int[] GetDigits() => [.. self.ToString(CultureInfo.InvariantCulture).Where(char.IsAsciiDigit).Select(digit => digit - '0')];

        public bool IsPrime() => self >= 2 && Enumerable.Range(2, (int)Math.Sqrt(self) - 1).All(divisor => self % divisor != 0);
    }
}
