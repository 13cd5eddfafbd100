/*
 * Paints one trail picture per skin on a canvas 320 long and 64 wide, with the train at x 0 and
 * the middle line at y 32. Art maps each skin to its drawing action, Sprites wraps those actions
 * once, and Of looks the result up. Wake, Streaks, Puffs and Rainbow return their canvas so that
 * calls can be nested: the innermost paints first, and Scatter lays its figures on top.
 */
using SkiaSharp;
using static Loopline.Content.Figure;

namespace Loopline.Content;

/// <summary>The picture of each skin's trail. It runs from the train, at the left, to the trail's end.</summary>
internal static class TrailArt
{
    private const float LENGTH = 320;
    private const float WIDTH = 64;

    private static readonly Dictionary<MetroType, Action<SKCanvas>> Art = new()
    {
        [MetroType.Normal] = SpeedLines,
        [MetroType.Express] = canvas => Scatter(canvas.Wake(0xFF7A2E), Path("M14 -18 H0 L-14 0 L0 18 H14 L0 0 Z"), 0xFFE04A, sway: 0),
        [MetroType.YHT] = canvas =>
            Scatter(Streaks(canvas.Wake(0x2450F0), Color.Hex(0x9FF4FF)), Oval(0, 0, 9, 28).Traced(4), 0xFFFFFF, sway: 0),
        [MetroType.Bunny] = canvas => Scatter(canvas.Wake(0xFFB0D4), Path("M-14 0 C8 -22 20 -4 7 0 C20 4 8 22 -14 0 Z"), 0xF02E86),
        [MetroType.Dragon] = Flames,
        [MetroType.Mecha] = canvas =>
            canvas.Wake(0x7A4BF5).Stroke(Path("M0 32 L40 14 L62 48 L110 16 L134 46 L190 20 L214 42 L310 30"), Color.Hex(0x7DF8FF), 7),
        [MetroType.Oldschool] = canvas => Puffs(canvas, 0xFFFFFF, 0xAEB8D0),
        [MetroType.Plane] = Contrails,
        [MetroType.Shark] = canvas => Scatter(canvas.Wake(0x0FB8D0), Ring(0, 0, 13, 9).Plus(Circle(-3, -3, 3)), 0xFFFFFF),
        [MetroType.Steampunk] = canvas =>
            Scatter(Puffs(canvas, 0x8A6F66, 0x4E3B3E), Star(0, 0, 16, 10, 8).Minus(Circle(0, 0, 5)), 0xFFC53D),
        [MetroType.Teacup] = canvas => Scatter(canvas.Wake(0x3FCB9A), Box(-9, -9, 18, 18, 4).Turned(25, 0, 0), 0xFFFFFF),
        [MetroType.Unicorn] = canvas => Scatter(Rainbow(canvas), Sparkle(0, 0, 15), 0xFFFFFF),
    };

    /// <summary>
    /// This must stay below Art, since static fields are initialized in the order they are written
    /// and this one reads Art at once.
    /// </summary>
    private static readonly Dictionary<MetroType, Sprite> Sprites =
        Art.ToDictionary(skin => skin.Key, skin => new Sprite($"{skin.Key}Trail", LENGTH, WIDTH, skin.Value));

    /// <summary>
    /// Throws for a skin without an entry in Art. Trails calls it inside its templates, so a
    /// missing entry shows up only when a trail is built.
    /// </summary>
    public static Sprite Of(MetroType skin) => Sprites[skin];

    private static SKCanvas Wake(this SKCanvas canvas, uint color)
    {
        var tint = Color.Hex(color);
        canvas.Soft(Tongue(22, LENGTH), tint, 3);
        canvas.Soft(Tongue(9, LENGTH * 0.8f), tint.Lighter(0.4f), 3);
        return canvas;
    }

    /// <summary>
    /// The path is drawn one unit long and about one unit to each side, then stretched, then moved
    /// to the middle line. Moving it first would stretch the offset as well.
    /// </summary>
    private static SKPath Tongue(float halfWidth, float length) =>
        Path("M0 -1 C.4 -1.1 .7 -.7 1 0 C.7 .7 .4 1.1 0 1 Z").Stretched(length, halfWidth).Moved(0, WIDTH / 2);

    /// <summary>
    /// Changes the given path itself and returns it, so pass one that nothing else uses.
    /// </summary>
    private static SKPath Stretched(this SKPath path, float x, float y)
    {
        path.Transform(SKMatrix.CreateScale(x, y));
        return path;
    }

    private static SKCanvas Streaks(SKCanvas canvas, Color color)
    {
        canvas.Stroke(Path("M0 16 H120 M150 18 H190 M0 32 H60 M84 32 H270 M0 48 H160 M186 45 H215"), color, 5);
        return canvas;
    }

    /// <summary>Copies of a figure that shrink along the trail, to its left and right in turn.</summary>
    private static void Scatter(SKCanvas canvas, SKPath figure, uint color, float sway = 14)
    {
        for (var i = 0; i < 8; i++)
        {
            // Even copies go to one side (-1) and odd ones to the other (+1). Over the eight
            // copies x runs from 30 to 296 and the scale from 1.1 to 0.61. The figure must be
            // centred on the origin, or scaling would shift it.
            canvas.Fill(figure.Scaled(1.1f - i * 0.07f).Moved(30 + i * 38, WIDTH / 2 + (i % 2 * 2 - 1) * sway), Color.Hex(color));
        }
    }

    private static SKCanvas Puffs(SKCanvas canvas, uint light, uint shade)
    {
        // Runs from the far end to the train, so that each larger, nearer puff covers part of the
        // one behind it. The radius grows from 11 to 25.
        for (var i = 10; i >= 0; i--)
        {
            var radius = 25 - i * 1.4f;
            canvas.Radial(
                Circle(24 + i * 28, WIDTH / 2 + (i % 2 * 2 - 1) * 6, radius), Color.Hex(light), Color.Hex(light), Color.Hex(shade));
        }

        return canvas;
    }

    private static void Flames(SKCanvas canvas)
    {
        var flame = Path(
            "M0 8 Q60 -4 130 6 L104 16 Q180 8 236 16 L204 26 Q270 24 318 34 Q250 44 196 42 L222 52 Q150 56 96 48 L116 60 Q50 66 0 56 Z");
        canvas.Fill(flame, Color.Hex(0xFF4A1F));
        // Scaling works about the origin, so the flame is moved up by half the width and back
        // again. It shrinks toward the middle line and stays attached to the train at x 0.
        canvas.Fill(flame.Moved(0, -32).Scaled(0.7f).Moved(0, 32), Color.Hex(0xFFA526));
        canvas.Fill(Tongue(11, 130), Color.Hex(0xFFF3A0));
    }

    private static void SpeedLines(SKCanvas canvas)
    {
        foreach (var (aside, length) in new[] { (-17, 230), (17, 190), (0, 316) })
        {
            canvas.Fill(Tongue(9, length).Moved(0, aside), Color.Hex(0x2AA4FF));
            canvas.Fill(Tongue(4, length * 0.75f).Moved(0, aside), Color.White);
        }
    }

    private static void Contrails(SKCanvas canvas)
    {
        uint[] smoke = [0xFF5A52, 0xFFFFFF, 0x3F9BFF];
        for (var i = 0; i < smoke.Length; i++)
        {
            // The three lines have their middles at 11, 32 and 53.
            canvas.Soft(Tongue(7, LENGTH).Moved(0, (i - 1) * 21), Color.Hex(smoke[i]), 1);
        }
    }

    private static SKCanvas Rainbow(SKCanvas canvas)
    {
        uint[] bands = [0xFF5C8A, 0xFFB13D, 0xFFEB57, 0x5BE08A, 0x54B8FF, 0xB07CFF];
        for (var i = 0; i < bands.Length; i++)
        {
            // Bands are 10 high but only 9 apart, so the overlap leaves no gaps; together they
            // fill y 5 to 60. Odd bands end 24 earlier, which makes the tail ragged.
            canvas.Fill(Box(0, 5 + i * 9, LENGTH - i % 2 * 24, 10, 4), Color.Hex(bands[i]));
        }

        return canvas;
    }
}
