/*
 * Turns a painting function into a framed poster sprite and supplies the scenery that posters have
 * in common. Of clips to a rounded window, paints sky and rays, runs the caller's function and
 * then draws the frame; the other methods extend SKCanvas and are called from within that
 * function. Their order matters, as each paints over what is there: Skyline relies on a later
 * Ground to hide the feet of its towers.
 */
using SkiaSharp;
using static Loopline.Content.Figure;

namespace Loopline.Content;

/// <summary>The painted scene behind the hero of an offer or an introduction, and the pieces that such scenes share.</summary>
public static class Poster
{
    /// <summary>
    /// Many coordinates here and in the posters are written out for this size, such as the centre
    /// (390, 260), and would not follow a change of these constants.
    /// </summary>
    public const float WIDTH = 780;
    public const float HEIGHT = 520;

    /// <summary>
    /// The side of a coin, whose light tone is the base of the face, so that stacked coins stand
    /// apart.
    /// </summary>
    private static readonly Tone CoinEdge = Tone.Gold with { Light = Tone.Gold.Base, Base = Color.Hex(0xFFAC18) };

    /// <summary>Where a count of cars is written, from the poster's top left.</summary>
    public static Vector2 SealPlace => new(666, 108);

    public static Sprite Of(string name, Tone sky, Action<SKCanvas> paint) => new(name, WIDTH, HEIGHT, canvas =>
    {
        var window = Box(6, 6, WIDTH - 12, HEIGHT - 12, 38);
        canvas.Save();
        canvas.ClipPath(window, antialias: true);
        canvas.Radial(Circle(390, 260, 480), sky.Light.Lighter(0.3f), sky.Base, sky.Shade);
        // Fifteen rays, each 12 degrees wide with a gap of 12, centred on their angle.
        for (var angle = 0; angle < 360; angle += 24)
        {
            canvas.Fill(Wedge(390, 260, 500, angle - 6, 12), Color.White.WithAlpha(0.13f));
        }

        paint(canvas);
        // The clip is lifted before the frame is drawn, or it would cut off the outer half of the
        // stroke: 4 of its 8 units lie outside the window, within the margin of 6.
        canvas.Restore();
        canvas.Stroke(window, Ink.Navy, 8);
    });

    /// <summary>A hazy city along the horizon.</summary>
    public static void Skyline(this SKCanvas canvas, Tone sky)
    {
        ReadOnlySpan<int> heights = [150, 215, 120, 180, 95, 135, 80, 110, 165, 105, 225, 140];
        for (var i = 0; i < heights.Length; i++)
        {
            // Twelve towers 65 apart fill the 780 exactly, with 4 between neighbours.
            var (left, top) = (i * 65f, 400f - heights[i]);
            canvas.Fill(Box(left, top, 61, 260, 6), sky.Shade.WithAlpha(0.55f));
            // Rows of windows stop at 380, about where the ground begins. A tower of height 80 has
            // its top at 320 and gets two rows, at 336 and 366.
            for (var y = top + 16; y < 380; y += 30)
            {
                canvas.Fill(Box(left + 12, y, 13, 15, 2), sky.Light.WithAlpha(0.45f));
                canvas.Fill(Box(left + 36, y, 13, 15, 2), sky.Light.WithAlpha(0.45f));
            }
        }
    }

    /// <summary>The ground, with a pool of light for the hero to stand in.</summary>
    public static void Ground(this SKCanvas canvas, Tone tone)
    {
        var ground = Path("M0 372 Q390 310 780 372 V520 H0Z");
        canvas.Gradient(ground, tone.Shade, tone.Deep);
        canvas.Rim(ground, tone.Light.WithAlpha(0.6f), 6);
        canvas.Soft(Oval(390, 425, 300, 66), tone.Light.WithAlpha(0.6f), 18);
        canvas.Soft(Oval(390, 412, 225, 34).Turned(-8, 390, 412), tone.Deep.WithAlpha(0.55f), 12);
    }

    /// <summary>Copies of an icon, each with its place, width and turn.</summary>
    public static void Scatter(this SKCanvas canvas, Sprite icon, params ReadOnlySpan<(float X, float Y, float Width, float Degrees)> copies)
    {
        foreach (var (x, y, width, degrees) in copies)
        {
            canvas.Stamp(icon, x, y, width, degrees);
        }
    }

    public static void Confetti(this SKCanvas canvas)
    {
        Tone[] tones = [Tone.Gold, Tone.White, Tone.Pink, Tone.Green, Tone.Glass, Tone.Orange];
        // The fixed seed gives every poster the same confetti. Each draw advances the sequence, so
        // adding or reordering calls to Next moves the scraps that follow.
        var scatter = new Random(5);
        for (var i = 0; i < 44; i++)
        {
            var (x, y) = (scatter.Next(780), scatter.Next(340));
            var scrap = i % 3 == 0 ? Circle(x, y, 7) : Box(x, y, 22, 11, 3).Turned(scatter.Next(180), x, y);
            canvas.Fill(scrap, tones[i % tones.Length].Base);
        }
    }

    public static void CoinStack(this SKCanvas canvas, float x, float bottom, int coins) => Sticker.Paint(canvas, art =>
    {
        for (var i = 0; i < coins; i++)
        {
            // Coins are painted from the bottom up, 20 apart, each hiding most of the one beneath.
            // The sideways shift repeats 0, 3, 6 so that the stack looks uneven.
            var (middle, top) = (x + i % 3 * 3, bottom - 20 * (i + 1));
            art.Solid(Oval(middle, top + 16, 46, 17).Plus(Box(middle - 46, top, 92, 16)), CoinEdge);
            art.Inlay(Oval(middle, top, 46, 17), Tone.Gold);
            art.Flat(Oval(middle, top - 1, 29, 9), Tone.Gold.Shade.WithAlpha(0.5f));
        }
    });

    public static void Balloon(this SKCanvas canvas, float x, float y, Tone tone)
    {
        // The string goes first so that the knot covers its upper end.
        canvas.Stroke(Path("M0 50 C-16 90 16 120 0 170").Moved(x, y), Color.White, 4);
        Sticker.Paint(canvas, art =>
        {
            art.Solid(Oval(x, y, 40, 48).Plus(Path("M0 42 L9 58 H-9Z").Moved(x, y)), tone);
            art.Flat(Oval(x - 16, y - 20, 8, 13).Turned(30, x - 16, y - 20), Color.White.WithAlpha(0.8f));
        });
    }

    /// <summary>The spiked seal under a count of cars.</summary>
    public static void Seal(this SKCanvas canvas) =>
        Sticker.Paint(canvas, art => art.Solid(Star(SealPlace.X, SealPlace.Y, 88, 72, points: 12).Grown(4), Tone.Red));
}
