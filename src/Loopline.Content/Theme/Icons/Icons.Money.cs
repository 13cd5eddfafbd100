/*
 * Paints icons for money, rewards and the shop, each on a square of 128. The properties hand
 * Sticker.Icon a callback that only records shapes, back to front. Once it returns, Sticker lays
 * the dark outline round the Solid shapes, then runs the recorded layers in order. Flat, Inlay,
 * Shine and Stamp add nothing to that outline, so a piece that should widen the silhouette must be
 * a Solid. MoneyBag and Income stamp other icons, and both banknote icons share Note.
 */
using static Loopline.Content.Figure;

namespace Loopline.Content;

/// <summary>The game's icons, all in one style and square.</summary>
public static partial class Icons
{
    public static Sprite Coin { get; } = Sticker.Icon("Coin", art =>
    {
        art.Solid(Circle(64, 62, 53), Tone.Gold);
        art.Flat(Circle(64, 60, 39), Tone.Gold.Shade);
        // Sits 3 lower than the shade disc and is clipped to it, so shade shows as a crescent: 5
        // deep at the top (21 to 26), nothing at the bottom.
        art.Flat(Circle(64, 63, 37).Within(Circle(64, 60, 39)), Color.Hex(0xFFB018));
        var sign = Line("M77 47 C72 38 51 38 51 50 C51 63 78 57 78 71 C78 83 55 83 50 73 M64 34 V41 M64 80 V87", 10);
        // The darker copy goes first, so only its lowest 3.5 shows beneath the pale sign.
        art.Flat(sign.Moved(0, 3.5f), Color.Hex(0xC96E0A));
        art.Flat(sign, Color.Hex(0xFFF7BD));
        art.Shine("M22 46 A46 46 0 0 1 44 20");
    });

    public static Sprite Banknote { get; } = Sticker.Icon("Banknote", art => Note(art, 0, 0));

    public static Sprite Banknotes { get; } = Sticker.Icon("Banknotes", art =>
    {
        // Back note first: each later one lies 14 higher and is turned 9 degrees further
        // anticlockwise. The seam that Solid adds keeps the green notes apart.
        Note(art, 16, 4);
        Note(art, 2, -5);
        Note(art, -12, -14);
    });

    public static Sprite MoneyBag { get; } = Sticker.Icon("MoneyBag", art =>
    {
        art.Solid(Path("M50 38 L38 14 Q48 8 55 15 Q64 6 73 15 Q80 8 90 14 L78 38Z"), Tone.Wood);
        art.Solid(Path("M50 36 H78 C104 52 116 78 110 98 C106 114 86 116 64 116 C42 116 22 114 18 98 C12 78 24 52 50 36Z"), Tone.Wood);
        // Covers the joint where the neck (down to 38) and the body (from 36) overlap.
        art.Solid(Box(44, 31, 40, 10, 5), Tone.Red);
        // Scaled by 58/128, so the coin's own outline shrinks too, from 5.5 to about 2.5.
        art.Stamp(Coin, 64, 79, 58);
    });

    public static Sprite Income { get; } = Sticker.Icon("Income", art =>
    {
        art.Stamp(Coin, 52, 54, 102);
        art.Stamp(Rise, 94, 88, 72);
    });

    public static Sprite Bolt { get; } = Sticker.Icon("Bolt", art =>
    {
        // Growing by 3 rounds the corners and moves the top from 12 to 9 and the bottom from 113
        // to 116.
        art.Solid(Path("M56 12 H92 L74 48 H102 L44 113 L56 70 H28Z").Grown(3), Tone.Gold);
        art.Shine("M59 20 L42 56");
    });

    public static Sprite Flame { get; } = Sticker.Icon("Flame", art =>
    {
        art.Solid(
            Path("M60 8 C82 20 88 36 87 50 C93 47 97 41 98 35 C120 68 110 116 64 116 C20 116 10 76 31 44 C33 52 37 56 41 58 C40 38 62 30 60 8Z"),
            Tone.Red);
        // Inlay, not Solid: a seam would draw a dark line between the colours of the fire.
        art.Inlay(Path("M66 42 C78 56 76 68 78 74 L89 66 C98 92 84 110 64 110 C42 110 30 92 40 72 L49 78 C48 62 64 58 66 42Z"), Tone.Orange);
        art.Flat(Path("M64 72 C74 84 80 90 78 98 C75 110 53 110 50 98 C48 88 60 84 64 72Z"), Tone.Gold.Light);
    });

    public static Sprite Star { get; } = Sticker.Icon("Star", art =>
    {
        // Centred below 64 because a five-pointed star reaches less far down than up: grown, it
        // runs from 10 to about 114.5.
        art.Solid(Figure.Star(64, 67, 50, 25).Grown(7), Tone.Gold);
        art.Shine("M62 27 L53 45 L32 49");
    });

    public static Sprite Crown { get; } = Sticker.Icon("Crown", art =>
    {
        art.Solid(Path("M26 96 L16 42 L44 62 L64 26 L84 62 L112 42 L102 96Z").Grown(2), Tone.Gold);
        art.Solid(Circle(17, 40, 9), Tone.Gold);
        art.Solid(Circle(64, 23, 10), Tone.Gold);
        art.Solid(Circle(111, 40, 9), Tone.Gold);
        // Comes after the body to hide its lower edge, which ends at 98.
        art.Solid(Box(21, 92, 86, 17, 7), Tone.Gold);
        art.Solid(Path("M64 60 L73 72 L64 84 L55 72Z"), Tone.Red);
    });

    public static Sprite Trophy { get; } = Sticker.Icon("Trophy", art =>
    {
        var handle = Line("M36 28 H15 C13 52 24 62 44 64", 9);
        art.Solid(handle, Tone.Gold);
        // Mirrored in x = 64, so x becomes 128 - x. Both handles precede the bowl, which hides
        // their inner ends.
        art.Solid(handle.Flipped(64), Tone.Gold);
        art.Solid(Path("M57 72 H71 Q70 90 80 98 H48 Q58 90 57 72Z"), Tone.Gold);
        art.Solid(Path("M32 16 H96 C98 56 86 80 64 80 C42 80 30 56 32 16Z"), Tone.Gold);
        art.Solid(Box(27, 10, 74, 11, 5), Tone.Gold);
        art.Solid(Box(34, 97, 60, 19, 6), Tone.Wood);
        art.Flat(Figure.Star(64, 47, 15, 7).Grown(2), Tone.Gold.Shade);
        art.Shine("M41 30 Q41 48 46 58");
    });

    public static Sprite Gift { get; } = Sticker.Icon("Gift", art =>
    {
        var bow = Path("M64 40 C54 6 24 8 30 28 C33 38 48 40 64 40Z");
        art.Solid(bow, Tone.Gold);
        art.Solid(bow.Flipped(64), Tone.Gold);
        art.Solid(Box(21, 56, 86, 59, 8), Tone.Pink);
        art.Solid(Box(13, 38, 102, 25, 7), Tone.Pink);
        // Drawn last so that the ribbon crosses both lid and box.
        art.Solid(Box(54, 36, 20, 79, 3), Tone.Gold);
    });

    public static Sprite Dice { get; } = Sticker.Icon("Dice", art =>
    {
        art.Solid(Box(19, 17, 90, 90, 22).Turned(-12, 64, 62), Tone.White);
        foreach (var (x, y) in new[] { (42, 38), (86, 38), (42, 81), (86, 81) })
        {
            // Turned about the same point as the die, its centre, so the pips keep their places on
            // the face.
            art.Flat(Circle(x, y, 9).Turned(-12, 64, 62), Ink.Navy);
        }

        art.Flat(Circle(63.5f, 60, 10), Tone.Red.Base);
    });

    public static Sprite Wheel { get; } = Sticker.Icon("Wheel", art =>
    {
        Tone[] slices = [Tone.Red, Tone.White, Tone.Blue, Tone.Gold, Tone.Purple, Tone.White, Tone.Green, Tone.Gold];
        art.Solid(Circle(64, 66, 50), Tone.Orange);
        art.Flat(Circle(64, 65, 42), Ink.Navy);
        for (var i = 0; i < slices.Length; i++)
        {
            // Eight slices of 45 degrees close the circle; another count needs another angle. The
            // half-slice offset puts the last one, from 337.5 to 382.5, squarely under the
            // pointer.
            art.Flat(Wedge(64, 65, 39, 45 * i + 22.5f, 45), slices[i].Base);
        }

        art.Solid(Circle(64, 65, 9), Tone.Gold);
        art.Solid(Path("M54 10 H74 L64 32Z").Grown(2), Tone.Red);
    });

    public static Sprite Shop { get; } = Sticker.Icon("Shop", art =>
    {
        art.Solid(Box(20, 48, 88, 66, 6), Tone.White);
        art.Solid(Box(30, 74, 34, 24, 4), Tone.Glass);
        art.Solid(Box(74, 74, 24, 40, 4), Tone.Blue);
        var awning = Path("M22 16 H106 L119 50 A11 13 0 0 1 97 50 A11 13 0 0 1 75 50 A11 13 0 0 1 53 50 A11 13 0 0 1 31 50 A11 13 0 0 1 9 50Z");
        // Follows the awning's second scallop from the left, 31 to 53. Its mirror image falls on
        // the fourth, 75 to 97, which gives red and white by turns.
        var stripe = Path("M39 16 H56 L53 50 A11 13 0 0 1 31 50Z");
        art.Solid(awning, Tone.Red);
        art.Inlay(stripe, Tone.White);
        art.Inlay(stripe.Flipped(64), Tone.White);
    });

    /// <summary>
    /// Draws one banknote, turned clockwise by the given degrees and then moved down by drop; a
    /// negative drop raises it.
    /// </summary>
    private static void Note(Sticker art, float drop, float degrees)
    {
        art.Solid(Lay(Box(13, 35, 102, 56, 7)), Tone.Green);
        art.Flat(Lay(Box(22, 43, 84, 37, 5).Traced(3)), Color.Hex(0xD8FFB0));
        art.Flat(Lay(Circle(64, 61, 20)), Color.Hex(0xD8FFB0));
        art.Flat(Lay(Words("$", 64, 61, 36)), Tone.Green.Shade);

        // Every layer passes through here to stay aligned. Turning comes first, so the move stays
        // upright; the other way round, the note would also swing sideways.
        SkiaSharp.SKPath Lay(SkiaSharp.SKPath shape) => shape.Turned(degrees, 64, 62).Moved(0, drop);
    }
}
