/*
 * Plays spins of the wheel of fortune and checks what they pay, when they pay it and what survives
 * an interruption. AtTheWheel opens the wheel with a balance of 100; SpinFor then rigs the table
 * so that one slot must win and returns while the disc still turns, which leaves the test to wait
 * out the spin or to break into it. Results are read from the balance, the current offer, the
 * skins on the cars and the slot under the pointer. The last test draws from a table directly,
 * without a game.
 */
using static Loopline.Game.WheelSlotType;

namespace Loopline.Tests;

public sealed class WheelOfFortuneTests
{
    /// <summary>
    /// Waited after a spin before the balance is read, because the prize may not have arrived when
    /// the disc stops.
    /// </summary>
    private const double COIN_SECONDS = 2.5;

    /// <summary>Fares are worth nothing, so that the balance shows the prizes alone.</summary>
    private static Playtest AtTheWheel(bool hasFreeSpin = false)
    {
        // The multiplier of 4 is what the X2Income slot shows as INCOME X4 in the boost test.
        var game = Playtest.Playing(Wheel.Unlocked(hasFreeSpin).Money(100), ("cash_earn_funnel", "w1,0"), ("income_offer_multiplier", 4));
        game.OpenWheel();
        return game;
    }

    private static IEnumerable<MetroType> WornSkins(Playtest game) =>
        game.Station.Trains.SelectMany(train => train.Wagons).Select(wagon => wagon.MyMetroType).Distinct();

    [Fact]
    public void The_first_spin_is_free_once_and_pays_the_money_that_it_stops_on()
    {
        using var game = AtTheWheel(hasFreeSpin: true);
        Assert.Equal(["Close", "FreeSpin"], game.Controls.Order());
        Assert.Equal(RWButtonType.SpinPanelOffer, game.Offer);

        game.Tap("FreeSpin");
        // The controls are gone while the disc turns, so their return times the spin.
        Assert.Equal(Wheel.SPIN_SECONDS, game.WaitUntil(() => game.Controls.Count > 0), tolerance: 0.05);
        game.Wait(COIN_SECONDS);
        // This spin is not rigged, so the prize is not known beforehand: the gain over the
        // starting 100 must read like the slot under the pointer.
        Assert.Equal(Wheel.UnderPointer, CalcUtils.FormatNumber(game.Money - 100));

        game.Tap("Close");
        Assert.Equal(RWButtonType.None, game.Offer);
        game.Reopen();
        game.Tap("Play");
        game.OpenWheel();
        Assert.Equal(["Close", "VideoSpin"], game.Controls.Order());
    }

    [Fact]
    public void The_free_spin_button_grows_in_with_the_wheel_and_shrinks_away_with_it()
    {
        using var game = Playtest.Playing(Wheel.Unlocked(hasFreeSpin: true).Money(100));
        // The wheel is still closed here, so the button is found only with inactive objects
        // included.
        var button = Scene.FindAll<Button>(includeInactive: true).Single(button => button.SceneObject.Name == "FreeSpin").Transform;
        game.TapWhenReady("PinnedSpin");
        var opening = Follow(frames: 40);
        var whole = opening[^1];
        Assert.True(opening[0] < 0.3f * whole, string.Join(", ", opening));
        // Between 5 and 30 of the 40 frames must lie below nine tenths of the full size, which
        // rules out both a jump and a crawl.
        Assert.InRange(opening.Count(size => size < 0.9f * whole), 5, 30);

        game.Tap("Close");
        var closing = Follow(frames: 20);
        Assert.Equal(closing.OrderDescending(), closing);
        // The last visible size must be clearly smaller than the first, or the button would have
        // vanished instead of shrinking.
        Assert.True(closing.Last(size => size > 0) < 0.9f * closing[0], string.Join(", ", closing));
        Assert.Equal(0, closing[^1]);

        // Its size on the screen, taken each frame.
        List<float> Follow(int frames)
        {
            var sizes = new List<float>();
            for (var frame = 0; frame < frames; frame++)
            {
                // A hidden button counts as 0, since its transform may still hold a scale. The
                // size is taken before the frame advances, so the first entry is the one right
                // after the tap.
                sizes.Add(button.SceneObject.IsActive ? button.WorldScale.X : 0);
                game.Frame();
            }

            return sizes;
        }
    }

    [Fact]
    public void Money_is_paid_and_the_wheel_spins_again_without_closing()
    {
        using var game = AtTheWheel();
        foreach (var type in new[] { MoneyLow, MoneyMid, MoneyHigh })
        {
            // Read anew for each prize, so an error in one payment is not carried into the next
            // check.
            var before = game.Money;
            var prize = game.SpinFor(type);
            game.Wait(Wheel.SPIN_SECONDS + COIN_SECONDS);
            Assert.Equal((before + prize.amount, CalcUtils.FormatNumber(prize.amount)), (game.Money, Wheel.UnderPointer));
        }
    }

    [Theory]
    [InlineData(X2Income, "INCOME\nX4", "Claim", RWButtonType.Income)]
    [InlineData(X3Speed, "SPEED\nX3", "Claim", RWButtonType.SpeedBoost)]
    [InlineData(FeverMode, "FEVER", "Close", RWButtonType.FeverOffer)]
    public void A_boost_starts_when_the_player_claims_it_or_leaves(WheelSlotType type, string label, string wayOut, RWButtonType boost)
    {
        using var game = AtTheWheel();
        game.SpinFor(type);
        game.Wait(Wheel.SPIN_SECONDS + 1);
        // The disc has stopped, yet the offer is still the wheel's own: the boost must not run
        // down while the player reads the panel.
        Assert.Equal((label, RWButtonType.SpinPanelOffer), (Wheel.UnderPointer, game.Offer));
        Assert.Equal(["Claim", "Close"], game.Controls.Order());

        game.Tap(wayOut);
        Assert.Equal(boost, game.Offer);
        // The boost must also end by itself.
        game.WaitUntil(() => game.Offer != boost, atMost: 200);
    }

    [Fact]
    public void The_skins_are_won_in_turn_and_worn_and_their_slot_then_pays_the_high_prize()
    {
        using var game = AtTheWheel();
        var trainSlot = Wheel.Data.IndexOf(Train);
        foreach (var skin in new[] { MetroType.Dragon, MetroType.Unicorn })
        {
            game.SpinFor(Train);
            game.Wait(Wheel.SPIN_SECONDS + 1);
            Assert.Equal("TRAIN", Wheel.UnderPointer);
            game.Tap("Claim");
            Assert.Equal([skin], WornSkins(game));
            game.OpenWheel();
        }

        game.Tap("Close");
        game.OpenWheel();
        Assert.DoesNotContain("TRAIN", game.Texts);
        // The place that held the train must now equal the high prize as a whole slot, not just in
        // its label.
        Assert.Equal(Wheel.Data.WheelSlots[Wheel.Data.IndexOf(MoneyHigh)], Wheel.Data.WheelSlots[trainSlot]);

        game.Reopen();
        Assert.Equal([MetroType.Unicorn], WornSkins(game));
    }

    [Theory]
    [InlineData(MoneyMid, 2, true)]
    [InlineData(MoneyMid, 2, false)]
    [InlineData(MoneyMid, 5.3, true)]
    [InlineData(Train, 2, true)]
    [InlineData(Train, 2, false)]
    public void A_spin_cut_short_by_closing_or_a_reload_pays_once(WheelSlotType type, double seconds, bool closes)
    {
        using var game = AtTheWheel();
        var prize = game.SpinFor(type);
        // The spin lasts 5 seconds, so 2 falls in the middle of it and 5.3 just after the stop,
        // before the time allowed for the coins is over.
        game.Wait(seconds);
        if (closes)
        {
            game.Reopen();
        }
        else
        {
            GameManager.Instance.RestartLevel();
        }

        // Long enough for a second payment to arrive, should the interrupted spin be resumed as
        // well as settled.
        game.Wait(Wheel.SPIN_SECONDS + COIN_SECONDS);
        Assert.Equal(100 + prize.amount, game.Money);
        // Dragon is the first skin in turn; a prize given twice would have moved on to the next.
        Assert.Equal(type == Train ? "Dragon" : "Normal", ActionManager.GetActiveShopItem(ShopType.Train));
    }

    [Fact]
    public void Without_a_finished_video_the_wheel_stays_still_and_can_be_left()
    {
        using var game = AtTheWheel();
        game.SkipVideo("VideoSpin");
        game.WaitUntil(() => game.Texts.Contains("Ad is not completed!"), atMost: 1);
        Videos.MakeFail();
        game.Tap("VideoSpin");
        Videos.MakeUnavailable();
        game.Wait(Wheel.SPIN_SECONDS);
        game.Tap("VideoSpin");
        game.WaitUntil(() => game.Texts.Contains("Ad is not ready!"), atMost: 1);

        game.Tap("Close");
        // Waits out a whole spin and its coins, so that a spin wrongly started by one of the three
        // failed videos would show in the balance.
        game.Wait(Wheel.SPIN_SECONDS + COIN_SECONDS);
        Assert.Equal((100, RWButtonType.None), (game.Money, game.Offer));
    }

    [Fact]
    public void Slots_win_in_proportion_to_their_chances()
    {
        using var stage = new Stage();
        var data = Table(10, 0, 30);
        var wins = Enumerable.Range(0, 4000).Select(_ => data.GetRandomWheel()).ToList();
        data.Change();

        // Slot 0 holds 10 of 40 chances, so about 1000 of 4000 draws; the margin of 100 is more
        // than three standard deviations, which keeps chance failures rare.
        Assert.InRange(wins.Count(index => index == 0), 900, 1100);
        Assert.DoesNotContain(1, wins);
        Assert.Equal(["10/40", "0/40", "30/40"], data.WheelSlots.Select(slot => slot.ChanceString));
        // With no chances at all the draw still returns a valid index, the first.
        Assert.Equal(0, Table(0, 0).GetRandomWheel());

        static WheelData Table(params int[] chances) =>
            new([.. chances.Select(chance => new WheelSlotInfo(MoneyLow, chance, Sprite.Blank))], []);
    }
}
