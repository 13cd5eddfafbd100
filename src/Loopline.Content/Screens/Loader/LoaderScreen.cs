/*
 * Draws the brand ground and logo, then a line with evenly spaced stops and a car that moves along
 * it. The line, car and caption share one group, which is returned so that the caller can remove
 * them and leave the logo standing.
 */
namespace Loopline.Content;

/// <summary>The logo over a short line that a train keeps running along.</summary>
public static class LoaderScreen
{
    private const float LINE_WIDTH = 640;
    private const int STOPS = 4;

    /// <summary>Answers the part that says the game is still loading.</summary>
    public static SceneObject Build(Transform canvas)
    {
        BrandCard.Build(canvas);
        Theme.Icon(canvas, Logo.Title, 920).At(0, 220);

        var progress = Theme.Group(canvas, "Progress").At(0, -430);
        Theme.Image(progress, Surfaces.Capsule, LINE_WIDTH + 40, 40).Tinted(Ink.Navy);
        Theme.Image(progress, Surfaces.Capsule, LINE_WIDTH + 20, 20).Tinted(Tone.Teal.Light);
        for (var stop = 0; stop < STOPS; stop++)
        {
            // Spreads the stops from end to end: -320, -107, 107 and 320. STOPS must be at least
            // 2, or this divides zero by zero.
            var ring = Theme.Image(progress, Surfaces.Disc, 62, 62).Tinted(Ink.Navy).At(LINE_WIDTH * (stop / (STOPS - 1f) - 0.5f), 0);
            Theme.Image(ring.Rect, Surfaces.Disc, 42, 42);
        }

        Theme.Icon(progress, Icons.Car, 170).At(-LINE_WIDTH / 2, 76).SceneObject.Add(new Bobbing(new Vector2(LINE_WIDTH, 0), seconds: 3));
        Theme.Label(progress, "LOADING", TextStyles.Caption, LINE_WIDTH, 80).At(0, -100);
        return progress.SceneObject;
    }
}
