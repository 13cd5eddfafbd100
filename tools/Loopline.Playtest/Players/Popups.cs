namespace Loopline.Playtesting;

/// <summary>How a scripted player gets back to the running game from whatever is open.</summary>
public static class Popups
{
    private static readonly string[] Accepting = ["WatchVideo", "FreeSpin", "Claim", "GoToShop", "NoThanks", "Close", "Home", "Play"];
    private static readonly string[] Declining = ["SkipVideo", "NoThanks", "Close", "Home", "Play"];

    /// <summary>Taps one control that answers or closes what is open, and tells whether there was one.</summary>
    public static bool Answer(Playtest game, bool accepts)
    {
        var controls = game.Controls;
        if ((accepts ? Accepting : Declining).FirstOrDefault(controls.Contains) is not { } control)
        {
            return false;
        }

        game.Tap(control);
        return true;
    }
}
