namespace Loopline.Playtesting;

/// <summary>A click of the tour, and the seconds until the next.</summary>
public sealed record TourStop(string Control, double Seconds, Vector2 Pixel = default);

/// <summary>A minute of the late game that opens every screen for the first time and makes every kind of purchase.</summary>
public static class Tour
{
    private const int UNFINISHED_STATION = 2;

    private static readonly TourStop[] Stops =
    [
        new("Play", 6), new("NoThanks", 1.5),
        new("Merge", 2), new("AddCar", 1), new("AddCar", 2),
        new("Settings", 1), new("Close", 1),
        new("Shop", 1.5), new("Trendy", 1), new("Star", 1), new("Hot", 1), new("Close", 1),
        new("PinnedSpin", 1.5), new("Close", 1),
        new("Leaderboard", 1.5), new("Row:1", 5), new("Home", 4),
        new("PreviousStation", 3), new("Expand", 4), new("AddStop", 2), new("AddStop", 2), new("NextStation", 3),
        new("PinnedIncome", 8),
    ];

    /// <summary>The late game with a floor left to buy, every screen unlocked, and one offer that comes three seconds after the start.</summary>
    public static PlaytestOptions Options => new PlaytestOptions
    {
        Save = SavedGame.LateGame(unfinished: UNFINISHED_STATION).Money(500_000_000).WithPinnedButtons(),
    }.Tuned(("spin_panel_status", true), ("offer_funnel", "vip,3,3-vip,100000,100000"));

    /// <summary>Plays the tour, and answers it with the place of each click.</summary>
    public static List<TourStop> Play(Playtest game)
    {
        var played = new List<TourStop>();
        foreach (var stop in Stops)
        {
            played.Add(stop with { Pixel = Playtest.CenterOf(game.Control(stop.Control)) });
            game.Tap(stop.Control);
            game.Wait(stop.Seconds);
        }

        return played;
    }

    /// <summary>Whether the save in that folder holds the tour's last purchase.</summary>
    public static bool WasPlayedIn(string folder) =>
        JsonHelper.FromJson<KDGameData>(File.ReadAllText(Path.Combine(folder, "KDGameData.json")))[0]
            .metroStations[UNFINISHED_STATION - 1].stationFloors[^1] is { floorIndex: 8, purchasedStopCount: 2 };
}
