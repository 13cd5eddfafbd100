/*
 * Builds the canvas once and lets HouseVideo drive it. On each report of the seconds played, one
 * callback poses the film, drains the ring and sets the number, so the three cannot drift apart.
 */
namespace Loopline.Content;

/// <summary>The player of the stand-in video: the short over the whole window, a countdown and the way out.</summary>
public static class VideoScreen
{
    /// <summary>
    /// The texts are made once and picked by index, from 0 up to and including the full length.
    /// </summary>
    private static readonly string[] Countdown = [.. Enumerable.Range(0, (int)HouseVideo.SECONDS + 1).Select(left => $"{left}")];

    public static void Build(Camera camera)
    {
        var canvas = Canvas.Create("Video", camera, CanvasOrder.CURTAIN).Hidden();
        var film = new ShortFilm(canvas.Rect);

        var plate = Theme.Image(canvas.Rect, Surfaces.Pill, 330, 100).At(Anchor.TopLeft, 225, -96);
        Theme.Label(plate.Rect, "REWARD", TextStyles.Price, 190, 60).At(46, 2);
        var dial = Theme.Image(plate.Rect, Surfaces.Disc, 136, 136).Tinted(Ink.Navy).At(Anchor.Left, 40, 0);
        var ring = Theme.Image(dial.Rect, Surfaces.Disc, 120, 120).Tinted(Tone.Gold.Base);
        Theme.Image(dial.Rect, Surfaces.Disc, 90, 90).Tinted(Ink.Navy);
        var seconds = Theme.Label(dial.Rect, "", TextStyles.Outlined(60), 90, 90).At(0, 3);
        var skip = Theme.PrimaryButton(canvas.Rect, "SkipVideo", "SKIP", Icons.ArrowRight, Tone.Night, 260, 120)
            .At(Anchor.TopRight, -160, -102);

        var video = canvas.SceneObject.Add(new HouseVideo(played =>
        {
            film.Pose(played);
            ring.Fill = 1 - played / HouseVideo.SECONDS;
            // Rounding up shows 1 while 0.4 seconds are left, and 0 only at the very end. The time
            // played must stay between 0 and SECONDS, or the index leaves the array.
            seconds.Text = Countdown[(int)MathF.Ceiling(HouseVideo.SECONDS - played)];
        }));
        skip.Clicked += video.Skip;
    }
}
