/*
 * Builds the fixed scenery at the centre of a station by chaining calls on a Model, each piece
 * working from the one frame it is given. At, Turn and Scale yield a new frame for what follows,
 * while a shape leaves the frame where it was, so heights in a chain count from the last At.
 * Frames from Around, Mirrored, BothEnds and Row repeat whatever is drawn through them. Basin is
 * the shared base, which HarbourPieces and TubePieces also call. Several heights and radii have to
 * agree with Orbits, which draws parts that turn.
 */
using static Loopline.Content.WorldPaints;

namespace Loopline.Content;

/// <summary>The centrepieces of the city hall station, each within a radius of 5.5.</summary>
internal static class HallPieces
{
    /// <summary>A round kerb filled to a height of 0.6.</summary>
    public static void Basin(Model at, float radius, Paint kerb, Paint filling)
    {
        // The last two points form the inner wall, so the radius has to stay above 0.55 or the
        // outline would cross the axis.
        at.Grounded(0.7f, 0.25f).Lathe(
            Outline.Of((radius, 0), (radius, 0.7f), (radius - 0.12f, 0.85f), (radius - 0.5f, 0.85f), (radius - 0.55f, 0.55f)), kerb, 32);
        // The filling runs slightly past the wall so that its edge is buried in the kerb. For a
        // radius of 5 it ends at 4.55, while the wall at that height stands at about 4.46.
        at.At(0, 0.6f, 0).Pool(Outline.Circle(radius - 0.45f, 32), filling.Lighter(0.2f), filling.Darker(0.14f));
    }

    /// <summary>
    /// The tiers rest on each other by their numbers alone: the basin's water is at 0.6, the upper
    /// bowl's at 2.3, and the crown ends 1.3 above that, at 3.6, where the spout begins. Moving one
    /// tier means moving those above it.
    /// </summary>
    public static void Fountain(Model at)
    {
        Basin(at, 5, White, Water);
        // The callback receives the outline segment, counted from 0 at the first point, and the
        // side. Segments 0 and 1 are the foam skirt. The others alternate between 0.15 and 0.6
        // lighter, and the stripes close round the ring because 24 is even.
        at.At(0, 0.6f, 0).Lathe(
            Outline.Of((2.95f, 0), (2.75f, 0.25f), (2.5f, 0.1f), (2.45f, 1), (2.2f, 1.6f)),
            (ring, side) => ring < 2 ? Foam : Water.Lighter(side % 2 * 0.45f + 0.15f).Glowing(0.6f),
            24);
        at.Lathe(
            Outline.Of((2.2f, 2.1f), (2.3f, 2.45f), (1.95f, 2.45f), (1.9f, 2.3f), (0, 2.3f)), (ring, _) => ring == 3 ? Water : White, 16);
        // Seven points make six segments: 0 is foam, 1 and 2 are falling water, 3 and 4 the golden
        // rim, and 5 the water on top.
        at.At(0, 2.3f, 0).Lathe(
            Outline.Of((1.35f, 0), (1.15f, 0.15f), (1.1f, 0.7f), (0.9f, 1.1f), (1, 1.35f), (0.75f, 1.35f), (0, 1.3f)),
            (ring, side) =>
                ring switch { 0 => Foam, 1 or 2 => Water.Lighter(side % 2 * 0.45f + 0.15f).Glowing(0.6f), 5 => Water, _ => Gold },
            14);
        var spout = at.At(0, 3.6f, 0).Lathe(Outline.Of((0.25f, 0), (0.14f, 0.9f), (0.36f, 1.5f), (0, 1.8f)), Foam, 6);
        spout.Around(5).At(0, 1.15f, 0.6f).Sphere(0.17f, Foam, 4);
    }

    public static void Cafe(Model at)
    {
        at.Cylinder(5.3f, 0.2f, Wood, 20);
        Corners.CoffeeBar(at.At(0, 0.2f, 2.7f));
        foreach (var (x, z, paint) in new[] { (-3f, -0.6f, Red), (3, -0.6f, Teal), (0, -3.2f, Yellow) })
        {
            var table = at.At(x, 0.2f, z);
            table.At(0, 0.85f, 0).Cylinder(0.85f, 0.12f, White, 10);
            Furniture.Stool(table.Around(3).At(0, 0, -1.35f), paint);
            Furniture.Parasol(table.Scale(0.9f, 1.1f, 0.9f), paint);
        }
    }

    public static void Garden(Model at)
    {
        Basin(at, 5.3f, Stone, Grass);
        var lawn = at.At(0, 0.6f, 0);
        Plants.Tree(lawn.At(-0.6f, 0, 1.4f).Scale(1.45f), Blossom);
        // Each layer lies 0.03 above the one below, as surfaces at equal height would flicker
        // through each other.
        lawn.At(1.3f, 0.03f, -2).Tile(Outline.Ellipse(2.3f, 1.5f), Stone).At(0, 0.03f, 0).Tile(Outline.Ellipse(2, 1.2f), Water);
        // The arch is centred 0.7 below the lawn so that its ends meet the grass: 1.7 * sin 25° is
        // about 0.72. Its crown is 1 above the lawn.
        lawn.At(1.3f, -0.7f, -2).Turn(y: 70).Sweep(Outline.Rectangle(1.1f, 0.2f), Curve.Arch(1.7f, 25, 155, 6), Red);
        Plants.Shrub(lawn.At(3.4f, 0, 1.4f));
        Plants.Shrub(lawn.At(-3.2f, 0, -1.4f));
        // An even count lets the two colours, Bright(1) and Bright(4), alternate without a clash
        // where the ring closes.
        for (var i = 0; i < 22; i++)
        {
            Plants.Bloom(lawn.Turn(y: i * 360f / 22).At(0, 0.05f, 4.3f).Scale(1.2f), Bright(i % 2 * 3 + 1));
        }
    }

    public static void Dinosaur(Model at)
    {
        at.Prism(Outline.Circle(5.4f, 32), 0.7f, Gold, 0.15f, Red.Darker(0.3f));
        at.At(0, 0.7f, -4).Turn(x: 40).Block(2.6f, 0.9f, 0.2f, Gold)
            .At(0, 0.45f, -0.12f).Row(2, new Vector3(0, 0.3f, 0)).Panel(1.9f, 0.12f, DarkWood);
        Plants.Shrub(at.Mirrored().At(3.1f, 0.7f, -3));

        // It leans back, to show the camera its side.
        var beast = at.At(0.1f, 0.8f, -2.2f).Turn(x: 24);
        // Runs from neck to tail. The order matters, because the tube thins and the spikes shrink
        // along it.
        var spine = Curve.Through(
            3, new(2.7f, 4.7f, 0), new(1.6f, 3.9f, 0), new(-0.6f, 3.4f, 0), new(-3, 2.3f, 0.4f), new(-5.4f, 2.5f, -0.6f));
        beast.Tube(spine, 0.34f, Bone, 5, 0.08f);
        // Both ends stay bare. The height would reach zero at i = 25, so a spine with many more
        // points needs a smaller step.
        for (var i = 1; i < spine.Length - 1; i++)
        {
            beast.At(spine[i]).Cone(0.2f, 0.75f - i * 0.03f, Bone, 4);
        }

        for (var i = 0; i < 5; i++)
        {
            // The middle rib is the widest, at 1.05. Subtracting the radius from the centre's
            // height pins each rib's top to the sloping spine: for i = 2 the centre is at 2.56 and
            // the top at 3.61.
            var radius = 1.05f - 0.12f * Math.Abs(i - 2);
            beast.At(1.6f - i * 0.55f, 3.85f - i * 0.12f - radius, 0).Turn(y: 90).Tube(Curve.Arch(radius, -55, 235, 7), 0.11f, Bone, 4);
        }

        var side = beast.BothEnds();
        side.Tube([new(-0.9f, 3.2f, 0.4f), new(0, 1.9f, 1), new(-1, 0.9f, 1), new(-0.6f, 0.1f, 1)], 0.36f, Bone, 5, 0.18f);
        side.At(-0.2f, 0, 1).Block(1.3f, 0.25f, 0.7f, Bone, 0.1f);
        side.Tube([new(1.9f, 3.4f, 0.5f), new(2.2f, 2.7f, 0.8f), new(2.8f, 2.8f, 0.8f)], 0.11f, Bone, 4);
        var skull = beast.At(3.6f, 5, 0).Turn(z: 8).Box(2.5f, 1.1f, 1.3f, Bone, 0.35f);
        skull.At(-0.45f, 0.12f, -0.67f).Panel(Outline.Circle(0.27f, 8), Graphite);
        skull.At(0.4f, -0.5f, -0.4f).Row(4, new Vector3(0.4f, 0, 0)).Turn(z: 180).Cone(0.14f, 0.45f, White, 4);
        // Turning before stepping 1 along x puts the hinge at the back of the jaw, so a change of
        // angle opens or shuts the mouth.
        skull.At(-0.9f, -0.6f, 0).Turn(z: -28).At(1, 0, 0).Box(2.1f, 0.35f, 1, Bone, 0.15f);
    }

    public static void ClockTower(Model at)
    {
        Basin(at, 4.8f, White, Grass);
        Plants.Bloom(at.Around(16).At(0, 0.65f, 3.7f).Scale(1.5f), Red);
        Plants.Bloom(at.Turn(y: 11).Around(12).At(0, 0.65f, 2.9f).Scale(1.5f), Yellow);
        var tower = at.At(0, 0, -1).Grounded(2).Block(2.8f, 1.4f, 2.2f, Stone, 0.15f).Block(1.7f, 4.2f, 1.2f, Navy, 0.1f);
        var dial = tower.At(0, 5, 0).Turn(x: 22).Plate(Outline.Circle(2.3f, 20), 1.3f, Navy, 0.2f);
        Furniture.Clock(dial.At(0, 0, -0.6f).Scale(2.05f), Gold);
        // Mirroring comes first, so the two bells lean apart. The 2.25 keeps them seated in the
        // dial's rim, whose radius is 2.3.
        dial.Mirrored().Turn(z: -38).At(0, 2.25f, 0).Dome(0.85f, 0.7f, 0.85f, Gold);
    }

    public static void Carousel(Model at)
    {
        // The cylinders share one base, so each narrower one must be taller to show. The column's
        // 4.8 reaches into the roof that Orbits.Carousel sets at 4.6.
        at.Cylinder(4.9f, 0.3f, Red, 20).Cylinder(4.5f, 0.6f, Cream, 20).Cylinder(0.9f, 4.8f, Lamplight, 8);
    }

    public static void Concert(Model at)
    {
        at.Cylinder(5.2f, 0.35f, DarkWood, 20).Prism(Outline.Circle(4.7f, 20), 0.7f, Gold, top: Purple.Lighter(0.15f));
        var piano = at.At(-0.4f, 0.7f, 0.2f).Turn(y: -20);
        var body = Outline.Of((-2, -1.3f), (2, -1.3f), (2, 0.2f), (0.9f, 0.9f), (0.4f, 2.6f), (-0.8f, 3.1f), (-2, 2.4f));
        piano.At(0, 0, 0.3f).Around(3).At(0, 0, 1.5f).Cylinder(0.18f, 1.2f, Gold, 5);
        piano.At(0, 1.1f, 0).Prism(body, 0.8f, Graphite.Glossy(), top: Gold);
        // The lid hinges on the body's left edge, x = -2, at the top of the case (1.1 + 0.8 =
        // 1.9). Stepping back by 2 after the turn brings the shared outline's edge onto that
        // hinge.
        piano.At(-2, 1.9f, 0).Turn(z: 52).At(2, 0, 0).Prism(body, 0.14f, Graphite.Glossy());
        piano.At(0, 1.2f, -1.7f).Block(3.9f, 0.3f, 0.85f, White)
            .At(0, 0.3f, 0.15f).Row(9, new Vector3(0.4f, 0, 0)).Block(0.2f, 0.08f, 0.5f, Graphite);
        piano.At(0, 0, -3).Block(1.9f, 0.75f, 0.8f, Red, 0.15f);
        var harp = at.At(2.9f, 0.7f, 0).Turn(x: 15);
        harp.Panel(Outline.Of((0, 0), (-0.5f, 3.2f), (0.4f, 2.8f), (1.3f, 2.9f)), Cream);
        harp.Tube([new(0, 0, 0), new(-0.5f, 3.3f, 0), new(0.4f, 2.8f, 0), new(1.3f, 2.9f, 0), new(0, 0, 0.1f)], 0.15f, Gold, 5);
        Plants.Potted(at.Mirrored().At(3.2f, 0.7f, -2.3f));
    }

    public static void GoldenGlobe(Model at)
    {
        Basin(at, 5, Navy, Water);
        at.Lathe(Outline.Of((2, 0.6f), (1.8f, 1.1f), (0.6f, 1.4f), (0.4f, 2.2f)), Gold, 12);
        // The centre matches Orbits.Globe, whose radius of 2.3 leaves about 0.22 of room inside
        // the smaller ring.
        var globe = at.At(0, 4.2f, 0).Turn(z: -20);
        globe.Turn(x: -12).Torus(3.1f, 0.13f, Gold, 24, 4);
        globe.Turn(x: 90).Torus(2.65f, 0.13f, Gold, 24, 4);
        at.Around(8).At(0, 0.6f, 3.5f).Lathe(Outline.Of((0.4f, 0), (0.1f, 0.25f), (0.24f, 1.2f), (0, 1.5f)), Foam, 5);
    }
}
