/*
 * Checks the trains of a running game: merging, temporary offers, skins, the spacing of cars and
 * smooth drawing. Shown reads the tiers of the cars on the route and Saved those in the save; an
 * upgrade offer changes the first and must leave the second alone. Metro.Offer drives the offers,
 * with Start and Complete marking their two ends. AssertCoupled checks the gaps after cars have
 * been merged, added or wrapped round the lap.
 */
namespace Loopline.Tests;

public sealed class TrainTests
{
    private static WagonCapacity[] Shown => [.. Metro.Cars.Select(car => car.WagonCapacity)];

    private static List<WagonCapacity> Saved => Metro.Station.StationData.metroTrains[0].metroWagons;

    [Fact]
    public void A_merge_takes_the_tier_that_starts_furthest_back_and_never_the_top_tier()
    {
        using var game = Metro.Open(Metro.Saved(floors: 3, [2, 1, 1, 9, 2, 1, 9, 2, 9]));

        // Tiers 1, 2 and 9 each have three cars. The 9s start furthest back but are the top tier,
        // so the 1s, first found at index 1, win over the 2s at index 0. They leave one Tier2 at
        // the tail.
        Assert.Equal(WagonCapacity.Tier2, Metro.Train.Merge());
        Assert.Equal(Metro.Tiers(2, 9, 2, 9, 2, 9, 2), Saved);
        Assert.Equal(WagonCapacity.Tier3, Metro.Train.Merge());
        // Locomotive is the answer when nothing can merge: one 2, one 3 and three 9s are left.
        Assert.Equal(WagonCapacity.Locomotive, Metro.Train.Merge());

        game.Wait(1);
        Assert.Equal(Saved.Order(), Shown.Order());
        Assert.Equal(6, Metro.Train.SceneObject.GetAllInChildren<TrainBase>().Count);
        AssertCoupled(Metro.Train.Wagons);
    }

    [Fact]
    public void A_station_kept_off_screen_is_paid_on_time_while_the_view_switches_between_two_others()
    {
        var save = new SavedGame().Station().Station().Station(trains: [[WagonCapacity.Tier9]]).Preference(VantUtil.PKEY_LAST_ACTIVE_STATION, 1);
        using var game = Metro.Open(save);
        Metro.HoldOffers();
        var payments = 0;
        var balance = game.Money;
        ActionManager.OnMoneyChanged += () =>
        {
            // Only the third station's car earns this much at one go.
            payments += game.Money - balance == Prices.Fare(WagonCapacity.Tier9) ? 1 : 0;
            balance = game.Money;
        };

        for (var i = 0; i < 8; i++)
        {
            // The view goes only between the first and second stations, so the third stays out of
            // sight for the whole 160 seconds and more.
            game.TapWhenReady(i % 2 == 0 ? "NextStation" : "PreviousStation");
            game.Wait(20);
        }

        Assert.Equal(5, payments);
    }

    [Fact]
    public void The_upgrade_offer_raises_each_car_once_and_never_reaches_the_save()
    {
        using var game = Metro.Open(Metro.Saved(floors: 3, [1, 1, 1, 2]));
        Metro.Offer(RWButtonType.UpgradeWagonsOffer, CallbackStatus.Failed);
        Assert.Equal(Metro.Tiers(1, 1, 1, 2), Shown);

        Metro.Offer(RWButtonType.UpgradeWagonsOffer, CallbackStatus.Start);
        Metro.Offer(RWButtonType.ExtraMergedCar, CallbackStatus.Complete);
        Metro.Train.Merge();
        Assert.Equal(Metro.Tiers(3, 3, 3), Shown);
        // The extra car enters the save as Tier2 and the merge turns three 1s into another, so the
        // save holds three 2s, each shown one tier higher.
        Assert.Equal(Metro.Tiers(2, 2, 2), Saved);

        Metro.Offer(RWButtonType.UpgradeWagonsOffer, CallbackStatus.Complete);
        Assert.Equal(Metro.Tiers(2, 2, 2), Shown);
        Assert.True(Metro.Train.Wagons[0].MaxLevel);
    }

    [Theory]
    [InlineData(RWButtonType.BonusWagonIncomeOffer, 1)]
    [InlineData(RWButtonType.xWagonOffer, 5)]
    [InlineData(RWButtonType.UpgradeWagonsOffer, 0)]
    public void An_offers_cars_keep_behind_the_tail_and_a_train_made_meanwhile_ignores_its_end(RWButtonType offer, int guests)
    {
        using var game = Metro.Open(Metro.Saved(floors: 4, [3, 1]));
        Metro.Offer(offer, CallbackStatus.Start);
        Metro.Train.AddCar(WagonCapacity.Tier1);
        Metro.Station.ChangeFloor();
        Metro.Train.UpdateWagonMeshes(MetroType.Shark);
        game.Wait(5);
        Assert.Equal(Enumerable.Repeat(WagonCapacity.Tier3, guests), Metro.Train.OfferWagons.Select(car => car.WagonCapacity));
        AssertCoupled([.. Metro.Train.Wagons, .. Metro.Train.OfferWagons]);

        Metro.Offer(offer, CallbackStatus.Complete);
        game.Wait(1);

        var riding = Metro.Station.SceneObject.GetAllInChildren<WagonController>();
        // The fifth floor brought a second train with a Tier1 car after the offer had started. Its
        // car was not raised, so the end of the upgrade offer must not lower it. The guests are
        // gone, and the first train keeps 3, 1, 1.
        Assert.Equal(Metro.Tiers(3, 1, 1, 1), riding.Select(car => car.WagonCapacity));
    }

    [Fact]
    public void A_train_longer_than_its_lap_wraps_round_the_route()
    {
        // 45 gaps of about 4 units make a train some 180 units long.
        using var game = Metro.Open(Metro.Saved(floors: 1, [.. Enumerable.Repeat(1, 45)]));

        AssertCoupled(Metro.Train.Wagons);
    }

    [Fact]
    public void Cars_on_the_second_station_stay_slim_through_a_change_of_skin_in_mid_swell()
    {
        using var game = Metro.Open(new SavedGame().Station().Station(trains: [Metro.Tiers(1, 1, 1, 2)]));
        Metro.Train.Merge();
        game.Wait(0.2);
        // The new skin arrives 0.2 seconds after the merge, in the middle of the swell, and the
        // scale must still settle at 0.8.
        Metro.Offer(RWButtonType.TrainSkinOffer, CallbackStatus.Complete);
        Metro.Train.ActivateWagons(false);
        game.Wait(1);

        Assert.All(Metro.Cars, car =>
        {
            Assert.Equal(MetroType.Shark, car.MyMetroType);
            Assert.Equal(new Vector3(0.8f, 0.8f, 1), Assert.Single(car.SceneObject.GetAllInChildren<TrainPart>()).Transform.WorldScale);
        });
        Assert.Equal("Shark", ActionManager.GetActiveShopItem(ShopType.Train));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_car_is_drawn_gliding_evenly_round_the_loop_at_any_frame_rate(int framesPerSecond)
    {
        using var game = Metro.Open(Metro.Saved(floors: 2, [1, 1, 1]), framesPerSecond);
        Metro.HoldOffers();
        var car = Metro.Cars[1].Transform;
        var shown = car.DrawMatrix.Translation;
        var strides = new List<float>();
        for (var frame = 0; frame < framesPerSecond * 8; frame++)
        {
            game.Frame();
            // Arguments are evaluated from left to right, so the first is the old position, and
            // the second stores the new one for the next frame.
            strides.Add(Vector3.Distance(shown, shown = car.DrawMatrix.Translation));
        }

        // Boosted by the tapper, a car covers 22 units a second; drawn only at each fixed step it would stand still in some frames.
        var even = 11 * 2f / framesPerSecond;
        // At 60 frames a second a stride is 22 / 60 = 0.367, so 0.330 to 0.385 passes. On a curve
        // the straight distance is a little shorter than the path.
        Assert.All(strides, stride => Assert.InRange(stride, even * 0.9f, even * 1.05f));
    }

    /// <summary>
    /// Zip pairs each car with the one behind it, so a list of one car has no pairs and passes.
    /// </summary>
    private static void AssertCoupled(IReadOnlyList<TrainBase> cars) => Assert.All(
        cars.Zip(cars.Skip(1)),
        pair => Assert.InRange(Vector3.Distance(pair.First.Transform.Position, pair.Second.Transform.Position), 3.9f, 4.05f));
}
