/*
 * Drives the station buttons of a whole game from made-up saves and reads the result off the HUD
 * texts, the controls and the balance. The engineer's income is set to zero where a test compares
 * exact sums, so that income does not blur them.
 */
namespace Loopline.Tests;

public sealed class StationPurchaseTests
{
    private static readonly (string, object) NoIncome = ("engineer_money_multiplier", 0);

    [Fact]
    public void The_next_station_is_bought_for_its_price_and_the_arrows_lead_between_the_two()
    {
        using var game = Playtest.Playing(new SavedGame().Station(floor: 4).Money(749_999), NoIncome);
        game.Tap("NewStation");
        Assert.Contains("NOT ENOUGH MONEY", game.Texts);

        game.Money = 750_001;
        game.Tap("NewStation");
        // The price is 750,000: one short is refused, and 750,001 leaves exactly 1.
        Assert.Equal((MetroStationType.MetroStation_2, 1), (game.Station.MetroStation.Type, game.Money));
        Assert.Contains("$5M", game.Texts);

        game.Tap("PreviousStation");
        // At the first of two stations, neither PreviousStation nor NewStation is among the
        // controls.
        Assert.Equal(["NextStation"], game.Controls.Where(name => name.EndsWith("Station", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_last_station_says_that_more_is_coming_before_it_looks_at_the_money()
    {
        using var game = Playtest.Playing(new SavedGame().Station().Station().Station());
        game.Tap("NewStation");
        Assert.Contains("COMING SOON!", game.Texts);
    }

    [Fact]
    public void In_the_unlock_mode_the_last_owned_station_opens_the_lock_and_free_cars_follow()
    {
        // The station on screen is dug out, but it is not the last one owned.
        var save = new SavedGame().Station(floor: 8).Station(floor: 7).Money(1_000_000).Preference("last_active_station", 1);
        using var game = Playtest.Playing(save, NoIncome, ("has_new_map_unlock", true), ("new_map_unlock_free_car_offer_status", true));
        game.Tap("NextStation", "NewStation");
        game.Wait(0.5);
        Assert.Contains("UNLOCKS AT\nEXPAND 8", game.Texts);

        game.Tap("Expand");
        var money = game.Money;
        game.Wait(3);
        game.Tap("NewStation");
        // The balance was read after the expansion, so an equal sum here means that the eighth
        // floor unlocked the station and nothing was charged for it.
        Assert.Equal((MetroStationType.MetroStation_3, money), (game.Station.MetroStation.Type, game.Money));

        Assert.InRange(game.WaitUntil(() => game.Offer == RWButtonType.NewMapFreeCarsOffer), 4.9, 5.1);
    }

    [Fact]
    public void Switching_stations_shows_the_merge_button_of_the_one_on_screen()
    {
        // The game opens on the second station; the three equal cars that can merge stand on the
        // first.
        using var game = Playtest.Playing(new SavedGame().Station(1, 2, [WagonCapacity.Tier1, WagonCapacity.Tier1, WagonCapacity.Tier1]).Station());
        Assert.DoesNotContain("Merge", game.Controls);
        game.Tap("PreviousStation");
        game.Wait(0.5);
        Assert.Contains("Merge", game.Controls);
    }
}
