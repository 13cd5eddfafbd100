/*
 * Reads the embedded JSON files as text when the class is first used, and leaves the parsing to
 * others.
 */
namespace Loopline.Content;

/// <summary>The invented users and their stations, from the embedded files beside this one.</summary>
public static class NeighbourTables
{
    public static TextAsset UserNames { get; } = Embedded("UserNames.json");

    /// <summary>
    /// Three types by three sizes give nine stations, grouped by type. Each pair needs a file named
    /// after the type's number and the size.
    /// </summary>
    public static LeaderBoardDataAsset Stations { get; } = new(
    [
        .. from type in new[] { MetroStationType.MetroStation_1, MetroStationType.MetroStation_2, MetroStationType.MetroStation_3 }
           from size in new[] { "Small", "Medium", "Large" }
           select new NeighbourDataModel(type, Embedded($"Station{(int)type}{size}.json")),
    ]);

    private static TextAsset Embedded(string name)
    {
        using var reader = new StreamReader(typeof(NeighbourTables).Assembly.GetManifestResourceStream(name)!);
        return new TextAsset(reader.ReadToEnd());
    }
}
