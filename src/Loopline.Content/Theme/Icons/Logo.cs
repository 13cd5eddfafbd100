/*
 * Paints the logo in a stacked and a one-line form, and a separate window icon. Both logos call
 * PaintLoop before PaintWord, because these draw straight to the canvas and the lettering must
 * cover the track. PaintLoop fixes the loop's corner at (52, 92), so callers work out their stops
 * from there: a height of 330 puts the end stops at 92 + 165 = 257.
 */
using SkiaSharp;
using static Loopline.Content.Figure;

namespace Loopline.Content;

/// <summary>The game's name in its loop of track, and the window's icon.</summary>
public static class Logo
{
    private static readonly Tone Ice = Tone.White with { Base = Color.Hex(0xD5EEFF), Shade = Color.Hex(0x84BDF2) };

    public static Sprite Title { get; } = new("Logo", 960, 520, canvas =>
    {
        PaintLoop(canvas, 856, 330, (52, 257), (908, 257), (190, 420), (770, 420));
        PaintWord(canvas, "LOOP", 480, 224, 224, Tone.Gold);
        PaintWord(canvas, "LINE", 480, 402, 172, Ice);
        canvas.Fill(Sparkle(176, 148, 34), Color.White);
        canvas.Fill(Sparkle(682, 344, 22), Color.White);
    });

    /// <summary>The name on one line, for where the station must stay in view.</summary>
    public static Sprite Banner { get; } = new("LogoBanner", 1120, 400, canvas =>
    {
        PaintLoop(canvas, 1016, 236, (52, 210), (1068, 210));
        PaintWord(canvas, "LOOP", 368, 202, 164, Tone.Gold);
        PaintWord(canvas, "LINE", 796, 202, 164, Ice);
        canvas.Fill(Sparkle(160, 146, 30), Color.White);
        canvas.Fill(Sparkle(968, 256, 20), Color.White);
    });

    public static Picture WindowIcon { get; } = new("WindowIcon", 128, 128, canvas =>
    {
        var plate = Box(4, 4, 120, 120, 28);
        // The rim reaches 3 beyond the plate, to 1 and 127, and so stays inside the picture.
        canvas.Outline(plate, Ink.Navy, 3);
        canvas.Solid(plate, Tone.Blue, 6);
        canvas.Stroke(Circle(64, 62, 45), Tone.Gold.Base, 10);
        canvas.Stamp(Icons.Train, 64, 64, 92);
    });

    private static void PaintLoop(SKCanvas canvas, float width, float height, params (float X, float Y)[] stops)
    {
        var loop = Box(52, 92, width, height, height / 2);
        canvas.Soft(loop.Grown(26).Moved(0, 20), Ink.Shadow, 8);
        canvas.Outline(loop.Moved(0, 12), Ink.Navy, 32);
        canvas.Outline(loop, Ink.Navy, 32);
        canvas.Gradient(loop, Tone.Blue.Shade, Tone.Blue.Base, Tone.Blue.Light);
        // Reaches 29 inward from the loop's edge. The teal track covers 21 of that, leaving 8 of
        // navy within and, from the outline of 32, 11 outside.
        canvas.Stroke(loop, Ink.Navy, 58);
        canvas.Solid(loop.Traced(42), Tone.Teal, 9);
        foreach (var (x, y) in stops)
        {
            Sticker.Paint(canvas, art => art.Solid(Circle(x, y, 25), Tone.White));
        }

        Tone[] cars = [Tone.Green, Tone.Purple, Tone.Red];
        for (var i = 0; i < cars.Length; i++)
        {
            canvas.Stamp(Icons.CarIn(cars[i]), width / 2 + 12 + 130 * i, 48, 138);
        }
    }

    private static void PaintWord(SKCanvas canvas, string word, float x, float y, float size, Tone tone)
    {
        var letters = Words(word, 0, 0, size).Grown(size * 0.022f);
        // Skews while the word is still centred on the origin, so it leans right about its own
        // middle. Moving first would drag it left by 0.12 * y.
        letters.Transform(SKMatrix.CreateSkew(-0.12f, 0).PostConcat(SKMatrix.CreateTranslation(x, y)));
        canvas.Outline(letters.Moved(0, 22), Ink.Navy, 15);
        canvas.Outline(letters, Ink.Navy, 15);
        // Seven copies, from 14 down to 2 below the face, build the letters' solid side.
        for (var depth = 14; depth > 0; depth -= 2)
        {
            canvas.Fill(letters.Moved(0, depth), tone.Shade);
        }

        canvas.Gradient(letters, tone.Light, tone.Base);
        canvas.Rim(letters, Color.White.WithAlpha(0.8f), 6);
    }
}
