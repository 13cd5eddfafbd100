/*
 * Checks what the upgrade controls sell, what they charge and when they show. Most tests open a
 * game from a SavedGame, tap controls by name and then read Money, Cars, Controls and Texts, so
 * they take the same way through the game as a player. NoIncome keeps fares out of the balance, so
 * that a change in Money equals the prices paid. The price formula, the auto tap switch and the
 * cash rate are tested closer to the code, through Prices, a bare Stage and Metro.
 */
using static Loopline.Game.WagonCapacity;

namespace Loopline.Tests;

public sealed class UpgradeTests
{
    /// <summary>No fares, so that the balance shows the prices alone.</summary>
    private static readonly (string, object) NoIncome = ("engineer_money_multiplier", 0);

    [Fact]
    public void Three_equal_cars_merge_into_one_that_survives_a_restart()
    {
        using var game = Playtest.NewGame(NoIncome);
        game.Tap("Play", "AddCar", "AddCar");
        game.TapWhenReady("Merge");
        // The game starts with 50. The two cars cost 5 and 6 and the merge 10, so 29 is left, and
        // the same 29 must come back after the reopening.
        Assert.Equal(50 - 5 - 6 - 10, game.Money);
        Assert.DoesNotContain("Merge", game.Controls);

        game.Reopen();
        Assert.Equal([Tier2], game.Cars);
        Assert.Equal(29, game.Money);
    }

    [Fact]
    public void The_bar_offers_stops_until_the_floor_is_full_and_then_the_next_floor()
    {
        using var game = Playtest.Playing(new SavedGame().Station().Money(10_000), NoIncome, ("leader_board_active", false), ("shop_active", false));

        game.Tap("Expand", "AddStop", "AddStop");

        // The floor costs 100 and its two stops 20 and 95. The second stop fills the floor, so the
        // stop button goes and the next floor is on offer for 950.
        Assert.Equal(10_000 - 100 - 20 - 95, game.Money);
        Assert.Contains("Expand", game.Controls);
        Assert.DoesNotContain("AddStop", game.Controls);
        Assert.Contains("$950", game.Texts);
    }

    /// <summary>
    /// The first row is one short of the price of 5. The second has money enough, but four cars are
    /// the limit.
    /// </summary>
    [Theory]
    [InlineData(1, 4, "NOT ENOUGH MONEY")]
    [InlineData(4, 100, "REACHED MAX!\n ADD FLOOR")]
    public void A_refused_car_costs_nothing_and_says_why(int cars, int money, string toast)
    {
        using var game = Playtest.Playing(new SavedGame().Station(1, 2, [.. Enumerable.Repeat(Tier9, cars)]).Money(money), NoIncome);

        game.Tap("AddCar");

        Assert.Contains(toast, game.Texts);
        Assert.Equal((cars, money), (game.Cars.Count, game.Money));
        game.Wait(1.1);
        Assert.DoesNotContain(toast, game.Texts);
    }

    /// <summary>
    /// The save holds Tier1 cars, but while the offer runs they read as Tier2, and so does a car
    /// bought meanwhile. The refused merge takes neither money nor cars, and the added car still
    /// costs 5.
    /// </summary>
    [Fact]
    public void While_the_cars_are_raised_only_merge_waits_for_the_offer_to_end()
    {
        using var game = Playtest.Playing(new SavedGame().Station(1, 2, [Tier1, Tier1, Tier1]).Money(1000), NoIncome);
        ActionManager.SetOfferActive!(RWButtonType.UpgradeWagonsOffer, PanelProcessType.Add);
        Metro.Offer(RWButtonType.UpgradeWagonsOffer, CallbackStatus.Start);

        game.Tap("Merge");
        Assert.Contains("Wait for active offer complete!", game.Texts);
        Assert.Equal((1000, 3), (game.Money, game.Cars.Count));

        game.Tap("AddCar");
        Assert.Equal([Tier2, Tier2, Tier2, Tier2], game.Cars);
        Assert.Equal(1000 - 5, game.Money);
    }

    [Fact]
    public void A_press_with_a_second_finger_down_buys_nothing()
    {
        using var game = Playtest.Playing(new SavedGame().Station().Money(100));

        // Finger 7 goes down in the middle of the screen and is not lifted, so it is still down
        // during the tap that follows.
        Input.PostPress(Screen.Size / 2, finger: 7);
        game.Tap("AddCar");

        Assert.Single(game.Cars);
    }

    [Fact]
    public void A_video_gives_as_many_cars_as_fit_and_a_full_button_has_no_video_part()
    {
        using var game = Playtest.Playing(new SavedGame().Station(1, 2, [Tier3, Tier2]), NoIncome);
        game.SkipVideo("AddCarVideo");
        Assert.Contains("Ad is not completed!", game.Texts);

        // Two of the four places are taken, so this video fills the other two with Tier1 cars,
        // whereas the skipped one gave nothing.
        game.WatchVideo("AddCarVideo");
        game.Frame();

        Assert.Equal([Tier3, Tier2, Tier1, Tier1], game.Cars);
        Assert.Contains("MAX", game.Texts);
        Assert.DoesNotContain("AddCarVideo", game.Controls);
    }

    /// <summary>
    /// The prices fit 5 plus the triangular number n(n+1)/2 of the level: level 3 gives 5 + 6 = 11.
    /// Level 70,000 would come to about 2.45 billion, more than an int holds, so the price stops at
    /// int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(-1, 5)]
    [InlineData(3, 11)]
    [InlineData(70_000, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void Prices_climb_in_a_triangle_and_never_wrap(int level, int price)
    {
        using var game = Playtest.NewGame();
        Assert.Equal(price, Prices.GetUpgradePrice(MetroStationType.MetroStation_1, UpgradeType.Wagon, level));
    }

    [Fact]
    public void The_car_tier_button_is_introduced_and_its_videos_raise_what_add_car_buys_even_once_it_is_hidden()
    {
        // The save is one floor short of the fourth, on which the button appears, and "w8,2" asks
        // for two videos at Tier8.
        var save = new SavedGame().Station(floor: 3).Money(100_000).Preference("add_wagon_button_level", (int)Tier8);
        using var game = Playtest.Playing(save, ("add_wagon_upgrade_button_status", true), ("add_wagon_button_upgrade_rw_count_funnel", "w8,2"));
        Assert.DoesNotContain("CarTier", game.Controls);
        game.Tap("AddCar", "Expand", "Close");
        game.WaitUntil(() => game.CanTap("CarTier"));

        game.WatchVideo("CarTier");
        Assert.Contains("1/2", game.Texts);
        // A skipped video leaves the count at 1/2, so only the second watched one completes the
        // step and hides the button.
        game.SkipVideo("CarTier");
        game.WatchVideo("CarTier");
        Assert.DoesNotContain("CarTier", game.Controls);

        game.Reopen();
        game.Tap("Play", "AddCar");
        // The second car was bought before the button appeared and is Tier1 in spite of the saved
        // Tier8. The third has the raised tier, which outlived both the button and the reopening.
        Assert.Equal([Tier1, Tier1, Tier9], game.Cars);
    }

    /// <summary>
    /// The saved Tier5 counts only with the switch on and from the fourth floor, so the rows try
    /// the switch off and the floors on either side of that limit.
    /// </summary>
    [Theory]
    [InlineData(false, 5, Tier1)]
    [InlineData(true, 3, Tier1)]
    [InlineData(true, 4, Tier5)]
    public void Add_car_buys_the_raised_tier_only_while_the_car_tier_button_is_there(bool isOn, int floor, WagonCapacity bought)
    {
        var save = new SavedGame().Station(floor).Money(100).Preference("add_wagon_button_level", (int)Tier5);
        using var game = Playtest.Playing(save, NoIncome, ("add_wagon_upgrade_button_status", isOn));

        game.Tap("AddCar");

        Assert.Equal(bought, game.Cars[^1]);
        Assert.Equal(bought == Tier5, game.CanTap("CarTier"));
    }

    [Fact]
    public void The_auto_tap_button_hides_itself_as_the_controls_come_up()
    {
        using var game = Playtest.NewGame();

        game.Tap("Play");

        Assert.DoesNotContain("AutoClick", game.Controls);
        // The object still exists but is inactive, so the search has to include inactive ones to
        // find it.
        Assert.False(Scene.Find<AutoClickRWButton>(includeInactive: true)!.SceneObject.IsActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_auto_tap_button_stays_only_while_its_switch_is_on(bool isOn)
    {
        using var stage = new Stage();
        RemoteManager.Instance.AutoBoostButtonStatus = isOn;
        var button = new SceneObject("AutoClick").Add(new AutoClickRWButton());

        stage.Frame();

        Assert.Equal(isOn, button.SceneObject.IsActiveSelf);
    }

    /// <summary>
    /// From about 12.6 a second, Income and VIPCustomer make three times as much, 37.81, SpeedBoost
    /// one and a half times, 18.9, and FeverOffer both at once, 4.5 times, 56.72. The 5 for a stop
    /// stays as it is.
    /// </summary>
    [Theory]
    [InlineData(RWButtonType.Income, "$37.81/s")]
    [InlineData(RWButtonType.VIPCustomer, "$37.81/s")]
    [InlineData(RWButtonType.SpeedBoost, "$18.9/s")]
    [InlineData(RWButtonType.FeverOffer, "$56.72/s")]
    public void The_cash_a_second_counts_the_income_factor_and_follows_an_offer(RWButtonType offer, string during)
    {
        // A car of each tier and the headlight make 5 a stop; the boost doubles the speed and the base income factor is 3.
        using var game = Metro.Open(Metro.Saved(floors: 1, [2, 1]));
        Assert.Contains("$12.6/s", game.Texts);
        Assert.Contains("5", game.Texts);

        Metro.Offer(offer, CallbackStatus.Start);
        game.Frame();
        Assert.Contains(during, game.Texts);
        Assert.Contains("5", game.Texts);

        Metro.Offer(offer, CallbackStatus.Complete);
        game.Frame();
        Assert.Contains("$12.6/s", game.Texts);
    }
}
