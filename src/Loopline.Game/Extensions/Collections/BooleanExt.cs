/*
 * Answers questions about lists by counting their distinct values, and one about the mouse from
 * its delta.
 */
namespace Vantrel;

/// <summary>Small yes-or-no questions.</summary>
public static class BooleanExt
{
    /// <summary>False for an empty list.</summary>
    public static bool AllSame<T>(this IReadOnlyList<T> values) => values.Distinct().Count() == 1;

    /// <summary>
    /// True for an empty list, as 0 equals 0.
    /// </summary>
    public static bool AllDifferent<T>(this IReadOnlyList<T> values) => values.Distinct().Count() == values.Count;

    public static bool IsMouseMoved() => Input.MouseDelta != Vector2.Zero;
}
