using SkiaSharp;
using static Loopline.Content.Figure;

namespace Loopline.Content;

/// <summary>The game's name in its loop of track, and the window's icon.</summary>
public static class Logo
{
    public static Sprite Title { get; } = new("Logo", 960, 520, canvas =>
    {
        PaintLoop(canvas);
        PaintWord(canvas, "LOOP", 224, 224, Tone.Gold);
        PaintWord(canvas, "LINE", 402, 172, Tone.White with { Base = Color.Hex(0xD5EEFF), Shade = Color.Hex(0x84BDF2) });
        canvas.Fill(Sparkle(176, 148, 34), Color.White);
        canvas.Fill(Sparkle(682, 344, 22), Color.White);
    });

    public static Picture WindowIcon { get; } = new("WindowIcon", 128, 128, canvas =>
    {
        var plate = Box(4, 4, 120, 120, 28);
        canvas.Outline(plate, Ink.Navy, 3);
        canvas.Solid(plate, Tone.Blue, 6);
        canvas.Stroke(Circle(64, 62, 45), Tone.Gold.Base, 10);
        canvas.Stamp(Icons.Train, 64, 64, 92);
    });

    private static void PaintLoop(SKCanvas canvas)
    {
        var loop = Box(52, 92, 856, 330, 165);
        canvas.Soft(loop.Grown(26).Moved(0, 20), Ink.Shadow, 8);
        canvas.Outline(loop.Moved(0, 12), Ink.Navy, 32);
        canvas.Outline(loop, Ink.Navy, 32);
        canvas.Gradient(loop, Tone.Blue.Shade, Tone.Blue.Base, Tone.Blue.Light);
        canvas.Stroke(loop, Ink.Navy, 58);
        canvas.Solid(loop.Traced(42), Tone.Teal, 9);
        foreach (var (x, y) in new[] { (52, 257), (908, 257), (190, 420), (770, 420) })
        {
            Sticker.Paint(canvas, art => art.Solid(Circle(x, y, 25), Tone.White));
        }

        Tone[] cars = [Tone.Green, Tone.Purple, Tone.Red];
        for (var i = 0; i < cars.Length; i++)
        {
            canvas.Stamp(Icons.CarIn(cars[i]), 440 + 130 * i, 48, 138);
        }
    }

    private static void PaintWord(SKCanvas canvas, string word, float y, float size, Tone tone)
    {
        var letters = Words(word, 0, 0, size).Grown(size * 0.022f);
        letters.Transform(SKMatrix.CreateSkew(-0.12f, 0).PostConcat(SKMatrix.CreateTranslation(480, y)));
        canvas.Outline(letters.Moved(0, 22), Ink.Navy, 15);
        canvas.Outline(letters, Ink.Navy, 15);
        for (var depth = 14; depth > 0; depth -= 2)
        {
            canvas.Fill(letters.Moved(0, depth), tone.Shade);
        }

        canvas.Gradient(letters, tone.Light, tone.Base);
        canvas.Rim(letters, Color.White.WithAlpha(0.8f), 6);
    }
}
