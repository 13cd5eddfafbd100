/*
 * Tests what each offer gives, how long it lasts and what remains afterwards. Start supplies a
 * save with known cars, OpenOffer and TakeOffer bring a panel up or accept it through its video,
 * and Effects.Of snapshots multipliers and cars for comparison with Plain, the state without an
 * offer. The later tests let offers meet each other, a neighbour visit, a video and a merge.
 */
using static Loopline.Game.RWButtonType;
using static Loopline.Game.WagonCapacity;

namespace Loopline.Tests;

public sealed class OfferTests
{
    /// <summary>
    /// What Effects.Of reads from the save in Start while no offer runs.
    /// </summary>
    private static readonly Effects Plain = new(Income: 3, Speed: 2, Guests: 0, Tier4);

    /// <summary>
    /// Offer, length in seconds, and the effects while it runs. Each row changes only what its
    /// offer touches: Income turns 3 into 9, and Fever raises income and speed together.
    /// </summary>
    public static TheoryData<RWButtonType, int, Effects> Timed => new()
    {
        { AutoTapOffer, 60, Plain },
        { Income, 30, Plain with { Income = 9 } },
        { VIPCustomer, 30, Plain with { Income = 9 } },
        { SpeedBoost, 30, Plain with { Speed = 3 } },
        { FeverOffer, 30, Plain with { Income = 9, Speed = 3 } },
        { BonusWagonIncomeOffer, 40, Plain with { Income = 9, Guests = 1 } },
        { UpgradeWagonsOffer, 30, Plain with { FirstCar = Tier5 } },
        { xWagonOffer, 30, Plain with { Guests = 5 } },
    };

    [Theory]
    [MemberData(nameof(Timed))]
    public void A_timed_offer_ends_on_time_and_restores_all_although_a_floor_a_train_and_a_merge_came_meanwhile(
        RWButtonType offer, int seconds, Effects effects)
    {
        using var game = Start();
        var began = 0.0;
        // Only a start sets the time; other statuses keep the earlier value.
        ActionManager.RWButtonStatus += (_, status) => began = status == CallbackStatus.Start ? Time.Elapsed : began;
        game.TakeOffer(offer);
        Assert.Equal((offer, effects), (game.Offer, Effects.Of(game)));

        // These purchases fall inside the offer, so restoring a state remembered from its start
        // would lose them.
        game.Tap("AddCar");
        game.TapWhenReady("Merge");
        game.Tap("Expand");
        game.TapWhenReady("Close");
        game.WaitUntil(() => game.Offer == None, atMost: seconds);

        // Measured from the start signal, so the time spent on purchases counts towards the
        // offer's length.
        Assert.InRange(Time.Elapsed - began, seconds, seconds + 0.35);
        Assert.Equal(Plain, Effects.Of(game));
        // AddCar makes three Tier1, Merge turns them into one Tier2, and the new train brings a
        // Tier1. While cars are raised the merge is refused, so the three stay and the new one
        // makes four.
        WagonCapacity[] cars = offer == UpgradeWagonsOffer ? [Tier1, Tier1, Tier1, Tier1, Tier4] : [Tier1, Tier2, Tier4];
        Assert.Equal(cars, game.Cars.Order());
        // Reopening shows that no raised tier or guest car got into the save.
        game.Reopen();
        Assert.Equal(cars, game.Cars.Order());
    }

    /// <summary>
    /// The configured numbers all differ, so a panel that read another offer's setting would show
    /// the wrong one.
    /// </summary>
    [Theory]
    [InlineData(AutoTapOffer, "\nAUTO TAP\nfor 61 seconds", null)]
    [InlineData(Income, "X4 INCOME\nfor 31 seconds", null)]
    [InlineData(SpeedBoost, "X5 SPEED\nfor 32 seconds", null)]
    [InlineData(NewTrainUnlockOffer, "\nADD 6 FREE CARS\nto your new train!", null)]
    [InlineData(FreeCarsOffer, "\n\nGET 7 FREE CARS", "+7")]
    [InlineData(FeverOffer, "\nFEVER MODE\nfor 33 seconds!", null)]
    [InlineData(BonusWagonIncomeOffer, "\nBONUS CAR\nfor 41 seconds!", null)]
    [InlineData(UpgradeWagonsOffer, "\nUPGRADE CARS\nfor 34 seconds!", null)]
    [InlineData(xWagonOffer, "\nADD 8 CARS\nfor 35 seconds", "+8")]
    [InlineData(SpinPanelOffer, "\nFirst Spin\nIS FREE", null)]
    [InlineData(NewMapFreeCarsOffer, "\nStart with\n+9 FREE CARS", "+9")]
    public void A_panel_states_the_terms_that_the_configuration_sets(RWButtonType offer, string terms, string? count)
    {
        using var game = Playtest.Playing(
            new SavedGame().Station(),
            ("offer_funnel", ""), ("free_car_offer_time", 9999), ("auto_click_offer_time", 61), ("income_offer_multiplier", 4),
            ("income_offer_time", 31), ("speed_offer_multiplier", 5), ("speed_offer_time", 32), ("new_train_extra_car_count", 6),
            ("free_car_offer_car_count", 7), ("fever_mode_offer_lifetime", 33), ("bonus_wagon_income_offer_time", 41),
            ("upgrade_wagon_offer_time", 34), ("x_wagon_offer_count", 8), ("x_wagon_offer_time", 35), ("new_map_free_car_offer_car_count", 9));

        game.OpenOffer(offer);

        Assert.Contains(terms, game.Texts);
        // Without a separate count this repeats the check above.
        Assert.Contains(count ?? terms, game.Texts);
    }

    [Theory]
    [InlineData(ExtraMergedCar, 1, Tier4)]
    [InlineData(NewTrainUnlockOffer, 3, Tier1)]
    [InlineData(FreeCarsOffer, 3, Tier2)]
    [InlineData(NewMapFreeCarsOffer, 5, Tier4)]
    [InlineData(TrainSkinOffer, 0, Tier1)]
    public void A_gift_is_given_exactly_once_whether_the_panel_flies_or_closes_in_place(RWButtonType offer, int count, WagonCapacity tier)
    {
        using var game = Start();

        game.TakeOffer(offer);
        // Taken twice to cover both ways a panel can leave: the first time it flies to its button,
        // later it closes in place.
        game.TakeOffer(offer);

        // Skips the three starting cars. Free cars give 3 each time, so six Tier2 must follow; the
        // skin gives none and changes the train's type instead.
        Assert.Equal(Enumerable.Repeat(tier, 2 * count), game.Cars.Skip(3));
        Assert.Equal(offer == TrainSkinOffer ? MetroType.Shark : MetroType.Normal, game.Station.Trains[0].Wagons[1].MyMetroType);
        Assert.Equal(None, game.Offer);
    }

    [Fact]
    public void Every_offer_can_be_declined_skipped_or_fail_without_a_trace()
    {
        using var game = Start();
        // The exceptions are None and screens that this test does not treat as offers.
        RWButtonType[] offers = [.. Enum.GetValues<RWButtonType>().Except([None, LeaderBoard, NeighbourView, Shop, IntroductionPanel, NewMapUnlockScreen])];
        Leave(offers, () => game.TapWhenReady("NoThanks"));
        Leave(offers.Except([SpinPanelOffer]), () => game.SkipVideo());
        Videos.MakeFail();
        Leave([UpgradeWagonsOffer, FreeCarsOffer], () => game.Tap("WatchVideo"));
        Videos.MakeUnavailable();
        // With no video to show, the tap leaves the panel open, so it must still be declined.
        Leave([Income], () =>
        {
            game.Tap("WatchVideo");
            game.TapWhenReady("NoThanks");
        });

        void Leave(IEnumerable<RWButtonType> each, Action answer)
        {
            foreach (var offer in each)
            {
                game.OpenOffer(offer);
                answer();
                game.Wait(1.2);
                // A time scale of 1 shows that nothing left the game paused or slowed.
                Assert.Equal((None, Plain, 1), (game.Offer, Effects.Of(game), Time.Scale));
                // Not sorted, so the cars must also keep their places.
                Assert.Equal([Tier4, Tier1, Tier1], game.Cars);
            }
        }
    }

    [Fact]
    public void A_seen_offer_is_pinned_for_good_and_only_the_extra_car_works_during_another()
    {
        using var game = Start();
        // One offer is accepted and the next only declined; both must be pinned, and still be so
        // after the reopening.
        game.TakeOffer(ExtraMergedCar);
        game.OpenOffer(Income);
        game.TapWhenReady("NoThanks");
        game.Wait(1.2);
        game.Reopen();
        game.Tap("Play");

        game.WatchVideo("PinnedIncome");
        game.Wait(10.5);
        game.Tap("PinnedIncome");
        Assert.Contains("Wait for active offer complete!", game.Texts);
        game.WatchVideo("PinnedMergedCar");

        // Three at the start, one from the first offer and one from its pinned button.
        Assert.Equal(5, game.Cars.Count);
        Assert.Contains("X3 INCOME", game.Texts);
        // About 10 of the 30 seconds are gone. Had the refused tap or the extra car restarted the
        // countdown, nearly 30 would remain.
        Assert.InRange(game.WaitUntil(() => game.Offer == None), 19.9, 20.1);
    }

    [Fact]
    public void An_offer_that_starts_during_another_completes_that_one_first()
    {
        using var game = Start();
        game.TakeOffer(FeverOffer);

        ActionManager.RWButtonStatus!(Income, CallbackStatus.Start);

        // Fever has to end first: income is 9, not 9 times 3, and speed is back at 2.
        Assert.Equal((Income, Plain with { Income = 9 }), (game.Offer, Effects.Of(game)));
        game.Wait(30.5);
        Assert.Equal((None, Plain), (game.Offer, Effects.Of(game)));
    }

    [Fact]
    public void The_countdown_goes_on_during_a_neighbour_visit_and_ends_on_time()
    {
        using var game = Start();
        var (began, ended) = (0.0, 0.0);
        // Each status replaces only its own time and carries the other over.
        ActionManager.RWButtonStatus += (_, status) => (began, ended) = status switch
        {
            CallbackStatus.Start => (Time.Elapsed, ended),
            CallbackStatus.Complete => (began, Time.Elapsed),
            _ => (began, ended),
        };
        game.TakeOffer(Income);

        game.Tap("Leaderboard");
        game.TapWhenReady("Row:1");
        game.WaitUntil(() => game.CanTap("Home"));
        // Longer than the offer, so it runs out while the neighbour's station is on show.
        game.Wait(32);
        // The income is already back at 3, though the visit still holds the active offer.
        Assert.Equal((NeighbourView, 3), (game.Offer, ActionManager.MoneyMultiplier()));
        game.Tap("Home");
        game.WaitUntil(() => game.CanTap("Leaderboard"), atMost: 3);

        // Taken from the Complete signal, so the visit and the way home add nothing to the
        // measured length.
        Assert.InRange(ended - began, 30, 30.35);
        Assert.Equal((None, Plain), (game.Offer, Effects.Of(game)));
        Assert.DoesNotContain("X3 INCOME", game.Texts);
    }

    [Fact]
    public void A_video_during_an_offer_holds_its_countdown_and_the_second_it_cut_counts_again()
    {
        using var game = Playtest.Playing(
            new SavedGame().Station(4, 2, [Tier4, Tier1, Tier1]).Money(1_000_000).Preference(VantUtil.PKEY_FIRST_EXTRA_MERGED_CAR_OFFERED, 1),
            ("offer_funnel", ""), ("free_car_offer_time", 9999));
        game.TakeOffer(Income);
        game.WaitUntil(() => game.Texts.Contains("12"));
        // Half of the second marked 12 has passed when the video cuts in.
        game.Wait(0.5);

        game.WatchVideo("PinnedMergedCar");
        Assert.Contains("12", game.Texts);

        // A full 12 seconds remain, not 11.5, because the interrupted second starts over.
        Assert.InRange(game.WaitUntil(() => game.Offer == None), 11.9, 12.1);
        Assert.Equal((Plain, 2), (Effects.Of(game), game.Cars.Count(car => car == Tier4)));
    }

    [Fact]
    public void Raised_cars_cannot_be_merged_for_money_or_for_a_video_until_the_offer_ends()
    {
        using var game = Playtest.Playing(
            new SavedGame().Station(2, 1, [Tier1, Tier1, Tier1]), ("offer_funnel", ""), ("free_car_offer_time", 9999), ("engineer_money_multiplier", 0));
        game.TakeOffer(UpgradeWagonsOffer);

        // Both ways to merge must be refused, and the second must not even start its video.
        foreach (var control in new[] { "Merge", "MergeVideo" })
        {
            game.Tap(control);
            Assert.Contains("Wait for active offer complete!", game.Texts);
            Assert.False(Videos.IsShowing);
        }

        game.WaitUntil(() => game.Offer == None);
        game.WatchVideo("MergeVideo");
        // The three cars fell back to Tier1 before merging, so they give a Tier2 and not the next
        // tier up.
        Assert.Equal([Tier2], game.Cars);
    }

    /// <summary>One purchase short of the second train, with no offers of its own accord.</summary>
    private static Playtest Start() => Playtest.Playing(
        new SavedGame().Station(4, 2, [Tier4, Tier1, Tier1]).Money(1_000_000), ("offer_funnel", ""), ("free_car_offer_time", 9999));

    /// <summary>
    /// A record, so two snapshots compare by value and a with expression can state just the
    /// difference.
    /// </summary>
    public sealed record Effects(int Income, float Speed, int Guests, WagonCapacity FirstCar)
    {
        /// <summary>
        /// Guests adds up the offer cars of all trains. FirstCar is the highest tier among the
        /// cars, wherever that car stands.
        /// </summary>
        public static Effects Of(Playtest game) => new(
            ActionManager.MoneyMultiplier(), ActionManager.SpeedMultiplier(), game.Station.Trains.Sum(train => train.OfferWagons.Count()), game.Cars.Max());
    }
}
