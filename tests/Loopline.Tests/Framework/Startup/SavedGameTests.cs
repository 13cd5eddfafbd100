/*
 * Runs whole games through Playtest and checks what they leave on disk and what a restart
 * rebuilds. The first test flushes, reads the save files as JSON, then reopens the game and
 * expects it to go on from them. The others count listeners and scene roots across restarts, and
 * read the analytics files once the runtime is disposed.
 */
using System.Text.Json.Nodes;
using Loopline.Playtesting;

namespace Loopline.Tests;

public sealed class SavedGameTests
{
    private const string NEW_GAME = """
        {"name":[{"metroStations":[{"stationType":1,"metroTrains":[{"metroType":0,"metroWagons":[1]}],"stationFloors":[{"floorIndex":1,"purchasedStopCount":2}],"totalMergeCount":0,"totalWagonCount":0}]}]}
        """;

    private const string FIRST_SHOP = """
        {"name":[{"productsData":[{"itemName":"Normal","isBuy":true,"adCount":0}],"activeProductsData":[{"shopType":0,"itemName":"Normal"}]}]}
        """;

    private static IReadOnlyList<WagonCapacity> SavedCars => ActionManager.KDGameDATA().metroStations[0].metroTrains[0].metroWagons;

    [Fact]
    public void A_first_run_writes_both_saves_and_the_second_goes_on_from_them()
    {
        using var game = Playtest.NewGame();
        // Without the flush, the files read below could lag behind what the game holds in memory.
        DataFolder.Current.Flush();
        Assert.Equal(NEW_GAME, Saved("KDGameData.json").ToJsonString());
        Assert.Equal(FIRST_SHOP, Saved("ShopData.json").ToJsonString());
        Assert.Equal((50, 50), (PrefManager.GetMoney, (int)Saved("Preferences.json")["Money"]!));
        game.Tap("Play");
        game.TapWhenReady("AddCar");
        var money = PrefManager.GetMoney;

        game.Reopen(meanwhile: () => Assert.Contains("Normal", File.ReadAllText(Path.Combine(game.DataFolder, "ShopData.json"))));

        // A new save holds one car and AddCar adds another, so two must come back.
        Assert.Equal((2, money), (SavedCars.Count, PrefManager.GetMoney));

        JsonNode Saved(string file) => JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, file)))!;
    }

    [Fact]
    public void A_restart_builds_the_same_scene_with_the_same_listeners()
    {
        using var game = Playtest.NewGame();
        // The first count also follows a restart, so both counts describe a rebuilt scene.
        Restart();
        var before = Census();
        game.Tap("Play");
        game.Wait(3);

        Restart();

        Assert.Equal(before, Census());

        void Restart()
        {
            GameManager.Instance.RestartLevel();
            game.Wait(0.1);
        }

        // An event without listeners gives an empty count, names are cut at the colon, and the
        // roots are sorted so that their order cannot matter.
        static List<string> Census() =>
        [
            .. typeof(ActionManager).GetProperties()
                .Select(entry => $"{entry.Name}: {(entry.GetValue(null) as Delegate)?.GetInvocationList().Length}"),
            .. Scene.Current.Roots.Select(root => root.SceneObject.Name.Split(':')[0]).Order(),
        ];
    }

    [Fact]
    public void Play_time_is_reported_five_times_even_while_the_game_stands_still()
    {
        using var game = Playtest.NewGame(new PlaytestOptions { FramesPerSecond = 2 });
        Time.Scale = 0;
        game.Wait(31 * 60);
        game.Runtime.Dispose();

        var events = string.Concat(Directory.GetFiles(Path.Combine(game.DataFolder, "analytics")).Select(File.ReadAllText));
        // The closing quote keeps 5 from matching a longer number. Minute 30 has passed by now,
        // yet must be absent.
        Assert.Equal([5, 10, 15, 20, 25], Enumerable.Range(0, 40).Where(minutes => events.Contains($"\"kd_spent_time_{minutes}\"")));
    }
}
