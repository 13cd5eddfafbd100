/*
 * Tests when offers open by themselves: after idle time through the funnel, at stop milestones, on
 * the free-car timer, and from the panel queue. The tests play on and decline what comes up,
 * either watching game.Offer or listening to ActivateOfferPanel. Most of them tune the
 * configuration first, so that only the source under test can open a panel.
 */
using static Loopline.Game.RWButtonType;

namespace Loopline.Tests;

public sealed class OfferScheduleTests
{
    /// <summary>
    /// Settings that silence the funnel, the shop and the leaderboard, whose panels would otherwise
    /// mix with the offers being timed.
    /// </summary>
    private static readonly (string, object)[] NothingElse = [("offer_funnel", ""), ("shop_active", false), ("leader_board_active", false)];

    [Fact]
    public void The_funnel_counts_only_the_seconds_in_which_nothing_is_open()
    {
        using var game = Playtest.Playing(new SavedGame().Station());
        foreach (var (offer, seconds) in new[] { (SpeedBoost, 60), (Income, 120), (VIPCustomer, 60), (SpeedBoost, 120) })
        {
            // The second that was begun when a panel opened counts at once when it has closed.
            Assert.InRange(game.WaitUntil(() => game.Offer != None, atMost: 200), seconds - 1.1, seconds + 0.1);
            Assert.Equal(offer, game.Offer);
            // If these ten seconds counted, the next offer would come ten seconds early, far
            // outside the tolerance of about one.
            game.Wait(10);
            game.Tap("NoThanks");
            game.WaitUntil(() => game.Offer == None);
        }
    }

    [Fact]
    public void With_the_free_car_switch_off_no_panel_opens_whatever_the_funnel_and_the_stops_ask_for()
    {
        using var game = Playtest.Playing(new SavedGame().Station(5, 1).Money(10_000), ("free_car_offer_active", false));
        var opened = 0;
        ActionManager.ActivateOfferPanel += (_, _) => opened++;

        game.Tap("AddStop");
        // Long enough for the first two funnel offers, due after 60 and 60 + 120 = 180 seconds.
        game.Wait(200);

        Assert.Equal((0, None), (opened, game.Offer));
    }

    [Fact]
    public void Each_milestone_comes_once_at_its_level()
    {
        var options = new PlaytestOptions { Save = new SavedGame().Station().Money(10_000_000) }.WithEveryFeature().Tuned(NothingElse);
        using var game = Playtest.NewGame(options);
        // Each offer is stored with the stop count at the moment it opens, so a late or repeated
        // one changes the list.
        var seen = new List<(RWButtonType, int Stops)>();
        ActionManager.ActivateOfferPanel += (offer, _) => seen.Add((offer, ActionManager.UnlockedTotalStopCount()));

        while (game.Station.ActiveFloorCount() < 7)
        {
            // Clears the screen before the next purchase. The second condition also waits for a
            // panel that was answered but has not gone yet.
            while (Popups.Answer(game, accepts: false) || game.Offer != None)
            {
                game.Wait(2);
            }

            // One purchase per round, so that no milestone is passed unseen.
            game.Tap(game.CanTap("AddStop") ? "AddStop" : "Expand");
            game.Wait(0.5);
        }

        (RWButtonType, int)[] expected =
        [
            (FeverOffer, 4), (FreeCarsOffer, 6), (SpinPanelOffer, 7), (UpgradeWagonsOffer, 8),
            (NewTrainUnlockOffer, 9), (xWagonOffer, 10), (BonusWagonIncomeOffer, 10), (AutoTapOffer, 11),
        ];
        // Order counts too: both offers at ten stops must come in this sequence.
        Assert.Equal(expected, seen);
    }

    [Fact]
    public void A_station_whose_two_stops_jump_the_level_still_brings_free_cars_and_then_the_timer_repeats_them()
    {
        // The new station brings two stops at once, so the total can pass the free-car milestone
        // without landing on it.
        using var game = Playtest.Playing(new SavedGame().Station(3, 1).Money(750_000), NothingElse);

        game.Tap("NewStation");
        Assert.Equal(FreeCarsOffer, game.Offer);
        game.TapWhenReady("NoThanks");

        Assert.InRange(game.WaitUntil(() => game.Offer == FreeCarsOffer, atMost: 100), 87.9, 89.1);
    }

    [Fact]
    public void No_queued_panel_opens_between_the_spin_offer_and_the_wheel_or_under_the_settings()
    {
        using var game = Playtest.Playing(new SavedGame().Station(), NothingElse);
        game.Wait(2);
        game.Tap("Settings");
        ActionManager.AddPanelToQueue!(new PanelQueue(SpinPanelOffer, null));
        ActionManager.AddPanelToQueue!(new PanelQueue(Income, null));
        game.Wait(2);
        Assert.Equal(None, game.Offer);

        game.Tap("Close");
        game.Wait(2);
        game.Tap("Claim");
        // Ends on the wheel or on any other offer. If the queued Income slipped in between, the
        // wait would stop there and the check below would fail.
        game.WaitUntil(() => game.Offer != SpinPanelOffer || game.CanTap("FreeSpin"));

        Assert.Equal(SpinPanelOffer, game.Offer);
    }
}
