/*
 * Draws the icons of buttons and settings as vector shapes on a square of 128 units, with x = 64
 * as the middle line. Later calls paint over earlier ones, and shapes joined by Plus are painted
 * as one, without a seam between them. Pairs such as Sound and SoundOff share one drawing method,
 * and Struck adds the red bar to it.
 */
using static Loopline.Content.Figure;

namespace Loopline.Content;

public static partial class Icons
{
    public static Sprite Play { get; } = Sticker.Icon("Play", art => art.Solid(Path("M38 24 L102 62 L38 100Z").Grown(11), Tone.White));

    /// <summary>A clapperboard: the mark of everything that is paid for by watching a video.</summary>
    public static Sprite Video { get; } = Sticker.Icon("Video", art =>
    {
        var clapper = Box(14, 27, 98, 19, 5);
        var stripes = Path("M24 46 L34 27 H48 L38 46Z M53 46 L63 27 H77 L67 46Z M82 46 L92 27 H106 L96 46Z");
        // The bar and its stripes are drawn level and then turned by the same angle about the same
        // point, the hinge at the lower left. Change one turn and the stripes slide off the bar.
        art.Solid(clapper.Turned(-11, 16, 46), Tone.White);
        art.Flat(stripes.Turned(-11, 16, 46), Ink.Navy);
        art.Solid(Box(15, 49, 99, 65, 11), Tone.White);
        art.Flat(Path("M55 66 L79 79 L55 92Z").Grown(5), Ink.Navy);
    });

    public static Sprite Gear { get; } = Sticker.Icon("Gear", art =>
    {
        // Each bar runs right through the centre and makes two teeth, so four bars at 0, 45, 90
        // and 135 degrees give eight. The hole is cut afterwards, because the bars would fill it
        // again.
        var gear = Enumerable.Range(0, 4).Aggregate(Circle(64, 62, 40), (shape, i) => shape.Plus(Box(52, 9, 24, 106, 7).Turned(45 * i, 64, 62)));
        art.Solid(gear.Minus(Circle(64, 62, 18)), Tone.White);
    });

    public static Sprite Close { get; } = Sticker.Icon("Close", art => art.Solid(Line("M34 32 L94 92 M94 32 L34 92", 28), Tone.White));

    public static Sprite Check { get; } = Sticker.Icon("Check", art => art.Solid(Line("M24 66 L51 94 L104 32", 28), Tone.Green));

    public static Sprite ArrowRight { get; } = Chevron("ArrowRight", "M48 24 L88 62 L48 100");

    /// <summary>
    /// ArrowRight mirrored about x = 64: 48 becomes 80 and 88 becomes 40.
    /// </summary>
    public static Sprite ArrowLeft { get; } = Chevron("ArrowLeft", "M80 24 L40 62 L80 100");

    /// <summary>The green arrow that marks something as raised.</summary>
    public static Sprite Rise { get; } = Sticker.Icon("Rise", art =>
        art.Solid(Path("M64 16 L108 64 H83 V110 H45 V64 H20Z").Grown(5), Tone.Green));

    public static Sprite Lock { get; } = Sticker.Icon("Lock", art =>
    {
        // The shackle goes first, so that the body, which starts at y = 52, hides its ends at 58.
        // The arc of radius 23 spans exactly the 46 units between the legs.
        art.Solid(Line("M41 58 V40 A23 23 0 0 1 87 40 V58", 15), Tone.Steel);
        art.Solid(Box(21, 52, 86, 63, 14), Tone.Gold);
        art.Flat(Circle(64, 76, 10).Plus(Line("M64 78 V95", 9)), Tone.Gold.Deep);
    });

    public static Sprite Sound { get; } = Sticker.Icon("Sound", Speaker);

    public static Sprite SoundOff { get; } = Struck("SoundOff", Speaker);

    public static Sprite Music { get; } = Sticker.Icon("Music", Notes);

    public static Sprite MusicOff { get; } = Struck("MusicOff", Notes);

    public static Sprite Vibration { get; } = Sticker.Icon("Vibration", Phone);

    public static Sprite VibrationOff { get; } = Struck("VibrationOff", Phone);

    /// <summary>
    /// The arc's flags choose the long way round, clockwise, which leaves the gap on the right for
    /// the arrowhead. The head is joined to the arc before painting, so the two read as one piece.
    /// </summary>
    public static Sprite Restart { get; } = Sticker.Icon("Restart", art =>
        art.Solid(Line("M99 80 A39 39 0 1 1 90 36", 21).Plus(Path("M110 16 V56 H70Z").Grown(4)), Tone.White));

    public static Sprite Exit { get; } = Sticker.Icon("Exit", art =>
    {
        art.Solid(Box(14, 11, 64, 103, 9), Tone.Wood);
        art.Flat(Box(24, 22, 44, 82, 4), Tone.Wood.Deep);
        // Painted last and started at x = 48, inside the doorway, so the arrow seems to come out
        // through the door.
        art.Solid(Path("M48 52 H86 V35 L116 62 L86 89 V72 H48Z").Grown(3), Tone.White);
    });

    public static Sprite Clock { get; } = Sticker.Icon("Clock", art =>
    {
        art.Solid(Box(50, 9, 28, 14, 5), Tone.Gold);
        art.Solid(Circle(64, 70, 46), Tone.Blue);
        art.Solid(Circle(64, 68, 32), Tone.White);
        // A third of the face, clockwise from the top. The hand drawn next ends 16 to the right
        // and 9 below the centre, which is just over 119 degrees, so it lies along the wedge's
        // edge.
        art.Flat(Wedge(64, 68, 27, 0, 120), Tone.Red.Light);
        art.Line("M64 46 V68 L80 77", Ink.Navy, 6);
    });

    public static Sprite Question { get; } = Sticker.Icon("Question", art =>
    {
        art.Solid(Line("M40 40 C40 12 90 12 90 41 C90 58 64 56 64 74", 22), Tone.White);
        art.Solid(Circle(64, 104, 12), Tone.White);
    });

    public static Sprite Notice { get; } = Sticker.Icon("Notice", art =>
    {
        art.Solid(Circle(64, 62, 52), Tone.Orange);
        art.Solid(Path("M58 30 H70 L68 66 H60Z").Grown(5), Tone.White);
        art.Solid(Circle(64, 90, 9), Tone.White);
    });

    /// <summary>A gloved hand; its fingertip is 41% from the left and at the top.</summary>
    public static Sprite Hand { get; } = Sticker.Icon("Hand", art =>
    {
        var palm = Path("M43 58 H104 V80 Q104 94 94 104 H54 Q46 98 43 88Z");
        // The first finger stands at x = 53, and 53 / 128 gives the 41% promised above. Move the
        // finger and that share changes for whoever points with this hand.
        var fingers = Line("M53 18 V70", 20).Plus(Line("M71 53 V70 M86 57 V72 M99 63 V78", 16)).Plus(Line("M28 67 L54 93", 18));
        art.Solid(palm.Plus(fingers), Tone.White);
        // Palm and fingers are one shape without inner edges, so these thin lines are what parts
        // the fingers.
        art.Line("M63 52 V65 M79 54 V67 M93 59 V70 M43 66 V74", Tone.Steel.Shade, 2.5f);
        art.Solid(Box(48, 101, 52, 15, 6), Tone.Blue);
    });

    private static Sprite Chevron(string name, string line) => Sticker.Icon(name, art => art.Solid(Line(line, 28), Tone.White));

    /// <summary>
    /// Takes the drawing as an action, so a change to the plain icon reaches its struck twin as
    /// well. The bar has to follow the drawing to lie across it.
    /// </summary>
    private static Sprite Struck(string name, Action<Sticker> draw) => Sticker.Icon(name, art =>
    {
        draw(art);
        art.Solid(Line("M22 104 L106 20", 12), Tone.Red);
    });

    private static void Speaker(Sticker art)
    {
        art.Solid(Path("M14 47 H34 L62 22 V102 L34 77 H14Z").Grown(5), Tone.White);
        art.Solid(Line("M83 47 Q93 62 83 77 M99 30 Q123 62 99 94", 10), Tone.White);
    }

    private static void Notes(Sticker art)
    {
        var stems = Line("M47 96 V30 M103 86 V18", 12).Plus(Path("M44 27 L106 13 V35 L44 49Z").Grown(3));
        // The heads end where the stems do: 33 + 20 and 47 + 6 are both 53, and 89 + 20 and 103 +
        // 6 are both 109.
        art.Solid(stems.Plus(Oval(33, 98, 20, 16)).Plus(Oval(89, 88, 20, 16)), Tone.White);
    }

    private static void Phone(Sticker art)
    {
        var shake = Line("M21 36 L12 49 L21 62 L12 75 L21 88", 7);
        art.Solid(shake, Tone.White);
        // The right-hand wave is the left one mirrored about x = 64, which is also the middle of
        // the phone, from 37 to 91.
        art.Solid(shake.Flipped(64), Tone.White);
        art.Solid(Box(37, 11, 54, 103, 12), Tone.White);
        art.Solid(Box(46, 24, 36, 66, 4), Tone.Glass);
    }
}
