/*
 * Finds items, positions and extremes in read-only lists by value, predicate or key. Contains with
 * a predicate goes through Any, which asks FindIndex. Find and FindLast pass their index to
 * ElementAtOrDefault, where the -1 of a failed search does not pass IsDefinedAt and so becomes the
 * default item.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantrel;

/// <summary>Searches over anything indexable. They walk by index, so they allocate no enumerator.</summary>
public static partial class IListExt
{
    public static bool Contains<T>([NotNullWhen(true)] this IReadOnlyList<T>? self, T value)
    {
        // For a null list this compares with null, which is false, so the loop never starts.
        for (var i = 0; i < self?.Count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(self[i], value))
            {
                return true;
            }
        }

        return false;
    }

    public static bool Contains<T>([NotNullWhen(true)] this IReadOnlyList<T>? self, Func<T, bool> match) => self.Any(match);

    /// <summary>
    /// A null list gives a null index, and null &gt;= 0 is false, just as -1 &gt;= 0 is.
    /// </summary>
    public static bool Any<T>([NotNullWhen(true)] this IReadOnlyList<T>? self, Func<T, bool> predicate) => self?.FindIndex(predicate) >= 0;

    /// <summary>
    /// For value types a default result may be a real match or none; FindIndex tells the two apart.
    /// </summary>
    public static T? Find<T>(this IReadOnlyList<T> self, Func<T, bool> match) => ElementAtOrDefault(self, self.FindIndex(match));

    public static int FindIndex<T>(this IReadOnlyList<T> self, Func<T, bool> match)
    {
        for (var i = 0; i < self.Count; i++)
        {
            if (match(self[i]))
            {
                return i;
            }
        }

        return -1;
    }

    public static T? FindLast<T>(this IReadOnlyList<T> self, Func<T, bool> match) => ElementAtOrDefault(self, self.FindLastIndex(match));

    public static int FindLastIndex<T>(this IReadOnlyList<T>? self, Func<T, bool> match)
    {
        // A null or empty list starts at -1, which skips the loop and is already the "not found"
        // answer.
        var index = (self?.Count ?? 0) - 1;
        while (index >= 0 && !match(self![index]))
        {
            index--;
        }

        return index;
    }

    public static List<T> FindAll<T>(this IReadOnlyList<T> self, Func<T, bool> match) => [.. self.Where(match)];

    public static List<T> GetAll<T>(this IReadOnlyList<T> self, Func<T, bool> predicate) => self.FindAll(predicate);

    /// <summary>
    /// MinBy throws on an empty list of a value type, hence the check. Among equal keys the
    /// earliest item wins.
    /// </summary>
    public static T? FindMin<T>(this IReadOnlyList<T> self, Func<T, int> selector) => self.Count == 0 ? default : self.MinBy(selector);

    public static T? FindMin<T>(this IReadOnlyList<T> self, Func<T, uint> selector) => self.Count == 0 ? default : self.MinBy(selector);

    public static T? FindMax<T>(this IReadOnlyList<T> self, Func<T, int> selector) => self.Count == 0 ? default : self.MaxBy(selector);

    public static T? FindMax<T>(this IReadOnlyList<T> self, Func<T, uint> selector) => self.Count == 0 ? default : self.MaxBy(selector);

    public static bool IsDefinedAt<T>(this IReadOnlyList<T> self, int index) => index >= 0 && index < self.Count;

    public static T ElementAtOrDefault<T>(this IReadOnlyList<T> self, int index, T defaultValue) =>
        self.IsDefinedAt(index) ? self[index] : defaultValue;

    public static T? ElementAtRandom<T>(this IReadOnlyList<T> self) => self.Count == 0 ? default : self[Chance.Range(0, self.Count)];
}
