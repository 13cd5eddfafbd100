using System.Diagnostics.CodeAnalysis;

namespace Vantrel;

/// <summary>Reading and editing growable lists.</summary>
public static partial class ListExt
{
    public static T? GetFirst<T>(this List<T>? myList) => myList.Get(0);

    public static T? GetLast<T>(this List<T>? myList) => myList is [.., var last] ? last : Missing<T>();

    public static T? Get<T>(this List<T>? myList, int index) => index < myList?.Count ? myList[index] : Missing<T>();

    /// <summary>Takes the first item out and returns it; the default when there is none.</summary>
    public static T? RemoveFirst<T>(this List<T>? self) => self?.Count > 0 ? self.TakeAt(0) : default;

    public static T? RemoveLast<T>(this List<T>? self) => self?.Count > 0 ? self.TakeAt(self.Count - 1) : default;

    public static void InsertFirst<T>(this List<T> self, T item) => self.Insert(0, item);

    public static void Remove<T>(this List<T> self, Predicate<T> match)
    {
        if (self.FindIndex(match) is >= 0 and var index)
        {
            self.RemoveAt(index);
        }
    }

    /// <summary>Removes the items from the <paramref name="count"/>-th on, so one fewer than that remain.</summary>
    public static void RemoveSince<T>(this List<T> self, int count) => self.SetSize(Math.Max(count, 1) - 1);

    /// <summary>Shortens the list; it never grows.</summary>
    public static void SetSize<T>(this List<T> self, int size)
    {
        if (size < self.Count)
        {
            self.RemoveRange(size, self.Count - size);
        }
    }

    /// <summary>Appends as many copies as the indices span. Nothing is overwritten.</summary>
    public static void Fill<T>(this List<T> self, int startIndex, int endIndex, T value) =>
        self.AddRange(Enumerable.Repeat(value, Math.Max(endIndex - startIndex, 0)));

    public static void Add<T>(this List<T> self, IEnumerable<T> collection) => self.AddRange(collection);

    public static void AddRange<T>(this List<T> list, T[] collection) => list.AddRange(collection);

    public static void AddRange<T>(this List<T> list, params List<T>[] collectionList) => collectionList.ForEach(list.AddRange);

    public static void Set<T>(this List<T> list, IEnumerable<T> collection)
    {
        // The collection may be a query over this very list.
        var items = collection.ToArray();
        list.Clear();
        list.AddRange(items);
    }

    public static void AddIfNotExist<T>(this List<T> self, T val)
    {
        if (!self.Contains(val))
        {
            self.Add(val);
        }
    }

    public static void ClearEmptySlots<T>(this List<T> self) => self.RemoveAll(item => item is null);

    public static bool IsEmpty<T>(this List<T> self) => self.Count == 0;

    public static bool IsNull<T>([NotNullWhen(false)] this List<T>? self) => self is null;

    internal static T? Missing<T>()
    {
        Log.ErrorMessage("List is null or empty!");
        return default;
    }
}
