/*
 * Draws the leaderboard's portraits from vector shapes on a grid whose middle line is x 64.
 * Portrait lays down what the faces share, from the ground up to the mouth, and calls back twice:
 * behind, before the shirt and head, and over, after the face. Hair, hats and glasses come from
 * those callbacks. The leaderboard picks from Users by index, so changing the order there changes
 * who stands in which row.
 */
using SkiaSharp;
using static Loopline.Content.Figure;

namespace Loopline.Content;

/// <summary>The round portraits on the leaderboard.</summary>
public static class Avatars
{
    /// <summary>
    /// The hair is fitted to the head in Portrait, which spans x 37 to 91 and y 33 to 89, so a
    /// change to the head means redrawing these paths.
    /// </summary>
    private const string SHORT_HAIR = "M37 58 Q32 24 64 23 Q96 24 91 58 Q86 44 78 40 Q60 50 43 44 Q39 50 37 58Z";
    private const string SPIKES = "M37 56 L33 32 L45 34 L47 19 L59 27 L67 14 L74 27 L87 21 L86 35 L96 36 L91 56 Q84 42 64 43 Q44 42 37 56Z";
    private const string FRINGE = "M36 62 Q30 23 64 23 Q98 23 92 62 Q80 54 68 39 Q56 54 36 62Z";
    private const string BEARD = "M38 62 Q38 96 64 96 Q90 96 90 62 Q84 74 74 70 Q64 66 54 70 Q44 74 38 62Z";

    /// <summary>
    /// Tan and Brown must stay above Users, which passes them on while the static fields are being
    /// set in text order.
    /// </summary>
    private static readonly Tone Tan = Tone.Of(Color.Hex(0xE0A070));
    private static readonly Tone Brown = Tone.Of(Color.Hex(0x9C6240));

    /// <summary>The player, in a conductor's cap.</summary>
    public static Sprite Player { get; } = Portrait("Player", Tone.Gold, Tone.Skin, Tone.Blue, over: art =>
    {
        art.Solid(Path("M33 36 Q64 10 95 36 L90 48 H38Z"), Tone.Blue);
        art.Solid(Path("M35 46 H93 Q64 60 35 46Z"), Tone.Night);
        art.Inlay(Circle(64, 35, 6), Tone.Gold);
    });

    public static IReadOnlyList<Sprite> Users { get; } =
    [
        Portrait("Ginger", Tone.Teal, Tone.Skin, Tone.Purple,
            behind: art => art.Solid(Box(30, 34, 68, 62, 24), Tone.Orange),
            over: art => art.Solid(Path(FRINGE), Tone.Orange)),
        Portrait("Shades", Tone.Red, Brown, Tone.White, over: art =>
        {
            art.Solid(Path(SHORT_HAIR), Tone.Night);
            art.Flat(Box(43, 54, 19, 14, 6).Plus(Box(66, 54, 19, 14, 6)).Plus(Box(40, 55, 48, 4)), Ink.Navy);
        }),
        Portrait("Blond", Tone.Blue, Tone.Skin, Tone.Red, over: art => art.Solid(Path(SPIKES), Tone.Gold)),
        Portrait("Buns", Tone.Pink, Tan, Tone.Gold,
            behind: art => art.Solid(Circle(37, 33, 13).Plus(Circle(91, 33, 13)), Tone.Night),
            over: art => art.Solid(Path(FRINGE), Tone.Night)),
        Portrait("Beard", Tone.Green, Tone.Skin, Tone.Night, over: art =>
        {
            art.Solid(Path(SHORT_HAIR), Tone.Wood);
            art.Inlay(Path(BEARD), Tone.Wood);
            // The beard has covered the shared mouth, so another is drawn on top of it.
            art.Line("M57 77 Q64 83 71 77", Color.White, 4);
        }),
        Portrait("Beanie", Tone.Orange, Tan, Tone.Green, over: art =>
        {
            art.Solid(Path("M37 46 Q38 18 64 18 Q90 18 91 46Z"), Tone.Purple);
            art.Solid(Box(34, 39, 60, 12, 6), Tone.White);
        }),
    ];

    private static Sprite Portrait(string name, Tone ground, Tone skin, Tone shirt, Action<Sticker> over, Action<Sticker>? behind = null) =>
        Sticker.Icon($"Avatar{name}", art =>
        {
            // The white disc below has a radius of 55 against 50 here, which leaves a rim 5 wide.
            var disc = Circle(64, 62, 50);
            art.Solid(Circle(64, 62, 55), Tone.White);
            art.Flat(disc, ground.Light);
            // Hair drawn now is partly hidden by the head, so that it seems to hang behind it.
            behind?.Invoke(art);
            // The oval reaches down to y 146 but the disc ends at 112, so the shirt is cut to the
            // disc.
            art.Inlay(Oval(64, 116, 38, 30).Within(disc), shirt);
            art.Solid(Oval(64, 61, 27, 28), skin);
            art.Flat(Pair(Oval(53, 61, 3.5f, 4.5f)), Ink.Navy);
            art.Flat(Pair(Oval(46, 71, 5, 3.5f)), Tone.Red.Base.WithAlpha(0.35f));
            art.Line("M56 73 Q64 81 72 73", Ink.Navy, 3);
            over(art);
        });

    /// <summary>
    /// Mirrors the shape about x 64 and joins both halves: an eye at 53 gets its twin at 75.
    /// </summary>
    private static SKPath Pair(SKPath left) => left.Plus(left.Flipped(64));
}
