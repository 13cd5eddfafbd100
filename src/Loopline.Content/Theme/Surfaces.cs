using System.Collections.Concurrent;
using SkiaSharp;
using static Loopline.Content.Figure;

namespace Loopline.Content;

/// <summary>The faces of buttons, panels and plates. All but the round ones and the tile are sliced, and so take any size.</summary>
public static class Surfaces
{
    /// <summary>How far above the middle of a button's rectangle the middle of its face lies, for the lip and shadow below.</summary>
    public const float FACE_RISE = 10;

    private const float RIM = 5;

    private static readonly ConcurrentDictionary<(string Name, Tone Tone), Sprite> Toned = new();

    /// <summary>A white capsule, to be tinted.</summary>
    public static Sprite Capsule { get; } = Plain("Capsule", 64);

    /// <summary>A white rounded box, to be tinted.</summary>
    public static Sprite Rounded { get; } = Plain("Rounded", 32);

    /// <summary>A white disc, to be tinted.</summary>
    public static Sprite Disc { get; } = new("Disc", 256, 256, canvas => canvas.Fill(Circle(128, 128, 126), Color.White));

    /// <summary>A white spot of light, to be tinted.</summary>
    public static Sprite Glow { get; } = new("Glow", 128, 128, canvas =>
        canvas.Radial(Circle(64, 64, 64), Color.White, Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0.18f), Color.White.WithAlpha(0)));

    /// <summary>White that thins out downward, to be tinted.</summary>
    public static Sprite Fade { get; } = new("Fade", 8, 128, canvas =>
        canvas.Gradient(Box(0, 0, 8, 128), [.. new[] { 1, 0.85f, 0.55f, 0.2f, 0 }.Select(Color.White.WithAlpha)]));

    public static Sprite Sparkle { get; } = new("Sparkle", 64, 64, canvas => canvas.Fill(Figure.Sparkle(32, 32, 31), Color.White));

    /// <summary>White rays that fade outward, to be tinted.</summary>
    public static Sprite Rays { get; } = new("Rays", 512, 512, canvas =>
    {
        using var rays = new SKPath();
        for (var angle = 0; angle < 360; angle += 30)
        {
            using var ray = Wedge(256, 256, 254, angle - 7.5f, 15);
            rays.AddPath(ray);
        }

        canvas.Radial(rays, Color.White, Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0));
        canvas.Stamp(Glow, 256, 256, 300);
    });

    /// <summary>The dark capsule behind a figure.</summary>
    public static Sprite Pill { get; } = Sliced("Pill", 104, 100, new Edges(50, 49, 50, 49), canvas =>
    {
        var face = Box(12, 11, 80, 76, 38);
        canvas.Outline(face.Moved(0, 2), Ink.Navy, 10.5f);
        canvas.Outline(face, Ink.Navy, 10.5f);
        canvas.Outline(face, Color.White, 6.5f);
        canvas.Gradient(face, Tone.Night.Shade, Tone.Night.Base);
        canvas.Rim(face, Tone.Night.Deep, 6);
    });

    /// <summary>A chunky button with a lip and a shadow.</summary>
    public static Sprite Button(Tone tone) => Cached("Button", tone, new(120, 150), new Edges(52, 50, 52, 68), canvas =>
    {
        var face = Box(10, 6, 100, 116, 32);
        PaintRaised(canvas, face, tone);
        canvas.Gradient(Box(19, 15, 82, 48, 23), Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.08f));
        canvas.Fill(Oval(31, 25, 9, 5).Turned(-38, 31, 25), Color.White.WithAlpha(0.85f));
    });

    public static Sprite RoundButton(Tone tone) => Cached("RoundButton", tone, new(160, 160), default, canvas =>
    {
        PaintRaised(canvas, Oval(80, 70, 67, 64), tone);
        canvas.Gradient(Oval(80, 44, 47, 30), Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0.04f));
    });

    /// <summary>A square button with a dark band for its caption, in a white rim that lifts it off a busy world.</summary>
    public static Sprite Tile(Tone tone) => Cached("Tile", tone, new(140, 140), default, canvas =>
    {
        var face = Box(12, 11, 116, 115, 24);
        canvas.Outline(face.Moved(0, 3), Ink.Navy, 11);
        canvas.Outline(face, Ink.Navy, 11);
        canvas.Outline(face, Color.White, 7.5f);
        canvas.Outline(face, tone.Deep, 2);
        canvas.Gradient(face, tone.Light, tone.Base, tone.Shade);
        canvas.Rim(face, Color.White.WithAlpha(0.55f), 4);
        canvas.Fill(face.Within(Box(0, 91, 140, 49)), tone.Deep);
    });

    /// <summary>A flat outlined plate: a card, a row or a tab.</summary>
    public static Sprite Card(Tone tone) => Cached("Card", tone, new(96, 120), new Edges(40, 40, 40, 46), canvas =>
    {
        var face = Box(6, 6, 84, 108, 26);
        canvas.Outline(face, tone.Deep, RIM);
        canvas.Gradient(face, tone.Light, tone.Base);
        canvas.Rim(face, tone.Shade, -9);
        canvas.Rim(face, Color.White.WithAlpha(0.5f), 4);
    });

    /// <summary>A small outlined capsule.</summary>
    public static Sprite Badge(Tone tone) => Cached("Badge", tone, new(68, 64), new Edges(32, 31, 32, 31), canvas =>
    {
        var face = Box(5, 5, 58, 54, 27);
        canvas.Outline(face, tone.Deep, 4.5f);
        canvas.Solid(face, tone, 6);
    });

    /// <summary>A sheet of paper in a coloured frame, which with its shadow takes 44 at the sides and 66 below.</summary>
    public static Sprite Panel(Tone tone) => Cached("Panel", tone, new(220, 260), new Edges(100, 100, 100, 120), canvas =>
    {
        var frame = Box(16, 10, 188, 206, 66);
        var sheet = Box(38, 32, 144, 162, 46);
        PaintRaised(canvas, frame, tone);
        canvas.Outline(sheet, tone.Shade, 4);
        canvas.Fill(sheet, Ink.Paper);
        canvas.Rim(sheet, Ink.Sand, 9);
    });

    /// <summary>A title's banner with folded tails; 170 high.</summary>
    public static Sprite Ribbon(Tone tone) => Cached("Ribbon", tone, new(320, 170), new Edges(140, 0, 140, 0), canvas =>
    {
        var tail = Path("M110 52 H12 L40 104 L12 156 H110Z").Grown(3);
        var fold = Path("M68 120 H113 V159Z");
        var band = Box(62, 8, 196, 122, 22);
        foreach (var (end, crease) in new[] { (tail, fold), (tail.Flipped(160), fold.Flipped(160)) })
        {
            canvas.Outline(end, tone.Deep, RIM + 1);
            canvas.Gradient(end, tone.Base, tone.Shade);
            canvas.Fill(crease, tone.Deep);
        }

        canvas.Outline(band, tone.Deep, RIM + 1);
        canvas.Solid(band, tone, 12);
    });

    private static void PaintRaised(SKCanvas canvas, SKPath face, Tone tone)
    {
        var lip = face.Moved(0, 12);
        canvas.Soft(lip.Moved(0, 9), Ink.Shadow, 2.5f);
        canvas.Outline(lip, tone.Deep, RIM);
        canvas.Outline(face, tone.Deep, RIM);
        canvas.Fill(lip, tone.Shade);
        canvas.Fill(face.Moved(0, 6), tone.Shade);
        canvas.Gradient(face, Color.Lerp(tone.Light, tone.Base, 0.15f), tone.Base);
        canvas.Rim(face, Color.White.WithAlpha(0.55f), 4);
    }

    private static Sprite Plain(string name, float radius) =>
        Sliced(name, 2 * radius + 8, 2 * radius + 8, new Edges(radius + 1), canvas =>
            canvas.Fill(Box(1, 1, 2 * radius + 6, 2 * radius + 6, radius), Color.White));

    private static Sprite Sliced(string name, float width, float height, Edges border, Action<SKCanvas> paint) =>
        new(name, width, height, paint) { Border = border };

    private static Sprite Cached(string name, Tone tone, Vector2 size, Edges border, Action<SKCanvas> paint) =>
        Toned.GetOrAdd((name, tone), _ => Sliced(name, size.X, size.Y, border, paint));
}
