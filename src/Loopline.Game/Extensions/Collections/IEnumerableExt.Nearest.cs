/*
 * Finds the item whose int key lies nearest to a target, with a Side that limits where the key may
 * lie. Each family has a Find form that returns the item, a form that returns its key, and a short
 * form for plain ints that are their own keys. The Find forms take the first item that ByNearness
 * yields; the others build on them.
 */
namespace Vantrel;

// As for lists, except when no item qualifies: "MoreThan" and "MoreLess" go on with the default item, and the others fail.
public static partial class IEnumerableExt
{
    public static int Nearest(this IEnumerable<int> self, int target) => self.FindNearest(target, item => item);

    /// <summary>
    /// Returns the key of the item, not its distance. The selector runs again on the item found, so
    /// it must give a stable answer.
    /// </summary>
    public static int Nearest<T>(this IEnumerable<T> self, int target, Func<T, int> selector) =>
        selector(self.FindNearest(target, selector));

    public static T FindNearest<T>(this IEnumerable<T> self, int target, Func<T, int> selector) =>
        self.ByNearness(target, selector, Side.Any).First();

    /// <summary>
    /// When nothing qualifies the answer is 0, which looks the same as a 0 that was found.
    /// </summary>
    public static int NearestMoreThan(this IEnumerable<int> self, int target) => self.FindNearestMoreThan(target, item => item);

    /// <summary>
    /// When nothing qualifies, a reference type hands null to the selector, which must cope with
    /// it.
    /// </summary>
    public static int NearestMoreThan<T>(this IEnumerable<T> self, int target, Func<T, int> selector) =>
        selector(self.FindNearestMoreThan(target, selector)!);

    public static T? FindNearestMoreThan<T>(this IEnumerable<T> self, int target, Func<T, int> selector) =>
        self.ByNearness(target, selector, Side.MoreThan).FirstOrDefault();

    public static int NearestOrMore(this IEnumerable<int> self, int target) => self.FindNearestOrMore(target, item => item);

    public static int NearestOrMore<T>(this IEnumerable<T> self, int target, Func<T, int> selector) =>
        selector(self.FindNearestOrMore(target, selector));

    /// <summary>
    /// First throws an InvalidOperationException when nothing qualifies.
    /// </summary>
    public static T FindNearestOrMore<T>(this IEnumerable<T> self, int target, Func<T, int> selector) =>
        self.ByNearness(target, selector, Side.OrMore).First();

    public static int NearestOrLess(this IEnumerable<int> self, int target) => self.FindNearestOrLess(target, item => item);

    public static int NearestOrLess<T>(this IEnumerable<T> self, int target, Func<T, int> selector) =>
        selector(self.FindNearestOrLess(target, selector));

    public static T FindNearestOrLess<T>(this IEnumerable<T> self, int target, Func<T, int> selector) =>
        self.ByNearness(target, selector, Side.OrLess).First();

    public static int NearestMoreLess(this IEnumerable<int> self, int target) => self.FindNearestMoreLess(target, item => item);

    public static int NearestMoreLess<T>(this IEnumerable<T> self, int target, Func<T, int> selector) =>
        selector(self.FindNearestMoreLess(target, selector)!);

    /// <summary>
    /// Looks on one side only, the one of Side.LessThan, whatever the "More" in the name suggests.
    /// </summary>
    public static T? FindNearestMoreLess<T>(this IEnumerable<T> self, int target, Func<T, int> selector) =>
        self.ByNearness(target, selector, Side.LessThan).FirstOrDefault();
}
