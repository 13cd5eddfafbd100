/*
 * Models road vehicles, a digger, boats and their cargo around a place at ground or water level,
 * with the front toward +x. Wheels finishes the car, bus and van, and Taxi adds a sign to Car. The
 * boats begin with Hull, then stand their masts, cabins or cargo on a deck at the height they
 * passed to it. A caller that wants another heading turns the place first.
 */
using static Loopline.Content.WorldPaints;

namespace Loopline.Content;

/// <summary>What drives, digs and sails. All head toward +x.</summary>
internal static class Vehicles
{
    public static void Car(Model at, Paint paint)
    {
        at.At(0, 0.3f, 0).Block(3.5f, 0.8f, 1.7f, paint.Glossy(), 0.25f);
        at.At(-0.2f, 1.1f, 0).Plate(Outline.Of((-1.15f, 0), (1.15f, 0), (0.7f, 0.6f), (-0.9f, 0.6f)), 1.45f, Pane);
        at.At(-0.3f, 1.68f, 0).Block(1.7f, 0.14f, 1.5f, paint.Glossy());
        // Wheels takes one corner and mirrors it to the other three.
        Wheels(at, 1.05f, 0.8f);
    }

    public static void Taxi(Model at)
    {
        Car(at, Yellow);
        at.At(-0.3f, 1.8f, 0).Block(0.7f, 0.26f, 0.4f, White.Glowing());
    }

    public static void Bus(Model at, Paint paint, int decks)
    {
        // Each deck adds 1.15: one gives a body 2.05 high, two give 3.2. The roof strip uses the
        // same sum to land on top.
        at.At(0, 0.3f, 0).Block(6.2f, 0.9f + decks * 1.15f, 2, paint.Glossy(0.4f), 0.25f)
            .At(0, 0.9f + decks * 1.15f, 0).Block(5.2f, 0.12f, 1.4f, White);
        // Raising the centre by 0.58 for each deck keeps the lowest windows at about 1.63, since a
        // second row spreads the pair by 1.15.
        at.BothEnds().At(0, 1.05f + decks * 0.58f, -1.03f).Row(decks, new Vector3(0, 1.15f, 0)).Row(5, new Vector3(1.1f, 0, 0))
            .Panel(0.9f, 0.7f, Pane);
        Wheels(at, 2, 0.95f);
    }

    public static void Van(Model at, Paint paint)
    {
        at.At(-0.7f, 0.45f, 0).Block(3.2f, 2, 1.9f, White, 0.12f).BothEnds().At(0, 1, -0.98f).Panel(2.6f, 0.6f, paint);
        // The cab spans 0.9 to 2.3, so it begins where the load box ends.
        at.At(1.6f, 0.35f, 0).Block(1.4f, 1.55f, 1.8f, paint, 0.25f).BothEnds().At(0.05f, 1.02f, -0.93f).Panel(0.8f, 0.5f, Pane);
        Wheels(at, 1.45f, 0.88f);
    }

    public static void Digger(Model at)
    {
        at.BothEnds().At(0, 0.45f, 0.95f).Plate(Outline.RoundedRectangle(3.6f, 0.9f, 0.42f), 0.7f, Graphite);
        at.At(0, 0.45f, -1.32f).Row(4, new Vector3(0.85f, 0, 0)).Panel(Outline.Circle(0.26f, 8), Steel);
        at.At(-0.2f, 0.9f, 0).Block(3.2f, 0.95f, 2.2f, Yellow, 0.2f).At(-1, 0.95f, 0.5f).Cylinder(0.13f, 0.8f, Graphite, 5);
        var cab = at.At(0.3f, 1.8f, -0.2f).Block(1.5f, 1.1f, 1.5f, Pane);
        cab.Around(4).At(0.72f, 0, 0.72f).Block(0.16f, 1.1f, 0.16f, Yellow);
        cab.At(0, 1.1f, 0).Block(1.8f, 0.22f, 1.8f, Yellow, 0.1f).At(0, 0.22f, 0).Dome(0.22f, 0.32f, 0.22f, Orange.Glowing(), 6);
        // The two arms overlap near x 3 to form the elbow, and the second ends at 4.7, 1.3, inside
        // the top of the bucket.
        at.Beam(new(1.1f, 1.4f, 0.3f), new(3.2f, 3.3f, 0.3f), 0.5f, 0.6f, Yellow)
            .Beam(new(3, 3.4f, 0.3f), new(4.7f, 1.3f, 0.3f), 0.42f, 0.45f, Orange);
        at.At(4.5f, 0.3f, 0.3f).Plate(Outline.Of((0.5f, 1.2f), (0.8f, 0.5f), (0.3f, 0), (-0.8f, 0.1f), (-0.1f, 1.1f)), 1.2f, Slate);
        at.At(4.2f, 0, -0.1f).Cone(1.5f, 0.7f, DarkWood, 7, 0.4f);
    }

    /// <summary>
    /// Builds a hull open at the top and closes it with a deck. Length and beam are the full size
    /// at the rim; the hull narrows to 0.84 of that at the waterline.
    /// </summary>
    public static void Hull(Model at, float length, float beam, float height, Paint sides, Paint deck)
    {
        var side = Outline.Of((0.36f, 0.34f), (0.15f, 0.5f), (-0.42f, 0.5f), (-0.5f, 0.3f));
        // The outline runs from the bow along one side, then back along the mirrored side. Reverse
        // keeps the points in order around the hull; without it the outline would cross itself.
        Vector2[] plan = [new(0.5f, 0), .. side, .. side.Scaled(1, -1).Reverse()];
        Vector3[] Ring(float y, float size) => [.. plan.Select(point => new Vector3(point.X * length * size, y, point.Y * beam * size))];
        // The first band takes the paint up to 0.8 of the height, and the narrow one above it is
        // white.
        at.Loft([Ring(0, 0.84f), Ring(height * 0.8f, 0.98f), Ring(height, 1)], (band, _) => band == 0 ? sides : White, capped: false);
        at.At(0, height - 0.02f, 0).Tile(plan.Scaled(length, beam), deck);
        // The foam must be larger than the hull at the waterline to show: a length of 4 gives 4.34
        // against 3.36.
        at.At(0, 0.14f, 0).Tile(plan.Scaled(length * 0.86f + 0.9f, beam * 0.86f + 0.8f), Foam);
    }

    public static void Sailboat(Model at, Paint paint)
    {
        Hull(at, 4, 1.6f, 0.7f, paint, Wood);
        at.Cylinder(0.08f, 4.7f, White, 4);
        at.Plate(Outline.Of((-0.15f, 1.1f), (-0.15f, 4.6f), (-1.9f, 1.1f)), 0.08f, White.Glowing(0.4f));
        at.Plate(Outline.Of((0.15f, 1), (0.15f, 4), (1.7f, 1)), 0.08f, paint.Glowing(0.4f));
    }

    public static void Liner(Model at)
    {
        Hull(at, 19, 4.6f, 2.2f, Navy, Wood);
        for (var deck = 0; deck < 2; deck++)
        {
            var cabins = at.At(-1.2f, 2.2f + deck * 1.2f, 0).Block(12.4f - deck * 2.6f, 1.2f, 3.5f - deck * 0.7f, White, 0.2f);
            // The upper deck is 0.7 less deep, so its windows move in by 0.35 and stay 0.03 in
            // front of the wall.
            cabins.At(0, 0.58f, deck * 0.35f - 1.78f).Row(10 - deck * 2, new Vector3(1.15f, 0, 0)).Panel(0.7f, 0.5f, Blue.Glowing(0.3f));
        }

        // The funnels stand on the upper cabins, at 2.2 + 2 * 1.2 = 4.6. Their outline starts at
        // -0.2 so that the tilt opens no gap below.
        at.At(-1.4f, 4.6f, 0).Row(2, new Vector3(3.4f, 0, 0)).Turn(z: 8).Lathe(
            Outline.Of((0.85f, -0.2f), (0.8f, 1.3f), (0.78f, 1.8f), (0, 1.8f)), (ring, _) => ring == 0 ? Red : Graphite, 10);
        Furniture.Flag(at.At(7.4f, 2.2f, 0), 2.2f, Yellow);
    }

    public static void Freighter(Model at)
    {
        Hull(at, 17, 4.4f, 1.8f, Red.Darker(0.1f), Slate);
        at.At(-6, 1.8f, 0).Block(2.4f, 3.2f, 3.4f, White, 0.2f).At(0, 2.4f, -1.73f).Panel(1.9f, 0.55f, Pane);
        for (var i = 0; i < 5; i++)
        {
            // Three containers stand on the deck at -2.7, 0.6 and 3.9, and the last two go on the
            // first two, 1.4 higher.
            Container(at.At(i % 3 * 3.3f - 2.7f, 1.8f + i / 3 * 1.4f, 0), Bright(i + 1));
        }
    }

    /// <summary>
    /// The ribs are only on the -z side. Docks, Freighter and DockCrane rely on the height of 1.4.
    /// </summary>
    public static void Container(Model at, Paint paint) =>
        at.Block(3.1f, 1.4f, 2, paint).At(0, 0.7f, -1.02f).Row(5, new Vector3(0.56f, 0, 0)).Panel(0.16f, 1.1f, paint.Darker(0.2f));

    /// <summary>
    /// A radius of 0.4 around a centre at 0.38 lets the wheels dip slightly into the road, so no
    /// gap shows.
    /// </summary>
    private static void Wheels(Model at, float x, float z) =>
        at.Mirrored().BothEnds().At(x, 0.38f, z).Plate(Outline.Circle(0.4f, 7), 0.25f, Graphite);
}
