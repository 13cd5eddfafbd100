/*
 * Paints the repeating pictures for floors, walls, soil and hoardings, and maps such pictures onto
 * meshes. Pattern fills the canvas with the joint tone, and its callback then lays pieces over it,
 * mostly through Courses, which draws each one with Patch. What crosses an edge has to match the
 * opposite edge, or a seam shows where the picture repeats. Variation comes from Scatter, so each
 * run paints the same picture.
 */
using SkiaSharp;

namespace Loopline.Content;

/// <summary>Repeating pictures for large surfaces. All but the stripes are nearly white, and take their colour from the surface.</summary>
internal static class Patterns
{
    /// <summary>
    /// In pixels. Joints, corner radii and rivets are fixed pixel sizes and do not grow with it.
    /// </summary>
    private const int SIZE = 128;

    /// <summary>Eight-sided tiles with a dark lozenge where four meet.</summary>
    public static Picture Lozenges { get; } = Pattern("Lozenges", 0.8f, canvas =>
    {
        Courses(canvas, columns: 2, rows: 2, stagger: 0, joint: 1.6f, variety: 0.05f);
        // Nine lozenges stand on a grid of 0, 64 and 128, so those on an edge are cut in half and
        // completed by their twins opposite. Twins differ by 2 or 6, which keeps their tone equal:
        // 3 at (0, 64) and 5 at (128, 64) are both odd.
        for (var corner = 0; corner < 9; corner++)
        {
            canvas.Save();
            canvas.Translate(corner % 3 * SIZE / 2, corner / 3 * SIZE / 2);
            canvas.RotateDegrees(45);
            Patch(canvas, SKRect.Create(-6.5f, -6.5f, 13, 13), 1, corner % 2 == 0 ? 0.56f : 0.78f);
            canvas.Restore();
        }
    });

    public static Picture Bricks { get; } =
        Pattern("Bricks", 0.76f, canvas => Courses(canvas, 2, 4, stagger: 0.5f, joint: 2.6f, variety: 0.08f));

    public static Picture Planks { get; } =
        Pattern("Planks", 0.72f, canvas => Courses(canvas, 1, 4, stagger: 0.37f, joint: 2, variety: 0.1f));

    public static Picture Slabs { get; } = Pattern("Slabs", 0.84f, canvas => Courses(canvas, 2, 2, stagger: 0, joint: 2, variety: 0.04f));

    /// <summary>Steel plates, riveted at the corners.</summary>
    public static Picture Plates { get; } = Pattern("Plates", 0.66f, canvas =>
    {
        Courses(canvas, 2, 2, stagger: 0, joint: 2.6f, variety: 0.1f);
        for (var rivet = 0; rivet < 16; rivet++)
        {
            Patch(canvas, SKRect.Create(RivetAt(rivet % 4), RivetAt(rivet / 4), 5, 5), 2.5f, 0.74f);
        }

        // Gives 7, 52, 71 and 116 for 0 to 3. With rivets 5 wide, that leaves 7 pixels to either
        // edge of each 64-pixel plate.
        static float RivetAt(int index) => index / 2 * SIZE / 2 + (index % 2 == 0 ? 7 : SIZE / 2 - 12);
    });

    /// <summary>Soil with grit and pebbles in it.</summary>
    public static Picture Grit { get; } = new("Grit", 2 * SIZE, 2 * SIZE, canvas =>
    {
        canvas.Clear(Grey(0.92f));
        for (var i = 0; i < 110; i++)
        {
            var width = i % 6 == 0 ? Scatter.Between(10, 17, i) : Scatter.Between(3, 7, i);
            // The furthest start is 238 and the widest pebble is 17, so none crosses the edge and
            // no seam can show.
            var pebble = SKRect.Create(
                Scatter.Between(0, 2 * SIZE - 18, i, 1), Scatter.Between(0, 2 * SIZE - 18, i, 2), width, width * 0.75f);
            // The darker copy goes first and reaches 2 lower, so only a rim of shade is left under
            // the pebble. Skia reduces a radius too large for its rectangle, which rounds the ends
            // fully.
            Patch(canvas, pebble with { Bottom = pebble.Bottom + 2 }, width, 0.8f);
            Patch(canvas, pebble, width, i % 2 == 0 ? 1 : 0.83f);
        }
    });

    public static Picture HazardStripes { get; } = new("Hazard stripes", SIZE, SIZE, canvas =>
    {
        canvas.Clear(WorldPaints.Yellow.Tint);
        // The skew moves each row right by its own height. Over 128 rows that is one full period
        // of the stripes, so bottom and top meet. The first stripe starts a period to the left to
        // fill the corner this uncovers.
        canvas.Skew(1, 0);
        using var ink = new SKPaint { Color = WorldPaints.Graphite.Tint, IsAntialias = true };
        canvas.DrawRect(-SIZE, -1, SIZE / 2, SIZE + 2, ink);
        canvas.DrawRect(0, -1, SIZE / 2, SIZE + 2, ink);
    });

    /// <summary>A mesh whose picture is cast on it from above and from the sides, and repeats every so many units.</summary>
    public static Mesh Covered(string name, float repeat, Action<Model> describe) => new(name, () =>
    {
        var mesh = Model.Build(describe);
        foreach (ref var vertex in mesh.Vertices.AsSpan())
        {
            var at = vertex.Position;
            // Faces turned to the side use depth and height. For the others one formula does:
            // height is constant on a level face and depth on an upright one facing front. With a
            // repeat of 4, the point (6, 0, 2) on a floor gets (1.5, -0.5).
            vertex.Uv = (MathF.Abs(vertex.Normal.X) > 0.95f ? new Vector2(at.Z, -at.Y) : new Vector2(at.X, -at.Y - at.Z)) / repeat;
        }

        return mesh;
    });

    private static Picture Pattern(string name, float joints, Action<SKCanvas> paint) => new(name, SIZE, SIZE, canvas =>
    {
        canvas.Clear(Grey(joints));
        paint(canvas);
    });

    private static void Courses(SKCanvas canvas, int columns, int rows, float stagger, float joint, float variety)
    {
        var (width, height) = ((float)SIZE / columns, (float)SIZE / rows);
        for (var row = 0; row < rows; row++)
        {
            // Starts one piece early, because a shifted row leaves a gap at its left. In row 1 of
            // Bricks the pieces begin at -32, 32 and 96; the last is cut at 128 and goes on in the
            // first, and the wrapped column number gives both the same tone.
            for (var column = -1; column < columns; column++)
            {
                var left = (column + row * stagger % 1) * width;
                var tone = 1 - variety * Scatter.Share((column + columns) % columns, row);
                Patch(canvas, SKRect.Create(left + joint / 2, row * height + joint / 2, width - joint, height - joint), 2, tone);
            }
        }
    }

    private static void Patch(SKCanvas canvas, SKRect area, float radius, float tone)
    {
        using var ink = new SKPaint { Color = Grey(tone), IsAntialias = true };
        canvas.DrawRoundRect(area, radius, radius, ink);
    }

    /// <summary>Darker tones lean toward blue, which keeps joints from looking dirty.</summary>
    private static Color Grey(float tone) => new(tone, tone, float.Lerp(tone, 1, 0.15f));
}
