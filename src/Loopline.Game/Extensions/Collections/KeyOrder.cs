namespace Vantrel;

/// <summary>Comparisons of items by selected keys.</summary>
internal static class KeyOrder
{
    public static Comparison<T> Ascending<T, TKey>(Func<T, TKey> key) => (x, y) => Comparer<TKey>.Default.Compare(key(x), key(y));

    public static Comparison<T> Descending<T, TKey>(Func<T, TKey> key) => (x, y) => Comparer<TKey>.Default.Compare(key(y), key(x));

    /// <summary>Breaks ties by a further key, smallest first.</summary>
    public static Comparison<T> Then<T, TKey>(this Comparison<T> first, Func<T, TKey> key)
    {
        var second = Ascending(key);
        return (x, y) => first(x, y) is not 0 and var order ? order : second(x, y);
    }
}
