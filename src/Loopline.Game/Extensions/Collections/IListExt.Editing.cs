/*
 * Edits lists in place by position or callback: visiting, rewriting, filling and taking items out.
 * Overloads whose callback gets only the item wrap it and call the overload that also passes the
 * index, so each loop is written once. Single items leave through TakeAt, which ListExt's removals
 * use too.
 */
namespace Vantrel;

public static partial class IListExt
{
    /// <summary>Draws a random item and takes it out of the list.</summary>
    public static T ElementAtUnique<T>(this IList<T> self) => self.TakeAt(Chance.Range(0, self.Count));

    public static T Dequeue<T>(this IList<T> self) => self.TakeAt(0);

    /// <summary>Also visits what <paramref name="act"/> appends.</summary>
    public static void ForEach<T>(this IReadOnlyList<T> self, Action<T> act) => self.ForEach((item, _) => act(item));

    /// <summary>
    /// If act removes the current item, the next one slides into its index and is skipped.
    /// </summary>
    public static void ForEach<T>(this IReadOnlyList<T> self, Action<T, int> act)
    {
        for (var i = 0; i < self.Count; i++)
        {
            act(self[i], i);
        }
    }

    public static void ForEachReverse<T>(this IReadOnlyList<T> self, Action<T> act) => self.ForEachReverse((item, _) => act(item));

    /// <summary>
    /// Going backwards, act may remove the current item without another being skipped.
    /// </summary>
    public static void ForEachReverse<T>(this IReadOnlyList<T> self, Action<T, int> act)
    {
        for (var i = self.Count - 1; i >= 0; i--)
        {
            act(self[i], i);
        }
    }

    public static void Apply<T>(this IList<T> list, Func<T, T> func) => list.Apply((item, _) => func(item));

    public static void Apply<T>(this IList<T> list, Func<T, int, T> func)
    {
        for (var i = 0; i < list.Count; i++)
        {
            list[i] = func(list[i], i);
        }
    }

    public static void FillBy<T>(this IList<T> list, T value, int count) => list.FillBy((int _) => value, count);

    /// <summary>Writes the first <paramref name="count"/> entries, growing the list where it is shorter.</summary>
    public static void FillBy<T>(this IList<T> list, Func<int, T> func, int count)
    {
        // With 2 items and a count of 5, indices 0 and 1 are overwritten and 2 to 4 appended.
        var existing = list.Count;
        for (var i = 0; i < count; i++)
        {
            if (i < existing)
            {
                list[i] = func(i);
            }
            else
            {
                list.Add(func(i));
            }
        }
    }

    public static void RemoveRange<T>(this List<T> myList, List<T> removeObjects) => myList.RemoveAll(removeObjects.Contains);

    /// <summary>
    /// Reads first, so an index outside the list fails before anything is removed.
    /// </summary>
    internal static T TakeAt<T>(this IList<T> self, int index)
    {
        var item = self[index];
        self.RemoveAt(index);
        return item;
    }
}
