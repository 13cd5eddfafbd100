namespace Loopline.Playtesting;

/// <summary>Plays through the real controls: it always buys the cheapest upgrade, and saves up for the next station once this one is dug out.</summary>
public sealed class ScriptedPlayer(Playtest game, bool takesVideos)
{
    private const double SECONDS_BETWEEN_LOOKS = 0.5;

    private static readonly (UpgradeType Type, string Control)[] Upgrades =
    [
        (UpgradeType.Wagon, "AddCar"),
        (UpgradeType.Merge, "Merge"),
        (UpgradeType.Stop, "AddStop"),
        (UpgradeType.Floor, "Expand"),
    ];

    /// <summary>The newest station, and its newest floor.</summary>
    public (int Station, int Floor) Progress => ((int)game.Station.MetroStation.Type, game.Station.ActiveFloorCount());

    /// <summary>Plays until that station has that floor, and answers the minutes since the start of the run.</summary>
    public double PlayTo(int station, int floor, double atMostMinutes)
    {
        while (Progress.CompareTo((station, floor)) < 0)
        {
            if (Time.RealElapsed > atMostMinutes * 60)
            {
                throw new PlaytestException($"Stuck at {Progress} with {game.Money}, offer {game.Offer}, controls {string.Join(", ", game.Controls)}.");
            }

            Move();
            game.Wait(SECONDS_BETWEEN_LOOKS);
        }

        return Time.RealElapsed / 60;
    }

    /// <summary>Answers a popup or buys something, if it can.</summary>
    public void Move()
    {
        if (Popups.Answer(game, takesVideos))
        {
            return;
        }

        var station = game.Station;
        var wanted = Upgrades.Where(upgrade => !station.CheckReachedMax(upgrade.Type) && game.CanTap(upgrade.Control)).ToList();
        if (station.AllFloorStopsUnlocked())
        {
            TapIfThere("NewStation");
        }
        else if (wanted.Count > 0)
        {
            var (type, control) = wanted.MinBy(upgrade => Prices.OfNext(station, upgrade.Type));
            if (game.Money >= Prices.OfNext(station, type))
            {
                game.Tap(control);
            }
            else if (takesVideos)
            {
                TapIfThere(control + "Video");
            }
        }
    }

    private void TapIfThere(string control)
    {
        if (game.CanTap(control))
        {
            game.Tap(control);
        }
    }
}
