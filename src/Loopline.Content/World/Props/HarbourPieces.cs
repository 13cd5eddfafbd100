/*
 * Draws harbour scenery, mostly vessels and sea creatures standing in a round pool. Lagoon lays
 * that pool through HallPieces.Basin, which puts the water at 0.6, and the pieces then choose
 * their own height so that part of them is submerged. The viewer's side is -z, so flat details are
 * laid a few hundredths nearer to -z than the surface behind them. Fish is shared by the aquarium,
 * the market and Orbits.Shoal, and its callers turn or flip it as they need.
 */
using static Loopline.Content.WorldPaints;

namespace Loopline.Content;

/// <summary>The centrepieces of the harbour terminal, each within a radius of 5.5.</summary>
internal static class HarbourPieces
{
    /// <summary>A flat fish, 1.5 long, that swims toward +x.</summary>
    public static void Fish(Model at, Paint paint)
    {
        // Only the right half is given, from nose to tail and starting and ending at x = 0. It is
        // drawn nose up, and the quarter turn below points it to +x.
        var body = Outline.Symmetric((0, 0.7f), (0.34f, 0.35f), (0.32f, -0.1f), (0.06f, -0.45f), (0.34f, -0.8f), (0, -0.7f));
        at.Turn(z: -90).Panel(body, paint.Glowing(0.7f));
        // Placed from the unturned frame, so x runs along the fish here. The -0.02 keeps the eye
        // in front of the body.
        at.At(0.36f, 0.08f, -0.02f).Panel(0.13f, 0.13f, Graphite);
    }

    public static void SailingShip(Model at)
    {
        Lagoon(at);
        // Sits 0.1 below the water so that no gap shows under the hull. What stands on deck starts
        // at 1.4, the last of the hull's three sizes.
        var ship = at.At(0, 0.5f, -0.4f).Turn(y: 12);
        Vehicles.Hull(ship, 7.6f, 2.8f, 1.4f, DarkWood, Wood);
        ship.At(-2.5f, 1.4f, 0).Block(1.7f, 0.8f, 2.1f, Red, 0.1f);
        ship.Rod(new(3.2f, 1.4f, 0), new(5, 2.1f, 0), 0.1f, DarkWood, 4);
        foreach (var (x, height) in new[] { (-0.9f, 5.6f), (1.6f, 4.5f) })
        {
            var mast = ship.At(x, 1.4f, 0.2f).Cylinder(0.13f, height, DarkWood, 5);
            // The sail's heights scale with the mast but its width doesn't. On the 5.6 mast its
            // centre is at about 2.97 and it reaches about 1.85 up and down, before the tilt.
            mast.At(0, height * 0.53f, -0.5f).Turn(x: 12, y: -20).Plate(
                Outline.Symmetric((0, -height * 0.27f), (1.25f, -height * 0.33f), (1.2f, 0), (0.85f, height * 0.33f), (0, height * 0.33f)),
                0.3f,
                White,
                0.15f);
            Furniture.Flag(mast.At(0, height - 0.3f, 0).Scale(0.8f), 1.2f, Red);
        }
    }

    public static void Aquarium(Model at)
    {
        at.Grounded(0.6f).Block(9.6f, 0.7f, 5.4f, Navy, 0.15f);
        at.Gradient(Vector3.Zero, Color.Hex(0x5E9BE8), Vector3.Up * 4.4f, Color.White).Block(9, 4.4f, 4.8f, Water.Glowing(0.8f));
        // Mirrored repeats across x and BothEnds across z, so one post becomes the four corners of
        // the 9 by 4.8 tank.
        at.Mirrored().BothEnds().At(4.5f, 0, 2.4f).Block(0.3f, 4.6f, 0.3f, White);
        at.At(0, 4.4f, 0).BothEnds().At(0, 0, 2.4f).Block(9.2f, 0.25f, 0.34f, White);
        at.At(0, 4.4f, 0).Mirrored().At(4.5f, 0, 0).Block(0.34f, 0.23f, 4.8f, White);
        // The tank's front face is at z = -2.4, so this plane lies 0.04 before it. Sand, weeds and
        // fish then step further forward, which fixes what covers what.
        var glass = at.At(0, 0.7f, -2.44f);
        glass.At(0, 0.2f, 0).Panel(8.8f, 0.5f, Sand.Glowing(0.6f));
        for (var i = 0; i < 6; i++)
        {
            glass.At(i * 1.5f - 3.8f, 0.4f, -0.02f).Panel(
                Outline.Of((-0.25f, 0), (0.25f, 0), (0.35f, 0.7f), (0, 1.1f + i % 3 * 0.3f), (-0.05f, 0.6f)),
                (i % 2 == 0 ? Green : Pink).Glowing(0.6f));
            // An x scale of -1 flips fish 0 and 3 to swim toward -x. The heights alternate between
            // 1.7 and 2.8.
            Fish(glass.At(i * 1.4f - 3.4f, 1.7f + i % 2 * 1.1f, -0.05f).Scale(i % 3 == 0 ? -1 : 1, 1.2f, 1), i % 2 == 0 ? Orange : Yellow);
        }

        // Raised 0.02 over the top of the water block, so that the two surfaces don't coincide.
        var surface = at.At(0, 4.42f, 0)
            .Pool(Outline.Rectangle(9, 4.8f), Cyan.Lighter(0.35f).Glowing(0.8f), Blue.Lighter(0.15f).Glowing(0.8f));
        var turtle = surface.At(-1.8f, 0, 0).Turn(y: -15).Dome(1.2f, 0.55f, 0.95f, Green.Darker(0.15f), 8);
        turtle.At(1.45f, 0, 0).Dome(0.5f, 0.35f, 0.36f, Grass, 6);
        turtle.BothEnds().Mirrored().At(0.8f, 0, 1).Turn(y: 35).Dome(0.28f, 0.15f, 0.6f, Grass, 6);
        Fish(surface.At(2.4f, 0.03f, 0).Row(3, new Vector3(0.7f, 0, -1.1f)).Turn(x: 90, y: 195), Red);
    }

    public static void Beach(Model at)
    {
        Lagoon(at);
        // The final step moves the frame to the top of the sand, 1 above the ground, so what
        // follows stands at y = 0.
        var sand = at.At(0, 0.6f, 0.5f).Prism(Outline.Ellipse(4, 3.4f, 14), 0.4f, Sand, 0.39f).At(0, 0.4f, 0);
        Plants.Palm(sand.At(1.2f, 0, 1.6f).Scale(1.15f));
        Plants.Palm(sand.At(-1.2f, 0, 1.8f).Turn(y: 170).Scale(0.9f));
        Furniture.Parasol(sand.At(-2.2f, 0, -0.9f).Turn(z: 10).Scale(0.85f), Red);
        sand.At(-0.6f, 0.03f, -1.5f).Turn(y: 15).Tile(1.1f, 2, Blue)
            .At(0, 0.02f, 0).Row(3, new Vector3(0, 0, 0.6f)).Tile(1.1f, 0.2f, White);
        // Twelve sides fall into three groups of four: two sides in Bright(0), Bright(1) or
        // Bright(2), then two white. The centre is 0.05 lower than the radius, so the ball rests
        // slightly in the sand.
        sand.At(1.6f, 0.55f, -1.3f).Turn(x: 30, z: 30)
            .Lathe(Outline.Arc(0.6f, -90, 90, 5), (_, side) => side % 4 < 2 ? Bright(side / 4) : White, 12);
    }

    public static void FishMarket(Model at)
    {
        at.Cylinder(5.3f, 0.2f, Stone, 20);
        foreach (var (x, z, paint) in new[] { (-2.3f, 1.6f, Blue), (2.3f, 1.6f, Red), (0, -2.8f, Teal) })
        {
            // From here the frame's origin is the top of the counter, so fish, posts and awning
            // are measured from there.
            var stall = at.At(x, 0.2f, z).Block(3.8f, 1, 2, Wood).At(0, 1, 0).Block(3.5f, 0.1f, 1.7f, Foam);
            // Turning x by 90 lays the fish flat on the counter. The stall at the front, with z
            // below 0, sells orange fish instead of ones in its awning's colour.
            Fish(stall.At(0, 0.14f, -0.2f).Row(4, new Vector3(0.82f, 0, 0)).Turn(x: 90, y: 80).Scale(0.9f), z < 0 ? Orange : paint);
            stall.Mirrored().At(1.8f, 0, 0.9f).Block(0.15f, 2.4f, 0.15f, White);
            Furniture.Awning(stall.At(0, 2.5f, 1.2f), 4.1f, 1.1f, paint);
        }

        Furniture.Barrel(at.Mirrored().At(3.4f, 0.2f, -2), Wood);
    }

    public static void Whale(Model at)
    {
        Lagoon(at);
        var whale = at.At(0.9f, 1.3f, -0.4f).Turn(y: 20);
        // A unit ball stretched to half sizes of 3, 2 and 2.1, lathed so that it can be painted by
        // ring. The arc climbs from -90° in eight segments, so the first four, below the middle,
        // make the white belly.
        whale.Scale(3, 2, 2.1f).Lathe(Outline.Arc(1, -90, 90, 8), (ring, _) => (ring < 4 ? White : Blue).Glossy(0.4f), 14);
        whale.Tube(Curve.Through(2, new(-1.8f, 0.1f, 0), new(-3.6f, 0.5f, 0), new(-4.4f, 2.2f, 0)), 1.3f, Blue, 8, 0.35f);
        whale.At(-4.4f, 2.4f, 0).Mirrored().Turn(z: 30).At(0.7f, 0, 0).Ellipsoid(1, 0.45f, 0.3f, Blue, 7);
        // The eye's centre lies on the body's surface: at x = 1.5 and y = 0.7 the stretched ball
        // is about 1.66 deep. Resizing the body means working this out again.
        whale.BothEnds().At(1.5f, 0.7f, 1.66f).Sphere(0.27f, Graphite.Glossy(), 6);
        whale.BothEnds().At(-0.3f, -0.2f, 2.3f).Turn(y: -30).Ellipsoid(0.55f, 0.2f, 1, Blue.Darker(0.1f), 6);
        // Starts just under the skin, which is about 1.94 high at x = 0.7, so the jets have no
        // visible root.
        whale.At(0.7f, 1.8f, 0).Around(5)
            .Tube(Curve.Through(2, Vector3.Zero, new(0, 1.6f, 0.25f), new(0, 2, 0.9f), new(0, 1.4f, 1.4f)), 0.1f, Foam, 4, 0.24f);
    }

    public static void Anchor(Model at)
    {
        HallPieces.Basin(at, 4.8f, White, Grass);
        Plants.Bloom(at.Around(18).At(0, 0.65f, 3.6f).Scale(1.5f), Blue.Lighter(0.3f));
        at.Cylinder(2.3f, 1.1f, Stone, 12, 0.15f).At(0, 1.2f, 0).Torus(1.7f, 0.22f, Wood, 12, 4);
        var anchor = at.At(0, 1.3f, -0.6f).Turn(x: 22, z: -8);
        anchor.Cylinder(0.32f, 5, Gold, 6).At(0, 5.6f, 0).Turn(x: 90).Torus(0.65f, 0.22f, Gold, 10, 5);
        anchor.At(0, 4.2f, 0).Box(3, 0.5f, 0.55f, Gold, 0.2f);
        // Angles from 195 to 345 hang the arch below its centre. It ends near x = 2.32, y = 1.88,
        // where the barbs are set.
        anchor.At(0, 2.5f, 0).Tube(Curve.Arch(2.4f, 195, 345, 8), 0.34f, Gold);
        anchor.Mirrored().At(2.3f, 1.7f, 0).Turn(z: -15).Cone(0.7f, 1.3f, Gold, 4);
    }

    public static void Submarine(Model at)
    {
        Lagoon(at);
        var boat = at.At(0.2f, 1.7f, -0.2f).Turn(y: 10).Ellipsoid(3.9f, 1.7f, 1.7f, Yellow.Glossy(0.5f), 14);
        boat.At(0.2f, 1.3f, 0).Prism(Outline.Ellipse(1.3f, 0.85f), 1.3f, Orange, 0.2f);
        boat.Tube([new(0.4f, 2.5f, 0), new(0.4f, 3.8f, 0), new(0.6f, 4.05f, 0), new(1.2f, 4.05f, 0)], 0.19f, Steel);
        // The tilt of 25° follows the round hull, as a point 0.65 up and 1.45 out faces about 24°
        // upward. The glass lies 0.02 before the plate, whose half thickness is 0.2.
        boat.At(0, 0.65f, -1.45f).Row(3, new Vector3(1.4f, 0, 0)).Turn(x: 25).Plate(Outline.Circle(0.52f, 10), 0.4f, Red)
            .At(0, 0, -0.22f).Panel(Outline.Circle(0.35f, 10), Cyan.Glowing());
        // Around turns about the frame's own y axis, so the axis is first laid along the boat to
        // spread the fins round its stern.
        boat.At(-3.5f, 0, 0).Turn(z: 90).Around(4).Plate(Outline.Of((0, -0.9f), (1.6f, 0.1f), (1.6f, 0.8f), (0, 0.5f)), 0.2f, Red);
    }

    public static void Octopus(Model at)
    {
        Lagoon(at);
        var head = at.At(0, 2.9f, 1.2f).Ellipsoid(1.9f, 2.2f, 1.9f, Pink.Glossy(0.4f), 12);
        // The pupil's step of -0.05 is mirrored too, so both eyes look slightly inward.
        head.Mirrored().At(0.7f, 0.4f, -1.55f).Sphere(0.5f, White, 7).At(-0.05f, 0.15f, -0.33f).Sphere(0.24f, Graphite, 5);
        head.At(0, 1.9f, 0).Cylinder(1.05f, 0.35f, Navy, 10).Cone(0.95f, 0.9f, White, 10, 1.25f);
        var arm = Curve.Through(2, new(0, 1.3f, 1), new(0, 0.8f, 2.3f), new(0.4f, 1.5f, 3.2f), new(0.7f, 2.4f, 2.9f));
        at.At(0, 0, 0.8f).Around(7).Tube(arm, 0.62f, Pink.Darker(0.08f), 6, 0.14f);
        Finds.Treasure(at.At(0, 0.6f, -3).Scale(1.1f));
    }

    /// <summary>
    /// At 5.4 the kerb stays just inside the 5.5 allowed for a centrepiece.
    /// </summary>
    private static void Lagoon(Model at) => HallPieces.Basin(at, 5.4f, White, Water);
}
