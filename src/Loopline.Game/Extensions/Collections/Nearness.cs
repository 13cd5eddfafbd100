namespace Vantrel;

/// <summary>Where a key must lie, seen from the target.</summary>
internal enum Side
{
    Any,
    MoreThan,
    OrMore,
    OrLess,
    LessThan,
}

/// <summary>The core of the nearest-item searches over lists and sequences.</summary>
internal static class Nearness
{
    /// <summary>The items on that side of the target, the nearest first. Equally near items keep their order.</summary>
    public static IEnumerable<T> ByNearness<T>(this IEnumerable<T> items, int target, Func<T, int> key, Side side) =>
        items.Where(item => side.Admits(key(item), target)).OrderBy(item => Math.Abs((long)key(item) - target));

    private static bool Admits(this Side side, int key, int target) => side switch
    {
        Side.MoreThan => key > target,
        Side.OrMore => key >= target,
        Side.OrLess => key <= target,
        Side.LessThan => key < target,
        _ => true,
    };
}
