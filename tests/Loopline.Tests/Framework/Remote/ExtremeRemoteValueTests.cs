/*
 * Runs a game with many remote numbers set to zero or to either end of the int range, and starts
 * four offers one after another. Surviving without an exception is most of the check; the cars'
 * positions must also stay finite.
 */
using Loopline.Playtesting;

namespace Loopline.Tests;

public sealed class ExtremeRemoteValueTests
{
    private static readonly string[] Keys =
    [
        "engineer_money_multiplier", "income_offer_multiplier", "speed_offer_multiplier", "speed_offer_time", "x_wagon_offer_count",
        "free_car_offer_car_count", "free_car_offer_level_diff", "free_car_offer_time", "passive_map_cash_cooldown", "no_thanks_delay",
        "tap_tap_event_time_interval", "transaction_event_sent_time", "leader_board_user_count", "per_sec_multiplier",
    ];

    [Theory]
    [InlineData(0)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void The_game_goes_on_through_its_offers(int value)
    {
        // The amounts inside lists are held at zero or more, because "-" separates entries there:
        // int.MinValue becomes 0, and int.MaxValue stays.
        var amount = Math.Max(value, 0);
        using var game = Playtest.Playing(
            new SavedGame().Station(floor: 3).Station(),
            [
                .. Keys.Select(key => (key, (object)value)),
                ("leader_board_increase_tap_amount", -1),
                ("cash_earn_funnel", $"w1,{amount}"),
                ("train_speed_multiplier_funnel", $"normal,{amount}"),
                ("map_max_floor_funnel", $"s1,{amount}-s2,{amount}"),
            ]);

        foreach (var offer in new[] { RWButtonType.xWagonOffer, RWButtonType.SpeedBoost, RWButtonType.FreeCarsOffer, RWButtonType.Income })
        {
            ActionManager.RWButtonStatus!(offer, CallbackStatus.Start);
            // Three seconds let each offer act before the next one starts on top of it.
            game.Wait(3);
        }

        Assert.All(game.Station.Trains[0].Wagons, car => Assert.True(float.IsFinite(car.Transform.Position.Length())));
    }
}
