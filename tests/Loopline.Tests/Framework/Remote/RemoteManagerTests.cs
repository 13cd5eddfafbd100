/*
 * Checks how RemoteManager turns stored configuration text into the typed values and look-ups that
 * the game reads. With stores key and value pairs in RemoteConfig and returns the manager; a test
 * that skips it sees the defaults. The Keys table links each key to its property and default, so
 * one test covers the whole mapping by reflection. The others deal with single rules: what is
 * clamped, what is replaced by a default, what is logged and what a look-up answers when it finds
 * no entry. The configuration has to be stored before the manager is read.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;
using TembrixSDK;
using Vantrel;
using static Loopline.Game.MetroStationType;

namespace Loopline.Tests;

public sealed class RemoteManagerTests : IDisposable
{
    private readonly Stage stage = new();

    /// <summary>Every remote key with the value that it feeds and that value's default. A list is known by its number of entries.</summary>
    private static readonly (string Key, string Value, object Default)[] Keys =
    [
        ("offer_funnel", nameof(RemoteManager.OfferRemoteInfos), new Entries(3)),
        ("no_thanks_delay", nameof(RemoteManager.NoThanksDelay), 1),
        ("income_offer_multiplier", nameof(RemoteManager.IncomeOfferMultiplier), 3),
        ("income_offer_time", nameof(RemoteManager.IncomeOfferTime), 30),
        ("speed_offer_multiplier", nameof(RemoteManager.SpeedOfferMultiplier), 3),
        ("speed_offer_time", nameof(RemoteManager.SpeedOfferTime), 30),
        ("vip_customer_multiplier", nameof(RemoteManager.VipCustomerMultiplier), 3),
        ("vip_customer_time", nameof(RemoteManager.VipCustomerTime), 30),
        ("auto_click_offer_time", nameof(RemoteManager.AutoClickOfferTime), 60),
        ("bonus_wagon_income_offer_time", nameof(RemoteManager.BonusWagonIncomeOfferTime), 40),
        ("bonus_wagon_income_offer_mult", nameof(RemoteManager.BonusWagonIncomeMult), 3),
        ("upgrade_wagon_offer_time", nameof(RemoteManager.UpgradeWagonOfferTime), 30),
        ("x_wagon_offer_time", nameof(RemoteManager.XWagonOfferTime), 30),
        ("x_wagon_offer_count", nameof(RemoteManager.XWagonOfferWagonCount), 5),
        ("fever_mode_offer_lifetime", nameof(RemoteManager.FeverOfferTime), 30),
        ("new_train_extra_car_count", nameof(RemoteManager.NewTrainExtraCarCount), 3),
        ("free_car_offer_level_diff", nameof(RemoteManager.FreeCarOfferLevelDiff), 2),
        ("free_car_offer_car_count", nameof(RemoteManager.FreeCarOfferCarCount), 3),
        ("new_map_free_car_offer_car_count", nameof(RemoteManager.NewMapFreeCarOfferCarCount), 5),
        ("extra_merged_car_offer_start_level", nameof(RemoteManager.ExtraMergedCarOfferStartLevel), 3),
        ("free_car_offer_active", nameof(RemoteManager.FreeCarOfferActive), true),
        ("free_car_offer_start_level", nameof(RemoteManager.FreeCarOfferStartLevel), 6),
        ("free_car_offer_time", nameof(RemoteManager.FreeCarOfferTime), 90),
        ("fever_mode_offer_status", nameof(RemoteManager.FeverModeOfferStatus), false),
        ("fever_mode_start_expand_level", nameof(RemoteManager.FeverModeStartExpandLevel), 3),
        ("bonus_wagon_offer_status", nameof(RemoteManager.BonusWagonOfferStatus), false),
        ("bonus_wagon_start_expand_level", nameof(RemoteManager.BonusWagonStartExpandLevel), 6),
        ("auto_tap_offer_status", nameof(RemoteManager.AutoTapOfferStatus), false),
        ("auto_tap_start_stop_level", nameof(RemoteManager.AutoTapStartStopLevel), 11),
        ("upgrade_wagons_offer_status", nameof(RemoteManager.UpgradeWagonsOfferStatus), false),
        ("upgrade_wagons_offer_start_stop_level", nameof(RemoteManager.UpgradeWagonsStartStopLevel), 8),
        ("x_wagon_offer_status", nameof(RemoteManager.XWagonsOfferStatus), false),
        ("x_wagon_offer_start_stop_level", nameof(RemoteManager.XWagonStartStopLevel), 10),
        ("spin_panel_status", nameof(RemoteManager.SpinPanelStatus), false),
        ("spin_panel_start_stop_level", nameof(RemoteManager.SpinStartStopLevel), 7),
        ("has_new_map_unlock", nameof(RemoteManager.HasNewMapUnlock), false),
        ("new_map_unlock_free_car_offer_status", nameof(RemoteManager.NewMapUnlockFreeCarOfferStatus), false),
        ("new_map_unlock_free_car_offer_delay", nameof(RemoteManager.NewMapUnlockFreeCarOfferDelay), 5),
        ("initial_money_amount", nameof(RemoteManager.InitialMoneyAmount), 50),
        ("cash_earn_funnel", nameof(RemoteManager.CashEarnFunnels), new Entries(9)),
        ("per_sec_multiplier", nameof(RemoteManager.PerSecondMultiplier), 1f),
        ("passive_map_cash_cooldown", nameof(RemoteManager.PassiveMapCashCooldown), 30),
        ("price_funnel_part_1", nameof(RemoteManager.PriceInfosPart1), new Entries(12)),
        ("price_funnel_part_2", nameof(RemoteManager.PriceInfosPart2), new Entries(12)),
        ("price_funnel_difficulty_change_funnel", nameof(RemoteManager.PriceDifficulties), new Entries(3)),
        ("map_purchase_funnel", nameof(RemoteManager.MapPrice), new Entries(3)),
        ("new_train_funnel", nameof(RemoteManager.NewTrainInfos), new Entries(3)),
        ("floor_data_funnel", nameof(RemoteManager.FloorRemoteFunnels), new Entries(24)),
        ("map_max_floor_funnel", nameof(RemoteManager.MapMaxFloors), new Entries(3)),
        ("train_speed_multiplier_funnel", nameof(RemoteManager.TrainSpeedRemoteFunnels), new Entries(12)),
        ("new_train_wagon_offer_stop_count", nameof(RemoteManager.NewTrainOfferExtraStopCount), 1),
        ("under_construction_wall", nameof(RemoteManager.UnderConstructionWall), true),
        ("uc_warning_icon", nameof(RemoteManager.UcWarningIcon), true),
        ("color_palette_index", nameof(RemoteManager.ColorPaletteIndex), 1),
        ("engineer_money_multiplier", nameof(RemoteManager.EngineerMoneyMultiplier), 3),
        ("upgrade_with_rw", nameof(RemoteManager.UpgradeWithRW), true),
        ("wagon_rw_button_purchase_count", nameof(RemoteManager.WagonRWButtonPurchaseCount), 3),
        ("add_wagon_upgrade_button_status", nameof(RemoteManager.AddWagonUpgradeButtonStatus), false),
        ("add_wagon_upgrade_button_start_level", nameof(RemoteManager.AddWagonUpgradeButtonStartLevel), 4),
        ("add_wagon_button_upgrade_rw_count_funnel", nameof(RemoteManager.AddWagonUpgradeRWCountFunnel), new Entries(8)),
        ("shop_active", nameof(RemoteManager.ShopActive), true),
        ("shop_start_stop_level", nameof(RemoteManager.ShopStartStopLevel), 5),
        ("skin_offer_stop_level", nameof(RemoteManager.SkinOfferStopLevel), 4),
        ("shop_item_ad_count", nameof(RemoteManager.ShopItemADCount), 3),
        ("shop_item_preview", nameof(RemoteManager.ShopItemPreview), false),
        ("shop_get_free_money_amount", nameof(RemoteManager.ShopGetFreeMoneyAmount), 1000),
        ("shop_random_unlock_item_price", nameof(RemoteManager.RandomUnlockItemPrice), 3000),
        ("shop_random_unlock_active", nameof(RemoteManager.ShopRandomUnlockActive), true),
        ("leader_board_active", nameof(RemoteManager.LeaderBoardActive), true),
        ("leader_board_start_expand", nameof(RemoteManager.LeaderBoardStartExpand), 2),
        ("leader_board_user_count", nameof(RemoteManager.LeaderBoardUserCount), 112),
        ("leader_board_initial_tap_count", nameof(RemoteManager.LeaderBoardInitialTapCount), 5),
        ("leader_board_increase_tap_amount", nameof(RemoteManager.LeaderBoardIncreaseTapAmount), 1),
        ("leader_board_lose_tap_per_second", nameof(RemoteManager.LeaderBoardLoseTapPerSecond), 0.5f),
        ("rate_us_request_level", nameof(RemoteManager.RateUsRequest), 80),
        ("tap_tap_event_time_interval", nameof(RemoteManager.TapEventTimeInterval), 60),
        ("transaction_event_sent_time", nameof(RemoteManager.TransactionEventSentTime), 120),
        ("sent_seperated_transaction_event", nameof(RemoteManager.SentSeperatedTransactionEvent), false),
        ("accountant_money_multiplier", nameof(RemoteManager.AccountantMoneyMultiplier), 2),
        ("price_funnel", nameof(RemoteManager.PriceInfos), new Entries(12)),
        ("inter_funnel", nameof(RemoteManager.InterFunnel), new Entries(5)),
    ];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Each_key_feeds_its_own_value_which_has_its_default_until_the_key_is_stored()
    {
        // Both sides become lines such as "no_thanks_delay: 1", in table order, so a failed
        // comparison names the key. The invariant culture keeps 0.5 the same on any device.
        Assert.Equal(Each(static key => key.Default), Each(key => Read(RemoteManager.Instance, key.Value)));
        // The manager that has just answered with defaults is destroyed, and a frame passes,
        // before the configuration is stored; otherwise the second half could read from an
        // instance that has already settled its values.
        RemoteManager.Instance.SceneObject.Destroy();
        stage.Frame();

        // Stores the whole table at once. Because each value differs from its default, a property
        // that ignores its key still shows the default and fails.
        var stored = With([.. Keys.Select(static key => (key.Key, Stored(key)))]);
        Assert.Equal(Each(static key => Changed(key.Default)), Each(key => Read(stored, key.Value)));

        static List<string> Each(Func<(string Key, string Value, object Default), object> value) =>
            [.. Keys.Select(key => string.Create(CultureInfo.InvariantCulture, $"{key.Key}: {value(key)}"))];

        // Lists of different element types are reduced to their length, so they can be compared
        // with the Entries in the table. Other values pass through unchanged.
        static object Read(RemoteManager remote, string value) => typeof(RemoteManager).GetProperty(value)!.GetValue(remote) switch
        {
            ICollection list => new Entries(list.Count),
            var other => other!,
        };

        // An entry that every other list parser reads, and for a whole value one more than its default, which each of them takes.
        static string Stored((string Key, string Value, object Default) key) => key switch
        {
            { Key: "inter_funnel" } => "1",
            { Default: Entries } => "s1,1,1,1",
            { Default: bool flag } => (!flag).ToString(),
            { Default: float } => "2.5",
            _ => Changed(key.Default).ToString()!,
        };

        // Must stay in step with Stored: that one writes the text and this one the value it should
        // be read as. A default of 30 is stored as "31" and expected as 31, true becomes false, a
        // float becomes 2.5, and a list shrinks or stays at one entry.
        static object Changed(object fallback) => fallback switch
        {
            Entries => new Entries(1),
            bool flag => !flag,
            float => 2.5f,
            int number => number + 1,
            _ => fallback,
        };
    }

    [Fact]
    public void Without_a_configuration_the_look_ups_answer_from_the_defaults_or_fall_back()
    {
        var remote = RemoteManager.Instance;

        // Tier9 has a price in the default list, while the locomotive has none and falls back to
        // 1.
        Assert.Equal((640, 1), (remote.WagonPrice(WagonCapacity.Tier9), remote.WagonPrice(WagonCapacity.Locomotive)));
        // Floor 8 is the last one here with a capacity of its own; floor 9 has no entry and
        // answers 1.
        Assert.Equal((50, 1), (remote.FloorCapacity(MetroStation_2, 8), remote.FloorCapacity(MetroStation_2, 9)));
        // The fifth station has no entry in the default lists, so 5, and in the next check 8 and
        // 1, are the fallbacks of these look-ups.
        Assert.Equal((4, 5), (remote.GetTrainUnlockFloorIndex(MetroStation_1), remote.GetTrainUnlockFloorIndex(MetroStation_5)));
        Assert.Equal((8, 1), (remote.GetSubwayMaxFloor(MetroStation_5), remote.GetDifficultyLevel(MetroStation_5)));
        Assert.Equal(1.1f, ActionManager.GetTrainSpeedMultiplier(MetroType.Shark));
    }

    /// <summary>
    /// Floor 2 still gets the price 100 and floor 3 gets 250. The last row expects null because the
    /// list in force on floor 3 has no speed entry for this station.
    /// </summary>
    [Theory]
    [InlineData(2, UpgradeType.Floor, 100)]
    [InlineData(3, UpgradeType.Floor, 250)]
    [InlineData(3, UpgradeType.Speed, null)]
    public void The_first_station_moves_to_its_second_price_list_on_the_third_floor(int floor, UpgradeType upgrade, int? price)
    {
        // GetPriceInfo learns the current floor through this hook. The station has two floors in
        // each row and only the index of the last one changes, so it is the index that decides and
        // not the number of floors.
        ActionManager.GetMetroStationData = _ => new MetroStationData { stationFloors = [new(), new() { floorIndex = floor }] };

        Assert.Equal(price, RemoteManager.Instance.GetPriceInfo(MetroStation_1, upgrade)?.initialPrice);
    }

    [Fact]
    public void Stored_values_count_and_unusable_ones_do_not()
    {
        var remote = With(
            ("color_palette_index", "7"),
            ("per_sec_multiplier", "NaN"),
            ("train_speed_multiplier_funnel", "shark,2-shark,3"),
            ("offer_funnel", ""));

        // Two different rules: a palette index of 7 is pulled down to 2, whereas NaN is dropped in
        // favour of the default 1.
        Assert.Equal((2, 1f), (remote.ColorPaletteIndex, remote.PerSecondMultiplier));
        // Of two entries for the same train the first one counts, so shark gives 2. Plane is
        // missing from the stored list and gets the neutral factor 1.
        Assert.Equal((2f, 1f), (remote.GetTrainSpeedMultiplier(MetroType.Shark), remote.GetTrainSpeedMultiplier(MetroType.Plane)));
        // An empty text is a valid list without entries and does not bring the default list back.
        Assert.Empty(remote.OfferRemoteInfos);
    }

    /// <summary>
    /// The rows break the list in four ways: an empty last entry, an entry without an amount, a
    /// minus sign that splits "w2,-3" into "w2," and "3", and a number too large for an int.
    /// </summary>
    [Theory]
    [InlineData("w1,9-")]
    [InlineData("w1,9-w2")]
    [InlineData("w1,9-w2,-3")]
    [InlineData("w1,9-w2,99999999999")]
    public void A_malformed_list_is_logged_and_replaced_by_its_default(string text)
    {
        using var log = new LogLines();
        var remote = With(("cash_earn_funnel", text));

        // The prices 1 and 3 come from the default list. The well-formed "w1,9" is given up as
        // well, so a list is either taken whole or not at all.
        Assert.Equal((1, 3), (remote.WagonPrice(WagonCapacity.Tier1), remote.WagonPrice(WagonCapacity.Tier2)));
        // Assert.Single demands exactly one log line and returns it, so the key can be looked for
        // in its text.
        Assert.Contains("cash_earn_funnel", Assert.Single(log));
    }

    /// <summary>
    /// Negative prices and amounts are raised to 0, while unusable multipliers, times and delays go
    /// back to their defaults. free_car_offer_time does both: 1 and -90 give the default 90, but 2
    /// is lifted to one above the shortest gap. The expected objects need the property's exact
    /// type, hence 1f for the float.
    /// </summary>
    [Theory]
    [InlineData("shop_random_unlock_item_price", "-3000", nameof(RemoteManager.RandomUnlockItemPrice), 0)]
    [InlineData("initial_money_amount", "-5000", nameof(RemoteManager.InitialMoneyAmount), 0)]
    [InlineData("shop_get_free_money_amount", "-1", nameof(RemoteManager.ShopGetFreeMoneyAmount), 0)]
    [InlineData("engineer_money_multiplier", "-2147483648", nameof(RemoteManager.EngineerMoneyMultiplier), 3)]
    [InlineData("income_offer_multiplier", "0", nameof(RemoteManager.IncomeOfferMultiplier), 3)]
    [InlineData("vip_customer_multiplier", "-3", nameof(RemoteManager.VipCustomerMultiplier), 3)]
    [InlineData("bonus_wagon_income_offer_mult", "0", nameof(RemoteManager.BonusWagonIncomeMult), 3)]
    [InlineData("speed_offer_multiplier", "-1", nameof(RemoteManager.SpeedOfferMultiplier), 3)]
    [InlineData("per_sec_multiplier", "3.4e38", nameof(RemoteManager.PerSecondMultiplier), 1f)]
    [InlineData("per_sec_multiplier", "NaN", nameof(RemoteManager.PerSecondMultiplier), 1f)]
    [InlineData("per_sec_multiplier", "0", nameof(RemoteManager.PerSecondMultiplier), 1f)]
    [InlineData("income_offer_time", "0", nameof(RemoteManager.IncomeOfferTime), 30)]
    [InlineData("fever_mode_offer_lifetime", "-30", nameof(RemoteManager.FeverOfferTime), 30)]
    [InlineData("passive_map_cash_cooldown", "0", nameof(RemoteManager.PassiveMapCashCooldown), 30)]
    [InlineData("transaction_event_sent_time", "-1", nameof(RemoteManager.TransactionEventSentTime), 120)]
    [InlineData("no_thanks_delay", "-1", nameof(RemoteManager.NoThanksDelay), 1)]
    [InlineData("free_car_offer_time", "1", nameof(RemoteManager.FreeCarOfferTime), 90)]
    [InlineData("free_car_offer_time", "-90", nameof(RemoteManager.FreeCarOfferTime), 90)]
    [InlineData("free_car_offer_time", "2", nameof(RemoteManager.FreeCarOfferTime), RemoteManager.SHORTEST_OFFER_GAP + 1)]
    public void A_value_out_of_range_is_logged_once_and_read_as_its_default_or_its_bound(string key, string text, string value, object read) =>
        AssertRead(key, text, value, read, isLogged: true);

    /// <summary>
    /// Zero is a real setting for these three whole-number keys, unlike for income_offer_multiplier
    /// above, where it is replaced. The per-second factor is still accepted at the size of the
    /// largest int, and 11 for the free-car timer is kept as it is.
    /// </summary>
    [Theory]
    [InlineData("engineer_money_multiplier", "0", nameof(RemoteManager.EngineerMoneyMultiplier), 0)]
    [InlineData("no_thanks_delay", "0", nameof(RemoteManager.NoThanksDelay), 0)]
    [InlineData("shop_random_unlock_item_price", "0", nameof(RemoteManager.RandomUnlockItemPrice), 0)]
    [InlineData("per_sec_multiplier", "2147483647", nameof(RemoteManager.PerSecondMultiplier), 2147483647f)]
    [InlineData("free_car_offer_time", "11", nameof(RemoteManager.FreeCarOfferTime), 11)]
    public void A_value_at_the_edge_of_its_range_is_read_as_stored_without_a_word(string key, string text, string value, object read) =>
        AssertRead(key, text, value, read, isLogged: false);

    /// <param name="value">The name of the property that the key feeds.</param>
    private static void AssertRead(string key, string text, string value, object read, bool isLogged)
    {
        // Opened before the configuration is stored and the manager is read, so it catches what
        // either step writes.
        using var log = new LogLines();
        var remote = With((key, text));

        // Found by name, so one helper serves properties of different types; the comparison is
        // between boxed objects, where an int does not equal a float.
        Assert.Equal(read, typeof(RemoteManager).GetProperty(value)!.GetValue(remote));
        if (isLogged)
        {
            Assert.Contains(key, Assert.Single(log));
        }
        else
        {
            Assert.Empty(log);
        }
    }

    /// <summary>
    /// Zero intervals, or a speed factor of 0, discard the whole list for the default. A gap that
    /// is merely short is repaired in place: "speed,1,1" is read as "speed,1,10", and the vip entry
    /// beside it stays as written.
    /// </summary>
    [Theory]
    [InlineData("offer_funnel", "speed,0,0-income,0,0", VantUtil.OFFER_FUNNEL)]
    [InlineData("offer_funnel", "speed,1,1-vip,5,600", "speed,1,10-vip,5,600")]
    [InlineData("train_speed_multiplier_funnel", "shark,0", VantUtil.TRAIN_SPEED_MULTIPLIER_FUNNEL)]
    public void A_list_with_a_zero_interval_or_a_standing_skin_reads_as_its_default_and_a_short_gap_is_widened(
        string key,
        string text,
        string read)
    {
        using var log = new LogLines();
        var remote = With((key, text));

        if (key == "offer_funnel")
        {
            // The expected text goes through the same parser, so this test compares entries and
            // leaves the parsing itself to the list tests.
            Assert.Equal(read.GetOfferInfos(), remote.OfferRemoteInfos);
        }
        else
        {
            Assert.Equal(read.GetTrainSpeedFunnel(), remote.TrainSpeedRemoteFunnels);
        }

        // Holds for the widened gap too: a repair is logged once, just like a replacement.
        Assert.Contains(key, Assert.Single(log));
    }

    [Fact]
    public void A_price_written_with_a_minus_sign_reads_as_nothing()
    {
        // Swedish number format uses U+2212 as its minus sign, so a parser bound to the device's
        // culture would take these prices as negative.
        using var device = new CultureScope("sv-SE");
        using var log = new LogLines();
        var remote = With(("price_funnel_part_2", "s2,stop,\u2212250,\u2212150"), ("map_purchase_funnel", "map1,\u2212750000"));

        // Start price and step are both read as 0, but station and upgrade type survive, so the
        // entry is kept and the list is not replaced by its default.
        Assert.Equal(new PriceInfo(MetroStation_2, UpgradeType.Stop, 0, 0), remote.PriceInfosPart2[0]);
        Assert.Equal(0, remote.MapPrice[0].purchasePrice);
        // Three numbers are corrected in two lists, and two lines are logged: one for each key and
        // not one for each number.
        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void The_look_ups_of_every_fare_and_step_allocate_nothing()
    {
        // The first round pays for whatever is created on first use, such as the manager itself,
        // so that only repeated look-ups are measured.
        LookUp();
        var before = GC.GetAllocatedBytesForCurrentThread();
        LookUp();
        // The counter covers the current thread alone, so work on other threads cannot disturb it.
        // The local function is static and captures nothing, which keeps the test from allocating
        // a closure of its own.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static void LookUp()
        {
            RemoteManager.Instance.WagonPrice(WagonCapacity.Tier9);
            RemoteManager.Instance.FloorCapacity(MetroStation_3, 8);
            ActionManager.GetTrainSpeedMultiplier(MetroType.Unicorn);
        }
    }

    [Fact]
    public void The_example_configuration_switches_every_feature_on()
    {
        var example = new PlaytestOptions().WithEveryFeature().Remote!;

        var remote = With([.. example.Select(pair => (pair.Key, pair.Value))]);

        // Goes through the bool properties by reflection, so a new switch that the example
        // configuration leaves off makes this test fail without anyone adding it here.
        var switchedOff = typeof(RemoteManager).GetProperties()
            .Where(property => property.PropertyType == typeof(bool) && !(bool)property.GetValue(remote)!)
            .Select(property => property.Name);
        // That one is no remote value: the button it would show is always off.
        Assert.Equal([nameof(RemoteManager.AutoBoostButtonStatus)], switchedOff);
    }

    /// <summary>
    /// As a record it compares by value and prints its Count, which suits both the table and the
    /// text lines built from it.
    /// </summary>
    private sealed record Entries(int Count);

    /// <summary>
    /// Stores the pairs as the whole configuration and only then asks for the manager; the order
    /// matters because the values are to come from this text. Keys that are not passed keep their
    /// defaults.
    /// </summary>
    private static RemoteManager With(params (string Key, string Value)[] pairs)
    {
        // Keys and values go into two parallel arrays matched by position: ("a", "1") and ("b",
        // "2") become {"data":{"keys":["a","b"],"values":["1","2"]}}. Both arrays come from the
        // same pairs, so their lengths agree.
        var data = new { keys = pairs.Select(pair => pair.Key), values = pairs.Select(pair => pair.Value) };
        RemoteConfig.GetInstance().Init(JsonSerializer.Serialize(new { data }));
        return RemoteManager.Instance;
    }
}
