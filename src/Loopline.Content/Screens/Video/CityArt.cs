/*
 * Paints the city as separate sprites, from a plain sky to a viaduct, each by a callback that
 * draws in the sprite's own units with y growing downward. Later fills cover earlier ones, so
 * every callback works from back to front. To join at the sides, shapes either stay clear of the
 * edges, overshoot them, or are cut in half by both edges alike. PaintTowers and PaintHouse draw
 * the repeated buildings for Skyline and Houses.
 */
using SkiaSharp;
using static Loopline.Content.Figure;

namespace Loopline.Content;

/// <summary>The painted layers of the short's city, far to near. Each joins up with itself at its sides.</summary>
public static class CityArt
{
    private const float WIDTH = 1200;
    /// <summary>
    /// WIDTH is three spans, so three arches are as wide as one copy of the wide layers.
    /// </summary>
    private const float ARCH_SPAN = 400;

    public static Color Zenith { get; } = Color.Hex(0x2F9BF7);

    public static Color DeepWater { get; } = Color.Hex(0x1A6FCB);

    /// <summary>
    /// Each column is the same, so 8 units of width are enough to stretch. The box overshoots by 2
    /// all round, which keeps soft edges out of the sprite.
    /// </summary>
    public static Sprite Sky { get; } = new("Sky", 8, 512, canvas =>
        canvas.Gradient(Box(-2, -2, 12, 516), Zenith, Color.Hex(0x6CCBFF), Color.Hex(0xC9F1FF), Color.Hex(0xFFF1D0)));

    public static Sprite Clouds { get; } = new("Clouds", WIDTH, 620, canvas =>
    {
        // Each cloud reaches 140 * size to either side: the last spans 815 to 1165, so none is cut
        // at the seam.
        foreach (var (x, y, size) in new[] { (200, 500, 1.1f), (640, 110, 0.8f), (990, 330, 1.25f) })
        {
            var cloud = Box(-140, -10, 280, 70, 35).Plus(Circle(-55, -8, 52)).Plus(Circle(28, -20, 70)).Scaled(size).Moved(x, y);
            canvas.Fill(cloud, Color.White);
            canvas.Rim(cloud, Color.Hex(0xD3EDFF), -16);
        }
    });

    public static Sprite Skyline { get; } = new("Skyline", WIDTH, 820, canvas =>
    {
        // The paler row is painted first and lies behind. Both rows end before 1200, the nearer at
        // 1190, so no tower crosses the seam.
        PaintTowers(canvas, Color.Hex(0xB4DAF7), [(30, 150, 250), (250, 130, 130), (470, 170, 300), (720, 120, 200), (930, 190, 240)]);
        PaintTowers(canvas, Color.Hex(0x8DBDEE), [(130, 150, 370), (350, 160, 290), (600, 140, 110), (800, 170, 390), (1060, 130, 320)]);
    });

    public static Sprite Houses { get; } = new("Houses", WIDTH, 740, canvas =>
    {
        (uint Wall, float Top)[] row = [(0xFFB4A0, 290), (0xFFE29A, 350), (0x9FE3D2, 250), (0xD3BBFA, 340), (0xFFF3E0, 280), (0xFFC3DA, 360)];
        // Six houses of 200 fill the width exactly. The even count lets flat roofs and gables go
        // on alternating across the seam.
        foreach (var (index, (wall, top)) in row.Index())
        {
            PaintHouse(canvas, 200 * index, top, Color.Hex(wall), hasGable: index % 2 == 1);
        }

        // The inclusive end matters: the bushes at 0 and 1200 are the two halves of one bush,
        // alike in height and colour because both are multiples of 200.
        for (var x = 0; x <= WIDTH; x += 100)
        {
            canvas.Solid(Circle(x, x % 200 == 0 ? 690 : 715, 72), Tone.Of(Color.Hex(x % 200 == 0 ? 0x4FBF5Bu : 0x6ED464u)), 12);
        }
    });

    public static Sprite River { get; } = new("River", WIDTH, 420, canvas =>
    {
        canvas.Gradient(Box(-2, 0, WIDTH + 4, 422), Color.Hex(0x67D6F5), Color.Hex(0x2FA2EA), DeepWater);
        canvas.Fill(Box(-2, 0, WIDTH + 4, 22), Ink.Sand);
        for (var i = 0; i < 16; i++)
        {
            // The remainders scatter the streaks the same way each time: i = 3 gives x = 20 + 1311
            // % 1020 = 311 and width 70 + 159 % 90 = 139. The right end stays below 1200, so none
            // is cut.
            canvas.Fill(Box(20 + i * 437 % 1020, 60 + i * 21, 70 + i * 53 % 90, 9, 5), Color.White.WithAlpha(0.45f));
        }
    });

    public static Sprite Viaduct { get; } = new("Viaduct", ARCH_SPAN, 560, canvas =>
    {
        var (brick, stone) = (Tone.Of(Color.Hex(0xE8785A)), Tone.Of(Color.Hex(0xF7E6C8)));
        // A corner radius of half the width makes the head a semicircle. The box runs on past the
        // wall's foot, so its round lower end never shows. The 56 left at each side joins the next
        // copy's to a pier of 112.
        var opening = Box(56, 150, 288, 600, 144);
        // The 20 of overshoot puts the outline's upright ends outside the sprite; otherwise a dark
        // line would mark each joint.
        var wall = Box(-20, 40, ARCH_SPAN + 40, 450).Minus(opening);
        canvas.Outline(wall, Ink.Navy, 5);
        canvas.Gradient(wall, brick.Base, brick.Base, brick.Shade);
        // A ring of 26 around the opening, kept to the wall and cut off at y = 300, so the stone
        // trims the arch and not the whole pier.
        canvas.Fill(opening.Grown(26).Within(wall).Within(Box(0, 0, ARCH_SPAN, 300)), stone.Base);
        canvas.Fill(Box(-20, 70, ARCH_SPAN + 40, 18), brick.Shade);
        // Piers are centred on the sprite's edges, so each copy paints one half and its neighbour
        // the other.
        foreach (var pier in new[] { 0, ARCH_SPAN })
        {
            foreach (var (x, y) in new[] { (-34, 112), (-6, 140), (-26, 330), (-8, 390) })
            {
                canvas.Fill(Box(pier + x, y, 44, 17, 4), brick.Light);
            }

            canvas.Fill(Oval(pier, 524, 112, 20), Color.White.WithAlpha(0.55f));
            Block(Box(pier - 68, 286, 136, 26, 8), stone);
            Block(Box(pier - 74, 466, 148, 56, 12), stone);
        }

        Block(Path("M176 104 H224 L216 160 H184Z"), stone);
        Block(Box(-20, 24, ARCH_SPAN + 40, 44), stone);
        Block(Box(-20, 5, ARCH_SPAN + 40, 12), Tone.Steel);

        void Block(SKPath shape, Tone tone)
        {
            // The outline goes first, so that the fill covers its inner half.
            canvas.Outline(shape, Ink.Navy, 5);
            canvas.Solid(shape, tone, 6);
        }
    });

    private static void PaintTowers(SKCanvas canvas, Color haze, (float X, float Width, float Top)[] towers)
    {
        foreach (var (x, width, top) in towers)
        {
            // A height of 900 takes the foot and its round corners below the sprite.
            canvas.Fill(Box(x, top, width, 900, 10), haze);
            canvas.Fill(Box(x + width * 0.2f, top - 34, width * 0.6f, 50, 8), haze);
            // Only towers with a top under 210 get a visible mast, whose foot overlaps the cap by
            // 9. For the others it falls inside the tower in the same colour and cannot be seen.
            canvas.Fill(Box(x + width / 2 - 4, top - (top < 210 ? 105 : 0), 8, 80, 4), haze);
            for (var y = top + 30; y < 800; y += 46)
            {
                canvas.Fill(Box(x + 20, y, width - 40, 16, 5), haze.Lighter(0.35f));
            }
        }
    }

    private static void PaintHouse(SKCanvas canvas, float x, float top, Color wall, bool hasGable)
    {
        var shade = Color.Lerp(wall, Ink.Slate, 0.4f);
        // Painted before wall and roof, which hide its foot.
        canvas.Fill(Box(x + 136, top - 66, 28, 70, 4), shade);
        canvas.Fill(Box(x, top, 200, 740), wall);
        canvas.Fill(Box(x + 184, top, 16, 740), Color.Lerp(wall, shade, 0.45f));
        // The gable is drawn around the origin, from 8 to 192, and grown by 7 to nearly the
        // house's full width before it is moved into place.
        canvas.Fill(hasGable ? Path("M8 0 L100 -76 L192 0Z").Grown(7).Moved(x, top) : Box(x, top - 22, 200, 30, 8), shade);
        for (var y = top + 40; y < 640; y += 96)
        {
            foreach (var left in new[] { x + 32, x + 108 })
            {
                canvas.Outline(Box(left, y, 46, 58, 8), Color.White, 5);
                canvas.Gradient(Box(left, y, 46, 58, 8), Tone.Glass.Shade, Tone.Glass.Base);
            }
        }
    }
}
