/*
 * Plays whole games under unusable remote values and checks what the player would notice: how soon
 * popups return, how much money there is and which texts are shown. Each test passes its key and
 * value pairs to Playtest, lets the game run and then reads its state.
 */
using System.Text.RegularExpressions;
using static Loopline.Game.RWButtonType;

namespace Loopline.Tests;

public sealed partial class HostileTuningTests
{
    /// <summary>
    /// Turns off the shop and the leaderboard, so that they do not interfere with waiting for
    /// offers.
    /// </summary>
    private static readonly (string, object)[] NothingElse = [("shop_active", false), ("leader_board_active", false)];

    [Theory]
    [InlineData("offer_funnel", "speed,0,0-income,0,0-vip,0,0")]
    [InlineData("offer_funnel", "speed,1,1")]
    [InlineData("offer_funnel", "speed,1,1-speed,1,1")]
    [InlineData("free_car_offer_time", "1")]
    [InlineData("free_car_offer_time", "0")]
    [InlineData("free_car_offer_time", "-5")]
    [InlineData("free_car_offer_time", "2")]
    public void A_declined_popup_does_not_come_straight_back_however_the_tuning_is_set(string key, string value)
    {
        // Whichever source is not under test stays quiet; the free-car timer runs from the start.
        (string, object)[] quiet = key == "offer_funnel" ? [("free_car_offer_time", 9999)] : [("offer_funnel", "")];
        using var game = Playtest.Playing(
            new SavedGame().Station(),
            [.. NothingElse, .. quiet, ("free_car_offer_start_level", 1), (key, value)]);

        game.WaitUntil(() => game.Offer != None, atMost: 200);
        for (var declined = 0; declined < 3; declined++)
        {
            game.TapWhenReady("NoThanks");
            game.WaitUntil(() => game.Offer == None);
            // WaitUntil returns how long it waited, so after each of three refusals the next offer
            // must take at least 8 and at most 200.
            Assert.InRange(game.WaitUntil(() => game.Offer != None, atMost: 200), 8, 200);
        }
    }

    [Fact]
    public void A_negative_income_multiplier_neither_takes_money_nor_turns_a_debt_into_a_fortune()
    {
        using var game = Playtest.Playing(new SavedGame().Station().Money(101_000), ("engineer_money_multiplier", int.MinValue));

        game.Wait(10);

        // Ten seconds must earn something, but no more than 1,000 on top of the 101,000.
        Assert.InRange(game.Money, 101_001, 102_000);
    }

    [Fact]
    public void An_outsized_per_second_multiplier_still_shows_a_figure_a_second()
    {
        // This value lies just below the largest float, so multiplying it further would soon
        // overflow to infinity.
        using var game = Playtest.Playing(new SavedGame().Station(), ("per_sec_multiplier", "3.4e38"));

        game.Wait(1);

        Assert.Contains(game.Texts, text => PerSecond().IsMatch(text));
    }

    [Fact]
    public void A_price_written_with_a_minus_sign_charges_nothing_and_pays_nothing()
    {
        // A Swedish device reads "−5" as a negative number; the list's own "-" would cut the entry in two.
        using var device = new CultureScope("sv-SE");
        using var game = Playtest.Playing(
            new SavedGame().Station().Money(100),
            ("price_funnel_part_1", "s1,addwagon,\u22125,\u22121"),
            ("engineer_money_multiplier", 0));

        // Two purchases use both the starting price and the step after it; with engineer income at
        // 0, any change in money would come from them.
        game.Tap("AddCar", "AddCar");
        game.Wait(1);

        Assert.Equal(100, game.Money);
    }

    [Fact]
    public void A_negative_starting_amount_starts_the_game_with_nothing()
    {
        using var game = Playtest.NewGame(("initial_money_amount", -5000), ("engineer_money_multiplier", 0));

        Assert.Equal(0, game.Money);
    }

    /// <summary>
    /// Accepts figures such as $12/s or $1.5K/s, and rejects a sign or an infinity symbol.
    /// </summary>
    [GeneratedRegex(@"^\$\d+(\.\d+)?[A-Za-z]*/s$")]
    private static partial Regex PerSecond();
}
