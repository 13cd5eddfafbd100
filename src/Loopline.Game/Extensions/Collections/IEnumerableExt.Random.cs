namespace Vantrel;

public static partial class IEnumerableExt
{
    /// <summary>A random item, or the default. Reseeds the global generator first. Allocates nothing on a list or an array.</summary>
    public static T? RandomAt<T>(this IEnumerable<T> self)
    {
        Chance.Reseed(Chance.NewId().GetHashCode());
        return (self as IReadOnlyList<T> ?? [.. self]).ElementAtRandom();
    }

    /// <summary>An item picked in proportion to its weight; the default when nothing weighs anything.</summary>
    public static T? RandomAtWeight<T>(this IEnumerable<T> self, Func<T, int> selector)
    {
        var rate = PrivateChance.Generator.Next(self.Sum(selector));
        var reached = 0;
        return self.FirstOrDefault(item => (reached += selector(item)) > rate);
    }
}
