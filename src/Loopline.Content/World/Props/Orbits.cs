/*
 * Draws the moving companions of the fixed centrepieces, placed about the y axis of the frame so
 * that turning that frame carries them round. Most parts are spread by turning first and then
 * stepping out along +z, which also leaves each one facing along its path. Nothing here advances
 * the motion. Heights and radii are matched by hand to HallPieces, HarbourPieces and TubePieces,
 * so a change there may need one here.
 */
using static Loopline.Content.WorldPaints;

namespace Loopline.Content;

/// <summary>The parts of centrepieces that go round and round. What lies at +z travels toward +x.</summary>
internal static class Orbits
{
    public static void Ducks(Model at)
    {
        for (var i = 0; i < 4; i++)
        {
            // Negative angles trail behind the leader. Sign is 0 only for the large first duck,
            // which gives it a wider gap: the angles are 0, -30, -54 and -78.
            Outdoors.Duck(at.Turn(y: -i * 24 - Math.Sign(i) * 6).At(0, 0.6f, 3.75f).Scale(i == 0 ? 1.2f : 0.8f), Yellow.Glowing(0.3f));
        }
    }

    public static void Butterflies(Model at)
    {
        for (var i = 0; i < 5; i++)
        {
            // The outline is one wing, with its root along z = 0. BothEnds adds the other, and the
            // tilt made after it raises both tips.
            at.Turn(y: i * 72).At(0, 2 + i % 3 * 0.6f, 3.7f + i % 2 * 0.6f).BothEnds().Turn(x: -25)
                .Tile(Outline.Of((0, 0), (0.4f, 0.5f), (0, 0.35f), (-0.35f, 0.45f)), Bright(i + 1).Lighter(0.2f).Glowing(0.7f));
        }
    }

    public static void Carousel(Model at)
    {
        for (var i = 0; i < 6; i++)
        {
            var (mount, coat) = (at.Turn(y: i * 60).At(0, 0, 3.6f), Bright(i + 1).Lighter(0.15f));
            mount.Cylinder(0.08f, 4.7f, Gold, 4);
            // Neighbouring horses hang at 1.6 and 2.1, as if caught at different points of their
            // rise.
            var horse = mount.At(0, 1.6f + i % 2 * 0.5f, 0).Ellipsoid(0.9f, 0.45f, 0.4f, coat, 6);
            horse.Beam(new(0.6f, 0, 0), new(0.9f, 0.9f, 0), 0.35f, 0.4f, coat).At(1.1f, 0.85f, 0).Box(0.75f, 0.38f, 0.38f, White);
            horse.Mirrored().Beam(new(0.5f, -0.2f, 0), new(0.85f, -0.85f, 0), 0.4f, 0.18f, White);
        }

        var roof = at.At(0, 4.6f, 0);
        roof.Lathe(
            Outline.Of((3.8f, 0), (3.8f, 0.45f), (1.6f, 1.2f), (0, 2.3f)), (_, side) => side % 2 == 0 ? Red : White, 16, faceted: true);
        roof.Around(16).At(0, 0.5f, 3.75f).Sphere(0.2f, Lamplight, 4);
        roof.At(0, 2.4f, 0).Sphere(0.4f, Gold, 6);
    }

    /// <summary>
    /// Side numbers become radians here, as IsLand expects. The 24 in the division has to match the
    /// lathe's side count.
    /// </summary>
    public static void Globe(Model at) => at.At(0, 4.2f, 0).Lathe(
        Outline.Arc(2.3f, -90, 90, 12), (ring, side) => IsLand(ring, side * MathF.Tau / 24) ? Gold : Blue.Glossy(), 24);

    public static void MirrorBall(Model at)
    {
        // Ring plus side gives a chequerboard, which needs an even number of sides to close.
        at.At(0, 3.6f, 0).Lathe(
            Outline.Arc(1.3f, -90, 90, 6), (ring, side) => ((ring + side) % 2 == 0 ? White : Steel).Glowing(0.6f), 12, faceted: true);
        at.Around(6).At(0, 0.52f, 3).Disc(0.5f, White.Glowing(), 8);
    }

    public static void Shards(Model at) => at.Around(5).At(0, 3.2f, 4.2f)
        .Lathe(Outline.Of((0, -0.7f), (0.4f, 0), (0, 0.7f)), (ring, _) => Cyan.Lighter(ring * 0.4f).Glowing(0.8f), 4, faceted: true);

    public static void Bowls(Model at)
    {
        for (var i = 0; i < 10; i++)
        {
            // The height is that of the counter in TubePieces.NoodleBar, 0.6 + 1.1. The ring at
            // 2.8 keeps the bowls between the large bowl, 2.3 wide, and the counter's edge at 3.3.
            at.Turn(y: i * 36).At(0, 1.7f, 2.8f).Cone(0.2f, 0.25f, White, 6, 0.38f).At(0, 0.25f, 0).Dome(0.27f, 0.2f, 0.27f, Bright(i), 5);
        }
    }

    public static void Saucer(Model at) => at.At(0, 4.05f, 0).Around(10).At(0, 0, 3.2f).Dome(0.34f, 0.34f, 0.34f, Yellow.Glowing(), 6);

    public static void Shoal(Model at)
    {
        for (var i = 0; i < 5; i++)
        {
            // Integer division adds 110 from the fourth fish on, splitting the shoal into three
            // and two: 0, 26, 52, 188 and 214 degrees.
            HarbourPieces.Fish(at.Turn(y: i * 26 + i / 3 * 110).At(0, 0.64f, 4.2f).Turn(x: 90).Scale(0.8f), i % 2 == 0 ? Orange : White);
        }
    }

    public static void Gulls(Model at)
    {
        for (var i = 0; i < 3; i++)
        {
            var gull = at.Turn(y: i * 105).At(0, 4.6f + i * 0.4f, 4.6f).Ellipsoid(0.55f, 0.2f, 0.2f, White, 5);
            gull.At(0.5f, 0, 0).Turn(z: -90).Cone(0.1f, 0.3f, Orange, 4);
            gull.BothEnds().Turn(x: -18).Tile(Outline.Of((0.25f, 0), (0.25f, 0.6f), (-0.3f, 1.2f), (-0.2f, 0)), White.Glowing(0.5f));
        }
    }

    /// <summary>
    /// Latitude is a ring number and longitude is in radians. Longitude is multiplied by whole
    /// numbers so that the pattern meets itself after a full turn. At longitude 0, ring 0 sums to 0
    /// and is sea, while ring 2 gives about 1.47 and is land.
    /// </summary>
    private static bool IsLand(int latitude, float longitude) =>
        MathF.Sin(3 * longitude + latitude * 0.45f) + MathF.Sin(latitude * 0.9f - 2 * longitude) * 0.7f > 0.35f;
}
