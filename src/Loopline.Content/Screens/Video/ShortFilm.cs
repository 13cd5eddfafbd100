/*
 * Builds a layered scene once and then only moves it. The constructor creates the pictures from
 * back to front, and the moving strips and slogans each leave an action in the shared actors list.
 * Pose hands the same time to every action in that list. No action keeps a clock of its own, so
 * times may be posed in any order or more than once.
 */
namespace Loopline.Content;

/// <summary>The game's advert for itself: a ride through the city, then the logo. Every pose follows from the time alone.</summary>
public sealed partial class ShortFilm
{
    private const float SECONDS_PER_SLOGAN = 1.1f;
    /// <summary>
    /// Three slogans of 1.1 seconds make 3.3, so a change to their number or pace has to be carried
    /// over here by hand.
    /// </summary>
    private const float RIDE_ENDS = 3.3f;

    /// <summary>Canvas units a second at the track; what lies farther off passes more slowly.</summary>
    private const float SPEED = 1100;
    private const float TRACK_HEIGHT = -300;

    private static readonly (string Words, Tone Tone)[] Slogans =
        [("RUN YOUR\nMETRO!", Tone.Gold), ("COLLECT\nTRAINS!", Tone.Pink), ("GET\nRICH!", Tone.Green)];

    private readonly List<Action<float>> actors = [];

    public ShortFilm(Transform screen)
    {
        var ride = Theme.Group(screen, "Ride");
        AddCity(ride);
        AddTrain(ride);
        AddCoins(ride);
        AddSlogans(ride);
        AddEndCard(screen, ride.SceneObject);
    }

    public void Pose(float seconds)
    {
        foreach (var pose in actors)
        {
            pose(seconds);
        }
    }

    /// <summary>Runs from 0 to 1 over a stretch of the film, and rests before and after it.</summary>
    private static float During(float now, float start, float length) => Math.Clamp((now - start) / length, 0, 1);

    private static void Turn(Transform actor, float degrees) => actor.LocalEulerAngles = new Vector3(0, 0, degrees);

    private void AddCity(Transform ride)
    {
        const float HALF = Theme.ANY_WINDOW / 2;
        Theme.Image(ride, Sprite.Blank, Theme.ANY_WINDOW, Theme.ANY_WINDOW).Tinted(CityArt.Zenith).Blocking();
        Theme.Image(ride, CityArt.Sky, Theme.ANY_WINDOW, 1500).At(0, 250);
        Theme.Image(ride, Surfaces.Glow, 760, 760).Tinted(Tone.Gold.Light.Lighter(0.5f)).At(300, 330);
        Theme.Image(ride, Surfaces.Disc, 230, 230).Tinted(Tone.Gold.Light.Lighter(0.6f)).At(300, 330);
        AddStrip(ride, CityArt.Clouds, bottom: 330, pace: 0.05f);
        AddStrip(ride, CityArt.Skyline, bottom: -420, pace: 0.12f);
        AddStrip(ride, CityArt.Houses, bottom: -660, pace: 0.35f);
        // At places the middle, so the top edge of this block lies at -1050. The river strip
        // starts at -1060 and overlaps it by 10, which leaves no gap between them.
        Theme.Image(ride, Sprite.Blank, Theme.ANY_WINDOW, HALF).Tinted(CityArt.DeepWater).At(0, -1050 - HALF / 2);
        AddStrip(ride, CityArt.River, bottom: -1060, pace: 0.7f);
        // Subtracting the picture's height puts its top edge on the track, however tall the
        // viaduct is painted.
        AddStrip(ride, CityArt.Viaduct, bottom: TRACK_HEIGHT - CityArt.Viaduct.Size.Y, pace: 1);
    }

    /// <summary>A picture repeated from side to side, that slides by at a share of the train's speed.</summary>
    private void AddStrip(Transform ride, Sprite tile, float bottom, float pace)
    {
        var strip = Theme.Group(ride, tile.Name);
        var (width, height) = (tile.Size.X, tile.Size.Y);
        for (var x = -Theme.ANY_WINDOW / 2; x < Theme.ANY_WINDOW / 2; x += width)
        {
            Theme.Image(strip, tile, width, height).At(x, bottom + height / 2);
        }

        // The remainder keeps the sign of the dividend, so the offset runs from 0 towards -width
        // and then jumps back by one whole tile, which looks the same. The clouds have moved 2 ×
        // 1100 × 0.05 = 110 units to the left after two seconds, before the remainder is taken.
        actors.Add(now => strip.AnchoredPosition = new Vector2(-now * SPEED * pace % width, 0));
    }

    private void AddSlogans(Transform ride)
    {
        foreach (var (index, (words, tone)) in Slogans.Index())
        {
            var style = TextStyles.Outlined(150).In(tone.Light) with { LineSpacing = 0.78f };
            var slogan = Theme.Label(ride, words, style, 1000, 400).At(0, 540).Tilted(index % 2 == 0 ? 5 : -5);
            actors.Add(now =>
            {
                // The second slogan has age 0 at 1.1 seconds and goes off at 2.2. The last one has
                // no end here and stays on.
                var age = now - index * SECONDS_PER_SLOGAN;
                slogan.SceneObject.SetActive(age > 0 && (age < SECONDS_PER_SLOGAN || index == Slogans.Length - 1));
                // The pop fills the first quarter second, and the added term keeps the words
                // growing slowly: at age 1 the scale is 1.05.
                slogan.Transform.LocalScale = new Vector3(Ease.OutBack.At(During(age, 0, 0.25f), overshoot: 3) + age * 0.05f);
            });
        }
    }
}
