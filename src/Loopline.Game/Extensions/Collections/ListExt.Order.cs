namespace Vantrel;

// The sorts work in place and are not stable.
public static partial class ListExt
{
    public static void Sort<T>(this List<T> self, Comparison<T> comparison) => self.Sort(comparison);

    public static void Sort<T, TKey>(this List<T> self, Func<T, TKey> selector) => self.Sort(KeyOrder.Ascending(selector));

    public static void Sort<T, TKey1, TKey2>(this List<T> self, Func<T, TKey1> selector1, Func<T, TKey2> selector2) =>
        self.Sort(KeyOrder.Ascending(selector1).Then(selector2));

    public static void SortDescending<T, TKey>(this List<T> self, Func<T, TKey> selector) => self.Sort(KeyOrder.Descending(selector));

    /// <summary>Largest first key first; among equals, the smallest second key first.</summary>
    public static void SortDescending<T, TKey1, TKey2>(this List<T> self, Func<T, TKey1> selector1, Func<T, TKey2> selector2) =>
        self.Sort(KeyOrder.Descending(selector1).Then(selector2));

    /// <summary>Shuffles in place. No extension, since LINQ has the name.</summary>
    public static void Shuffle<T>(List<T> selfList)
    {
        for (var i = 0; i < selfList.Count - 1; i++)
        {
            selfList.Swap(i, Chance.Range(i, selfList.Count));
        }
    }

    /// <summary>Shuffles so that no index keeps an equal item. Refused when one value fills more than half of the list.</summary>
    public static void ShufflePlus<T>(this List<T> selfList)
    {
        if (selfList.GroupBy(item => item).Any(equals => equals.Count() * 2 > selfList.Count))
        {
            throw new ArgumentException("No arrangement moves every item off an equal one.", nameof(selfList));
        }

        var before = selfList.ToArray();
        var places = Enumerable.Range(0, before.Length).ToList();
        bool Fits(T item, int place) => !EqualityComparer<T>.Default.Equals(item, before[place]);

        // Drawing again keeps every arrangement equally likely, but among many equal items a hit may never come.
        const int MOST_DRAWS = 1000;
        for (var draw = 0; draw < MOST_DRAWS && !places.All(place => Fits(selfList[place], place)); draw++)
        {
            selfList.Set(before);
            Shuffle(selfList);
        }

        foreach (var stuck in places.WhereNot(place => Fits(selfList[place], place)))
        {
            selfList.Swap(stuck, places.First(other => Fits(selfList[other], stuck) && Fits(selfList[stuck], other)));
        }
    }

    private static void Swap<T>(this List<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);
}
