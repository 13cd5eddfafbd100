/*
 * Paints the backgrounds of the offer and introduction cards, plus the prize wheel used as a hero.
 * Each poster gives Poster.Of a name, a sky tone and a painting function; Poster.Of lays the sky
 * beneath it and the frame on top. Inside a function later calls cover earlier ones, so far
 * scenery comes first, then the ground, then icons and seals. Coordinates are those of a 780 by
 * 520 poster with y growing downward, and detail is kept mostly to the sides because the card lays
 * its hero over the middle.
 */
using SkiaSharp;
using static Loopline.Content.Figure;

namespace Loopline.Content;

/// <summary>The scene of each offer. Its middle is left free for the hero.</summary>
public static class OfferPosters
{
    public static Sprite AutoTap { get; } = Poster.Of("AutoTapPoster", Tone.Purple, canvas =>
    {
        canvas.Skyline(Tone.Purple);
        canvas.Ground(Tone.Purple);
        for (var ring = 1; ring <= 3; ring++)
        {
            // Rings grow and fade outward from the fingertip: the first has radius 26 and alpha
            // 0.83, the third radius 78 and alpha 0.29. A fifth ring would take the alpha below
            // zero.
            canvas.Stroke(Circle(236, 134, 26 * ring), Color.White.WithAlpha(1.1f - 0.27f * ring), 9);
        }

        canvas.Stamp(Icons.Hand, 140, 108, 200, 115);
        canvas.Stamp(Icons.Clock, 680, 96, 136, 12);
    });

    public static Sprite Income { get; } = Poster.Of("IncomePoster", Tone.Green, canvas =>
    {
        canvas.Skyline(Tone.Green);
        canvas.Ground(Tone.Green);
        canvas.Scatter(Icons.Banknote, (110, 90, 140, -24), (676, 110, 150, 20), (560, 48, 90, -14));
        canvas.Scatter(Icons.Coin, (222, 56, 64, 14), (70, 210, 72, -16), (716, 236, 66, 18));
        canvas.CoinStack(80, 462, 7);
        canvas.CoinStack(156, 484, 4);
        canvas.CoinStack(696, 462, 6);
        canvas.CoinStack(622, 484, 3);
    });

    public static Sprite Vip { get; } = Poster.Of("VipPoster", Tone.Night, canvas =>
    {
        var beam = Path("M40 0 H110 L520 440 H200Z");
        canvas.Gradient(beam, Tone.Gold.Light.WithAlpha(0.6f), Tone.Gold.Light.WithAlpha(0));
        // The second beam is the first one flipped about x = 390, the middle of the poster, so
        // both sides stay alike when the path is edited. The ropes and posts below use the same
        // trick.
        canvas.Gradient(beam.Flipped(390), Tone.Gold.Light.WithAlpha(0.6f), Tone.Gold.Light.WithAlpha(0));
        canvas.Ground(Tone.Night);
        var carpet = Path("M250 358 H530 L680 530 H100Z");
        canvas.Outline(carpet, Tone.Gold.Base, 7);
        canvas.Gradient(carpet, Tone.Red.Shade, Tone.Red.Base);
        Sticker.Paint(canvas, art =>
        {
            var rope = Line("M56 372 Q120 410 160 310", 12);
            var posts = Line("M160 305 V392 M146 394 H174 M56 362 V478 M38 480 H74", 13).Plus(Circle(160, 294, 15)).Plus(Circle(56, 348, 19));
            art.Solid(rope.Plus(rope.Flipped(390)), Tone.Red);
            // Posts are painted after the ropes so that they cover the rope ends.
            art.Solid(posts.Plus(posts.Flipped(390)), Tone.Gold);
        });
        canvas.Stamp(Icons.Crown, 112, 120, 150, -16);
        canvas.Scatter(Icons.Star, (680, 100, 100, 14), (716, 200, 56, -10), (596, 52, 50, 0));
    });

    public static Sprite Speed { get; } = Poster.Of("SpeedPoster", Tone.Blue, canvas =>
    {
        canvas.Skyline(Tone.Blue);
        canvas.Ground(Tone.Blue);
        var streaks = Path("M470 70 H720 M560 130 H790 M600 250 H750 M520 320 H790 M590 410 H740 M-10 300 H120 M30 380 H150 M230 50 H380");
        canvas.Stroke(streaks, Color.White.WithAlpha(0.7f), 12);
        canvas.Scatter(Icons.Bolt, (112, 126, 200, -8), (692, 420, 130, 14));
    });

    public static Sprite MergedCar { get; } = Poster.Of("MergedCarPoster", Tone.Orange, canvas =>
    {
        canvas.Ground(Tone.Orange);
        // Each streak starts near one of the three cars and runs toward the middle. The cars are
        // stamped afterwards, over the upper ends.
        canvas.Stroke(Path("M130 130 Q150 220 250 240 M650 130 Q630 220 530 240 M390 80 V180"), Color.White.WithAlpha(0.6f), 16);
        canvas.Scatter(Icons.CarIn(Tone.Blue), (120, 96, 150, 14), (390, 62, 130, 0), (660, 96, 150, -14));
        canvas.Scatter(Icons.Star, (76, 410, 84, -14), (706, 400, 96, 12));
    });

    public static Sprite NewTrain { get; } = Poster.Of("NewTrainPoster", Tone.Teal, canvas =>
    {
        canvas.Skyline(Tone.Teal);
        canvas.Ground(Tone.Teal);
        canvas.Confetti();
        canvas.Balloon(150, 84, Tone.Gold);
        canvas.Balloon(76, 140, Tone.Red);
        canvas.Balloon(636, 84, Tone.Purple);
        canvas.Balloon(710, 146, Tone.Orange);
    });

    public static Sprite NewTrainCars { get; } = Poster.Of("NewTrainCarsPoster", Tone.Blue, canvas =>
    {
        Tone[] flags = [Tone.Red, Tone.Gold, Tone.Green, Tone.Pink];
        canvas.Skyline(Tone.Blue);
        canvas.Ground(Tone.Teal);
        // The string is a quadratic curve from (0, 14) to (780, 14) with its control point at y =
        // 114. The flags below repeat its formula, so the two must change together.
        canvas.Stroke(Path("M0 14 Q390 114 780 14"), Ink.Navy, 6);
        for (var i = 0; i < 10; i++)
        {
            // The middle of the flag's tenth of the string, from 0.05 to 0.95, which keeps flags
            // off both ends.
            var along = (i + 0.5f) / 10;
            // At a fraction t the string lies at x = 780t and y = 14 + 200t(1 - t), so every flag
            // hangs exactly on it: flag 4 has t = 0.45 and lands at (351, 63.5). The turn runs
            // from 12.6 to -12.6 degrees and roughly follows the slope of the string.
            var flag = Path("M-27 0 H27 L0 52Z").Turned(14 - 28 * along, 0, 0).Moved(780 * along, 14 + 200 * along * (1 - along));
            canvas.Outline(flag, Ink.Navy, 4);
            canvas.Solid(flag, flags[i % flags.Length], 5);
        }

        canvas.Scatter(Icons.Plus, (96, 190, 104, -10), (210, 160, 60, 12), (696, 440, 84, -8));
    });

    public static Sprite FreeCars { get; } = Poster.Of("FreeCarsPoster", Tone.Pink, canvas =>
    {
        canvas.Ground(Tone.Pink);
        canvas.Confetti();
        canvas.Scatter(Icons.Gift, (96, 404, 170, -8), (694, 428, 126, 10), (104, 108, 104, -18));
        // The seal goes over the confetti, and OfferScreen writes its count at the same place.
        canvas.Seal();
    });

    public static Sprite Shark { get; } = Poster.Of("SharkPoster", Tone.Glass, canvas =>
    {
        canvas.Soft(Circle(670, 96, 70), Color.White, 20);
        canvas.Solid(Circle(670, 96, 54), Tone.Gold, 6);
        // The three rows run from far to near, each lower and painted over the last. Their
        // different x offsets keep the crests from lining up.
        canvas.Solid(Waves(-60, 300), Tone.Teal, 14);
        canvas.Solid(Waves(0, 366), Tone.Blue, 14);
        canvas.Solid(Waves(-70, 440), Tone.Of(Tone.Blue.Shade), 14);
        foreach (var (x, y, radius) in new[] { (84, 210, 26), (130, 130, 18), (76, 76, 13), (716, 250, 17), (60, 470, 14), (700, 476, 19) })
        {
            canvas.Fill(Circle(x, y, radius), Color.White.WithAlpha(0.3f));
            canvas.Stroke(Circle(x, y, radius), Color.White, 4);
        }
    });

    public static Sprite Fever { get; } = Poster.Of("FeverPoster", Tone.Red, canvas =>
    {
        var blaze = Path(
            "M0 420 V210 Q40 250 60 290 Q70 200 130 150 Q130 230 180 260 Q200 150 280 90 Q270 180 320 210 Q340 100 410 30 Q410 140 470 200 "
            + "Q500 160 510 100 Q580 170 590 260 Q640 220 650 150 Q720 220 720 290 Q750 240 780 220 V420Z");
        canvas.Gradient(blaze, Tone.Orange.Base, Tone.Orange.Light);
        // A smaller copy makes the inner flame: 0.8 of 780 is 624, and moving it by 78 centres it
        // again.
        canvas.Gradient(blaze.Scaled(0.8f).Moved(78, 130), Tone.Gold.Base, Tone.Gold.Light);
        // The ground must follow the flames, because it hides their flat lower edges at y = 420
        // and 466.
        canvas.Ground(Tone.Red);
        canvas.Scatter(Icons.Flame, (62, 452, 104, -8), (704, 436, 132, 8));
        canvas.Scatter(Icons.Coin, (84, 90, 84, -18), (190, 60, 54, 12), (700, 84, 76, 16));
    });

    public static Sprite BonusCar { get; } = Poster.Of("BonusCarPoster", Tone.Purple, canvas =>
    {
        canvas.Ground(Tone.Purple);
        canvas.Scatter(Icons.Coin, (80, 230, 76, -30), (140, 116, 96, -16), (262, 56, 68, -8));
        canvas.Scatter(Icons.Coin, (520, 56, 68, 8), (642, 116, 96, 16), (704, 230, 76, 30));
        canvas.Stamp(Icons.Star, 390, 54, 84);
        canvas.CoinStack(80, 478, 4);
        canvas.Stamp(Icons.MoneyBag, 692, 420, 150, 8);
    });

    public static Sprite UpgradeCars { get; } = Poster.Of("UpgradeCarsPoster", Tone.Blue, canvas =>
    {
        // Two chevrons of the same shape, 120 apart, pointing upward.
        canvas.Stroke(Path("M230 170 L390 60 L550 170 M230 290 L390 180 L550 290"), Color.White.WithAlpha(0.35f), 50);
        canvas.Ground(Tone.Blue);
        canvas.Scatter(Icons.Rise, (96, 150, 160, 0), (222, 190, 70, 0), (686, 110, 130, 0));
    });

    public static Sprite ExtraCars { get; } = Poster.Of("ExtraCarsPoster", Tone.Gold, canvas =>
    {
        canvas.Skyline(Tone.Gold);
        canvas.Ground(Tone.Orange);
        canvas.Stamp(Icons.Clock, 104, 108, 140, -12);
        canvas.Scatter(Icons.Plus, (232, 66, 64, 10), (706, 420, 100, 12));
        canvas.Seal();
    });

    public static Sprite Spin { get; } = Poster.Of("SpinPoster", Tone.Purple, canvas =>
    {
        canvas.Ground(Tone.Purple);
        canvas.Confetti();
        canvas.Stamp(Icons.Gift, 106, 400, 160, -10);
        canvas.Stamp(Icons.Banknotes, 676, 410, 160, 10);
        canvas.Scatter(Icons.Coin, (110, 130, 100, -16), (676, 120, 84, 18));
    });

    public static Sprite NewStation { get; } = Poster.Of("NewStationPoster", Tone.Glass, canvas =>
    {
        canvas.Skyline(Tone.Glass);
        canvas.Ground(Tone.Green);
        for (var dot = 0; dot < 9; dot++)
        {
            // Nine dots form an arch from (214, 90) to (550, 90), 42 apart. SinPi counts in half
            // turns, so dot 4 gets sin(90°) = 1 and sits highest, at (382, 46).
            canvas.Fill(Circle(214 + 42 * dot, 90 - 44 * float.SinPi(dot / 8f), 9), Color.White);
        }

        canvas.Stamp(Icons.Map, 110, 110, 170, -8);
        canvas.Seal();
    });

    /// <summary>The hero of the first spin.</summary>
    public static Sprite PrizeWheel { get; } = Sticker.Sprite("PrizeWheel", 360, 375, art =>
    {
        Tone[] slices = [Tone.Red, Tone.Blue, Tone.Pink, Tone.Teal];
        Sprite[] prizes = [Icons.Coin, Icons.Train, Icons.Banknotes, Icons.Bolt];
        // The stand is painted first so that the wheel covers its upper part.
        art.Solid(Path("M150 280 H210 L254 358 H106Z").Grown(5), Tone.Night);
        art.Solid(Circle(180, 180, 160), Tone.Gold);
        art.Flat(Circle(180, 180, 137), Ink.Navy);
        for (var i = 0; i < 8; i++)
        {
            // The angle is in half turns: i / 4 of one is 45 degrees times i. Slice 0 gives sin 0
            // and cos 1, which puts its prize at the top, (180, 88); slice 2 puts it at the right,
            // (272, 180).
            var (sin, cos) = float.SinCosPi(i / 4f);
            // Starting half a slice early centres the 45 degrees on the prize. With four colours
            // and four prizes for eight slices, opposite slices match.
            art.Inlay(Wedge(180, 180, 133, 45 * i - 22.5f, 45), slices[i % slices.Length]);
            art.Stamp(prizes[i % prizes.Length], 180 + 92 * sin, 180 - 92 * cos, 54, 45 * i);
            // The stud starts at the top of the gold rim and is turned about the hub by a further
            // half slice, so it sits on the border between two slices.
            art.Solid(Circle(180, 32, 6).Turned(45 * i + 22.5f, 180, 180), Tone.White);
        }

        art.Solid(Circle(180, 180, 28), Tone.Gold);
        // The pointer comes last, since its tip at y = 54 reaches over the rim and into the top
        // slice.
        art.Solid(Path("M160 12 H200 L180 54Z").Grown(4), Tone.White);
    });

    /// <summary>
    /// Seven waves of 130 make a band 910 wide, so x must stay between -130 and 0 for it to span
    /// the 780 of the poster. V300 is measured before the move, so the band ends at y + 300, below
    /// the poster's edge for each row used here.
    /// </summary>
    private static SKPath Waves(float x, float y) =>
        Path("M0 0" + string.Concat(Enumerable.Repeat(" q65 46 130 0", 7)) + " V300 H0Z").Moved(x, y);
}
