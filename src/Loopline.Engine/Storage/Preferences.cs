namespace Loopline.Engine;

/// <summary>Integers and texts that are kept across runs. Setting one only notes it; the disk follows within a second.</summary>
public static class Preferences
{
    private static PreferenceTable Table => Runtime.Current.DataFolder.Preferences;

    public static bool HasKey(string key) => Table.Get(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Table.Get(key) is { Text: null } value ? value.Number : fallback;

    public static void SetInt(string key, int value) => Table.Set(key, new Preference(value));

    public static string GetString(string key, string fallback = "") => Table.Get(key)?.Text ?? fallback;

    public static void SetString(string key, string value) => Table.Set(key, new Preference(0, value));
}
