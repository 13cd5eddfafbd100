/*
 * Checks that income follows distance and not frames: a car pays once for each stop it passes, at
 * the tested frame rates and speeds and after jumps along the route, and a station out of view
 * pays by the clock. Ride plays a number of laps and returns the exact distance, from which the
 * tests work out the fares due. HoldOffers comes first, so that no panel breaks into the ride.
 * Sums are counted in units of BASE_FACTOR, what a Tier1 car brings at one stop here.
 */
namespace Loopline.Tests;

public sealed class FareTests
{
    private const int BASE_FACTOR = 3;

    /// <summary>Every frame rate at every pace: the tapper alone, a quicker skin, the speed offer, and the fastest skin under it.</summary>
    [Theory]
    [InlineData(30, 1, 4, MetroType.Normal, false, 2)]
    [InlineData(60, 1, 4, MetroType.Normal, false, 2)]
    [InlineData(60, 3, 10, MetroType.Normal, false, 2)]
    [InlineData(144, 3, 10, MetroType.Normal, false, 2)]
    [InlineData(30, 2, 8, MetroType.Express, false, 2.1)]
    [InlineData(144, 2, 8, MetroType.Shark, false, 2.2)]
    [InlineData(30, 4, 20, MetroType.Normal, true, 3)]
    [InlineData(144, 1, 4, MetroType.Normal, true, 3)]
    [InlineData(60, 5, 25, MetroType.Express, true, 3.15)]
    [InlineData(30, 1, 16, MetroType.Shark, true, 3.3)]
    [InlineData(30, 8, 50, MetroType.Shark, true, 3.3)]
    [InlineData(60, 8, 50, MetroType.Shark, true, 3.3)]
    [InlineData(144, 8, 50, MetroType.Shark, true, 3.3)]
    public void Each_car_pays_each_stop_once_a_lap(int framesPerSecond, int floors, int cars, MetroType skin, bool speedOffer, double pace)
    {
        using var game = Metro.Open(Metro.Saved(floors, [.. Enumerable.Repeat(1, cars)]), framesPerSecond);
        Metro.HoldOffers();
        Metro.Train.UpdateWagonMeshes(skin);
        if (speedOffer)
        {
            Metro.Offer(RWButtonType.SpeedBoost, CallbackStatus.Start);
        }

        var (before, began) = (PrefManager.GetMoney, Time.Elapsed);
        var laps = Ride(game, laps: 2);

        // The ride ends a little past two laps, so the speed comes from the real distance and
        // time. The fastest case runs at 11 * 3.3 = 36.3 units a second, or 1.21 a frame at 30
        // frames.
        var speed = laps * Metro.Station.LastActiveFloor.FloorController.FloorSpline.Length / (Time.Elapsed - began);
        Assert.Equal(1, speed / (11 * pace), tolerance: 0.01);

        // A car that stands right at a stop when the ride begins or ends makes one fare more or less.
        var fares = laps * cars * floors * 2;
        // With 50 cars and 8 floors, two laps make 1600 fares and a tolerance of 32; 4 cars on one
        // floor make 16, where 1.1 is the larger bound.
        Assert.Equal(fares, (PrefManager.GetMoney - before) / (double)BASE_FACTOR, tolerance: Math.Max(1.1, fares * 0.02));
    }

    [Theory]
    [InlineData(-4)]
    [InlineData(8)]
    public void A_car_that_is_set_back_or_ahead_across_a_stop_pays_it_once(float shift)
    {
        using var game = Metro.Open(Metro.Saved(floors: 2, [1]));
        Metro.HoldOffers();
        var (car, route) = (Metro.Cars[0], Metro.Station.LastActiveFloor.FloorController.FloorSpline);
        var (before, frames) = (PrefManager.GetMoney, 0);

        var laps = Ride(game, laps: 6, () =>
        {
            if (++frames % 17 == 0)
            {
                car.OnSplineUpdated(route, car.CurrentTvalue + route.ShareOf(shift));
            }
        });

        // One car and two floors of two stops make four fares a lap, so about 24 in all, with the
        // jumps counted in the laps.
        Assert.Equal(laps * 4, (double)(PrefManager.GetMoney - before) / BASE_FACTOR, tolerance: 1);
    }

    [Fact]
    public void Queues_fill_on_screen_and_are_cut_when_the_view_moves_on_and_the_station_then_pays_by_the_clock()
    {
        using var game = Metro.Open(Metro.Saved(floors: 1, cars: 3).Station().Station().Preference(VantUtil.PKEY_LAST_ACTIVE_STATION, 1));
        Metro.HoldOffers();
        var (stop, car) = (Metro.Station.LastActiveFloor.FloorController.Stops[0], Metro.Cars[0]);
        game.WaitUntil(() => stop.WaitingPassengers.Count == 36);

        foreach (var arrow in new[] { "NextStation", "PreviousStation", "NextStation", "NextStation" })
        {
            game.TapWhenReady(arrow);
        }

        game.Wait(1);
        var (parked, before) = (car.Transform.Position, PrefManager.GetMoney);
        // Metro.Cars now reads the third station, the one on screen, while car and stop still
        // belong to the first. Switching this car off leaves the earning to the stations out of
        // view.
        Metro.Cars[0].IsEnabled = false;
        game.Wait(95);

        Assert.Equal(10, stop.WaitingPassengers.Count);
        Assert.Equal(parked, car.Transform.Position);
        Assert.Equal(3 * (7 + 1) * BASE_FACTOR, PrefManager.GetMoney - before);
    }

    /// <summary>Plays until the first car has gone that far, and answers exactly how far it went.</summary>
    private static double Ride(Playtest game, int laps, Action? everyFrame = null)
    {
        var car = Metro.Cars[0];
        var ridden = 0.0;
        while (ridden < laps)
        {
            // The start is read before everyFrame runs, so that a shift made there counts as
            // distance too.
            var from = car.CurrentTvalue;
            everyFrame?.Invoke();
            game.Frame();
            // Going from 0.99 to 0.01 gives -0.48, wrapped to 0.52, less 0.5: 0.02 ahead. A move
            // back stays negative. This holds while a frame moves the car less than half a lap.
            ridden += Space.Wrap(car.CurrentTvalue - from + 0.5f, 1) - 0.5f;
        }

        return ridden;
    }
}
