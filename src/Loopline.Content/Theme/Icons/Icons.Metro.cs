/*
 * Draws the icons of trains, stops and building work on the same 128-unit square as the other
 * icons. CarIn and TrainIn draw a vehicle in a given tone, and the plain Car and Train are their
 * red versions. Composite icons stamp finished ones at a chosen middle and size, so a change to
 * Car, Stop or Plus shows up in them too. Within trims a pattern to the shape it decorates.
 */
using static Loopline.Content.Figure;

namespace Loopline.Content;

public static partial class Icons
{
    /// <summary>A metro car from the front.</summary>
    public static Sprite Train { get; } = TrainIn(Tone.Red);

    /// <summary>A metro car from the side.</summary>
    public static Sprite Car { get; } = CarIn(Tone.Red);

    public static Sprite Plus { get; } = Sticker.Icon("Plus", art => art.Solid(Line("M64 28 V96 M30 62 H98", 34), Tone.Green));

    public static Sprite AddCar { get; } = Sticker.Icon("AddCar", art =>
    {
        art.Stamp(Car, 62, 72, 124);
        // Stamped second and up in the right-hand corner, so the plus lies over the car and leaves
        // most of it in view. AddStop is composed in the same way.
        art.Stamp(Plus, 99, 31, 62);
    });

    public static Sprite Merge { get; } = Sticker.Icon("Merge", art =>
    {
        var arrow = Path("M10 84 H25 V70 L50 91 L25 112 V98 H10Z").Grown(2);
        art.Stamp(TrainIn(Tone.Gold), 64, 54, 104);
        // One arrow points right, and its mirror image about x = 64 points left, so the tips at 50
        // and 78 face each other. Stamping the pair at full size about the centre keeps the
        // coordinates as drawn.
        art.Stamp(Sticker.Icon("Inward", inward => inward.Solid(arrow.Plus(arrow.Flipped(64)), Tone.Green)), 64, 64, 128);
    });

    public static Sprite Stop { get; } = Sticker.Icon("Stop", art =>
    {
        // The posts run from 40 to 106 and come first, so the roof hides their tops and the
        // platform, from y = 100, hides their feet.
        art.Solid(Box(20, 40, 9, 66), Tone.Steel);
        art.Solid(Box(99, 40, 9, 66), Tone.Steel);
        art.Solid(Box(9, 100, 110, 15, 5), Tone.Gold);
        art.Solid(Path("M24 20 H104 L117 44 H11Z").Grown(2), Tone.Red);
        art.Solid(Path("M47 98 C46 74 82 74 81 98Z"), Tone.Blue);
        art.Solid(Circle(64, 67, 13), Tone.Skin);
    });

    public static Sprite AddStop { get; } = Sticker.Icon("AddStop", art =>
    {
        art.Stamp(Stop, 58, 69, 116);
        art.Stamp(Plus, 100, 31, 60);
    });

    /// <summary>A drill that digs the next floor.</summary>
    public static Sprite Expand { get; } = Sticker.Icon("Expand", art =>
    {
        var bit = Path("M32 52 H96 L64 113Z").Grown(3);
        art.Solid(Path("M11 104 L17 88 L31 86 L38 104 L28 114Z"), Tone.Wood);
        art.Solid(Path("M94 100 L103 84 L117 92 L114 109 L101 112Z"), Tone.Wood);
        art.Solid(bit, Tone.Steel);
        // The grooves are drawn longer than the drill is wide and then cut to its outline, so they
        // end exactly at its slanting edges.
        art.Flat(Line("M30 72 L98 56 M40 88 L92 75 M50 103 L84 94", 4.5f).Within(bit), Tone.Steel.Deep);
        art.Solid(Box(42, 10, 44, 20, 6), Tone.Night);
        var body = Box(21, 24, 86, 29, 9);
        art.Solid(body, Tone.Gold);
        // The slanted stripes repeat every 24 units, at 26, 50 and 74. They are trimmed to the
        // body so that none crosses its rounded corners.
        art.Flat(Path("M26 53 L42 24 H54 L38 53Z M50 53 L66 24 H78 L62 53Z M74 53 L90 24 H102 L86 53Z").Within(body), Ink.Navy);
    });

    public static Sprite Map { get; } = Sticker.Icon("Map", art =>
    {
        art.Solid(Path("M14 52 L46 42 L82 52 L114 42 L118 104 L82 114 L46 104 L10 114Z"), Tone.Green);
        // Shades only the middle panel, between the folds at x = 46 and 82, which makes the sheet
        // look creased. The route and the pin follow, so the shade does not dull them.
        art.Flat(Path("M46 42 L82 52 V114 L46 104Z"), Tone.Green.Deep.WithAlpha(0.22f));
        art.Line("M20 98 L38 82 L64 90 L88 94 L106 72", Color.White, 6);
        art.Solid(Path("M64 88 C50 68 36 56 36 37 A28 28 0 0 1 92 37 C92 56 78 68 64 88Z"), Tone.Red);
        art.Solid(Circle(64, 37, 10), Tone.White);
    });

    public static Sprite Passenger { get; } = Sticker.Icon("Passenger", art =>
    {
        art.Solid(Path("M26 112 C22 62 106 62 102 112Z").Grown(3), Tone.Blue);
        art.Solid(Circle(64, 44, 32), Tone.Skin);
        // The hair is cut from a circle one unit larger than the head and one unit higher, so it
        // covers the head's rim at the top. The path's lower edge shapes the fringe.
        art.Inlay(Circle(64, 43, 33).Within(Path("M20 0 H108 V48 Q84 42 76 28 Q56 44 20 44Z")), Tone.Wood);
        art.Flat(Oval(52, 51, 3.5f, 5).Plus(Oval(76, 51, 3.5f, 5)), Ink.Navy);
        art.Line("M58 62 Q64 67 70 62", Ink.Navy, 3);
    });

    public static Sprite Home { get; } = Sticker.Icon("Home", art =>
    {
        // The chimney comes before the roof, which then hides its foot.
        art.Solid(Box(84, 18, 15, 30, 3), Tone.Steel);
        art.Solid(Path("M28 58 L64 26 L100 58 V111 H28Z").Grown(3), Tone.White);
        art.Solid(Line("M17 62 L64 19 L111 62", 17), Tone.Red);
        art.Solid(Path("M51 114 V84 A13 13 0 0 1 77 84 V114Z"), Tone.Wood);
    });

    public static Sprite CarIn(Tone tone) => Sticker.Icon("Car", art =>
    {
        var body = Path("M20 30 H88 C108 30 119 56 119 76 Q119 90 106 90 H20 Q9 90 9 79 V41 Q9 30 20 30Z");
        // The wheels go first. The body ends at y = 90 and covers their upper part, from 82, so
        // only the lower 14 of their 22 units show.
        art.Solid(Circle(34, 93, 11), Tone.Steel);
        art.Solid(Circle(92, 93, 11), Tone.Steel);
        art.Solid(body, tone);
        // The stripe spans the full 128 units and is trimmed to the body, so it follows the curved
        // nose without a path of its own.
        art.Flat(Box(0, 70, 128, 7).Within(body), Color.White);
        art.Solid(Box(20, 43, 20, 18, 4), Tone.Glass);
        art.Solid(Box(50, 43, 20, 18, 4), Tone.Glass);
        art.Solid(Path("M82 45 H95 Q103 50 105 59 H82Z").Grown(2), Tone.Glass);
    });

    public static Sprite TrainIn(Tone tone) => Sticker.Icon("Train", art =>
    {
        // Both legs start at y = 98, just inside the body that ends at 101, so the body painted
        // next hides where they join.
        art.Solid(Line("M42 98 L33 111 M86 98 L95 111", 11), Tone.Steel);
        art.Solid(Path("M50 10 H78 Q106 10 106 40 V84 Q106 101 89 101 H39 Q22 101 22 84 V40 Q22 10 50 10Z"), tone);
        art.Solid(Box(34, 29, 60, 32, 9), Tone.Glass);
        art.Shine("M52 36 L43 52");
        art.Solid(Circle(42, 79, 7), Tone.White);
        art.Solid(Circle(86, 79, 7), Tone.White);
    });
}
