/*
 * Paints the skylines and clouds as sprites of 640 by 240, which the street repeats side by side.
 * Pair makes two versions of a town from the same drawing steps, one with landmarks and one
 * without, and gives each its own seed. The layers go from back to front: the far row, the
 * landmarks, then the near row if there is one. Towers draws the rows, and each row adds its own
 * offset to the seed.
 */
using SkiaSharp;

namespace Loopline.Content;

/// <summary>The painted distance. Each picture joins up with itself at its sides, and is pale so that a palette can tint it.</summary>
internal static class Skylines
{
    /// <summary>Height over width.</summary>
    public const float SHAPE = HEIGHT / WIDTH;

    private const float WIDTH = 640;
    private const float HEIGHT = 240;

    /// <summary>
    /// These colours stand above the pictures because static initialisers run in textual order and
    /// the drawing code reads them.
    /// </summary>
    private static readonly Color Far = Color.Hex(0xD3E4F7);
    private static readonly Color Near = Color.Hex(0xA9C2E6);
    private static readonly Color Mist = Color.Hex(0xEAF4FF);

    public static (Sprite, Sprite) OldTown { get; } = Pair(
        "Old town",
        far: (canvas, seed) => Towers(canvas, count: 13, lowest: 110, highest: 185, Far, seed),
        landmarks: canvas =>
        {
            // The legs reach 140 below the hub, so a hub at 100 puts the feet on the bottom edge
            // at 240.
            BigWheel(canvas, 490, 100, 62);
            var spire = Figure.Path("M128 240Q160 150 166 26L168 8L170 26Q176 150 208 240Z");
            canvas.Gradient(spire.Plus(Figure.Box(152, 88, 32, 7)).Plus(Figure.Box(142, 146, 52, 7)), Near, Near, Mist);
        },
        near: (canvas, seed) => Towers(canvas, count: 16, lowest: 65, highest: 120, Near, seed + 2));

    public static (Sprite, Sprite) Downtown { get; } = Pair(
        "Downtown",
        far: (canvas, seed) => Towers(canvas, count: 15, lowest: 150, highest: 215, Far, seed + 4),
        landmarks: canvas =>
            canvas.Gradient(
                Figure.Box(226, 40, 8, 200).Plus(Figure.Oval(230, 52, 22, 12)).Plus(Figure.Box(229, 2, 2, 50)), Near, Near, Mist),
        near: (canvas, seed) => Towers(canvas, count: 14, lowest: 100, highest: 175, Near.Darker(0.08f), seed + 6));

    public static (Sprite, Sprite) FarShore { get; } = Pair(
        "Far shore",
        far: (canvas, seed) =>
        {
            // The hills start and end at a height of 170, so the picture meets its neighbour
            // without a step.
            canvas.Gradient(Figure.Path("M0 170Q70 170 120 130T230 150T350 160T500 120T640 170V240H0Z"), Color.Hex(0xB4E6CF), Mist);
            Towers(canvas, count: 22, lowest: 35, highest: 80, Near, seed + 8);
        },
        landmarks: canvas =>
        {
            var span = Figure.Line("M130 238L170 212Q215 200 240 130Q320 250 400 130Q425 200 470 212L510 238M170 212H470", 3.5f);
            canvas.Fill(span.Plus(Figure.Box(236, 124, 8, 116)).Plus(Figure.Box(396, 124, 8, 116)), Color.Hex(0xFF7563));
        });

    public static Sprite Clouds { get; } = new("Clouds", WIDTH, HEIGHT, canvas =>
    {
        // Each cloud lies wholly within the width, so none is cut where the picture repeats. The
        // first spans 28 to 132.
        foreach (var (x, y, size) in new[] { (80f, 150f, 1f), (250, 80, 0.7f), (400, 170, 1.2f), (560, 100, 0.85f) })
        {
            var cloud = Figure.Box(-52, -8, 104, 24, 12).Plus(Figure.Circle(-20, -8, 18)).Plus(Figure.Circle(8, -15, 24))
                .Plus(Figure.Circle(32, -3, 14));
            canvas.Gradient(cloud.Scaled(size).Moved(x, y), Color.White, Color.White, Color.Hex(0xDCEDFF));
        }
    });

    /// <summary>A skyline with its landmarks, and another of the same town without them.</summary>
    private static (Sprite, Sprite) Pair(
        string name, Action<SKCanvas, int> far, Action<SKCanvas> landmarks, Action<SKCanvas, int>? near = null)
    {
        return (Painted(1, landmarks), Painted(2, null));

        Sprite Painted(int seed, Action<SKCanvas>? between) => new(name, WIDTH, HEIGHT, canvas =>
        {
            far(canvas, seed);
            between?.Invoke(canvas);
            near?.Invoke(canvas, seed);
        });
    }

    /// <summary>
    /// Keep highest at 216 or less. The tallest crown rises 24 above its tower, so a tower of 215
    /// has its top at 25 and its mast at 1.
    /// </summary>
    private static void Towers(SKCanvas canvas, int count, float lowest, float highest, Color color, int seed)
    {
        var lot = WIDTH / count;
        for (var i = 0; i < count; i++)
        {
            var (left, top) = (i * lot, HEIGHT - Scatter.Between(lowest, highest, i, seed));
            // Remainders 1 and 4 share the last crown. The pointed one is written as path text, so
            // it needs invariant formatting: a decimal comma would change the path.
            var crown = ((i + seed) % 5) switch
            {
                0 => Figure.Box(left + lot * 0.2f, top - 10, lot * 0.6f, 12).Plus(Figure.Box(left + lot / 2 - 1, top - 24, 2, 16)),
                2 => Figure.Path(FormattableString.Invariant($"M{left} {top + 1}l{lot / 2} -20l{lot / 2} 20Z")),
                3 => Figure.Circle(left + lot / 2, top + 2, lot * 0.36f),
                _ => Figure.Box(left + 5, top - 5, lot * 0.3f, 7),
            };
            var tone = color.Lighter(i % 2 * 0.14f);
            // The extra 0.5 of width overlaps the next tower, so no thin gap shows between them.
            canvas.Gradient(Figure.Box(left, top, lot + 0.5f, HEIGHT - top).Plus(crown), tone, Color.Lerp(tone, Mist, 0.45f));
            // Three panes to a row, 12 apart downward, until a row would start at or below the
            // bottom edge. A top at 120 gives rows from 129 to 237, which is 10 rows or 30 panes.
            for (var window = 0; top + 9 + window / 3 * 12 < HEIGHT; window++)
            {
                var pane = Figure.Box(left + lot * (0.17f + window % 3 * 0.25f), top + 9 + window / 3 * 12, lot * 0.15f, 6);
                canvas.Fill(pane, Color.White.WithAlpha(Scatter.Between(0.15f, 0.6f, window, i)));
            }
        }
    }

    private static void BigWheel(SKCanvas canvas, float x, float y, float radius)
    {
        canvas.Stroke(Figure.Circle(x, y, radius), Near, 3.5f);
        canvas.Stroke(Figure.Path("M-30 140L0 0L30 140").Moved(x, y), Near, 5);
        for (var spoke = 0; spoke < 12; spoke++)
        {
            // Each bar is drawn straight up from the hub and turned about it; twelve steps of 30
            // degrees close the circle.
            canvas.Fill(Figure.Box(x - 1, y - radius, 2, radius).Turned(spoke * 30, x, y), Near);
            canvas.Fill(Figure.Circle(x, y - radius, 6.5f).Turned(spoke * 30, x, y), WorldPaints.Bright(spoke).Tint.Lighter(0.45f));
        }
    }
}
