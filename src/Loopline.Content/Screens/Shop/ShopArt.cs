/*
 * Paints the pictures of the shop: item placeholders, the stretchable box, cell and frame, the
 * introduction poster and the backgrounds. The properties create their sprites once, when the
 * class is first used, whereas Sky makes a new one for the tone it is given. Parts are painted
 * from back to front.
 */
using static Loopline.Content.Figure;

namespace Loopline.Content;

/// <summary>The pictures that only the shop uses. The white ones are tinted by sub tab.</summary>
public static class ShopArt
{
    /// <summary>A train under a dust sheet.</summary>
    public static Sprite Mystery { get; } = Sticker.Sprite("Mystery", 200, 200, art =>
    {
        // The wheels go first so that the sheet hangs over their upper halves.
        art.Solid(Circle(62, 156, 19).Plus(Circle(138, 156, 19)), Tone.Steel);
        var sheet = Path(
            "M18 150 Q14 104 30 76 Q40 52 70 48 L138 44 Q174 46 180 84 Q186 120 184 150 "
            + "Q168 160 152 148 Q134 160 116 149 Q98 160 82 149 Q64 160 48 149 Q32 160 18 150 Z");
        art.Solid(sheet, Tone.Night);
        art.Line("M46 84 Q38 112 46 140 M158 78 Q164 110 154 140", Tone.Night.Light, 4);
        art.Stamp(Icons.Question, 101, 96, 92, degrees: 6);
    });

    /// <summary>An empty piece of track, for a cell without an item.</summary>
    public static Sprite Siding { get; } = new("Siding", 200, 110, canvas => canvas.Fill(
        Line("M10 32 H190 M10 78 H190", 12).Plus(Line("M32 12 V98 M77 12 V98 M123 12 V98 M168 12 V98", 18)), Color.White));

    /// <summary>The box that holds the cells.</summary>
    public static Sprite Box { get; } = new("ShopBox", 200, 200, canvas =>
    {
        var body = Figure.Box(8, 8, 184, 184, 56);
        canvas.Outline(body, Color.Hex(0x3A3450), 7);
        canvas.Fill(body, Color.White);
        canvas.Fill(Figure.Box(22, 22, 156, 156, 44), Color.Hex(0xC4B9CC));
    })
    {
        // The border has to contain the whole rounded corner, or stretching would distort it. The
        // outer corner ends at 8 + 56 = 64 and the inner one at 22 + 44 = 66, both within 80.
        Border = new Edges(80),
    };

    public static Sprite Cell { get; } = new("ShopCell", 120, 160, canvas =>
    {
        var body = Figure.Box(6, 6, 108, 148, 32);
        canvas.Outline(body, Color.Hex(0x3A3450), 5);
        canvas.Gradient(body, Color.White, Color.Hex(0xEDE8F2));
        canvas.Rim(body, Color.Hex(0xC2B8CE), -10);
    })
    {
        // Corners end at 6 + 32 = 38, inside the 44. The one larger edge leaves 10 more for the
        // coloured rim.
        Border = new Edges(44, 44, 44, 54),
    };

    public static Sprite Frame { get; } = new("ShopFrame", 150, 150, canvas =>
    {
        var frame = Figure.Box(16, 16, 118, 118, 36).Traced(13);
        canvas.Outline(frame, Tone.Green.Deep, 5);
        canvas.Fill(frame, Tone.Green.Light);
    })
    {
        // Two borders of 66 leave only 18 of the 150 to stretch, all of it straight frame.
        Border = new Edges(66),
    };

    /// <summary>The poster of the shop's introduction.</summary>
    public static Sprite Opening { get; } = Poster.Of("ShopPoster", Tone.Pink, canvas =>
    {
        canvas.Skyline(Tone.Pink);
        canvas.Ground(Tone.Purple);
        canvas.Confetti();
        canvas.Scatter(Icons.Shop, (150, 140, 220, -8));
        canvas.Scatter(Icons.Gift, (690, 110, 120, 12));
    });

    /// <summary>Towers that fade away downward. Copies join side by side.</summary>
    public static Sprite Skyline { get; } = new("ShopSkyline", 1080, 1100, canvas =>
    {
        ReadOnlySpan<int> tops = [150, 40, 230, 110, 290, 200, 320, 250, 90, 210, 20, 260];
        for (var i = 0; i < tops.Length; i++)
        {
            // Twelve columns of 90 make up the 1080. Each tower leaves 3 free on both sides, so
            // the gap of 6 also holds where two copies meet.
            var tower = Figure.Box(i * 90 + 3, tops[i], 84, 1100 - tops[i], 10);
            canvas.Gradient(tower, Ink.Navy.WithAlpha(0.2f), Ink.Navy.WithAlpha(0.12f), Color.Clear);
            // Rows are 46 apart and end before 700, as the tower fades out below. The tallest
            // tower, with its top at 20, has 15 rows, from 46 to 690.
            for (var (row, y) = (0, tops[i] + 26); y < 700; row++, y += 46)
            {
                // One row in three is bright, and adding i shifts the pattern from tower to tower:
                // tower 0 has rows 0, 3 and 6 lit, tower 1 rows 2, 5 and 8.
                var light = Color.White.WithAlpha((row + i) % 3 == 0 ? 0.4f : 0.16f);
                canvas.Fill(Figure.Box(i * 90 + 19, y, 19, 22, 3).Plus(Figure.Box(i * 90 + 52, y, 19, 22, 3)), light);
            }
        }
    });

    /// <summary>
    /// Narrow because the colours change only along the height; it is meant to be stretched
    /// sideways.
    /// </summary>
    public static Sprite Sky(Tone tone) => new("ShopSky", 16, 512, canvas =>
        canvas.Gradient(Figure.Box(0, 0, 16, 512), tone.Shade, tone.Base, tone.Light, tone.Base, tone.Shade, tone.Deep));
}
