using System.Collections;

namespace Vantrel;

/// <summary>Dictionary helpers. Positions follow the order of insertion as long as no key has been removed.</summary>
public static class DictionaryExt
{
    extension<TKey, TValue>(Dictionary<TKey, TValue> self)
        where TKey : notnull
    {
        /// <summary>The key's position, or -1.</summary>
        public int IndexOf(TKey key)
        {
            var position = 0;
            foreach (var stored in self.Keys)
            {
                if (EqualityComparer<TKey>.Default.Equals(stored, key))
                {
                    return position;
                }

                position++;
            }

            return -1;
        }

        public TValue GetOrDefault(TKey key, TValue defaultValue) => self.GetValueOrDefault(key, defaultValue);

        public Hashtable ToHashtable() => new(self);

        public TValue ElementAtRandom() => self.Values.ElementAt(Chance.Range(0, self.Count));
    }

    public static void ClearIfNotNull<TKey, TValue>(this Dictionary<TKey, TValue>? self)
        where TKey : notnull => self?.Clear();
}
