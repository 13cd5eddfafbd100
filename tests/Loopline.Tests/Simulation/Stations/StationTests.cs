/*
 * Plays through buying floors, stops, trains and stations, and checks what a reopened game finds
 * again and how stored or remote values out of range are handled. The long test buys through the
 * buttons by way of Buy, while the others call the station directly or set a value before the game
 * reads it. Save turns the live game data into text, so that two moments can be compared as a
 * whole.
 */
using System.Text.Json;

namespace Loopline.Tests;

public sealed class StationTests
{
    /// <summary>
    /// The serializer takes only properties unless IncludeFields is set, and data held in fields
    /// would drop out of the comparison.
    /// </summary>
    private static string Save => JsonSerializer.Serialize(ActionManager.KDGameDATA(), new JsonSerializerOptions { IncludeFields = true });

    [Fact]
    public void A_player_buys_every_floor_a_second_train_and_a_second_station_and_finds_them_again()
    {
        using var game = Playtest.NewGame();
        game.TapWhenReady("Play");
        PrefManager.SetMoney(1_000_000_000);
        Buy(game, "AddCar", "AddCar", "Merge");
        for (var floor = 2; floor <= 8; floor++)
        {
            Buy(game, "Expand", "AddStop", "AddStop", "AddCar");
            Assert.Equal((floor, 2 * floor), (game.Station.ActiveFloorCount(), game.Station.TotalStopCount()));
            Assert.Equal(floor < 5 ? 1 : 2, game.Station.Trains.Count);
        }

        Buy(game, "NewStation", "AddCar");
        var save = Save;
        game.Reopen();

        Assert.Equal(save, Save);
        Assert.Equal((MetroStationType.MetroStation_2, 2), (Metro.Station.MetroStation.Type, Metro.Station.GetCurrentTotalWagonCount()));
        game.TapWhenReady("Play");
        game.TapWhenReady("PreviousStation");
        // Nine cars: the merge leaves one, seven expansions add one each, and the second train,
        // which comes with the fifth floor, brings its own.
        Assert.Equal((8, 9), (Metro.Station.ActiveFloorCount(), Metro.Station.GetCurrentTotalWagonCount()));
        Assert.Equal(16, Metro.Station.SceneObject.GetAllInChildren<StopController>().Count);
        Assert.True(Metro.Station.AllFloorStopsUnlocked());
    }

    [Fact]
    public void The_second_train_starts_half_a_lap_ahead_gets_the_next_car_and_is_offered_more_at_the_next_stop()
    {
        using var game = Metro.Open(Metro.Saved(floors: 4, [1]));
        var requests = new List<RWButtonType>();
        ActionManager.AddPanelToQueue += request => requests.Add(request.panelType);

        Metro.Station.ChangeFloor();
        Metro.Station.StopUpgrade();
        ActionManager.OnUpgradeProcessComplete!(UpgradeType.Stop);

        var second = Metro.Station.Trains[1];
        // Half a lap apart gives 0.5 whichever train has the larger t, so the seam needs no
        // wrapping here.
        Assert.Equal(0.5, Math.Abs(second.GetLastWagonsTValue() - Metro.Train.GetLastWagonsTValue()), tolerance: 1e-4);
        Assert.Same(second, Metro.Station.GetTrain());
        Assert.Contains(RWButtonType.NewTrainUnlockOffer, requests);
    }

    [Theory]
    [InlineData(99, 8)]
    [InlineData(2, 2)]
    [InlineData(0, 1)]
    public void The_remote_floor_limit_is_held_to_the_floors_that_exist(int limit, int floors)
    {
        using var game = Playtest.NewGame(("map_max_floor_funnel", $"s1,{limit}"));
        for (var i = 0; i < 10; i++)
        {
            // Ten calls exceed the eight floors there are, so those past the limit must change
            // nothing.
            Metro.Station.ChangeFloor();
        }

        Assert.Equal(floors, Metro.Station.ActiveFloorCount());
        Assert.True(Metro.Station.IsAllFloorsActivated());
    }

    [Theory]
    [InlineData(2)]
    [InlineData(77)]
    public void A_last_station_that_is_not_owned_gives_way_to_the_first(int stored)
    {
        using var game = Playtest.NewGame();
        // A new game owns one station, so neither value names an owned one: 2 is still to be
        // bought, and 77 is far beyond the stations there are.
        PrefManager.SetLastActiveStation(stored);
        game.Reopen();

        Assert.Equal(MetroStationType.MetroStation_1, Metro.Station.MetroStation.Type);
    }

    /// <summary>Presses each button as soon as the popups that come up on the way have been turned down.</summary>
    private static void Buy(Playtest game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Wait(1.5);
            game.WaitUntil(() =>
            {
                // The condition acts as well as asks: each check turns down one popup, so several
                // in a row are cleared one by one before the button counts as ready.
                if (game.Controls.FirstOrDefault(control => control is "NoThanks" or "Close" or "Claim") is { } wayOut)
                {
                    game.Tap(wayOut);
                }

                return game.CanTap(button) && ActionManager.IsOfferActive() == RWButtonType.None;
            });
            game.Tap(button);
        }
    }
}
