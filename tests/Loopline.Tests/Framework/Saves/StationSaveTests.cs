/*
 * Tests loading and saving of the station game in KDGameData.json through GameDataController. A
 * test usually writes a text to SavePath, calls Load, and then compares Written or the answers of
 * the ActionManager hub with what is expected. Small builders compose the JSON, so that a row can
 * depart from a playable save in one respect. Text and money must be in place before Load, because
 * loading decides whether the save is kept or set aside for a new game.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Loopline.Tests;

public sealed class StationSaveTests : IDisposable
{
    private const string TRAINS = """[{"metroType":0,"metroWagons":[1]}]""";
    private const string FLOORS = """[{"floorIndex":1,"purchasedStopCount":2}]""";
    private const string NEW_GAME = $$"""
        {"name":[{"metroStations":[{"stationType":1,"metroTrains":{{TRAINS}},"stationFloors":{{FLOORS}},"totalMergeCount":0,"totalWagonCount":0}]}]}
        """;

    private readonly Stage stage = new();

    private string SavePath => Path.Combine(stage.DataFolder, "KDGameData.json");

    /// <summary>
    /// Rows break the form of the save, its number types or the limits given in Load. 4294967298 is
    /// 2^32 + 2, which would pass as a valid 2 if cut to 32 bits. Three trains are refused where
    /// two stops are bought. The wagon totals 111 on one floor and 60 + 61 on two lie 101 above the
    /// delegate's 10 and 20, while 65 + 65 on three floors, 100 above its 30, loads in the test of
    /// a saved game.
    /// </summary>
    public static TheoryData<string> Damaged =>
    [
        "",
        NEW_GAME[..60],
        """{"name":[]}""",
        """{"name":[null]}""",
        """{"name":[{"metroStations":null}]}""",
        """{"name":[{"metroStations":[null]}]}""",
        Save(),
        Save(Station(2)),
        Save(Station(1), Station(1)),
        Save(Station(1), Station(2), Station(3), Station(4)),
        Save(Station(1, floors: "[]")),
        Save(Station(1, floors: Floors(2, 2, 2, 2, 2, 2, 2, 2, 2))),
        Save(Station(1, floors: Floors(3))),
        Save(Station(1, floors: Floors(-1))),
        Save(Station(1, floors: """[{"floorIndex":9}]""")),
        Save(Station(1, trains: """[{"metroType":0,"metroWagons":[7]}]""")),
        Save(Station(1, trains: """[{"metroType":0,"metroWagons":[-1]}]""")),
        Save(Station(1, trains: """[{"metroType":0,"metroWagons":[]}]""")),
        Save(Station(1, trains: """[{"metroType":12,"metroWagons":[1]}]""")),
        Save(Station(1, floors: """[{"floorIndex":1.5,"purchasedStopCount":2}]""")),
        Save(Station(1, trains: """[{"metroType":0,"metroWagons":["Tier1"]}]""")),
        Save(Station(1, trains: """[{"metroType":0,"metroWagons":["1.5"]}]""")),
        Save(Station(1, trains: """[{"metroType":0,"metroWagons":[true]}]""")),
        Save(Station(1, trains: """[{"metroType":0,"metroWagons":"1"}]""")),
        Save(Station(1, floors: """[{"floorIndex":1,"purchasedStopCount":4294967298}]""")),
        Save($$"""{"stationType":"one","metroTrains":{{TRAINS}},"stationFloors":{{FLOORS}}}"""),
        Save(Station(1, trains: Trains(1, 1, 1))),
        Save(Station(1, trains: Trains(111))),
        Save(Station(1, floors: Floors(2, 0), trains: Trains(60, 61))),
        Save(Station(1), Station(2, floors: Floors(2, 2, 2), trains: Trains(10_000))),
    ];

    // Each is the new game's save, with numbers written in another way.
    public static TheoryData<string> OtherwiseWritten =>
    [
        Save($$"""{"stationType":"1","metroTrains":{{TRAINS}},"stationFloors":{{FLOORS}}}"""),
        Save($$"""{"stationType":1.0,"metroTrains":{{TRAINS}},"stationFloors":{{FLOORS}},"totalMergeCount":"0","totalWagonCount":-0.0}"""),
        Save(Station(1, floors: """[{"floorIndex":"1","purchasedStopCount":2.00}]""")),
        Save(Station(1, trains: """[{"metroType":"0","metroWagons":["1"]}]""")),
        Save(Station(1, trains: """[{"metroType":0E0,"metroWagons":[1.0]}]""")),
    ];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_first_run_writes_the_new_game_and_sets_the_starting_money()
    {
        Load();

        // Written flushes pending writes, so the comparison covers what reached the disk.
        Assert.Equal(NEW_GAME, Written());
        Assert.Equal((50, 1), (PrefManager.GetMoney, Preferences.GetInt("first_open")));
    }

    [Fact]
    public void A_saved_game_keeps_its_money_answers_the_hub_and_is_rewritten_on_a_change()
    {
        // Station 2 has an empty train list, which is allowed, unlike an empty floor list or a
        // train without wagons.
        File.WriteAllText(SavePath, Save(Station(1, floors: Floors(2, 2, 1), trains: Trains(65, 65)), Station(2, trains: "[]")));
        PrefManager.SetMoney(7);
        Load();

        // The hub adds up both stations: 3 + 1 floors, and 2 + 2 + 1 + 2 = 7 stops. The money
        // stays at 7 because an accepted save does not reset it.
        Assert.Equal((7, 4, 7), (PrefManager.GetMoney, ActionManager.UnlockedFloorLevel(), ActionManager.UnlockedTotalStopCount()));
        Assert.Equal(MetroStationType.MetroStation_2, ActionManager.GetLastPurchasedStationType());
        Assert.Null(ActionManager.GetMetroStationData(MetroStationType.MetroStation_3));

        // The hub hands out the live record, so a change made to it is written by the next
        // UpdateData.
        ActionManager.GetMetroStationData(MetroStationType.MetroStation_2)!.totalMergeCount = 31;
        ActionManager.UpdateData!();
        Assert.Contains("\"totalMergeCount\":31", Written());
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_save_that_cannot_be_played_is_kept_aside_with_its_money_and_a_new_game_begins(string text)
    {
        File.WriteAllText(SavePath, text);
        PrefManager.SetMoney(12_345);
        Load();

        Assert.Equal((NEW_GAME, 50), (Written(), PrefManager.GetMoney));
        Assert.Equal(text, File.ReadAllText(SavePath + ".damaged"));
        // The balance goes back to 50 with the new game, so the old amount has to be found in the
        // copy of the preferences beside the save.
        Assert.Equal(12_345, JsonNode.Parse(File.ReadAllText(SavePath + ".preferences"))!["Money"]!.GetValue<int>());
    }

    [Theory]
    [MemberData(nameof(OtherwiseWritten))]
    public void A_number_written_as_a_text_or_with_a_point_is_read(string text)
    {
        File.WriteAllText(SavePath, text);
        Load();
        // Forces a rewrite, which turns the odd spellings into plain numbers and fills in totals
        // the text left out. Without it the file could still hold the input.
        ActionManager.UpdateData!();

        Assert.Equal(NEW_GAME, Written());
        Assert.False(File.Exists(SavePath + ".damaged"));
    }

    [Fact]
    public void What_the_game_does_not_know_is_written_back_as_it_was()
    {
        // Unknown properties sit at five levels: train, floor, station, game record and the
        // outermost object. They follow the known ones, and since the comparison is on text, that
        // order must survive as well.
        const string UNKNOWN = """
            {"name":[{"metroStations":[{"stationType":1,"metroTrains":[{"metroType":0,"metroWagons":[1],"paint":{"r":1}}],
            "stationFloors":[{"floorIndex":1,"purchasedStopCount":2,"lit":true}],"totalMergeCount":0,"totalWagonCount":0,"visits":[1,2]}],
            "version":"2"}],"tag":null}
            """;
        File.WriteAllText(SavePath, UNKNOWN);
        Load();
        ActionManager.GetMetroStationData(MetroStationType.MetroStation_1)!.totalMergeCount = 4;
        ActionManager.UpdateData!();

        Assert.Equal(JsonNode.Parse(UNKNOWN.Replace("\"totalMergeCount\":0", "\"totalMergeCount\":4"))!.ToJsonString(), Written());
    }

    [Fact]
    public void Every_whole_number_of_every_save_is_read_in_any_of_those_ways()
    {
        // The converter names its types, since the compiled game has converters only for those.
        var converter = (JsonConverterFactory)Activator.CreateInstance(
            typeof(JsonHelper).Assembly.GetType("Loopline.Game.WholeNumberConverter", throwOnError: true)!, nonPublic: true)!;
        // Gathers the int and enum types found in the fields of the three saved records, so a new
        // enum field is covered without touching this test.
        var numbers = new[] { typeof(KDGameData), typeof(ShopData), typeof(FloorData) }.SelectMany(FieldTypes)
            .Where(type => type == typeof(int) || type.IsEnum).Distinct().ToList();

        // MetroType lies two records below KDGameData, so finding it proves that the walk
        // descends. Assert.All alone would pass on an empty list.
        Assert.Contains(typeof(MetroType), numbers);
        Assert.All(numbers, type => Assert.True(converter.CanConvert(type), type.Name));

        // Lists count as their element type, and fields that are SaveRecords are entered
        // recursively. A record type that contained itself would never finish.
        static IEnumerable<Type> FieldTypes(Type record) => record.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Select(field => field.FieldType is { IsGenericType: true } list ? list.GetGenericArguments()[0] : field.FieldType)
            .SelectMany(type => type.IsSubclassOf(typeof(SaveRecord)) ? FieldTypes(type) : [type]);
    }

    /// <summary>
    /// With these limits a fourth station, a ninth floor and a third stop on a floor are refused.
    /// The rows in Damaged are built around them, so change both together.
    /// </summary>
    private static void Load() =>
        new SceneObject("Save").Add(new GameDataController(new DataManager(), new StationLimits(3, 8, 2, static (_, floor) => floor * 10)));

    private static string Save(params string[] stations) => $$"""{"name":[{"metroStations":[{{string.Join(',', stations)}}]}]}""";

    /// <summary>
    /// Leaves out the two totals, which therefore have to load as 0.
    /// </summary>
    private static string Station(int type, string trains = TRAINS, string floors = FLOORS) =>
        $$"""{"stationType":{{type}},"metroTrains":{{trains}},"stationFloors":{{floors}}}""";

    /// <summary>
    /// Takes one wagon count per train, all of tier 1: Trains(60, 61) is two trains with 121 wagons
    /// together.
    /// </summary>
    private static string Trains(params int[] cars) =>
        $"[{string.Join(',', cars.Select(count => $$"""{"metroType":0,"metroWagons":[{{string.Join(',', Enumerable.Repeat(1, count))}}]}"""))}]";

    /// <summary>
    /// Takes one stop count per floor and numbers the floors from 1: Floors(2, 0) gives floor 1 two
    /// stops and floor 2 none.
    /// </summary>
    private static string Floors(params int[] stops) =>
        $"[{string.Join(',', stops.Select((count, index) => $$"""{"floorIndex":{{index + 1}},"purchasedStopCount":{{count}}}"""))}]";

    private string Written()
    {
        DataFolder.Current.Flush();
        return JsonNode.Parse(File.ReadAllText(SavePath))!.ToJsonString();
    }
}
