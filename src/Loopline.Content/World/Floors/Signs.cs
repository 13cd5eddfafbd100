/*
 * Paints a floor's number, name and two posters on one small canvas, and places the panels that
 * show parts of it. Sheet and Hang share the layout constants, so a change to the painting moves
 * the texture parts along with it. Frame adds the boards behind, through the same SignPlace and
 * PosterPlace, which keeps boards and faces together.
 */
using SkiaSharp;

namespace Loopline.Content;

/// <summary>A floor's name sign and its two posters, painted on one sheet.</summary>
internal static class Signs
{
    private const float WIDTH = 400;
    private const float HEIGHT = 240;
    private const float SIGN_HEIGHT = 76;
    private const float NAME_WIDTH = 298;
    private const float POSTER_TOP = 84;
    private const float POSTER_WIDTH = 140;
    private const float SECOND_POSTER = 160;

    private static readonly Vector2 SignSize = new(11.6f, 2.2f);
    private static readonly Vector2 PosterSize = new(2.5f, 2.8f);

    private static (Sprite Motif, Tone Ground)[] Posters =>
    [
        (Icons.Train, Tone.Gold), (Icons.Music, Tone.Purple), (Icons.Gift, Tone.Teal), (Icons.Map, Tone.Orange),
        (Icons.Trophy, Tone.Blue), (Icons.Star, Tone.Pink), (Icons.Crown, Tone.Red),
    ];

    public static Picture Sheet(FloorPlan plan, int floor) => new($"Signs of {plan.Name}", WIDTH, HEIGHT, canvas =>
    {
        canvas.Clear(plan.Accent.Tint);
        canvas.Fill(Figure.Circle(40, SIGN_HEIGHT / 2, 30), Color.White);
        canvas.Fill(Figure.Words($"{floor}", 40, SIGN_HEIGHT / 2, 50), plan.Accent.Tint.Darker(0.3f));
        var name = Figure.Words(plan.Name, 0, 0, 52);
        // The name is made at the origin, shrunk if it is too wide, and only then moved, so that
        // the scale doesn't alter its position. One 596 wide is halved to 298, while a short one
        // keeps its size. The middle at 233 keeps it clear of the number's circle, which ends at
        // 70.
        canvas.Fill(
            name.Scaled(MathF.Min(1, NAME_WIDTH / name.Bounds.Width)).Moved(WIDTH - 18 - NAME_WIDTH / 2, SIGN_HEIGHT / 2), Color.White);
        // Neighbouring numbers give a floor two different posters. Floor 3 takes 6 and 7, which
        // wrap to the crown and the train, and floor 8 shows the same pair as floor 1.
        Poster(canvas, 0, floor * 2);
        Poster(canvas, SECOND_POSTER, floor * 2 + 1);
    });

    /// <summary>The painted faces, from the middle of the back wall's foot.</summary>
    public static void Hang(Model wall)
    {
        var face = WorldPaints.White.Glowing(0.85f);
        SignPlace(wall).At(0, 0, -0.18f).Panel(SignSize.X, SignSize.Y, face, new Rect(0.005f, 0.005f, 0.99f, SIGN_HEIGHT / HEIGHT));
        // The sides are placed one by one rather than mirrored, as each shows its own part of the
        // sheet.
        foreach (var (side, left) in new[] { (-1, 0), (1, SECOND_POSTER) })
        {
            // Fractions of the sheet, 3 units inside the poster's edge, so that filtering doesn't
            // draw in the colour around it. The second poster starts at 163 / 400.
            var part = new Rect(
                (left + 3) / WIDTH, (POSTER_TOP + 3) / HEIGHT, (POSTER_WIDTH - 6) / WIDTH, (HEIGHT - POSTER_TOP - 6) / HEIGHT);
            PosterPlace(wall, side).At(0, 0, -0.13f).Panel(PosterSize.X, PosterSize.Y, face, part);
        }
    }

    /// <summary>The boards behind the painted faces.</summary>
    public static void Frame(Model wall, Paint paint)
    {
        // The board reaches 0.15 forward of its middle and the face hangs at 0.18, just in front.
        // The posters do the same with 0.1 and 0.13.
        SignPlace(wall).Box(SignSize.X + 0.4f, SignSize.Y + 0.4f, 0.3f, paint, 0.1f);
        PosterPlace(wall.Mirrored(), 1).Box(PosterSize.X + 0.3f, PosterSize.Y + 0.3f, 0.2f, paint);
    }

    private static Model SignPlace(Model wall) => wall.At(0, 4.95f, -0.9f).Turn(x: 22);

    /// <summary>On the flank of the stairs.</summary>
    private static Model PosterPlace(Model wall, int side) => wall.At(side * (Layout.HALF_WIDTH - 2.3f), 2.9f, -2.5f);

    private static void Poster(SKCanvas canvas, float left, int number)
    {
        var (motif, ground) = Posters[number % Posters.Length];
        var middle = left + POSTER_WIDTH / 2;
        canvas.Gradient(Figure.Box(left, POSTER_TOP, POSTER_WIDTH, HEIGHT - POSTER_TOP), ground.Light, ground.Shade);
        canvas.Stamp(motif, middle, POSTER_TOP + 60, 108);
        canvas.Fill(Figure.Box(middle - 48, HEIGHT - 34, 96, 14, 7), Color.White);
    }
}
