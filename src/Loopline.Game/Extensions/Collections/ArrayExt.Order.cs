namespace Vantrel;

// All of these work in place. The sorts are not stable.
public static partial class ArrayExt
{
    public static void Reverse<T>(T[] array) => Array.Reverse(array);

    public static void Reverse<T>(T[] array, int index, int length) => Array.Reverse(array, index, length);

    public static void Sort<T>(this T[] array) => Array.Sort(array);

    public static void Sort<T>(this T[] array, Comparison<T> comparison) => Array.Sort(array, comparison);

    public static void Sort<T, TKey>(this T[] array, Func<T, TKey> selector) => Array.Sort(array, KeyOrder.Ascending(selector));

    public static void Sort<T, TKey1, TKey2>(this T[] array, Func<T, TKey1> selector1, Func<T, TKey2> selector2) =>
        Array.Sort(array, KeyOrder.Ascending(selector1).Then(selector2));

    public static void SortDescending<T, TKey>(this T[] array, Func<T, TKey> selector) => Array.Sort(array, KeyOrder.Descending(selector));

    /// <summary>Leaves the global generator alone.</summary>
    public static void Shuffle<T>(T[] array) => PrivateChance.Generator.Shuffle(array);

    /// <summary>Rotates: what leaves at the start comes back in at the end.</summary>
    public static void ShiftLeft<T>(this T[] array, int shiftCount = 1)
    {
        var before = array.ToArray();
        array.Apply((_, i) => before[(i + shiftCount % array.Length + array.Length) % array.Length]);
    }

    public static void ShiftRight<T>(this T[] array, int shiftCount = 1) => array.ShiftLeft(-shiftCount);
}
