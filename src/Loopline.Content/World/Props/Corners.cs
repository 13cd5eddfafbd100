/*
 * Draws the groups of props for floor corners, each from simple shapes around the place that the
 * caller passes in. A shape call hands back the place it was drawn at, so a chain can go on from
 * there, and a local such as a machine or a cup can be used again for its details. Row, Mirrored
 * and Around repeat whatever follows them. The viewer is on the negative z side, so panels sit a
 * few hundredths in front of the body they decorate, as they would otherwise be buried in it or
 * flicker. The private helpers hold what several groups or copies share.
 */
using static Loopline.Content.WorldPaints;

namespace Loopline.Content;

/// <summary>What stands in the front corners of a floor: each group is up to 6 wide and 4 deep.</summary>
internal static class Corners
{
    public static void VendingMachines(Model at)
    {
        VendingMachine(at.At(-1.6f, 0, 0.4f), Red);
        VendingMachine(at.At(0.5f, 0, 0.4f), Blue);
        Furniture.Bin(at.At(2.2f, 0, 0));
    }

    public static void TicketMachines(Model at)
    {
        // Three machines 1.25 wide, 1.5 apart and centred on -0.6, which leaves room for the plant
        // at 2.4.
        var machine = at.At(-0.6f, 0, 0.3f).Row(3, new Vector3(1.5f, 0, 0));
        machine.Grounded(1).Profile(Outline.Of((-0.6f, 0), (0.5f, 0), (0.5f, 2.3f), (0.1f, 2.3f), (-0.6f, 1.2f)), 1.25f, Yellow, 0.08f);
        // The screen lies on the slanted part of the profile, which runs from (-0.6, 1.2) to (0.1,
        // 2.3). Its tilt is atan(0.7 / 1.1), about 32.5 degrees, and its place is just off the
        // middle of that slope. Change the outline and both must follow.
        machine.At(0, 1.77f, -0.28f).Turn(x: 32.5f).Panel(0.9f, 0.9f, Navy).At(0, 0.1f, -0.02f).Panel(0.7f, 0.45f, Cyan.Glowing());
        machine.At(0, 0.8f, -0.63f).Panel(0.6f, 0.2f, Graphite);
        Plants.Potted(at.At(2.4f, 0, 0));
    }

    public static void NewsStand(Model at)
    {
        // The last step moves out past the sheet's face, at half of 0.15, so that the print lies
        // on top of it.
        var paper = Kiosk(at, Green, Cream).At(0, 0.55f, 0).Turn(x: 40, z: 4).Box(2.7f, 1.5f, 0.15f, White).At(0, 0, -0.1f);
        paper.At(0, 0.42f, 0).Panel(2.2f, 0.3f, Graphite);
        paper.At(-0.68f, -0.22f, 0).Panel(0.84f, 0.66f, Blue);
        // Three lines of text at steps of 0.27 cover -0.55 to 0.11, exactly the height of the
        // picture beside them.
        paper.At(0.48f, -0.22f, 0).Row(3, new Vector3(0, 0.27f, 0)).Panel(1.2f, 0.12f, Slate);
    }

    public static void SweetShop(Model at)
    {
        var sweet = Kiosk(at, Pink, White).At(0, 0.6f, 0).Turn(x: 35, z: 8);
        // The turn lays the lathe's axis sideways, and the scale makes the sweet longest that way.
        // Neither touches the wrapper ends below, which start at 0.8, inside the sweet's tip at
        // 0.9, so no gap shows.
        sweet.Turn(z: 90).Scale(0.65f, 0.9f, 0.65f).Lathe(Outline.Arc(1, -90, 90, 5), (ring, _) => ring % 2 == 0 ? White : Teal, 8);
        sweet.Mirrored().Plate(Outline.Of((0.8f, 0), (1.6f, -0.55f), (1.6f, 0.55f)), 0.2f, Teal);
    }

    public static void CoffeeBar(Model at)
    {
        var cup = Kiosk(at, Orange, DarkWood).Scale(1.2f).Cylinder(0.75f, 0.1f, Cream, 10);
        // The coffee lies 0.02 above the cup's rim, so the top of the cup does not cover it.
        cup.Cone(0.45f, 0.9f, White, 10, 0.7f).At(0, 0.92f, 0).Disc(0.56f, DarkWood, 10);
        cup.At(0.7f, 0.5f, 0).Turn(x: 90).Torus(0.26f, 0.09f, White, 8, 4);
    }

    public static void FlowerStall(Model at)
    {
        for (var i = 0; i < 8; i++)
        {
            // Integer division splits the eight buckets into two rows of four. Bucket 5 is second
            // in the back row, at (-0.65, 0.7, 0.6), on top of the 0.7 high bench drawn below.
            var bucket = at.At(i % 4 * 1.25f - 1.9f, i / 4 * 0.7f, i / 4 * 1.3f - 0.7f);
            bucket.Cone(0.34f, 0.6f, Steel, 6, 0.46f).At(0, 0.6f, 0).Dome(0.58f, 0.4f, 0.58f, Leaf, 6);
            Plants.Bloom(bucket.At(0, 0.88f, 0).Around(4).At(0.28f, 0, 0), Bright(i));
        }

        at.At(0, 0, 0.6f).Block(5.2f, 0.7f, 1.3f, Wood);
    }

    public static void Lounge(Model at)
    {
        Furniture.Bench(at, Wood);
        Plants.Potted(at.Mirrored().At(2.3f, 0, 0.1f));
    }

    public static void PhoneBoxes(Model at)
    {
        var box = at.At(-0.7f, 0, 0.3f).Row(2, new Vector3(2, 0, 0));
        box.Grounded(1).Block(1.55f, 2.7f, 1.5f, Red, 0.1f).At(0, 2.7f, 0).Dome(0.8f, 0.35f, 0.78f, Red, 8);
        // The two rows multiply into six panes for each box, and the boxes are themselves a row of
        // two.
        box.At(0, 1.35f, -0.78f).Row(2, new Vector3(0.55f, 0, 0)).Row(3, new Vector3(0, 0.56f, 0)).Panel(0.44f, 0.45f, Pane);
        box.At(0, 2.36f, -0.78f).Panel(1.05f, 0.24f, Lamplight);
        Furniture.Bin(at.At(2.1f, 0, -0.2f));
    }

    public static void Luggage(Model at)
    {
        // The wheels mirror about the middle of the trolley, not of the group, because the chain
        // goes on from the trolley's place.
        at.At(-0.8f, 0.3f, 0).Block(3.2f, 0.2f, 1.8f, Steel).Mirrored()
            .At(1.2f, -0.05f, -0.85f).Plate(Outline.Circle(0.26f, 8), 0.2f, Graphite);
        Suitcase(at.At(-1.5f, 0.5f, 0), Blue);
        Suitcase(at.At(0, 0.5f, 0), Orange);
        // Lies across the two below: 0.5 for the trolley's top plus 0.65 for a suitcase.
        Suitcase(at.At(-0.8f, 1.15f, 0).Turn(y: 70), Pink);
        Suitcase(at.At(2, 0, -0.3f).Turn(y: 20), Teal);
    }

    public static void IceCreamCart(Model at)
    {
        at.At(0, 0.4f, 0).Block(2.8f, 1.1f, 1.6f, Cyan.Lighter(0.4f), 0.15f);
        at.Mirrored().At(0.85f, 0.5f, -0.85f).Plate(Outline.Circle(0.5f, 10), 0.15f, Pink);
        for (var i = 0; i < 3; i++)
        {
            // The scoops rest on the cart's top, at 0.4 + 1.1.
            at.At(i * 0.8f - 0.8f, 1.5f, -0.2f).Dome(0.36f, 0.4f, 0.36f, Bright(i + 3).Lighter(0.35f), 6);
        }

        Furniture.Parasol(at.At(1.5f, 0, 0.9f).Scale(1.1f), Pink);
        Plants.Potted(at.At(-2.4f, 0, 0.2f));
    }

    public static void Cargo(Model at)
    {
        Furniture.Barrel(at.At(1.9f, 0, 0.5f), Wood);
        Furniture.Barrel(at.At(1, 0, -0.6f), Blue);
        Furniture.Crate(at.At(-0.6f, 0, -0.6f).Turn(y: 12), Orange);
        Furniture.Crate(at.At(-2, 0, -0.3f).Turn(y: -8), Leaf);
        at.At(-0.7f, 0, 0.9f).Grounded(1).Block(2.2f, 1.5f, 1.3f, Wood.Darker(0.1f), 0.08f);
    }

    public static void Lockers(Model at)
    {
        at.At(0, 0, 0.4f).Grounded(1).Block(5, 2.5f, 1.2f, Steel, 0.1f);
        for (var i = 0; i < 10; i++)
        {
            // Five doors in each of two rows. Door 7 is the third of the upper row, at x 0 and
            // height 1.8.
            at.At(i % 5 * 0.94f - 1.88f, 0.7f + i / 5 * 1.1f, -0.23f).Panel(0.8f, 0.95f, Bright(i * 3))
                .At(0.22f, 0, -0.02f).Panel(0.12f, 0.25f, White);
        }
    }

    private static void VendingMachine(Model at, Paint paint)
    {
        at.Grounded(1).Block(1.9f, 2.8f, 1.3f, paint.Glossy(0.4f), 0.14f);
        var window = at.At(-0.2f, 1.7f, -0.68f).Panel(1.1f, 1.6f, White.Glowing(0.8f));
        for (var i = 0; i < 9; i++)
        {
            // A grid of three by three around the window's middle. Item 5 lies at (0.34, 0).
            window.At(i % 3 * 0.34f - 0.34f, i / 3 * 0.5f - 0.5f, -0.02f).Panel(0.24f, 0.34f, Bright(i).Glowing(0.6f));
        }

        at.At(-0.2f, 0.5f, -0.68f).Panel(1.1f, 0.3f, Graphite);
        at.At(0.6f, 1.9f, -0.68f).Panel(0.25f, 0.6f, Lamplight);
    }

    /// <summary>Returns the middle of its roof, where its emblem goes.</summary>
    private static Model Kiosk(Model at, Paint paint, Paint walls)
    {
        at.At(0, 0, 0.8f).Grounded(1).Block(4.4f, 2.6f, 1.6f, walls).At(0, 2.6f, 0).Block(4.8f, 0.28f, 1.9f, paint, 0.1f);
        at.At(0, 1.6f, -0.03f).Panel(3.8f, 1.2f, Lamplight);
        at.At(0, 0, -0.7f).Grounded(0.8f).Block(4.4f, 0.95f, 1.4f, paint.Darker(0.1f));
        for (var i = 0; i < 6; i++)
        {
            // The goods stand on the counter at 0.95, and their heights run 0.2, 0.3, 0.4 and over
            // again.
            at.At(i * 0.68f - 1.7f, 0.95f, -1).Block(0.5f, 0.2f + 0.1f * (i % 3), 0.55f, Bright(i).Lighter(0.2f));
        }

        Furniture.Awning(at.At(0, 2.7f, -0.1f), 4.8f, 0.7f, paint);
        // The roof's top is at 2.6 + 0.28 = 2.88, so this tile lies just above it, and emblems are
        // placed from here.
        return at.At(0, 2.9f, 0.8f).Tile(4.3f, 1.4f, paint.Darker(0.18f));
    }

    /// <summary>
    /// The two straps are slightly wider and higher than the case, so that they stand out from it.
    /// </summary>
    private static void Suitcase(Model at, Paint paint) =>
        at.Block(1.25f, 0.65f, 1.6f, paint, 0.15f).Row(2, new Vector3(0, 0, 0.8f)).Block(1.3f, 0.68f, 0.14f, Cream);
}
