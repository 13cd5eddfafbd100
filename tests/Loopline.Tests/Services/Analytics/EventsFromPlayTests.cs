/*
 * Plays short sessions through the visible controls and checks the events each leaves in the
 * social, analytics and attribution files and on a test server. Every test calls Play first, which
 * starts the game from a save with chosen remote values, then taps, watches or skips, and compares
 * lines. In expected lines the number after @ is the publisher's level, which the social sink
 * leaves out or writes in another form. Money is summed before it is sent, so tests that check it
 * take focus away first to push it out.
 */
using static Loopline.Game.WagonCapacity;

namespace Loopline.Tests;

/// <summary>The game is played through its controls, and the events are read from the sinks' files and a real server.</summary>
public sealed class EventsFromPlayTests : IDisposable
{
    private const string AT_1 = "station='station_1'";
    private const int RICH = 100_000_000;

    private readonly PublisherServer server = new();
    /// <summary>
    /// Set by Play, which each test must call before using the helpers or reaching Dispose.
    /// </summary>
    private Playtest game = null!;

    public void Dispose()
    {
        // The game goes first, because closing it can still send pending events to the server.
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void Upgrades_bought_with_money_report_their_buttons_their_effects_and_their_cost()
    {
        // Money is separated by sign here, so the checks below can tell spending from fares.
        Play(new SavedGame().Station(floor: 1, stops: 2, [Tier1, Tier1]).Money(1000), ("sent_seperated_transaction_event", true));
        TapSlowly("AddCar", "Merge", "Expand", "AddStop");
        // Losing focus sends the summed money at once, with no need to wait for the interval.
        game.Focus(false);

        // Buying the floor raises the level, so the stop bought after it is reported at 2 while
        // the earlier purchases are at 1.
        AssertBoth(
            $"add_car_button@1 button_name='Wagon' {AT_1} source='upgrade_panel'",
            $"wagon_bougth@1 wagon_count=1 {AT_1}",
            $"merge_button@1 button_name='Merge' {AT_1} source='upgrade_panel'",
            $"wagon_merged@1 merge_count=1 {AT_1}",
            $"expand_area_button@1 button_name='Floor' {AT_1} source='upgrade_panel'",
            $"add_stop_button@2 button_name='Stop' {AT_1} source='upgrade_panel'");
        AssertHolds(
            Sent.Social,
            "started_level floor_no=1 station_no=1",
            "completed_level station_no=1 floor_no=1",
            "kd_completed_level_5",
            "started_level floor_no=2 station_no=1",
            $"expand_area floor_level=2 {AT_1}");
        AssertHolds(
            Sent.Publisher(server),
            "level_started@1 station_no=1 floor_no=1",
            "level_completed@1 floor_no=1 station_no=1",
            "level_started@2 station_no=1 floor_no=2",
            $"expand_area@2 floor_no=2 {AT_1}");
        // An exact comparison: these are the only analytics lines the session may produce, in this
        // order.
        Assert.Equal(["kd_watched_rewarded kd_level=5 watched_rw_count=0", "kd_completed_level_5"], Sent.Analytics);
        AssertMoney(
            ("cash_spent", "wagon_button"), ("cash_spent", "merge_button"), ("cash_spent", "floor_button"), ("cash_earned", "passenger"));
    }

    [Fact]
    public void Upgrades_earned_by_videos_report_their_video_buttons()
    {
        Play(
            new SavedGame().Station(floor: 1, stops: 2, [Tier1]).Money(0),
            ("cash_earn_funnel", "w1,0-w2,0"),
            ("add_wagon_upgrade_button_status", true),
            ("add_wagon_upgrade_button_start_level", 1));
        // The order matters, since ExpandVideo comes fourth and moves the game to level 2, where
        // AddStopVideo is then reported.
        foreach (var control in new[] { "CarTier", "AddCarVideo", "MergeVideo", "ExpandVideo", "AddStopVideo" })
        {
            game.Wait(2);
            game.WatchVideo(control);
        }

        game.SkipVideo("CarTier");

        AssertBoth(
            $"add_wagon_upgrade_button_success@1 button='add_wagon_upgrade_button' {AT_1}",
            $"add_car_rw_button@1 button_name='Wagon' {AT_1} source='upgrade_panel'",
            $"merge_rw_button@1 button_name='Merge' {AT_1} source='upgrade_panel'",
            $"expand_area_rw_button@1 button_name='Floor' {AT_1} source='upgrade_panel'",
            $"add_stop_rw_button@2 button_name='Stop' {AT_1} source='upgrade_panel'",
            $"add_wagon_upgrade_button_skipped@2 button='add_wagon_upgrade_button' {AT_1}");
        AssertHolds(Sent.Social, "kd_watched_rw_1", "kd_watched_rw_5");
        // The level completes on the fourth video, yet the count reads 3: the tier, car and merge
        // videos are in it and the expanding one is not yet.
        AssertHolds(Sent.Analytics, "kd_watched_rewarded kd_level=5 watched_rw_count=3");
    }

    [Fact]
    public void A_new_station_is_reported_and_its_second_floor_is_the_attributed_tenth_level()
    {
        Play(SavedGame.LateGame(stations: 1).Money(RICH), ("sent_seperated_transaction_event", true));
        TapSlowly("NewStation");
        // The number of stops is read from the station after each purchase, so the test does not
        // depend on how many it starts with.
        while (game.Station.TotalStopCount() < 2)
        {
            TapSlowly("AddStop");
        }

        // The new station's first floor is level 9 and must attribute nothing; only its second
        // floor reaches 10.
        Assert.Empty(Sent.Attribution);
        TapSlowly("Expand");
        game.Focus(false);

        AssertBoth("new_map_unlocked@1 station='station_2'");
        AssertHolds(Sent.Publisher(server), "level_started@9 station_no=2 floor_no=1", "level_started@10 station_no=2 floor_no=2");
        Assert.Equal(["level_10"], Sent.Attribution);
        AssertMoney(("cash_spent", "new_map_unlock"));
    }

    [Fact]
    public void Offers_report_being_shown_taken_and_skipped_and_so_do_their_pinned_buttons()
    {
        // The test's own offer schedule replaces the quiet one in Play, and the short speed boost
        // lets the session reach the pinned buttons soon.
        Play(new SavedGame().Station(floor: 2), ("offer_funnel", "speed,5,5-income,5,5-vip,900,900"), ("speed_offer_time", 2));
        game.WaitUntil(() => game.CanTap("NoThanks"));
        game.WatchVideo();
        // The boost is running and AddCar can be tapped again, so the first panel has gone.
        // Without this wait, the next one could find the old panel's NoThanks.
        game.WaitUntil(() => game.Offer == RWButtonType.SpeedBoost && game.CanTap("AddCar"));
        game.WaitUntil(() => game.CanTap("NoThanks"));
        game.SkipVideo();
        // Waits for the boost to end as well as for the button, so the pinned offers are tried
        // with no other offer active.
        game.WaitUntil(() => game.CanTap("PinnedIncome") && game.Offer == RWButtonType.None);
        game.SkipVideo("PinnedIncome");
        game.WatchVideo("PinnedSpeed");

        // The level differs by event: the offer shown, the video button and the pinned outcomes
        // carry 2, while the panel's own outcomes carry 1.
        AssertBoth(
            $"speed_boost_offer_offered@2 offer_name='speed_boost_offer' {AT_1}",
            $"rw_button_tapped@2 button_name='offer_rw_button' {AT_1} source='offer_panel'",
            $"speed_boost_offer_success@1 offer_name='speed_boost_offer' {AT_1}",
            $"income_offer_skipped@1 offer_name='income_offer' {AT_1}",
            $"income_offer_pinned_rw_button_skipped@2 button='income_offer_pinned_rw_button' {AT_1}",
            $"speed_offer_pinned_rw_button_success@2 button='speed_offer_pinned_rw_button' {AT_1}");
    }

    [Fact]
    public void The_wheel_reports_its_buttons_and_its_prizes()
    {
        Play(Wheel.Unlocked(hasFreeSpin: true), ("sent_seperated_transaction_event", true));
        game.OpenWheel();
        game.Tap("FreeSpin");
        // The free spin's prize leaves through Close and the second spin's through Claim, so both
        // buttons are covered along with two prizes.
        game.TapWhenReady("Close");
        game.OpenWheel();
        game.SpinFor(WheelSlotType.FeverMode);
        game.TapWhenReady("Claim");
        game.Focus(false);

        AssertTapped(1, "spin_open_button", "spin_panel_spin_button", "spin_panel_exit_button", "spin_panel_claim_button");
        AssertBoth("wheel_panel_spin@1 earned_item_name='spin_gift_money'", "wheel_panel_spin@1 earned_item_name='spin_gift_fever_mode'");
        AssertMoney(("cash_earned", "spin_panel_money_gift"));
    }

    [Fact]
    public void The_leaderboard_reports_its_opening_and_a_visit()
    {
        Play(new SavedGame().Station(floor: 3).Preference("LeaderBoardActivated", 1));
        TapSlowly("Leaderboard");
        // Row names begin with "Row:", so any neighbour will do and the test relies on no
        // particular name.
        game.Tap(game.Controls.First(control => control.StartsWith("Row:")));

        AssertBoth("leader_board_open_panel_button_tapped@3", "leader_board_neighbour_visit_button_tapped@3");
    }

    [Fact]
    public void The_shop_reports_its_tabs_its_purchases_and_what_was_chosen()
    {
        // With one video needed for each item, the single one watched below is enough to complete
        // the purchase.
        Play(new SavedGame().Station(floor: 4).Money(RICH), ("shop_item_ad_count", 1), ("sent_seperated_transaction_event", true));
        TapSlowly("Shop", "RandomUnlock");
        game.WatchVideo("FreeMoney");
        TapSlowly("Trendy");
        var video = game.Controls.First(control => control.StartsWith("ItemVideo:"));
        // The item's name follows the colon, so "ItemVideo:x" gives "x". Reading it from the
        // control keeps the test free of a fixed choice.
        var item = video.Split(':')[1];
        game.WatchVideo(video);
        TapSlowly("Close");
        game.Focus(false);

        AssertTapped(4, "shop_open_button", "shop_random_unlock_button", "shop_free_money_rw_button", "shop_exit_button");
        AssertBoth(
            $"shop_trendy_type_tab_tapped@4 shop_type='train' {AT_1}",
            $"shop_item_purchased@4 shop_type='train' item='{item}'",
            $"shop_item_rw_button_tapped@4 item_name='{item}' shop_type='train' subShopType='shop_trendy_type_tab'",
            $"shop_selected_item@4 shop_type='train' selected_item='{item}'");
        AssertMoney(("cash_spent", "shop_random_unlock_button"));
    }

    [Theory]
    [InlineData("GoToShop", "shop_intro_panel_go_button")]
    [InlineData("NoThanks", "shop_intro_panel_nothanks_button")]
    public void The_shops_introduction_reports_its_answer(string answer, string button)
    {
        // The station starts with no stops, and buying one brings up the introduction, whose
        // answer is then tapped.
        Play(new SavedGame().Station(floor: 3, stops: 0).Money(RICH));
        TapSlowly("AddStop", answer);

        AssertTapped(3, button);
    }

    [Fact]
    public void An_item_bought_singly_reports_its_cost()
    {
        // Random unlocking is turned off so that an item can be bought through its own control.
        Play(new SavedGame().Station(floor: 4).Money(RICH), ("shop_random_unlock_active", false), ("sent_seperated_transaction_event", true));
        TapSlowly("Shop");
        TapSlowly(game.Controls.First(control => control.StartsWith("ItemBuy:")));
        game.Focus(false);

        AssertMoney(("cash_spent", "shop_item_purchase"));
    }

    [Fact]
    public void Play_time_is_reported_after_five_minutes_and_the_automatic_taps_never()
    {
        Play(new SavedGame().Station());
        // One second past five minutes. The exact list shows both that the time is reported once
        // and that no tap event was sent.
        game.Wait(301);

        Assert.Equal(["kd_spent_time_5"], Sent.Social.Where(line => line.StartsWith("kd_spent_time") || line.StartsWith("tap_tap")));
    }

    [Fact]
    public void The_events_that_no_control_causes_keep_their_forms()
    {
        // Floors 2 and 3 on two stations add up to 5, the level in the button events. The tap
        // event carries the current floor, 3.
        Play(new SavedGame().Station(floor: 2).Station(floor: 3));
        var hub = AnalyticsHub.Instance;
        // An interval with no taps must send nothing, which the single line expected below
        // confirms.
        hub.TapTapEvent(0, 60);
        hub.TapTapEvent(12, 60);
        hub.ButtonEvent(EventMessageType.speed_button, isRWButton: false, EventMessageType.ui_button);
        hub.UpgradeButtonEvent(UpgradeType.Speed, rWButton: false, EventMessageType.none);
        hub.UpgradeButtonEvent(UpgradeType.Speed, rWButton: true, EventMessageType.none);

        // The two sinks order and quote these fields differently, as in time_interval=60 against
        // time_interval='60', so AssertBoth cannot serve here.
        Assert.Equal(
            "tap_tap_event tap_count='12' time_interval=60 station='station_2' current_floor=3",
            Assert.Single(Sent.Social, line => line.StartsWith("tap_tap")));
        AssertHolds(Sent.Publisher(server), "tap_tap_event@3 tap_count='12' time_interval='60' current_floor='3' station='station_2'");
        AssertBoth(
            "button_tapped@5 button_name='speed_button' station='station_2' source='ui_button'",
            "upgrade_button_tapped@5 button_name='Speed' station='station_2' source='none'",
            "upgrade_rw_button_tapped@5 button_name='Speed' station='station_2' source='none'");
    }

    /// <summary>
    /// Except compares as sets, so order, repeats and extra lines are ignored. A test that must
    /// rule those out needs an exact comparison.
    /// </summary>
    private static void AssertHolds(IReadOnlyList<string> sent, params string[] lines) =>
        Assert.True(!lines.Except(sent).Any(), $"Missing:\n{string.Join('\n', lines.Except(sent))}\nSent:\n{string.Join('\n', sent)}");

    /// <summary>No offer gets in the way unless the test's own values bring it.</summary>
    private void Play(SavedGame save, params (string Key, object Value)[] remote)
    {
        var quiet = new PlaytestOptions { Save = save }.Tuned(
            ("offer_funnel", "speed,900,900"), ("free_car_offer_start_level", 99), ("leader_board_start_expand", 3));
        // The test's values are applied after the quiet ones and so win for the same key.
        game = server.NewGame(quiet.Tuned(remote));
        game.Tap("Play");
    }

    /// <summary>Lets each tap play out before the next.</summary>
    private void TapSlowly(params string[] controls)
    {
        foreach (var control in controls)
        {
            game.TapWhenReady(control);
            // Four seconds let animations end and effects such as fares and level changes happen
            // before the next control is awaited.
            game.Wait(4);
        }
    }

    /// <summary>The publisher has each line, and the social sink has it without the level.</summary>
    private void AssertBoth(params string[] lines)
    {
        AssertHolds(Sent.Publisher(server), lines);
        // Removes the @ and its digits, turning "merge_button@1 button_name" into "merge_button
        // button_name"; the rest must match exactly.
        AssertHolds(Sent.Social, [.. lines.Select(line => System.Text.RegularExpressions.Regex.Replace(line, @"@\d+", ""))]);
    }

    private void AssertTapped(int level, params string[] buttons)
    {
        AssertHolds(Sent.Publisher(server), [.. buttons.Select(button => $"{button}_tapped@{level} {AT_1}")]);
        // Here the social line does keep the level, but as a quoted field at the end, which is why
        // AssertBoth is not used.
        AssertHolds(Sent.Social, [.. buttons.Select(button => $"{button}_tapped {AT_1} level='{level}'")]);
    }

    private void AssertMoney(params (string Name, string Source)[] records)
    {
        // The number of social lines is passed on when reading the server's transactions, so both
        // records are compared at the same length.
        var social = Sent.Social.Where(line => line.Contains("change_amount")).ToList();
        foreach (var sent in new[] { social, Sent.Transactions(server, social.Count) })
        {
            // Matches only the name at the start and the source at the end; amounts are not
            // checked.
            Assert.All(records, record =>
                Assert.Contains(sent, line => line.StartsWith(record.Name) && line.EndsWith($"source='{record.Source}'")));
        }
    }
}
