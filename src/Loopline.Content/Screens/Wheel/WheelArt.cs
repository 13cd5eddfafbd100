/*
 * Paints the layers that WheelScreen stacks into a wheel. Round moves the origin to the middle of
 * the picture, so the round parts share one set of radii and line up when they are placed on the
 * same point. The disc is kept apart from the frame, the bulbs and the spotlight, so it can turn
 * beneath them. BulbAt serves both the painted bulbs and the glowing ones laid over them.
 */
using SkiaSharp;
using static Loopline.Content.Figure;

namespace Loopline.Content;

/// <summary>The painted parts of the wheel of fortune. The round ones are painted about their middle.</summary>
public static class WheelArt
{
    /// <summary>
    /// Has to agree with the number of Wedges and with SLOT_DEGREES: eight slots close the circle
    /// only at 45 degrees each.
    /// </summary>
    public const int SLOTS = 8;
    public const int BULBS = 16;
    public const float DISC_RADIUS = 436;
    /// <summary>
    /// Halfway between the rim's inner edge at 436 - 6 = 430 and its outer edge at 506, so the
    /// bulbs run along the middle of the rim.
    /// </summary>
    public const float BULB_CIRCLE = 468;

    private const float SLOT = WheelOfFortune.SLOT_DEGREES;
    private const float RIM_RADIUS = 506;

    /// <summary>Clockwise from the top, each chosen to set off its prize.</summary>
    private static readonly Tone[] Wedges = [Tone.Red, Tone.Blue, Tone.Green, Tone.Purple, Tone.Teal, Tone.Pink, Tone.Blue, Tone.Gold];

    public static Sprite Disc { get; } = Round("WheelDisc", DISC_RADIUS + 4, canvas =>
    {
        foreach (var tone in Wedges)
        {
            // Restoring drops the clip before the next wedge is painted. The turn below stays
            // outside this block, because it has to add up from wedge to wedge.
            using (new SKAutoCanvasRestore(canvas))
            {
                // Half a slot back from the top, so a slot's middle and not its edge points
                // straight up. The extra degree runs under the next wedge and keeps a hairline
                // from showing at the joint.
                using var slot = Wedge(0, 0, DISC_RADIUS, -SLOT / 2, SLOT + 1);
                canvas.ClipPath(slot, antialias: true);
                canvas.Radial(Circle(0, 0, DISC_RADIUS), tone.Deep, tone.Shade, tone.Base, tone.Base, tone.Light);
                canvas.Soft(Circle(0, -330, 70), tone.Light.WithAlpha(0.6f), 30);
            }

            canvas.RotateDegrees(SLOT);
        }

        for (var i = 0; i < SLOTS; i++)
        {
            // The half puts the spokes on the borders between slots. They come after the wedges to
            // cover the joints.
            var spoke = Box(-4.5f, -DISC_RADIUS, 9, DISC_RADIUS).Turned((i + 0.5f) * SLOT, 0, 0);
            canvas.Outline(spoke, Ink.Navy.WithAlpha(0.35f), 3);
            canvas.Fill(spoke, Ink.Paper);
        }
    });

    /// <summary>The rim with its unlit bulbs, and the shade and the gloss that it throws on the disc.</summary>
    public static Sprite Frame { get; } = Round("WheelFrame", RIM_RADIUS + 10, canvas =>
    {
        // The ring reaches in to 424, past the rim's edge at 430, and lies 10 lower, so a soft
        // band of shade falls on the disc. It belongs to the frame and stays put while the disc
        // turns.
        canvas.Soft(Ring(0, 10, DISC_RADIUS + 30, DISC_RADIUS - 12), Ink.Shadow, 8);
        var rim = Ring(0, 0, RIM_RADIUS, DISC_RADIUS - 6);
        canvas.Outline(rim, Ink.Navy, 7);
        canvas.Solid(rim, Tone.Gold, 9);
        var channel = Ring(0, 0, BULB_CIRCLE + 24, BULB_CIRCLE - 24);
        canvas.Gradient(channel, Tone.Red.Base, Tone.Red.Shade);
        canvas.Rim(channel, Tone.Red.Deep.WithAlpha(0.6f), 6);
        for (var i = 0; i < BULBS; i++)
        {
            var at = BulbAt(i);
            // BulbAt counts y upwards and the canvas counts it downwards, hence the minus.
            canvas.Outline(Circle(at.X, -at.Y, 16), Tone.Red.Deep, 4);
            canvas.Solid(Circle(at.X, -at.Y, 16), Tone.Gold, 4);
        }
    });

    /// <summary>
    /// Its white core of radius 19 covers the painted bulb of radius 16, and the glow fades to
    /// nothing at the picture's edge, so no border shows.
    /// </summary>
    public static Sprite LitBulb { get; } = Round("LitBulb", 72, canvas =>
    {
        var light = Tone.Gold.Light;
        canvas.Radial(Circle(0, 0, 72), light, light, light.WithAlpha(0.3f), light.WithAlpha(0));
        canvas.Fill(Sparkle(0, 0, 50), Color.White.WithAlpha(0.8f));
        canvas.Fill(Circle(0, 0, 19), Color.White);
    });

    public static Sprite Hub { get; } = Round("WheelHub", 124, canvas =>
    {
        canvas.Soft(Circle(0, 10, 98), Ink.Shadow, 5);
        Sticker.Paint(canvas, art =>
        {
            art.Solid(Circle(0, 0, 92), Tone.Gold);
            art.Solid(Circle(0, 0, 68), Tone.Red);
            art.Stamp(Icons.Star, 0, -2, 112);
        });
    });

    /// <summary>Hangs from the middle of its picture.</summary>
    public static Sprite Pointer { get; } = Round("WheelPointer", 140, canvas =>
    {
        var tongue = Path("M0 114 L-54 -26 Q0 -62 54 -26Z").Grown(9);
        canvas.Soft(tongue.Moved(4, 9), Ink.Shadow, 3);
        Sticker.Paint(canvas, art =>
        {
            art.Solid(tongue, Tone.Gold);
            art.Solid(Path("M0 76 L-34 -16 Q0 -34 34 -16Z").Grown(3), Tone.Teal);
            art.Shine("M-19 -9 L-8 24", 7);
        });
    });

    public static Sprite Stand { get; } = Sticker.Sprite("WheelStand", 680, 250, art =>
    {
        art.Solid(Path("M236 14 H444 L520 170 H160Z"), Tone.Purple);
        art.Flat(Path("M236 14 H444 L485 98 Q340 128 195 98Z"), Tone.Purple.Deep.WithAlpha(0.55f));
        art.Solid(Box(110, 150, 460, 40, 18), Tone.Gold);
        art.Solid(Box(50, 184, 580, 52, 22), Tone.Purple);
    });

    /// <summary>Dims every slot but the one under the pointer.</summary>
    public static Sprite Spotlight { get; } = Round("WheelSpotlight", DISC_RADIUS + 4, canvas =>
    {
        var winner = Wedge(0, 0, DISC_RADIUS - 10, -SLOT / 2, SLOT);
        // The winning wedge is cut out of the shade, not painted over it, so the prize beneath
        // keeps its colours.
        canvas.Fill(Circle(0, 0, DISC_RADIUS).Minus(winner), Ink.Dim.WithAlpha(0.62f));
        using var disc = Circle(0, 0, DISC_RADIUS);
        // Holds the glow and the white line inside the disc. The clip lasts for the rest of the
        // painting, so it must come after the shade and before the glow.
        canvas.ClipPath(disc, antialias: true);
        canvas.Soft(winner.Traced(26), Tone.Gold.Light, 10);
        canvas.Stroke(winner, Color.White, 12);
    });

    public static Sprite Coins { get; } = Sticker.Icon("Coins", art =>
    {
        art.Stamp(Icons.Coin, 86, 48, 74, 14);
        art.Stamp(Icons.Coin, 50, 76, 92, -10);
    });

    public static Sprite Chest { get; } = Sticker.Icon("Chest", art =>
    {
        art.Solid(Path("M20 62 L26 24 Q64 8 102 24 L108 62Z"), Tone.Wood with { Light = Tone.Wood.Base, Base = Tone.Wood.Shade });
        // These come after the open lid and before the box, which hides their lower parts. The
        // last argument of Stamp is the distance from the middle line, -34 at x = 30 and 34 at x =
        // 98, so the two sides mirror each other.
        foreach (var (x, y) in new[] { (64, 44), (44, 52), (85, 51), (30, 63), (98, 63), (64, 60) })
        {
            art.Stamp(Icons.Coin, x, y, 36, x - 64);
        }

        art.Solid(Box(15, 66, 98, 46, 7), Tone.Wood);
        art.Solid(Box(24, 66, 10, 46, 2), Tone.Gold);
        art.Solid(Box(94, 66, 10, 46, 2), Tone.Gold);
        art.Solid(Box(12, 63, 104, 11, 4), Tone.Gold);
        art.Solid(Box(54, 68, 20, 24, 6), Tone.Gold);
        art.Flat(Circle(64, 79, 4), Ink.Navy);
    });

    /// <summary>A bulb's place from the wheel's middle, y up. None is at the very top, where the pointer hangs.</summary>
    public static Vector2 BulbAt(int index)
    {
        // SinCosPi takes half turns, and sine as x makes the angle run clockwise from the top.
        // Bulb 0 stands at 11.25 degrees, about (91, 459), and bulb 15 as far to the other side.
        var (sin, cos) = float.SinCosPi(2 * (index + 0.5f) / BULBS);
        return new Vector2(sin, cos) * BULB_CIRCLE;
    }

    /// <summary>
    /// The radius must leave room for outlines and shadows as well, since the picture is only twice
    /// that wide and high.
    /// </summary>
    private static Sprite Round(string name, float radius, Action<SKCanvas> paint) => new(name, 2 * radius, 2 * radius, canvas =>
    {
        canvas.Translate(radius, radius);
        paint(canvas);
    });
}
