/*
 * Paints the pictures that effect layers scatter, each a static sprite with a name, a size and a
 * painter. Painters work from back to front, so reordering their calls hides parts of a picture.
 * The two greys stand above the sprites because static initialisers run in textual order, which
 * sets them before a painter can need them.
 */
using static Loopline.Content.Figure;

namespace Loopline.Content;

/// <summary>The particles of effects. They are painted in whites and greys, and take their colours from the effect.</summary>
internal static class EffectSprites
{
    private static readonly Color Shadow = Color.Hex(0xC4C8DC);
    private static readonly Color DeepShadow = Color.Hex(0x8C90AC);

    public static Sprite Puff { get; } = new(nameof(Puff), 128, 128, canvas =>
    {
        // Later balls cover earlier ones; together they span x 4 to 122 and y 10 to 115, inside
        // the canvas of 128.
        foreach (var (x, y, radius) in new[] { (56, 48, 38), (96, 62, 26), (28, 74, 24), (86, 90, 22), (56, 84, 31) })
        {
            var ball = Circle(x, y, radius);
            canvas.Gradient(ball, Color.White, Color.Hex(0xE4E4EE), Shadow);
            canvas.Soft(Circle(x - radius * 0.15f, y - radius * 0.2f, radius * 0.6f), Color.White, radius * 0.12f);
        }
    });

    public static Sprite Star { get; } = new(nameof(Star), 64, 64, canvas =>
    {
        var star = Figure.Star(32, 34, 26, 13);
        canvas.Outline(star, Color.Hex(0xD08A5A), 4.5f);
        canvas.Outline(star, Color.White, 1);
    });

    /// <summary>
    /// The first 14 of the 17 colours are clear, which leaves a thin band instead of a disc.
    /// </summary>
    public static Sprite Shockwave { get; } = new(nameof(Shockwave), 192, 192, canvas =>
        canvas.Radial(
            Circle(96, 96, 95), [.. Enumerable.Repeat(Color.White.WithAlpha(0), 14), Color.White.WithAlpha(0.3f), Color.White, Color.White]));

    public static Sprite Flash { get; } = new(nameof(Flash), 192, 192, canvas =>
        canvas.Radial(Figure.Star(96, 96, 95, 48, 11), Color.White, Color.White, Color.White.WithAlpha(0.6f)));

    public static Sprite Rock { get; } = new(nameof(Rock), 64, 64, canvas =>
    {
        canvas.Outline(Path("M20 6 L48 10 L59 34 L44 58 L14 54 L5 26 Z"), DeepShadow, 2);
        canvas.Fill(Path("M20 6 L5 26 L14 54 L30 36 Z"), Shadow);
        // Overlaps the grey facet, so it must follow it. The silhouette stays bare at the lower
        // right.
        canvas.Fill(Path("M20 6 L48 10 L56 28 L30 36 L14 24 Z"), Color.White);
    });

    public static Sprite Plank { get; } = new(nameof(Plank), 96, 28, canvas =>
    {
        var plank = Path("M2 2 H84 L76 9 L94 13 L80 18 L88 26 H2 Z");
        canvas.Fill(plank, Color.White);
        canvas.Rim(plank, DeepShadow, -5);
        canvas.Stroke(Path("M22 9 H60 M32 16 H70"), Shadow, 2);
        canvas.Fill(Circle(11, 12, 3), DeepShadow);
    });

    /// <summary>
    /// The control point at x -2 lies off the canvas, but the left edge bows only to 0.5.
    /// </summary>
    public static Sprite Streamer { get; } = new(nameof(Streamer), 24, 40, canvas =>
        canvas.Gradient(Path("M4 2 H22 Q14 20 20 38 H2 Q-2 20 4 2 Z"), Color.White, Color.White, Shadow));
}
