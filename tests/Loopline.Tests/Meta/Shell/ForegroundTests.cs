/*
 * Checks that popups, visits, the shop and the wheel take turns in the foreground. Open lists the
 * known titles among the visible texts, which tells the tests what is on top. They provoke
 * collisions, by a purchase that brings several popups or a tap while a panel still flies, and
 * then check what shows and when.
 */
using static Loopline.Game.RWButtonType;

namespace Loopline.Tests;

public sealed class ForegroundTests
{
    private const string OFFER = "SPECIAL OFFER";

    private static readonly string[] Titles = [OFFER, "NEW TRAIN!", "BETTER CARS!", "LEADERBOARD", "NEW SHOP!", "LUCKY WHEEL"];

    /// <summary>
    /// Starting floor, purchase, and the popups it brings. Their order here does not matter, since
    /// both sides are sorted before comparison.
    /// </summary>
    [Theory]
    [InlineData(1, "Expand", OFFER, "LEADERBOARD")]
    [InlineData(2, "NewStation", OFFER, "NEW SHOP!")]
    [InlineData(4, "Expand", "NEW TRAIN!", OFFER, "BETTER CARS!")]
    public void Popups_that_one_purchase_brings_take_turns(int floor, string purchase, params string[] popups)
    {
        using var game = Playtest.Playing(
            new SavedGame().Station(floor).Money(1_000_000),
            ("fever_mode_offer_status", true),
            ("fever_mode_start_expand_level", floor + 1),
            ("add_wagon_upgrade_button_status", true),
            ("add_wagon_upgrade_button_start_level", 5));
        var seen = new HashSet<string>();

        game.Tap(purchase);
        for (var turn = 0; turn < popups.Length; turn++)
        {
            game.Wait(3);
            // Fails on two popups at once and on none. A popup that came twice would leave the set
            // too small for the comparison below.
            seen.Add(Assert.Single(Open(game)));
            Popups.Answer(game, accepts: false);
        }

        game.Wait(3);
        Assert.Equal(popups.Order(), seen.Order());
        Assert.Empty(Open(game));
        Assert.Equal(None, game.Offer);
    }

    [Fact]
    public void The_wheel_waits_for_a_visit_that_began_while_its_offer_flew_and_for_the_clouds_to_part()
    {
        using var game = Playtest.Playing(new SavedGame().Station(floor: 2).Preference("LeaderBoardActivated", 1));
        game.OpenOffer(SpinPanelOffer);
        // Both controls go into one call, so that the leaderboard is tapped while the claimed
        // panel is still flying.
        game.Tap("Claim", "Leaderboard");
        game.TapWhenReady("Row:1");
        game.Wait(4);
        // After four seconds only Home is there, so the wheel has not opened over the visit.
        Assert.Equal(["Home"], game.Controls);

        game.Tap("Home");

        Assert.InRange(game.WaitUntil(() => Open(game).Contains("LUCKY WHEEL")), 1.9, 2.1);
    }

    [Fact]
    public void An_offer_that_starts_under_the_shop_does_not_let_the_m_key_open_it_again()
    {
        using var game = Playtest.Playing(new SavedGame().Station(floor: 3));
        game.OpenOffer(Income);
        game.WatchVideo();
        game.Tap("Shop");
        game.Wait(1.5);
        // The running Income hides the shop from game.Offer, so that value alone cannot tell that
        // the shop is open.
        Assert.Equal(Income, game.Offer);
        // Added after the shop has opened, so only a second opening can trip it.
        ActionManager.OnShopStatusChanged += _ => Assert.Fail("The open shop was opened again, and forgot what was selected.");

        game.Press(Key.M);
    }

    [Fact]
    public void An_unlock_burst_plays_once_and_not_again_when_the_hud_comes_back_from_a_visit()
    {
        var save = new SavedGame().Station(floor: 7).Money(1_000_000).Preference("LeaderBoardActivated", 1);
        using var game = Playtest.Playing(save, ("has_new_map_unlock", true));
        game.Tap("Expand");
        game.WaitUntil(IsBursting, atMost: 2.1);
        game.TapWhenReady("Leaderboard");
        game.TapWhenReady("Row:1");
        game.TapWhenReady("Home");

        game.Wait(0.7);
        // The HUD is back by now; a burst tied to its return would be playing.
        Assert.False(IsBursting());

        game.Wait(2);
        game.OpenOffer(Income);
        game.TapWhenReady("NoThanks");
        // A newly seen offer does bring a burst, which shows that the check above could have found
        // one.
        game.WaitUntil(IsBursting, atMost: 1.2);

        static bool IsBursting() =>
            Scene.FindAll<ParticleSystem>().Exists(burst => burst is { SceneObject.Name: "UnlockBurst", IsPlaying: true });
    }

    /// <summary>
    /// Intersect drops duplicates, so a title shown twice counts once.
    /// </summary>
    private static List<string> Open(Playtest game) => [.. game.Texts.Intersect(Titles)];
}
