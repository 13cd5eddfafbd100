/*
 * Turns texts into numbers, dates, flags and characters through two generic helpers at the end.
 * For each type the plain form goes to Parse, which throws, and the OrNull form to TryParse, which
 * answers null. The OrDefault and Is forms build on OrNull, so these three agree on which texts
 * are valid. A null or empty text is invalid for each type. The current culture is read anew on
 * each call, so one text can give different values under different cultures.
 */
using System.Globalization;

namespace Vantrel;

/// <summary>Reads values in the current culture. Only the plain form of each type fails on a text that is not valid.</summary>
public static class StringParseExt
{
    /// <summary>
    /// "200" is a number but lies outside -128 to 127, so it throws an OverflowException, while
    /// "abc" throws a FormatException.
    /// </summary>
    public static sbyte ToSByte(this string? s) => Parse<sbyte>(s);

    public static sbyte? ToSByteOrNull(this string? s) => TryParse<sbyte>(s);

    /// <summary>
    /// The default stands in for a null, malformed or out-of-range text alike, but a text of "0"
    /// gives 0.
    /// </summary>
    public static sbyte ToSByteOrDefault(this string? s, sbyte defaultValue = default) => s.ToSByteOrNull() ?? defaultValue;

    public static bool IsSByte(this string? s) => s.ToSByteOrNull() is not null;

    public static byte ToByte(this string? s) => Parse<byte>(s);

    public static byte? ToByteOrNull(this string? s) => TryParse<byte>(s);

    public static byte ToByteOrDefault(this string? s, byte defaultValue = default) => s.ToByteOrNull() ?? defaultValue;

    public static bool IsByte(this string? s) => s.ToByteOrNull() is not null;

    public static short ToShort(this string? s) => Parse<short>(s);

    public static short? ToShortOrNull(this string? s) => TryParse<short>(s);

    public static short ToShortOrDefault(this string? s, short defaultValue = default) => s.ToShortOrNull() ?? defaultValue;

    public static bool IsShort(this string? s) => s.ToShortOrNull() is not null;

    public static ushort ToUShort(this string? s) => Parse<ushort>(s);

    public static ushort? ToUShortOrNull(this string? s) => TryParse<ushort>(s);

    public static ushort ToUShortOrDefault(this string? s, ushort defaultValue = default) => s.ToUShortOrNull() ?? defaultValue;

    public static bool IsUShort(this string? s) => s.ToUShortOrNull() is not null;

    /// <summary>
    /// The whole-number types take spaces around the text and a leading sign, but no group
    /// separator: "1,000" fails even where the culture groups with a comma.
    /// </summary>
    public static int ToInt(this string? s) => Parse<int>(s);

    public static int? ToIntOrNull(this string? s) => TryParse<int>(s);

    public static int ToIntOrDefault(this string? s, int defaultValue = default) => s.ToIntOrNull() ?? defaultValue;

    public static bool IsInt(this string? s) => s.ToIntOrNull() is not null;

    public static uint ToUInt(this string? s) => Parse<uint>(s);

    public static uint? ToUIntOrNull(this string? s) => TryParse<uint>(s);

    public static uint ToUIntOrDefault(this string? s, uint defaultValue = default) => s.ToUIntOrNull() ?? defaultValue;

    public static bool IsUInt(this string? s) => s.ToUIntOrNull() is not null;

    public static long ToLong(this string? s) => Parse<long>(s);

    public static long? ToLongOrNull(this string? s) => TryParse<long>(s);

    public static long ToLongOrDefault(this string? s, long defaultValue = default) => s.ToLongOrNull() ?? defaultValue;

    public static bool IsLong(this string? s) => s.ToLongOrNull() is not null;

    public static ulong ToULong(this string? s) => Parse<ulong>(s);

    public static ulong? ToULongOrNull(this string? s) => TryParse<ulong>(s);

    public static ulong ToULongOrDefault(this string? s, ulong defaultValue = default) => s.ToULongOrNull() ?? defaultValue;

    public static bool IsULong(this string? s) => s.ToULongOrNull() is not null;

    /// <summary>
    /// An exponent and group separators are taken too, so "1e3" gives 1000. A number too large for
    /// the type becomes infinity instead of throwing.
    /// </summary>
    public static float ToFloat(this string? s) => Parse<float>(s);

    public static float? ToFloatOrNull(this string? s) => TryParse<float>(s);

    public static float ToFloatOrDefault(this string? s, float defaultValue = default) => s.ToFloatOrNull() ?? defaultValue;

    public static bool IsFloat(this string? s) => s.ToFloatOrNull() is not null;

    public static double ToDouble(this string? s) => Parse<double>(s);

    public static double? ToDoubleOrNull(this string? s) => TryParse<double>(s);

    public static double ToDoubleOrDefault(this string? s, double defaultValue = default) => s.ToDoubleOrNull() ?? defaultValue;

    public static bool IsDouble(this string? s) => s.ToDoubleOrNull() is not null;

    public static decimal ToDecimal(this string? s) => Parse<decimal>(s);

    public static decimal? ToDecimalOrNull(this string? s) => TryParse<decimal>(s);

    public static decimal ToDecimalOrDefault(this string? s, decimal defaultValue = default) => s.ToDecimalOrNull() ?? defaultValue;

    public static bool IsDecimal(this string? s) => s.ToDecimalOrNull() is not null;

    /// <summary>
    /// The culture decides the order of day and month: "03/04/2024" is 4 March under en-US and 3
    /// April under en-GB.
    /// </summary>
    public static DateTime ToDateTime(this string? s) => Parse<DateTime>(s);

    public static DateTime? ToDateTimeOrNull(this string? s) => TryParse<DateTime>(s);

    public static DateTime ToDateTimeOrDefault(this string? s, DateTime defaultValue = default) => s.ToDateTimeOrNull() ?? defaultValue;

    public static bool IsDateTime(this string? s) => s.ToDateTimeOrNull() is not null;

    /// <summary>
    /// Takes True or False in any letter case; "1" and "yes" throw.
    /// </summary>
    public static bool ToBoolean(this string? s) => Parse<bool>(s);

    public static bool? ToBooleanOrNull(this string? s) => TryParse<bool>(s);

    public static bool ToBooleanOrDefault(this string? s, bool defaultValue = default) => s.ToBooleanOrNull() ?? defaultValue;

    /// <summary>
    /// Tests for null and not for the value, so "false" is a valid text.
    /// </summary>
    public static bool IsBoolean(this string? s) => s.ToBooleanOrNull() is not null;

    /// <summary>
    /// The text must be exactly one UTF-16 code unit long; a single space is valid.
    /// </summary>
    public static char ToChar(this string? s) => Parse<char>(s);

    public static char? ToCharOrNull(this string? s) => TryParse<char>(s);

    public static char ToCharOrDefault(this string? s, char defaultValue = default) => s.ToCharOrNull() ?? defaultValue;

    public static bool IsChar(this string? s) => s.ToCharOrNull() is not null;

    /// <summary>
    /// Turning null into an empty text makes both fail with a FormatException, where a null would
    /// otherwise raise an ArgumentNullException.
    /// </summary>
    private static T Parse<T>(string? s)
        where T : IParsable<T> => T.Parse(s ?? "", CultureInfo.CurrentCulture);

    /// <summary>
    /// The struct constraint makes T? a Nullable, so a failed read can be told from a value of 0 or
    /// false.
    /// </summary>
    private static T? TryParse<T>(string? s)
        where T : struct, IParsable<T> => T.TryParse(s, CultureInfo.CurrentCulture, out var value) ? value : null;
}
