/*
 * Searches a list for the item whose integer key is closest to a target, with five choices of
 * which side of the target may qualify. Each Find method calls ByNearness with one Side and takes
 * the first item of the ordered result. The methods without Find in their name return the key
 * instead: the generic ones run the selector on the found item, and the int-list ones search with
 * the item as its own key. Nothing is kept between calls, so each search filters and orders the
 * list anew.
 */
namespace Vantrel;

// The item whose key lies nearest to a target, or that key. Of two equally near items the earlier wins. "MoreLess" is strictly less.
// When no item qualifies these fail, except that the "OrDefault" members go on with the default item.
public static partial class IListExt
{
    public static int Nearest(this IReadOnlyList<int> self, int target) => self.FindNearest(target, item => item);

    public static int Nearest<T>(this IReadOnlyList<T> self, int target, Func<T, int> selector) =>
        selector(self.FindNearest(target, selector));

    /// <summary>
    /// The selector runs once to filter and again to order, so it should be cheap and give the same
    /// key each time. With keys 3, 8 and 12 and a target of 10, the distances are 7, 2 and 2, and 8
    /// wins because it comes before 12.
    /// </summary>
    public static T FindNearest<T>(this IReadOnlyList<T> self, int target, Func<T, int> selector) =>
        self.ByNearness(target, selector, Side.Any).First();

    public static int NearestOrDefault(this IReadOnlyList<int> self, int target) => self.FindNearestOrDefault(target, item => item);

    /// <summary>
    /// The "!" only quiets the compiler: for an empty list of a reference type the selector
    /// receives null and must cope with it.
    /// </summary>
    public static int NearestOrDefault<T>(this IReadOnlyList<T> self, int target, Func<T, int> selector) =>
        selector(self.FindNearestOrDefault(target, selector)!);

    /// <summary>
    /// For a value type the fallback is its default value, not null, so a list of int yields 0.
    /// </summary>
    public static T? FindNearestOrDefault<T>(this IReadOnlyList<T> self, int target, Func<T, int> selector) =>
        self.ByNearness(target, selector, Side.Any).FirstOrDefault();

    public static int NearestMoreThan(this IReadOnlyList<int> self, int target) => self.FindNearestMoreThan(target, item => item);

    public static int NearestMoreThan<T>(this IReadOnlyList<T> self, int target, Func<T, int> selector) =>
        selector(self.FindNearestMoreThan(target, selector));

    /// <summary>
    /// A key equal to the target is left out: keys 8, 10 and 12 with a target of 10 give 12.
    /// </summary>
    public static T FindNearestMoreThan<T>(this IReadOnlyList<T> self, int target, Func<T, int> selector) =>
        self.ByNearness(target, selector, Side.MoreThan).First();

    /// <summary>
    /// With a target of 0 or more, an answer of 0 can only mean that no key qualified; below that,
    /// 0 may also be a real key.
    /// </summary>
    public static int NearestMoreThanOrDefault(this IReadOnlyList<int> self, int target) =>
        self.FindNearestMoreThanOrDefault(target, item => item);

    public static int NearestMoreThanOrDefault<T>(this IReadOnlyList<T> self, int target, Func<T, int> selector) =>
        selector(self.FindNearestMoreThanOrDefault(target, selector)!);

    public static T? FindNearestMoreThanOrDefault<T>(this IReadOnlyList<T> self, int target, Func<T, int> selector) =>
        self.ByNearness(target, selector, Side.MoreThan).FirstOrDefault();

    public static int NearestOrMore(this IReadOnlyList<int> self, int target) => self.FindNearestOrMore(target, item => item);

    public static int NearestOrMore<T>(this IReadOnlyList<T> self, int target, Func<T, int> selector) =>
        selector(self.FindNearestOrMore(target, selector));

    /// <summary>
    /// An equal key has distance 0 and so beats the others: keys 8, 10 and 12 give 10 for a target
    /// of 10, and 12 for a target of 11.
    /// </summary>
    public static T FindNearestOrMore<T>(this IReadOnlyList<T> self, int target, Func<T, int> selector) =>
        self.ByNearness(target, selector, Side.OrMore).First();

    public static int NearestOrMoreOrDefault(this IReadOnlyList<int> self, int target) =>
        self.FindNearestOrMoreOrDefault(target, item => item);

    public static int NearestOrMoreOrDefault<T>(this IReadOnlyList<T> self, int target, Func<T, int> selector) =>
        selector(self.FindNearestOrMoreOrDefault(target, selector)!);

    public static T? FindNearestOrMoreOrDefault<T>(this IReadOnlyList<T> self, int target, Func<T, int> selector) =>
        self.ByNearness(target, selector, Side.OrMore).FirstOrDefault();

    public static int NearestOrLess(this IReadOnlyList<int> self, int target) => self.FindNearestOrLess(target, item => item);

    public static int NearestOrLess<T>(this IReadOnlyList<T> self, int target, Func<T, int> selector) =>
        selector(self.FindNearestOrLess(target, selector));

    /// <summary>
    /// Keys 8, 10 and 12 give 10 for a target of 11; a target of 7 admits none of them, and First
    /// throws.
    /// </summary>
    public static T FindNearestOrLess<T>(this IReadOnlyList<T> self, int target, Func<T, int> selector) =>
        self.ByNearness(target, selector, Side.OrLess).First();

    public static int NearestOrLessOrDefault(this IReadOnlyList<int> self, int target) =>
        self.FindNearestOrLessOrDefault(target, item => item);

    public static int NearestOrLessOrDefault<T>(this IReadOnlyList<T> self, int target, Func<T, int> selector) =>
        selector(self.FindNearestOrLessOrDefault(target, selector)!);

    public static T? FindNearestOrLessOrDefault<T>(this IReadOnlyList<T> self, int target, Func<T, int> selector) =>
        self.ByNearness(target, selector, Side.OrLess).FirstOrDefault();

    public static int NearestMoreLess(this IReadOnlyList<int> self, int target) => self.FindNearestMoreLess(target, item => item);

    public static int NearestMoreLess<T>(this IReadOnlyList<T> self, int target, Func<T, int> selector) =>
        selector(self.FindNearestMoreLess(target, selector));

    /// <summary>
    /// Side.LessThan shuts out an equal key, so keys 8, 10 and 12 with a target of 10 give 8.
    /// </summary>
    public static T FindNearestMoreLess<T>(this IReadOnlyList<T> self, int target, Func<T, int> selector) =>
        self.ByNearness(target, selector, Side.LessThan).First();

    public static int NearestMoreLessOrDefault(this IReadOnlyList<int> self, int target) =>
        self.FindNearestMoreLessOrDefault(target, item => item);

    public static int NearestMoreLessOrDefault<T>(this IReadOnlyList<T> self, int target, Func<T, int> selector) =>
        selector(self.FindNearestMoreLessOrDefault(target, selector)!);

    public static T? FindNearestMoreLessOrDefault<T>(this IReadOnlyList<T> self, int target, Func<T, int> selector) =>
        self.ByNearness(target, selector, Side.LessThan).FirstOrDefault();
}
