namespace Vantrel;

// LINQ has these names, with other answers for an empty list or an overflow. So they are no extensions:
// `list.Max(...)` is always LINQ's, and `IListExt.Max(list, ...)` asks for the answers below.
public static partial class IListExt
{
    /// <summary>False for a missing list, true for an empty one.</summary>
    public static bool All<T>(IReadOnlyList<T>? self, Func<T, bool> predicate) => self?.All(predicate) == true;

    public static int Count<T>(IReadOnlyList<T> self, Func<T, bool> predicate) => self.Count(predicate);

    public static T? ElementAtOrDefault<T>(IReadOnlyList<T> self, int index) => self.IsDefinedAt(index) ? self[index] : default;

    /// <summary>Wraps on overflow.</summary>
    public static int Sum<T>(IReadOnlyList<T> self, Func<T, int> selector) => self.Aggregate(0, (sum, item) => sum + selector(item));

    public static uint Sum<T>(IReadOnlyList<T> self, Func<T, uint> selector) => self.Aggregate(0u, (sum, item) => sum + selector(item));

    /// <summary>The smallest possible key for an empty list.</summary>
    public static int Max<T>(IReadOnlyList<T> self, Func<T, int> selector) => self.Select(selector).Aggregate(int.MinValue, Math.Max);

    public static uint Max<T>(IReadOnlyList<T> self, Func<T, uint> selector) => self.Select(selector).Aggregate(uint.MinValue, Math.Max);

    /// <summary>The largest possible key for an empty list.</summary>
    public static int Min<T>(IReadOnlyList<T> self, Func<T, int> selector) => self.Select(selector).Aggregate(int.MaxValue, Math.Min);

    public static uint Min<T>(IReadOnlyList<T> self, Func<T, uint> selector) => self.Select(selector).Aggregate(uint.MaxValue, Math.Min);
}
