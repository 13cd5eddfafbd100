namespace Loopline.Game;

/// <summary>Looks rows up in the small tables of designers and of the remote configuration.</summary>
internal static class TableRows
{
    /// <summary>The first row with that key. Unlike a search by predicate it captures nothing, so it is fit for every fare and step.</summary>
    public static TRow? FirstWith<TRow, TKey>(this IReadOnlyList<TRow> rows, Func<TRow, TKey> keyOf, TKey key)
        where TRow : class
    {
        for (var i = 0; i < rows.Count; i++)
        {
            if (EqualityComparer<TKey>.Default.Equals(keyOf(rows[i]), key))
            {
                return rows[i];
            }
        }

        return null;
    }
}
