/*
 * Models the things that Deposits strews over the ledges. Each find is a method that draws about
 * the origin of the Model it is given, with y = 0 as the ground and -z as the front. Deposits
 * builds each one once, keyed by its delegate, and stamps the result at many spots, sizes and
 * facings, so a find can't vary from place to place. Parts are chained: a call to At or Turn
 * starts from where the previous one left off.
 */
using static Loopline.Content.WorldPaints;

namespace Loopline.Content;

/// <summary>What lies half buried in the undug ground. None is deeper than a ledge, about 3.5.</summary>
internal static class Finds
{
    public static void Boulders(Model at)
    {
        at.Grounded(0.9f).At(0, 0.2f, 0).Turn(x: 15, y: 20).Ellipsoid(1.2f, 0.9f, 0.95f, Stone.Darker(0.15f), 6, faceted: true);
        at.At(1.4f, 0.1f, -0.5f).Turn(z: 20).Sphere(0.55f, Stone.Darker(0.25f), 5, faceted: true);
    }

    public static void WaterMain(Model at)
    {
        // Both ends dip to half a unit below the ground, so the pipe seems to come up out of the
        // earth and its open ends stay hidden.
        at.Tube(
            [new(-4.6f, -0.5f, 0), new(-4.5f, 0.4f, 0), new(-4, 0.8f, 0), new(4, 0.8f, 0), new(4.5f, 0.4f, 0), new(4.6f, -0.5f, 0)],
            0.52f,
            Teal.Glossy(0.5f),
            8);
        at.At(0, 0.8f, 0).Row(3, new Vector3(3.1f, 0, 0)).Turn(y: 90).Plate(Outline.Circle(0.7f, 8), 0.4f, Teal.Darker(0.25f));
        // The variable ends up at the wheel, 1.9 above the ground, so the two crossing bars below
        // become its spokes.
        var valve = at.At(0, 1.3f, 0).Cylinder(0.16f, 0.6f, Steel, 5).At(0, 0.6f, 0).Torus(0.62f, 0.12f, Red, 10, 4);
        valve.Box(1.2f, 0.1f, 0.14f, Red).Box(0.14f, 0.12f, 1.2f, Red);
        at.At(2.4f, 0.04f, -1.1f).Tile(Outline.Ellipse(1.1f, 0.5f, 10), Water);
    }

    public static void Roots(Model at)
    {
        for (var i = 0; i < 4; i++)
        {
            // Spreads the four roots evenly to both sides of the stump: -2.25, -0.75, 0.75 and
            // 2.25. The last point of the curve stretches this to 3.15 at the outermost tips.
            var reach = (i - 1.5f) * 1.5f;
            var root = Curve.Through(
                2, new(0, 0.5f, 1), new(reach * 0.6f, 0.3f, 0.5f), new(reach * 0.8f, 0.2f, -0.5f), new(reach * 1.4f, 0, -1.3f));
            at.Tube(root, 0.34f, DarkWood.Darker(0.15f), 5, 0.08f);
        }

        at.At(0, 0, 1).Prism(Outline.Circle(0.85f, 8), 1.2f, DarkWood.Darker(0.15f), top: Wood);
        Plants.Toadstool(at.At(1.9f, 0, 1).Scale(0.6f), Red);
    }

    public static void Mole(Model at)
    {
        at.Cone(1.6f, 0.6f, DarkWood.Darker(0.15f), 9, 0.95f);
        // Face, paws and helmet are placed from the middle of the body, so they move with it.
        var mole = at.At(0, 1.1f, 0).Ellipsoid(0.8f, 1, 0.75f, Slate, 8);
        mole.At(0, 0.1f, -0.78f).Sphere(0.24f, Pink, 6);
        mole.Mirrored().At(0.3f, 0.42f, -0.6f).Sphere(0.11f, Graphite, 4);
        mole.Mirrored().At(0.65f, -0.4f, -0.7f).Ellipsoid(0.32f, 0.16f, 0.28f, Blossom, 5);
        mole.At(0, 0.65f, 0.1f).Turn(x: 18).Cylinder(0.82f, 0.08f, Yellow, 10).Dome(0.66f, 0.6f, 0.66f, Yellow, 8)
            .At(0, 0.3f, -0.6f).Sphere(0.17f, Lamplight, 5);
    }

    public static void OldBone(Model at)
    {
        var bone = at.At(0, 0.15f, 0).Turn(y: 25).Rod(new(-1, 0, 0), new(1, 0, 0), 0.24f, Bone);
        // One sphere, repeated to both sides and both ends, makes the four knobs.
        bone.Mirrored().BothEnds().At(1.05f, 0, 0.22f).Sphere(0.34f, Bone, 6);
    }

    public static void Treasure(Model at)
    {
        var chest = at.Turn(y: -12).Block(2.4f, 1.1f, 1.4f, Red.Darker(0.2f));
        chest.At(0, 0.9f, 0).Block(2.55f, 0.25f, 1.55f, Gold).At(0, -0.25f, -0.8f).Box(0.5f, 0.6f, 0.1f, Gold);
        chest.Mirrored().At(1.1f, 0, -0.6f).Block(0.3f, 1, 0.3f, Gold);
        chest.At(0, 1.15f, 0).Dome(1.05f, 0.45f, 0.62f, Yellow.Lighter(0.25f).Glowing(0.7f), 8);
        chest.At(-0.4f, 1.55f, -0.1f).Sphere(0.26f, Cyan.Glowing(0.6f), 4).At(0.85f, -0.05f, -0.1f).Sphere(0.22f, Red.Glowing(0.6f), 4);
        var lid = chest.At(0, 1.1f, 0.8f).Turn(x: 15).Block(2.55f, 1.2f, 0.35f, Gold, 0.12f);
        lid.At(0, 0.62f, -0.2f).Panel(2.05f, 0.8f, Red.Darker(0.3f));
        // The coins lie on the ground and don't turn with the chest. Their distance is scattered
        // by fixed seeds, so it comes out the same in every build, and their heights run 0.1, 0.2,
        // 0.3, 0.1, 0.2.
        for (var i = 0; i < 5; i++)
        {
            at.At(i * 0.75f - 1.4f, 0, Scatter.Between(-1.7f, -1, i, 2)).Cylinder(0.28f, 0.1f + i % 3 * 0.1f, Gold.Glowing(0.4f), 6);
        }
    }

    public static void Ruins(Model at)
    {
        at.At(-2, 0, 0.3f).Block(1.7f, 0.35f, 1.7f, Cream).Lathe(Outline.Of((0.62f, 0.3f), (0.56f, 2), (0, 2.2f)), Cream, 9, faceted: true);
        at.At(1.8f, 0.35f, 0.6f).Turn(y: -12, z: 90).Cylinder(0.56f, 2.4f, Cream, 9, bottom: true);
        // Rings are counted between neighbouring points of the outline. Ring 1 is the dark band
        // round the belly. Ring 4 falls from the lip at 1.7 to 1.5 in the middle, and its dark
        // paint makes the jar look hollow.
        at.At(2.6f, 0, -0.7f).Turn(z: -20).Lathe(
            Outline.Of((0.3f, -0.2f), (0.7f, 0.5f), (0.72f, 0.8f), (0.3f, 1.4f), (0.45f, 1.7f), (0, 1.5f)),
            (ring, _) => ring is 1 or 4 ? Graphite : Terracotta,
            8);
    }

    public static void Ammonite(Model at)
    {
        // A flat spiral that shrinks from 1.25 to about 0.15 over nearly two turns. A turn draws
        // in by about 0.59, less than the tube's thickness, so the coils touch. With more than 22
        // points the radius would fall below zero and the spiral would come out on the other side.
        var coil = Enumerable.Range(0, 20).Select(i => (1.25f - i * 0.058f) * new Vector3(MathF.Cos(i * 0.62f), 0, MathF.Sin(i * 0.62f)));
        at.At(0, 0.12f, 0).Tube([.. coil], 0.42f, Bone.Darker(0.06f), 5, 0.1f);
    }

    /// <summary>The skeleton of a sea reptile, lying on its side.</summary>
    public static void Fossil(Model at)
    {
        var spine = Curve.Through(3, new(3, 0.15f, 0.3f), new(1, 0.15f, 0.6f), new(-1.6f, 0.15f, 0), new(-4.6f, 0.1f, 0.7f));
        at.Tube(spine, 0.24f, Bone, 4, 0.09f);
        // Ribs sit on points 1 to 7 of the spine, so the curve must have at least eight. They are
        // longest at point 3, with 1.35, and shrink to 0.67 at point 7.
        for (var i = 1; i < 8; i++)
        {
            var rib = 1.35f - 0.17f * Math.Abs(i - 3);
            at.At(spine[i]).Tube(
                [new(-0.4f, -0.1f, -rib), new(0, 0.15f, -rib / 2), new(0, 0.15f, rib / 3), new(-0.3f, -0.1f, rib * 0.7f)], 0.13f, Bone, 4);
        }

        var skull = at.At(2.8f, 0, 0.2f).Prism(
            Outline.Of((0, -0.5f), (0.6f, -0.9f), (2.1f, -0.9f), (1, -0.3f), (2.5f, -0.1f), (2.3f, 0.4f), (0.8f, 0.9f), (0.1f, 0.6f)),
            0.4f,
            Bone,
            0.1f);
        // The eye lies 0.03 above the flat top of the skull, which is 0.4 thick.
        skull.At(0.8f, 0.43f, 0.3f).Disc(0.25f, Graphite, 7);
    }

    public static void Crystals(Model at, Paint paint)
    {
        for (var i = 0; i < 5; i++)
        {
            // The first shard stands upright and the others lean out round it. The order matters:
            // turn to a direction, step out, then tilt. The steps of 85 degrees leave an uneven
            // ring, and the shards shrink from 0.78 to 0.57 as their tilt grows from 30 to 42
            // degrees.
            var shard = i == 0 ? at : at.Turn(y: i * 85).At(0, 0, 0.35f).Turn(x: 26 + i * 4).Scale(0.85f - i * 0.07f);
            shard.Lathe(
                Outline.Of((0.3f, -0.2f), (0.46f, 1.6f), (0, 2.3f)),
                (ring, side) => paint.Lighter(ring * 0.3f + side % 2 * 0.15f).Glowing(0.55f).Glossy(),
                5,
                faceted: true);
        }
    }

    /// <summary>
    /// Each colour has a method of its own, as a find takes nothing but a Model. Deposits also
    /// compares finds by their method, so two colours count as different kinds.
    /// </summary>
    public static void Amethyst(Model at) => Crystals(at.Turn(x: 25).Scale(1.15f), Purple);

    public static void Aquamarine(Model at) => Crystals(at.Turn(x: 25).Scale(1.15f), Cyan);

    public static void Ruby(Model at) => Crystals(at.Turn(x: 25).Scale(1.15f), Red);

    public static void MineCart(Model at)
    {
        at.Row(7, new Vector3(1, 0, 0)).Block(0.4f, 0.12f, 2, DarkWood);
        at.BothEnds().At(0, 0.12f, 0.65f).Block(7, 0.14f, 0.14f, Steel);
        at.Mirrored().At(0.7f, 0.6f, -0.72f).Plate(Outline.Circle(0.38f, 8), 0.2f, Graphite);
        // Only the right half of the outline is given. It widens from 1.1 at the bottom to 1.45 at
        // the rim.
        at.At(0, 0.55f, 0).Plate(Outline.Symmetric((0, 0), (1.1f, 0), (1.45f, 1.2f), (0, 1.2f)), 1.4f, Red.Darker(0.15f));
        at.At(0, 1.8f, 0).Row(3, new Vector3(0.8f, 0, 0.1f)).Sphere(0.55f, Gold.Glowing(0.35f), 5, faceted: true);
    }

    public static void GlowCaps(Model at)
    {
        Plants.Toadstool(at.Scale(1.1f), Cyan);
        Plants.Toadstool(at.At(1.5f, 0, -0.5f).Scale(0.65f), Pink);
    }

    public static void Starfish(Model at) => at.Turn(y: 20).Prism(Outline.Star(1.2f, 0.5f), 0.3f, Orange, 0.15f);

    public static void Nest(Model at)
    {
        // Only the ring is stretched. The eggs start again from the unscaled model and so keep
        // their shape.
        at.Scale(1.3f, 1, 1).Torus(1.15f, 0.35f, DarkWood, 9, 4);
        for (var i = 0; i < 3; i++)
        {
            at.Turn(y: i * 120).At(0, 0.5f, 0.55f).Turn(x: 15).Ellipsoid(0.55f, 0.8f, 0.55f, Bright(i * 4 + 2).Lighter(0.65f), 7);
        }
    }

    public static void GoldOre(Model at)
    {
        var lump = at.Grounded(1).Turn(x: 15, y: 40).Ellipsoid(1.6f, 1.1f, 1.3f, Slate, 6, faceted: true);
        lump.Around(4).At(0.7f, 0.7f, 0.2f).Turn(z: 30).Sphere(0.45f, Gold.Glowing(0.5f), 4, faceted: true);
    }

    public static void Lava(Model at)
    {
        var shore = Outline.Of(
            (-3, 0), (-2, 0.9f), (-0.6f, 0.5f), (0.9f, 1.4f), (3, 0.7f), (2.6f, -0.6f), (1, -0.5f), (-0.4f, -1.3f), (-2.2f, -1)).Rounded();
        // The same shore, enlarged, makes the dark rim. The pool lies at 0.23, just above the
        // rim's top at 0.2, so that the two surfaces don't flicker.
        at.Prism(shore.Scaled(1.14f, 1.25f), 0.2f, Graphite);
        at.At(0, 0.23f, 0).Pool(shore, Yellow.Glowing(), Paint.Hex(0xFF4E1F).Glowing());
        // The second bubble is placed from the first, which puts it at x = 1.6 and z = 0.3.
        at.At(-1.2f, 0.2f, -0.2f).Dome(0.35f, 0.35f, 0.35f, Yellow.Glowing(), 6)
            .At(2.8f, 0, 0.5f).Dome(0.25f, 0.25f, 0.25f, Yellow.Glowing(), 6);
    }
}
