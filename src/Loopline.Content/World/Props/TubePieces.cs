/*
 * Draws the centrepieces of an underground station, several of them on a glowing stage from Dais.
 * That stage is 0.6 high, so 0.6 recurs below as the floor on which things stand. Lathe callbacks
 * paint by outline segment, counted from 0, so adding or removing a point shifts the colours after
 * it. Orbits supplies turning parts whose positions rely on the sizes here.
 */
using static Loopline.Content.WorldPaints;

namespace Loopline.Content;

/// <summary>The centrepieces of the deep tube station, each within a radius of 5.5.</summary>
internal static class TubePieces
{
    public static void BoringMachine(Model at)
    {
        Dais(at, Yellow);
        // The last turn lays the lathe's axis on its side, so growing heights in the outlines
        // below lead toward -x, where the drill points.
        var machine = at.At(0.4f, 2.5f, -0.6f).Turn(y: -20).Turn(z: 90);
        machine.Lathe(
            Outline.Of(
                (0, -3.6f),
                (1.5f, -3.6f),
                (1.8f, -3.1f),
                (1.8f, -1.9f),
                (1.8f, -1.5f),
                (1.8f, 0.3f),
                (2.05f, 0.4f),
                (2.05f, 0.9f),
                (0, 0.9f)),
            (ring, _) => ring is 3 or > 4 ? Graphite : Orange.Glossy(0.4f),
            14);
        // Halving ring and side makes checks two segments by two sides. Twelve sides give six
        // pairs, an even number, so the pattern closes.
        machine.Lathe(
            Outline.Of((1.9f, 0.9f), (1.7f, 1.7f), (1.3f, 1.75f), (1.2f, 2.6f), (0.8f, 2.65f), (0.65f, 3.5f), (0.35f, 3.55f), (0, 4.5f)),
            (ring, side) => (ring / 2 + side / 2) % 2 == 0 ? White.Glossy() : Steel,
            12,
            faceted: true);
        // Repeats the machine's heading without laying it over, so the tracks stand upright on the
        // stage.
        var hull = at.At(0.4f, 0.6f, -0.6f).Turn(y: -20);
        hull.BothEnds().At(1.6f, 0.55f, 1.6f).Plate(Outline.RoundedRectangle(4.2f, 1.1f, 0.5f), 0.9f, Graphite);
        // The wheels are drawn only on the viewer's side, 0.03 before the track's face at z =
        // -2.05.
        hull.At(1.6f, 0.55f, -2.08f).Row(4, new Vector3(1, 0, 0)).Panel(Outline.Circle(0.36f, 8), Steel);
        hull.At(1.4f, 3.5f, 0).Dome(1, 1, 0.9f, Cyan.Glowing(0.7f));
    }

    public static void Arcade(Model at)
    {
        Dais(at, Pink);
        for (var i = 0; i < 4; i++)
        {
            // The first turn fans the cabinets out from -45° to 45°, and the second takes back
            // about half, leaving them facing -23, -8, 7 and 22 degrees.
            var cabinet = at.At(0, 0.6f, -1.2f).Turn(y: i * 30 - 45).At(0, 0, 3.8f).Turn(y: 22 - i * 15).Scale(1.15f);
            var side = Outline.Of(
                (-0.9f, 0), (0.6f, 0), (0.6f, 3.1f), (-0.2f, 3.1f), (-0.2f, 2.6f), (0.1f, 2.5f), (-0.3f, 1.4f), (-0.9f, 1.2f));
            cabinet.Profile(side, 1.6f, Bright(i * 2));
            // The screen lies 0.04 before the sloping part of the side outline, which leans back
            // 0.4 over a rise of 1.1, or 20°. Changing that slope means changing this turn.
            cabinet.At(0, 1.95f, -0.14f).Turn(x: 20).Panel(1.3f, 1, Bright(i + 3).Lighter(0.4f).Glowing());
            cabinet.At(0, 2.85f, -0.23f).Panel(1.4f, 0.36f, Lamplight);
            cabinet.At(0, 1.35f, -0.6f).Row(2, new Vector3(0.7f, 0, 0)).Sphere(0.16f, White, 4);
        }

        Furniture.Stool(at.Mirrored().At(2.9f, 0.6f, -1.9f), Yellow);
        // The frame ends at the playing surface, 0.03 over the table's top, and the line and the
        // two pucks build on that.
        var table = at.At(0, 0.6f, -1.9f).Block(4, 1.1f, 2.3f, Purple, 0.15f).At(0, 1.13f, 0).Tile(3.5f, 1.8f, Cyan.Glowing(0.7f));
        table.At(0, 0.02f, 0).Tile(0.1f, 1.8f, White).Mirrored().At(1.1f, 0, 0.2f).Cylinder(0.25f, 0.2f, Red, 6);
    }

    public static void MushroomGrove(Model at)
    {
        HallPieces.Basin(at, 5.2f, Slate, Teal.Darker(0.3f));
        (float X, float Z, float Size, Paint Cap)[] grove =
        [
            (0.2f, 1.6f, 2.6f, Pink), (-2.7f, -0.4f, 1.6f, Cyan), (2.7f, -0.9f, 1.5f, Purple),
            (-0.3f, -2.4f, 1.1f, Orange), (1.5f, -3.3f, 0.7f, Cyan), (-2.1f, -3, 0.65f, Pink),
        ];
        foreach (var (x, z, size, cap) in grove)
        {
            // The lean grows with the distance from the middle: a toadstool at x = -2.7 tips about
            // 8° outward.
            Plants.Toadstool(at.At(x, 0.6f, z).Turn(z: -x * 3).Scale(size), cap);
        }
    }

    public static void DanceFloor(Model at)
    {
        at.Block(8.6f, 0.45f, 8.6f, Graphite, 0.15f);
        for (var i = 0; i < 25; i++)
        {
            // Column is i % 5 and row i / 5, centred by the -3.2. The colour index works out as
            // column + 11 * row, so the sequence is shifted from row to row.
            at.At(i % 5 * 1.6f - 3.2f, 0.48f, i / 5 * 1.6f - 3.2f).Tile(1.45f, 1.45f, Bright(i + i / 5 * 6).Lighter(0.15f).Glowing());
        }

        var speaker = at.Mirrored().At(3.6f, 0, 5).Block(1.8f, 3.2f, 1.4f, Graphite, 0.12f);
        speaker.At(0, 1.6f, -0.73f).Row(2, new Vector3(0, 1.4f, 0)).Panel(Outline.Circle(0.6f), Cyan.Glowing())
            .At(0, 0, -0.02f).Panel(Outline.Circle(0.42f), Navy);
        // The arch peaks at 0.4 + 4.5 * 1.1 = 5.35, above the ball that Orbits.MirrorBall hangs at
        // 3.6.
        at.At(0, 0.4f, 0).Scale(1, 1.1f, 1).Tube(Curve.Arch(4.5f, 0, 180, 12), 0.15f, Steel, 4);
    }

    public static void Geode(Model at)
    {
        // The first two segments are the rough outer shell. The other two, dropping to 0.4, are
        // the glowing hollow in which the crystals stand.
        at.Lathe(
            Outline.Of((5.2f, 0), (4.8f, 1.1f), (4.1f, 1.2f), (3.4f, 0.4f), (0, 0.4f)),
            (ring, _) => ring < 2 ? Slate : Purple.Glowing(0.4f),
            11,
            faceted: true);
        Finds.Crystals(at.At(0, 0.3f, 0.6f).Scale(2.5f), Purple.Lighter(0.25f));
        Finds.Crystals(at.At(-2.4f, 0.4f, -1.6f).Turn(y: 70).Scale(1.1f), Cyan);
        Finds.Crystals(at.At(2.3f, 0.4f, -1.9f).Turn(y: 150), Pink);
    }

    public static void NoodleBar(Model at)
    {
        Dais(at, Red);
        var bar = at.At(0, 0.6f, 0.4f).Prism(Outline.Circle(3.3f, 16), 1.1f, Red.Darker(0.15f), top: Wood);
        Furniture.Stool(bar.Around(10).At(0, 0, 4), Yellow);
        // The step after the lathe moves the frame up to the broth, so noodles, egg and chopsticks
        // are measured from its surface.
        var bowl = bar.At(0, 1.1f, 0).Lathe(
            Outline.Of((1, 0), (1.9f, 0.9f), (2.2f, 1.6f), (2.3f, 2), (2.1f, 2), (2, 1.7f)),
            (ring, _) => ring == 1 ? Red : White,
            16).At(0, 1.75f, 0);
        // A radius of 2.1 falls inside the bowl's wall, which spans about 2.02 to 2.24 at this
        // height, so no gap shows round the broth.
        bowl.Disc(2.1f, Orange.Lighter(0.2f), 16).Torus(1.1f, 0.16f, Sand, 10, 4).Torus(0.6f, 0.2f, Sand, 8, 4);
        bowl.At(-1.1f, 0.1f, -0.8f).Dome(0.6f, 0.25f, 0.5f, White, 8).At(0, 0.15f, 0).Dome(0.3f, 0.17f, 0.28f, Yellow, 6);
        bowl.At(1.2f, 0, -0.7f).Around(3).At(0.3f, 0, 0).Cylinder(0.2f, 0.25f, Leaf, 5);
        bowl.Row(2, new Vector3(0.3f, 0, -0.4f)).Rod(new(0, 0, 0.3f), new(2.6f, 2.4f, 1.3f), 0.08f, DarkWood, 4, 0.14f);
    }

    public static void Rocket(Model at)
    {
        Dais(at, Orange);
        var rocket = at.At(-0.6f, 1.3f, -2).Turn(x: 14);
        rocket.Lathe(
            Outline.Of((0.7f, 0), (1.25f, 1), (1.45f, 2), (1.5f, 2.6f), (1.4f, 4.2f), (1.05f, 5.3f), (0.55f, 6.2f), (0, 6.8f)),
            (ring, _) => (ring is 1 or > 4 ? Red : White).Glossy(),
            14);
        // The 45° turn puts the fins on the diagonals, leaving the front free for the porthole.
        // Their inner edge starts inside the hull.
        rocket.Turn(y: 45).Around(4).Plate(Outline.Of((1.1f, 0.8f), (2.4f, -0.6f), (2.4f, 1), (1.3f, 2.5f)), 0.25f, Red);
        rocket.At(0, 3.7f, -1.42f).Plate(Outline.Circle(0.62f), 0.3f, Steel).At(0, 0, -0.17f).Panel(Outline.Circle(0.44f), Cyan.Glowing());
        var gantry = at.At(2.7f, 0.6f, 1);
        gantry.Around(4).At(0.6f, 0, 0.6f).Block(0.18f, 5.4f, 0.18f, Yellow);
        // The row is centred on 3.3, which puts its platforms at 1.275, 2.625, 3.975 and 5.325,
        // the last just under the tops of the posts.
        gantry.At(0, 3.3f, 0).Row(4, new Vector3(0, 1.35f, 0)).Block(1.55f, 0.16f, 1.55f, Yellow);
        // Placed from the upright frame at the rocket's x and z, so the smoke stays level on the
        // stage while the rocket tilts.
        at.At(-0.6f, 0.6f, -2).Around(7).At(0, 0, 1.5f).Dome(0.9f, 0.7f, 0.9f, White, 8);
    }

    public static void FlyingSaucer(Model at)
    {
        Dais(at, Green);
        // The beam ends at 3.2, inside the saucer, whose underside is at 2.9, so its top edge is
        // hidden.
        at.At(0, 0.6f, 0).Cone(3.4f, 2.6f, Grass.Lighter(0.35f).Glowing(), 14, 1);
        var saucer = at.At(0, 3.6f, 0);
        saucer.Lathe(
            Outline.Of((1, -0.7f), (3.9f, -0.1f), (3.9f, 0.15f), (3, 0.6f), (1.8f, 0.95f), (0, 0.95f)),
            (ring, _) => ring is 1 or 4 ? Purple : Steel.Lighter(0.4f),
            20);
        var pilot = saucer.At(0, 1.7f, 0).Ellipsoid(1.15f, 0.95f, 1, Grass.Glowing(0.3f));
        pilot.Mirrored().At(0.45f, 0.35f, -0.78f).Turn(z: -25).Ellipsoid(0.26f, 0.38f, 0.2f, Graphite.Glossy(), 6);
        // The ball's position repeats the rod's far end, so both have to move together.
        pilot.Mirrored().Rod(new(0.4f, 0.8f, 0), new(0.8f, 1.6f, 0), 0.06f, Grass, 4).At(0.8f, 1.6f, 0).Sphere(0.2f, Pink.Glowing(), 5);
    }

    /// <summary>A round stage, 0.6 high, with a neon rim.</summary>
    private static void Dais(Model at, Paint neon)
    {
        // Segment 0 is the dark side and segment 1 the glowing rim. The rim ends at 4.9, where the
        // floor drawn next begins.
        at.Lathe(Outline.Of((5.3f, 0), (5.2f, 0.6f), (4.9f, 0.6f)), (ring, _) => ring == 0 ? Graphite : neon.Glowing(), 32);
        at.At(0, 0.6f, 0).Pool(Outline.Circle(4.9f, 32), Color.Lerp(Navy.Tint, neon.Tint, 0.75f), Navy.Darker(0.2f));
        at.Around(16).At(0, 0.63f, 4.4f).Disc(0.14f, White.Glowing(), 5);
    }
}
