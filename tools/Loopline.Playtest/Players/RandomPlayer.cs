namespace Loopline.Playtesting;

/// <summary>
/// Does anything a player could, at random, and checks after each move what a player would notice: cars that differ from the
/// save, a purchase that costs other than its button showed, and a restart that loses progress, sets a file aside or logs a warning.
/// </summary>
public sealed partial class RandomPlayer(Playtest game, Random random)
{
    /// <summary>Longer than the longest timed offer and the panel that may follow it.</summary>
    private const double SECONDS_TO_SETTLE = 180;

    /// <summary>Wall-clock seconds that a run may take for each minute of play, settling included; here it takes under a second.</summary>
    private const double SECONDS_PER_MINUTE = 10;

    private string? lastMove;

    /// <summary>One run: odd seeds have every feature on, and the seed also picks the window and the progress to start from.</summary>
    /// <param name="limit">The wall-clock time that the run may take; by default far more than it needs.</param>
    /// <param name="adjust">Changes the options that the seed picked.</param>
    /// <exception cref="TrialHungException">The run took longer than its time limit.</exception>
    public static void Play(int seed, double minutes, TimeSpan? limit = null, Func<PlaytestOptions, PlaytestOptions>? adjust = null)
    {
        RandomPlayer? player = null;
        TimeLimit.Run(
            limit ?? TimeSpan.FromSeconds((minutes + SECONDS_TO_SETTLE / 60) * SECONDS_PER_MINUTE),
            Run,
            () => $"seed {seed}, last move {player?.lastMove ?? "none: the game had not started"}");

        void Run()
        {
            var random = new Random(seed);
            (int, int)[] sizes = [(540, 960), (443, 960), (720, 960), (1600, 900)];
            var save = new SavedGame().Station(floor: random.Next(1, 9)).Money(random.Next(100_000));
            var options = new PlaytestOptions { Seed = seed, Size = sizes[random.Next(sizes.Length)], Save = random.Next(2) == 0 ? null : save };
            using var game = Playtest.NewGame((adjust ?? (same => same))(seed % 2 == 1 ? options.WithEveryFeature() : options));
            player = new RandomPlayer(game, random);
            player.Play(minutes);
            player.Settle();
        }
    }

    public void Play(double minutes)
    {
        for (var end = game.Date.AddMinutes(minutes); game.Date < end;)
        {
            var (runtime, data, progress) = (game.Runtime, ActionManager.KDGameDATA(), Progress.Of(game));
            Move();

            // The settings' restart and exit load the scene again, which reads the save afresh; a reopening checks itself.
            if (game.Runtime == runtime && ActionManager.KDGameDATA() != data)
            {
                CheckRestart(progress, lastMove!);
            }

            Check();
        }
    }

    /// <summary>Closes the game and starts it again, and checks that it came back as it was.</summary>
    /// <param name="meanwhile">Runs while the game is closed.</param>
    public void Reopen(Action? meanwhile = null)
    {
        var (progress, stored) = (Progress.Of(game), (int?)null);
        game.Reopen(meanwhile: () =>
        {
            stored = StoredMoney();
            meanwhile?.Invoke();
        });
        // Closing pays out a prize whose coins are still flying, so the file may hold more.
        Require(stored >= progress.Money, $"The closed game kept a balance of {stored?.ToString() ?? "nothing"}, where it had held {progress.Money}.");
        CheckRestart(progress, "a reopening");
    }

    private void Move()
    {
        switch (random.Next(1000))
        {
            case < 500:
                TapAnything();
                break;
            case < 580:
                var pixel = Anywhere();
                Did($"a click at {pixel}", () => game.Click(pixel));
                break;
            case < 630:
                var (from, to) = (Anywhere(), Anywhere());
                Did($"a drag from {from} to {to}", () => game.Drag(from, to));
                break;
            case < 645:
                var key = random.Next(2) == 0 ? Key.M : (Key)random.Next((int)Key.Down);
                Did($"the key {key}", () => game.Press(key));
                break;
            case < 660:
                Did("a change of focus", () => game.Focus(!game.Runtime.HasFocus));
                break;
            case < 680:
                var steps = random.Next(-3, 4);
                Did($"a turn of the wheel by {steps}", () => Input.PostWheel(steps));
                break;
            case < 685:
                var (width, height) = (random.Next(300, 1700), random.Next(500, 1200));
                Did($"a resize to {width}x{height}", () => Screen.Resize(width, height));
                break;
            case < 687:
                Did("a reopening", () => Reopen());
                break;
            case < 700:
                // Ten minutes of fares would never pay for the late game.
                var money = Math.Max(game.Money, 1 << random.Next(8, 24));
                Did($"a balance of {money}", () => game.Money = money);
                break;
            default:
                var seconds = random.Next(10) == 0 ? random.NextDouble() * 8 : random.NextDouble();
                Did($"a wait of {seconds:0.00} s", () => game.Wait(seconds));
                break;
        }
    }

    /// <summary>Makes a move, and names it first, for the report of a hang.</summary>
    private void Did(string move, Action making)
    {
        lastMove = $"{move} at {game.Date:HH:mm:ss.ff}";
        making();
    }

    private void TapAnything()
    {
        // Restarting or skipping at every chance would keep the game from getting anywhere.
        var controls = game.Controls.Where(name => name is not ("Restart" or "Exit" or "SkipVideo" or "Settings") || random.Next(8) == 0).ToList();
        if (controls.Count > 0)
        {
            var control = controls[random.Next(controls.Count)];
            Did($"a tap on {control}", () => Tap(control));
        }
        else
        {
            Did("a wait for a control", () => game.Wait(0.5));
        }
    }

    private Vector2 Anywhere() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    private void Settle()
    {
        var giveUp = game.Date.AddSeconds(SECONDS_TO_SETTLE);
        while (Popups.Answer(game, accepts: false) || game.Offer != RWButtonType.None || Time.Scale != 1 || !game.CanTap("AddCar"))
        {
            Require(game.Date < giveUp, $"No way back to the game: offer {game.Offer}, controls {string.Join(", ", game.Controls)}.");
            game.Wait(0.25);
        }

        Check();
        CheckFolder("the end");
        Require(game.Station.Trains.All(train => train.Wagons.All(car => car.WagonCapacity == car.DefaultWagonCapacity)), "A car stayed raised.");
        Require(game.Station.Trains.All(train => !train.OfferWagons.Any()), "An offer's car stayed.");
        Require(ActionManager.MoneyMultiplier() == RemoteManager.Instance.EngineerMoneyMultiplier, "An offer's income factor stayed.");
    }
}
