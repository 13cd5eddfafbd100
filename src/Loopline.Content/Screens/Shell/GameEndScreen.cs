/*
 * Builds the popups for winning and losing on one canvas and gives them to a GameEndPanel, the won
 * panel first. Panel makes both from the same layout; they differ in title, emblem, button and the
 * ButtonType that tells the button's controller what a press means.
 */
using ButtonType = Loopline.Game.GameEndButtonController.ButtonType;

namespace Loopline.Content;

/// <summary>The panels for a game that is won or lost.</summary>
public static class GameEndScreen
{
    public static void Build(Camera camera)
    {
        var canvas = Canvas.Create("GameEnd", camera, CanvasOrder.POPUP);
        var won = Panel(canvas, "WELL DONE!", Icons.Trophy, "Next", Icons.Play, ButtonType.NextButton);
        var lost = Panel(canvas, "END OF THE LINE", Icons.Train, "Retry", Icons.Restart, ButtonType.RetryButton);
        canvas.SceneObject.Add(new GameEndPanel([won, lost]));
    }

    private static SceneObject Panel(Canvas canvas, string title, Sprite emblem, string action, Sprite actionIcon, ButtonType type)
    {
        // The sheet starts inactive and holds its own dimmer, so switching this one object shows
        // or hides everything. The action also serves as name and caption: "Next" gives
        // "NextPanel" and "NEXT".
        var screen = Theme.Sheet(canvas.Rect, action + "Panel", active: false);
        Theme.Dimmer(screen);
        var popup = Theme.Popup(screen, title, 860, 860).Rect;
        Theme.Sunburst(popup, 520, Tone.Gold.Base).At(0, 80);
        Theme.Icon(popup, emblem, 320).At(0, 80);
        var button = Theme.PrimaryButton(popup, action, action.ToUpperInvariant(), actionIcon).At(Anchor.Bottom, 0, 180);
        button.SceneObject.Add(new GameEndButtonController(type, button.Button));
        return screen.SceneObject;
    }
}
