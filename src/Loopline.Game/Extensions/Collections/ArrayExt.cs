using System.Collections.ObjectModel;
using System.Diagnostics.CodeAnalysis;

namespace Vantrel;

/// <summary>Helpers on arrays. A member that shares its name with one of LINQ's is no extension, so it is called by class.</summary>
public static partial class ArrayExt
{
    public static T First<T>(T[] array) => array[0];

    public static T Last<T>(T[] array) => array[^1];

    public static T? Get<T>(this T[]? myList, int index) => index < myList?.Length ? myList[index] : ListExt.Missing<T>();

    public static T? ElementAtRandom<T>(this T[]? array) => array.IsNotNullOrEmpty() ? IListExt.ElementAtRandom(array) : default;

    public static bool IsNull<T>([NotNullWhen(false)] this T[]? self) => self is null;

    public static bool IsEmpty<T>(this T[] self) => self.Length == 0;

    public static ReadOnlyCollection<T> AsReadOnly<T>(this T[] array) => Array.AsReadOnly(array);

    /// <summary>Sets the elements from <paramref name="index"/> to the end to their default.</summary>
    public static void Clear(this Array array, int index = 0) => Array.Clear(array, index, array.Length - index);

    public static void Clear(this Array array, int index, int length) => Array.Clear(array, index, length);

    /// <summary>A copy without the first element that equals <paramref name="item"/>.</summary>
    public static T[] Remove<T>(this T[] arr, T item) => arr.IndexOf(item) is >= 0 and var at ? [.. arr[..at], .. arr[(at + 1)..]] : [.. arr];

    public static void RemoveAll<T>(ref T[] arr, T[] item) => arr = arr.FindAll(element => !IListExt.Contains(item, element));

    public static void ClearNullSlots<T>(ref T[] arr) => arr = arr.FindAll(element => element is not null);
}
