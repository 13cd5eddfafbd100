namespace Loopline.Playtesting;

/// <summary>Does anything a player could, at random, and checks after each move what must always hold.</summary>
public sealed class RandomPlayer(Playtest game, Random random)
{
    /// <summary>Longer than the longest timed offer and the panel that may follow it.</summary>
    private const double SECONDS_TO_SETTLE = 180;

    /// <summary>One run: odd seeds have every feature on, and the seed also picks the window and the progress to start from.</summary>
    public static void Play(int seed, double minutes)
    {
        var random = new Random(seed);
        (int, int)[] sizes = [(540, 960), (443, 960), (720, 960), (1600, 900)];
        var save = new SavedGame().Station(floor: random.Next(1, 9)).Money(random.Next(100_000));
        var options = new PlaytestOptions { Seed = seed, Size = sizes[random.Next(sizes.Length)], Save = random.Next(2) == 0 ? null : save };
        using var game = Playtest.NewGame(seed % 2 == 1 ? options.WithEveryFeature() : options);
        var player = new RandomPlayer(game, random);
        player.Play(minutes);
        player.Settle();
    }

    public void Play(double minutes)
    {
        for (var end = game.Date.AddMinutes(minutes); game.Date < end;)
        {
            Move();
            Check();
        }
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new PlaytestException(otherwise);
        }
    }

    private void Move()
    {
        switch (random.Next(1000))
        {
            case < 500:
                TapAnything();
                break;
            case < 580:
                game.Click(Anywhere());
                break;
            case < 630:
                game.Drag(Anywhere(), Anywhere());
                break;
            case < 645:
                game.Press(random.Next(2) == 0 ? Key.M : (Key)random.Next((int)Key.Down));
                break;
            case < 660:
                game.Focus(!game.Runtime.HasFocus);
                break;
            case < 680:
                Input.PostWheel(random.Next(-3, 4));
                break;
            case < 685:
                Screen.Resize(random.Next(300, 1700), random.Next(500, 1200));
                break;
            case < 687:
                game.Reopen();
                break;
            case < 700:
                // Ten minutes of fares would never pay for the late game.
                game.Money = Math.Max(game.Money, 1 << random.Next(8, 24));
                break;
            default:
                game.Wait(random.Next(10) == 0 ? random.NextDouble() * 8 : random.NextDouble());
                break;
        }
    }

    private void TapAnything()
    {
        // Restarting or skipping at every chance would keep the game from getting anywhere.
        var controls = game.Controls.Where(name => name is not ("Restart" or "Exit" or "SkipVideo" or "Settings") || random.Next(8) == 0).ToList();
        if (controls.Count > 0)
        {
            game.Tap(controls[random.Next(controls.Count)]);
        }
        else
        {
            game.Wait(0.5);
        }
    }

    private Vector2 Anywhere() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    private void Check()
    {
        Require(game.Money >= 0, "The money is negative.");
        foreach (var saved in VantrelManagers.Instance.DataManager!.ReadJson<KDGameData>()![0].metroStations)
        {
            var riding = ActionManager.GetStationController(saved.stationType)!.Trains.SelectMany(train => train.Wagons.Skip(1));
            Require(
                riding.Select(car => car.DefaultWagonCapacity).Order().SequenceEqual(saved.metroTrains.SelectMany(train => train.metroWagons).Order()),
                $"The saved cars of {saved.stationType} are not those on the track.");
        }
    }

    private void Settle()
    {
        var giveUp = game.Date.AddSeconds(SECONDS_TO_SETTLE);
        while (Popups.Answer(game, accepts: false) || game.Offer != RWButtonType.None || Time.Scale != 1 || !game.CanTap("AddCar"))
        {
            Require(game.Date < giveUp, $"No way back to the game: offer {game.Offer}, controls {string.Join(", ", game.Controls)}.");
            game.Wait(0.25);
        }

        Check();
        Require(game.Station.Trains.All(train => train.Wagons.All(car => car.WagonCapacity == car.DefaultWagonCapacity)), "A car stayed raised.");
        Require(game.Station.Trains.All(train => !train.OfferWagons.Any()), "An offer's car stayed.");
        Require(ActionManager.MoneyMultiplier() == RemoteManager.Instance.EngineerMoneyMultiplier, "An offer's income factor stayed.");
    }
}
