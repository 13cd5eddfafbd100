/*
 * Builds the inactive panel of the offer countdown and returns its parts as a TimerView, which
 * HudScreen gives to the TimerController. The sprites share one size and centre and are stacked in
 * the order they are added.
 */
namespace Loopline.Content;

/// <summary>The stopwatch that counts the running offer down.</summary>
public static class RingTimer
{
    private const float SIZE = 168;

    private static readonly Sprite Case = Sticker.Sprite("TimerCase", SIZE, SIZE, art => art.Solid(Figure.Circle(84, 84, 74), Tone.White));

    /// <summary>
    /// Holds only white and a darker white. The offers' own colours go to the view separately, in
    /// Colors.
    /// </summary>
    private static readonly Sprite Ring = new("TimerRing", SIZE, SIZE, canvas =>
        canvas.Radial(Figure.Ring(84, 84, 65, 42), Color.White, Color.White, Color.White, Color.White, Color.White.Darker(0.15f)));

    /// <summary>
    /// Lies over the rings and covers their edges: the stroke at 66 hides the outer one at 65, the
    /// disc of 44 the inner one at 42.
    /// </summary>
    private static readonly Sprite Dial = new("TimerDial", SIZE, SIZE, canvas =>
    {
        canvas.Stroke(Figure.Circle(84, 84, 66), Ink.Navy, 4);
        canvas.Fill(Figure.Circle(84, 84, 44), Ink.Navy);
    });

    public static TimerView Build(Transform parent)
    {
        var panel = Theme.Group(parent, "OfferTimer", SIZE, SIZE, active: false).At(Anchor.Top, 0, -322);
        Theme.Icon(panel, Case, SIZE);
        var (ground, ring) = (Theme.Icon(panel, Ring, SIZE), Theme.Icon(panel, Ring, SIZE));
        Theme.Icon(panel, Dial, SIZE);
        var band = Theme.Image(panel, Surfaces.Pill, 320, 62).At(0, -100);
        var title = Theme.Label(band.Rect, "", TextStyles.Outlined(34)).Filling(new Edges(24, 0, 24, 0));
        // The check sits on the panel, not on the band it hides, so it keeps running while the
        // band is off.
        panel.SceneObject.Add(new ShownWhile(band.SceneObject, () => title.Text.Length > 0));
        return new TimerView
        {
            Panel = panel,
            RingGround = ground,
            Ring = ring,
            Seconds = Theme.Label(panel, "", new TextStyle(Fonts.Heavy, 52), 72, 64),
            Title = title,
            Colors = [.. OfferTones.All.Select(entry => new TimerColor(entry.Key, entry.Value.Deep, entry.Value.Base))],
        };
    }
}
