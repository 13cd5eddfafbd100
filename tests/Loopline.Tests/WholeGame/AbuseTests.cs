/*
 * Plays the game under conditions that no honest set-up would give: remote values far out of
 * range, files cut short or garbled, and a kill in the middle of buying. The first two tests draw
 * their damage from a seeded Random, so that a failing case can be repeated. They count a run as
 * good if the game still plays and, where a file cannot be used, if it is kept under a damaged
 * name and not lost.
 */
using System.Text.RegularExpressions;

namespace Loopline.Tests;

public sealed partial class AbuseTests
{
    /// <summary>Every numeric remote key.</summary>
    private static readonly string[] Numbers =
    [
        "initial_money_amount", "per_sec_multiplier", "passive_map_cash_cooldown", "new_train_wagon_offer_stop_count",
        "color_palette_index", "engineer_money_multiplier", "wagon_rw_button_purchase_count", "add_wagon_upgrade_button_start_level",
        "no_thanks_delay", "income_offer_multiplier", "income_offer_time", "speed_offer_multiplier", "speed_offer_time",
        "vip_customer_multiplier", "vip_customer_time", "auto_click_offer_time", "bonus_wagon_income_offer_time",
        "bonus_wagon_income_offer_mult", "upgrade_wagon_offer_time", "x_wagon_offer_time", "fever_mode_offer_lifetime",
        "new_train_extra_car_count", "free_car_offer_level_diff", "extra_merged_car_offer_start_level", "free_car_offer_start_level",
        "free_car_offer_time", "fever_mode_start_expand_level", "bonus_wagon_start_expand_level", "auto_tap_start_stop_level",
        "upgrade_wagons_offer_start_stop_level", "x_wagon_offer_start_stop_level", "spin_panel_start_stop_level",
        "new_map_unlock_free_car_offer_delay", "shop_start_stop_level", "skin_offer_stop_level", "shop_item_ad_count",
        "shop_get_free_money_amount", "shop_random_unlock_item_price", "leader_board_start_expand", "leader_board_user_count",
        "leader_board_initial_tap_count", "leader_board_increase_tap_amount", "leader_board_lose_tap_per_second",
        "rate_us_request_level", "tap_tap_event_time_interval", "transaction_event_sent_time",
        "x_wagon_offer_count", "free_car_offer_car_count", "new_map_free_car_offer_car_count",
    ];

    /// <summary>
    /// The remote keys that hold lists, each with its default text. The test keeps the form of the
    /// list and swaps only its numbers.
    /// </summary>
    private static readonly (string Key, string Default)[] Lists =
    [
        ("offer_funnel", VantUtil.OFFER_FUNNEL),
        ("cash_earn_funnel", VantUtil.CASH_EARN_FUNNEL),
        ("price_funnel_part_1", VantUtil.PRICE_FUNNEL_PART_1),
        ("price_funnel_part_2", VantUtil.PRICE_FUNNEL_PART_2),
        ("map_purchase_funnel", VantUtil.MAP_PURCHASE_FUNNEL),
        ("new_train_funnel", VantUtil.NEW_TRAIN_FUNNEL),
        ("floor_data_funnel", VantUtil.FLOOR_DATA_FUNNEL),
        ("map_max_floor_funnel", VantUtil.MAP_MAX_FLOOR_FUNNEL),
        ("add_wagon_button_upgrade_rw_count_funnel", VantUtil.ADD_WAGON_BUTTON_UPGRADE_RW_COUNT_FUNNEL),
        ("train_speed_multiplier_funnel", VantUtil.TRAIN_SPEED_MULTIPLIER_FUNNEL),
    ];

    /// <summary>
    /// The first number is the seed and the rest are the pool that the values are drawn from. Four
    /// rows give every setting the same value, and the last two mix extremes with ordinary numbers.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, -7)]
    [InlineData(3, int.MinValue)]
    [InlineData(4, int.MaxValue)]
    [InlineData(5, 0, -7, int.MaxValue, 3)]
    [InlineData(6, 0, 1, int.MaxValue, 5)]
    public void Absurd_remote_values_neither_crash_nor_hang_the_game(int seed, params int[] values)
    {
        var random = new Random(seed);
        // Numeric keys take a drawn value as it is. Inside a list a negative one becomes 0, since
        // "-" separates the entries there and a minus sign would break up the list and not just
        // its number.
        var options = new PlaytestOptions { Seed = seed, Save = new SavedGame().Station(floor: 2).Money(1_000_000) }
            .WithEveryFeature()
            .Tuned(Numbers.Select(key => (key, (object)Any())))
            .Tuned(Lists.Select(list => (list.Key, (object)NumberField().Replace(list.Default, _ => $"{Math.Max(Any(), 0)}"))));
        using var game = Playtest.NewGame(options);

        // Each value out of range is read within its range and said so in the log.
        new RandomPlayer(game, random) { ExpectsWarnings = true }.Play(minutes: 3);

        game.Reopen();
        // What the game saved while it ran on absurd values must be readable again, so no file may
        // have been set aside.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged*"));

        int Any() => values[random.Next(values.Length)];
    }

    [Theory]
    [InlineData("KDGameData.json")]
    [InlineData("ShopData.json")]
    [InlineData("Preferences.json")]
    public void A_truncated_or_garbled_file_is_either_played_or_kept_as_it_was(string name)
    {
        var random = new Random(1);
        using var game = Playtest.Playing(new SavedGame().Station(floor: 5, stops: 1).Station().Money(5000));
        var path = Path.Combine(game.DataFolder, name);
        byte[] sound = [];
        // The bytes are taken while the game is closed, when the file is complete. Every round
        // starts from this copy, so damage does not add up.
        game.Reopen(meanwhile: () => sound = File.ReadAllBytes(path));
        var digits = Enumerable.Range(0, sound.Length).Where(i => char.IsAsciiDigit((char)sound[i])).ToArray();
        for (var round = 0; round < 24; round++)
        {
            // Rounds go in threes: the first cuts the file at least one byte short, perhaps to
            // nothing, the second puts any byte in the place of a digit, and the third puts a
            // digit there, which often leaves a readable file with another number in it.
            var bytes = round % 3 == 0 ? sound[..random.Next(sound.Length)] : [.. sound];
            if (round % 3 > 0)
            {
                bytes[digits[random.Next(digits.Length)]] = (byte)(round % 3 == 1 ? random.Next(256) : '0' + random.Next(10));
            }

            // Earlier rounds leave their files behind, so they are noted here and taken out of the
            // count below.
            var setAside = Directory.GetFiles(game.DataFolder, "*.damaged*");
            game.Reopen(meanwhile: () => File.WriteAllBytes(path, bytes));
            game.Tap("Play", "AddCar");
            game.Wait(1);

            var kept = Directory.GetFiles(game.DataFolder, "*.damaged*").Except(setAside).Select(File.ReadAllBytes).ToList();
            // A file set aside must equal the damaged one byte for byte. Only a truncated file has
            // to be set aside; a garbled one may also be played as it stands.
            Assert.All(kept, file => Assert.Equal(bytes, file));
            Assert.True(round % 3 > 0 || kept.Count == 1, "A truncated file was not set aside.");
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_kill_while_buying_loses_no_purchase_older_than_a_second_and_parts_none_from_its_price(int seed) => KillTrial.Run(seed);

    /// <summary>
    /// Matches a number only after a comma, decimals included. In "w8,2" it finds the 2 and leaves
    /// the 8, which is part of the entry's name.
    /// </summary>
    [GeneratedRegex(@"(?<=,)[\d.]+")]
    private static partial Regex NumberField();
}
