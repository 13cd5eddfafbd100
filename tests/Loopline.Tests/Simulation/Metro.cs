namespace Loopline.Tests;

/// <summary>Starts games from a made-up save, and reads the metro of the running one.</summary>
public static class Metro
{
    public static SubwayController Station => ActionManager.ActiveMetroStation();

    public static TrainController Train => Station.Trains[0];

    /// <summary>The cars of the first train, front first.</summary>
    public static TrainBase[] Cars => [.. Train.Wagons.Skip(1)];

    /// <summary>A save of one station with all stops of its floors bought, and one train of cars of these tier numbers.</summary>
    public static SavedGame Saved(int floors, params int[] cars) => new SavedGame().Station(floors, trains: [Tiers(cars)]);

    public static WagonCapacity[] Tiers(params int[] numbers) => [.. numbers.Select(number => Enum.Parse<WagonCapacity>($"Tier{number}"))];

    /// <summary>Opens a game on that save, presses play and lets the HUD settle.</summary>
    public static Playtest Open(SavedGame save, int framesPerSecond = 60)
    {
        var game = Playtest.NewGame(new PlaytestOptions { Save = save, FramesPerSecond = framesPerSecond });
        game.Tap("Play");
        game.Wait(1);
        return game;
    }

    public static void Offer(RWButtonType offer, CallbackStatus status) => ActionManager.RWButtonStatus!(offer, status);

    /// <summary>Keeps offer panels from opening over a long test.</summary>
    public static void HoldOffers() => ActionManager.SetOfferActive!(RWButtonType.IntroductionPanel, PanelProcessType.Add);
}
