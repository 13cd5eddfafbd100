namespace Loopline.Engine;

/// <summary>A text that ships with the game.</summary>
public sealed record TextAsset(string Text);

/// <summary>The run's assets by path, such as "Levels/Level 1". They outlive scenes.</summary>
public static class Resources
{
    private static OrderedDictionary<string, object> Assets => Runtime.Current.Assets;

    /// <summary>Registers the asset, in place of any other at that path, and answers it.</summary>
    public static T Add<T>(string path, T asset)
        where T : class
    {
        Assets[path] = asset;
        return asset;
    }

    /// <summary>The asset at the path; nothing when there is none or it is of another kind.</summary>
    public static T? Load<T>(string path)
        where T : class => Assets.GetValueOrDefault(path) as T;

    /// <summary>The folder's assets of that kind, in the order in which they were added.</summary>
    public static T[] LoadAll<T>(string folder)
        where T : class =>
        [.. Assets.Where(entry => entry.Key.StartsWith(folder + '/', StringComparison.Ordinal)).Select(entry => entry.Value).OfType<T>()];
}
