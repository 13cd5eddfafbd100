/*
 * Adds loops, emptiness tests, paging, equality by key and picks of the greatest or least items to
 * LINQ. Members that return a sequence mostly pass on a deferred query, so the source is read on
 * enumeration and again on each later one. MaxElementsBy, MinElementsBy and Partition read it
 * during the call. CompareSelector supplies the equality by key, and MaxBy and MinBy take the
 * first of the tied items.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantrel;

/// <summary>Queries over sequences. A member that shares its name with one of LINQ's is no extension, so it is called by class.</summary>
public static partial class IEnumerableExt
{
    /// <summary>
    /// The lambda with two parameters selects the indexed overload; with one parameter this method
    /// would call itself without end.
    /// </summary>
    public static void ForEach<T>(this IEnumerable<T> self, Action<T> action) => self.ForEach((item, _) => action(item));

    public static void ForEach<T>(this IEnumerable<T> self, Action<T, int> action)
    {
        foreach (var (index, item) in self.Index())
        {
            action(item, index);
        }
    }

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? self) => self is null || self.IsEmpty();

    public static bool IsNotNullOrEmpty<T>([NotNullWhen(true)] this IEnumerable<T>? self) => !self.IsNullOrEmpty();

    /// <summary>
    /// Pulls one item at most, so an endless sequence is no problem, but a lazy source has to start
    /// again when it is read afterwards.
    /// </summary>
    public static bool IsEmpty<T>(this IEnumerable<T> source) => !source.Any();

    /// <summary>The items of a page; page 0 is the first.</summary>
    public static IEnumerable<T> Pager<T>(this IEnumerable<T> self, int page, int count) => self.Skip(page * count).Take(count);

    public static IEnumerable<T> DefaultIfNull<T>(this IEnumerable<T>? self) => self ?? [];

    /// <summary>
    /// OfType drops nulls, because null passes no type test.
    /// </summary>
    public static IEnumerable<T> NotNull<T>(this IEnumerable<T?> self)
        where T : class => self.OfType<T>();

    public static IEnumerable<T> WhereNot<T>(this IEnumerable<T> source, Func<T, bool> predicate) => source.Where(item => !predicate(item));

    public static bool SequenceEqual<T, TKey>(this IEnumerable<T> source, IEnumerable<T> second, Func<T, TKey> selector) =>
        source.SequenceEqual(second, new CompareSelector<T, TKey>(selector));

    /// <summary>
    /// Keeps the first item of each key: with keys 1, 2, 1 the third item is dropped.
    /// </summary>
    public static IEnumerable<T> Distinct<T, TKey>(this IEnumerable<T> source, Func<T, TKey> selector) =>
        source.Distinct(new CompareSelector<T, TKey>(selector));

    public static T? MaxBy<T, TKey>(IEnumerable<T> source, Func<T, TKey> selector) => source.MaxElementsBy(selector).FirstOrDefault();

    public static T? MinBy<T, TKey>(IEnumerable<T> source, Func<T, TKey> selector) => source.MinElementsBy(selector).FirstOrDefault();

    /// <summary>
    /// Max reads the source at once and the filter reads it again later, so the source must be
    /// repeatable. Keys 3, 9, 9 give both items with 9. An empty source throws when TKey is a value
    /// type that cannot be null; otherwise the result is empty.
    /// </summary>
    public static IEnumerable<T> MaxElementsBy<T, TKey>(this IEnumerable<T> source, Func<T, TKey> selector) =>
        source.WithKey(selector, source.Max(selector));

    public static IEnumerable<T> MinElementsBy<T, TKey>(this IEnumerable<T> source, Func<T, TKey> selector) =>
        source.WithKey(selector, source.Min(selector));

    public static IEnumerable<T> StartWith<T>(this IEnumerable<T> source, params T[] value) => Concat<T>([value, source]);

    public static IEnumerable<T> Concat<T>(params IEnumerable<T>[] sources) => sources.SelectMany(source => source);

    public static IEnumerable<T> Concat<T>(IEnumerable<T> first, T second) => first.Append(second);

    /// <summary>
    /// Binds to LINQ's Concat, since the ones here are no extensions, and so does not call itself.
    /// </summary>
    public static IEnumerable<T> Concat<T>(IEnumerable<T> first, T[] second) => first.Concat(second);

    /// <summary>Consecutive pieces of that size, the last one shorter. A size below 1 is refused.</summary>
    public static IEnumerable<IEnumerable<T>> Chunks<T>(this IEnumerable<T> self, int size) => self.Chunk(size);

    public static IEnumerable<(int Index, T Value)> WithIndex<T>(this IEnumerable<T> source) => source.Index();

    public static (List<T> Passed, List<T> Failed) Partition<T>(this IEnumerable<T> self, Func<T, bool> predicate)
    {
        // The lookup asks the predicate once for each item and keeps their order. A side without
        // items reads as empty, so neither list is ever null.
        var sides = self.ToLookup(predicate);
        return ([.. sides[true]], [.. sides[false]]);
    }

    /// <summary>
    /// Runs the selector again on each item. Ties are judged by equality, not by comparison: a key
    /// that only compares as equal to the extreme one is left out.
    /// </summary>
    private static IEnumerable<T> WithKey<T, TKey>(this IEnumerable<T> source, Func<T, TKey> selector, TKey? key) =>
        source.Where(item => EqualityComparer<TKey>.Default.Equals(selector(item), key));
}
