namespace Loopline.Game;

// Stored records are read as fresh copies, so two records are equal here when they are written alike.
public sealed partial class DataManager
{
    /// <summary>The first stored record that equals this one.</summary>
    public T? FindJson<T>(T data, bool encrypted = false, string fileName = "")
        where T : class => ReadJson<T>(decrypt: encrypted, fileName: fileName)?.Find(EqualTo(data));

    /// <summary>Removes one equal record for each that is given.</summary>
    public void RemoveJson<T>(IEnumerable<T> unwanted, bool encrypted = false, string fileName = "") =>
        Edit<T>(encrypted, fileName, records =>
        {
            foreach (var data in unwanted)
            {
                if (records.FindIndex(EqualTo(data)) is >= 0 and var index)
                {
                    records.RemoveAt(index);
                }
            }
        });

    public void RemoveAllJson<T>(T data, bool encrypted = false, string fileName = "") =>
        Edit<T>(encrypted, fileName, records => records.RemoveAll(EqualTo(data)));

    /// <summary>Puts the new record in the place of the first that equals the old one.</summary>
    public void ReplaceJson<T>(T oldData, T newData, bool encrypted = false, string fileName = "") =>
        Edit<T>(encrypted, fileName, records =>
        {
            if (records.FindIndex(EqualTo(oldData)) is >= 0 and var index)
            {
                records[index] = newData;
            }
        });

    private static Predicate<T> EqualTo<T>(T data)
    {
        var json = JsonHelper.ToJson([data], prettyPrint: false);
        return record => JsonHelper.ToJson([record], prettyPrint: false) == json;
    }

    private void Edit<T>(bool encrypted, string fileName, Action<List<T>> change)
    {
        if (ReadJson<T>(decrypt: encrypted, fileName: fileName) is { } records)
        {
            change(records);
            WriteJsonList(records, encrypt: encrypted, fileName: fileName);
        }
    }
}
