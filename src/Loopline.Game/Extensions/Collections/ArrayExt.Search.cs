/*
 * Offers the static methods of Array as calls on the array itself, in the style of a list. The
 * first block knows the element type; the second serves arrays held only as Array and takes the
 * value as an object. The searches run from the front, or from the back where the name has Last,
 * and throw on a null array.
 */
namespace Vantrel;

// A search that finds nothing answers the element type's default, or -1.
public static partial class ArrayExt
{
    extension<T>(T[] array)
    {
        public bool Exists(Predicate<T> match) => Array.Exists(array, match);

        // True for an empty array, as no element fails the test.
        public bool TrueForAll(Predicate<T> match) => Array.TrueForAll(array, match);

        // With value types a default answer is ambiguous: on 0 and 5, a search for less than 3
        // finds 0, and one for more than 9 also gives 0. FindIndex tells the two apart.
        public T? Find(Predicate<T> match) => Array.Find(array, match);

        public T? FindLast(Predicate<T> match) => Array.FindLast(array, match);

        public T[] FindAll(Predicate<T> match) => Array.FindAll(array, match);

        public int FindIndex(Predicate<T> match) => Array.FindIndex(array, match);

        public int FindIndex(int startIndex, Predicate<T> match) => Array.FindIndex(array, startIndex, match);

        // The result counts from the start of the array, not of the range: in 4, 7, 4 a search for
        // 4 from index 1 with count 2 gives 2. A range that leaves the array throws.
        public int FindIndex(int startIndex, int count, Predicate<T> match) => Array.FindIndex(array, startIndex, count, match);

        /// <summary>Calls <paramref name="act"/> with the index of the first match, if there is one.</summary>
        public void FindIndex(Predicate<T> match, Action<int> act)
        {
            if (Array.FindIndex(array, match) is >= 0 and var index)
            {
                act(index);
            }
        }

        public int FindLastIndex(Predicate<T> match) => Array.FindLastIndex(array, match);

        public int FindLastIndex(int startIndex, Predicate<T> match) => Array.FindLastIndex(array, startIndex, match);

        // The range runs backwards from startIndex: 4 with a count of 3 covers the indices 4, 3
        // and 2.
        public int FindLastIndex(int startIndex, int count, Predicate<T> match) => Array.FindLastIndex(array, startIndex, count, match);

        public int IndexOf(T value) => Array.IndexOf(array, value);

        public int IndexOf(T value, int startIndex) => Array.IndexOf(array, value, startIndex);

        public int IndexOf(T value, int startIndex, int count) => Array.IndexOf(array, value, startIndex, count);

        public int LastIndexOf(T value) => Array.LastIndexOf(array, value);

        public int LastIndexOf(T value, int startIndex) => Array.LastIndexOf(array, value, startIndex);

        public int LastIndexOf(T value, int startIndex, int count) => Array.LastIndexOf(array, value, startIndex, count);

        public void ForEach(Action<T> action) => Array.ForEach(array, action);

        public void ForEachWithIterator(Action<T, int> action) => IListExt.ForEach(array, action);
    }

    /// <summary>
    /// Values are compared by Equals, so a long 1 is not found among ints. An array of more than
    /// one dimension throws.
    /// </summary>
    extension(Array array)
    {
        public int IndexOf(object? value) => Array.IndexOf(array, value);

        public int IndexOf(object? value, int startIndex) => Array.IndexOf(array, value, startIndex);

        public int IndexOf(object? value, int startIndex, int count) => Array.IndexOf(array, value, startIndex, count);

        public int LastIndexOf(object? value) => Array.LastIndexOf(array, value);

        public int LastIndexOf(object? value, int startIndex) => Array.LastIndexOf(array, value, startIndex);

        public int LastIndexOf(object? value, int startIndex, int count) => Array.LastIndexOf(array, value, startIndex, count);
    }
}
