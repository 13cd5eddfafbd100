/*
 * Lays a dimmer and a popup over the canvas and reports the choice through the answer callback,
 * true for ALLOW and false for the no-thanks button. It neither stores the choice nor closes the
 * popup itself; both are left to the callback.
 */
namespace Loopline.Content;

/// <summary>Asks whether the game may send play statistics to its publisher.</summary>
public static class ConsentQuestion
{
    private const string QUESTION =
        "May we send play statistics to our publisher? "
        + "They show what you <b>build, buy and watch</b>, under a random number and never your name.";

    public static void Show(Transform canvas, Action<bool> answer)
    {
        Theme.Dimmer(canvas);
        var popup = Theme.Popup(canvas, "YOUR PRIVACY", 920, 1180).Rect;
        var well = Theme.Well(popup, 780, 280).At(Anchor.Top, 0, -290);
        Theme.Icon(well.Rect, Icons.Passenger, 170).At(-220, -15).Tilted(8);
        Theme.Icon(well.Rect, Icons.Rise, 170).At(220, -15).Tilted(-8);
        Theme.Icon(well.Rect, Icons.Lock, 230);
        // Places are set by hand: the well ends 430 below the top, this box runs from 450 to 690
        // and the note starts at 697, so a longer question needs the rest moved.
        Theme.Label(popup, QUESTION, TextStyles.Body, 760, 240).At(Anchor.Top, 0, -570);
        Theme.Label(popup, "The game plays the same either way.", TextStyles.Note, 760, 50).At(Anchor.Top, 0, -722);
        Theme.PrimaryButton(popup, "Accept", "ALLOW", Icons.Check).At(Anchor.Bottom, 0, 315).Clicked += () => answer(true);
        Theme.NoThanksButton(popup).At(Anchor.Bottom, 0, 160).Clicked += () => answer(false);
    }
}
