namespace Vantrel;

/// <summary>The pointer over the interface, and indexed iteration.</summary>
public static class SystemExt
{
    public static bool IsPointerOverUI() => Pointer.IsOverInterface;

    public static void ForEachWithIndex<T>(this IEnumerable<T> enumerable, Action<T, int> handler) => enumerable.ForEach(handler);
}
