/*
 * Builds the unicorn locomotive and its pumpkin coaches out of hulls, lathed profiles and tubes.
 * Locomotive draws the body first, then has Head work in a tilted frame of its own, while
 * ManeAndTail works in the frame of the whole model. Car sets a coach between cloud puffs and
 * leaves the bows behind it to RainbowArch. The mane, the tail and the arch take their colours
 * from one shared palette, by index.
 */
namespace Loopline.Content;

/// <summary>A winged unicorn with a rainbow mane, drawing pumpkin coaches that ride on clouds under rainbows.</summary>
internal sealed class UnicornSkin : TrainSkin
{
    private static readonly Paint Coat = Paint.Hex(0xFFF8FF).Glossy(0.45f).Glowing(0.32f);
    private static readonly Paint Muzzle = Paint.Hex(0xFFC6E2).Glossy(0.4f).Glowing(0.32f);
    /// <summary>
    /// The mane takes one colour for each point of its curve, so that curve may have no more points
    /// than there are colours here.
    /// </summary>
    private static readonly Paint[] Rainbow = [Hue(0xFF5C8A), Hue(0xFFB13D), Hue(0xFFEB57), Hue(0x5BE08A), Hue(0x54B8FF), Hue(0xB07CFF)];

    private static readonly Vector2[] Feathers =
        Outline.Of(
            (0.45f, 0), (0.5f, 0.6f), (0, 1.2f), (-0.75f, 1.4f), (-0.5f, 0.95f), (-0.85f, 0.8f), (-0.5f, 0.45f), (-0.7f, 0.25f), (-0.3f, 0));

    public override Vector3 Headlight => new(0, 1.1f, 2);

    public override void Locomotive(Model model)
    {
        Chassis(model, Gold);
        Rib[] body =
        [
            new(-1.55f, 0.3f, 1.1f, 1.65f), new(-1.1f, 0.92f, 0.6f, 2.1f), new(-0.3f, 1.08f, 0.5f, 2.15f),
            new(0.5f, 1.05f, 0.5f, 2.15f), new(1.3f, 0.85f, 0.6f, 2.05f), new(1.7f, 0.3f, 1, 1.6f),
        ];
        // On ribs 1 and 2 the strips from 3 up form a blanket: strip 3 is its gold hem and the
        // higher ones show the tier's colour. Everything else is coat.
        model.Hull(Model.RoundSection(7), body, (rib, strip) => rib is 1 or 2 && strip >= 3 ? strip == 3 ? Gold : Body : Coat, steps: 2);
        Medallion(model.At(0, 2.2f, -0.4f), 0.62f, Gold, skirt: 0.3f);
        model.Rod(new(0, 1.5f, 0.95f), new(0, 2.9f, 1.5f), 0.7f, Coat, sides: 10, endRadius: 0.5f);
        model.Mirrored().Softened()
            .Tube([new(0.5f, 1.1f, 1.3f), new(0.55f, 1.2f, 2), new(0.55f, 0.75f, 2.25f)], 0.3f, Coat, endRadius: 0.22f);
        // The hoof is placed by its foot and leans back to meet the leg: 0.32 along 25 degrees
        // rises 0.29 and goes back 0.14, which ends close to the leg's last point. Its top radius
        // of 0.24 covers the leg's 0.22.
        model.Mirrored().At(0.55f, 0.5f, 2.36f).Turn(x: -25).Cone(0.3f, 0.32f, Gold, sides: 8, topRadius: 0.24f);
        model.Mirrored().At(0.9f, 1.6f, 0.5f).Turn(y: -22, z: -36).Profile(Feathers.Scaled(1.05f, 1.05f), 0.18f, Muzzle, bevel: 0.05f);
        Head(model.At(0, 3, 1.65f).Turn(x: 10));
        ManeAndTail(model);
    }

    public override void Car(Model model)
    {
        Chassis(model, Gold, radius: 0.36f);
        // The four puffs sit at z 1.05, the default axle distance of Chassis, and so hide the
        // wheels. A different axle above would need the same change here.
        model.Mirrored().BothEnds().At(0.48f, 0.62f, 1.05f).Softened().Dome(0.7f, 0.66f, 0.75f, Coat, sides: 7);
        var coach = model.At(0, 0.66f, 0.2f);
        var pumpkin = Outline.Of((0.9f, 0), (1.24f, 0.6f), (1.16f, 1.2f), (0.82f, 1.56f), (0.84f, 1.7f), (0.7f, 1.66f));
        coach.Lathe(pumpkin, (ring, side) => ring >= 3 ? Gold : side % 2 == 0 ? Body : Pale, sides: 12);
        Livery.Emblem(coach.At(0, 1.66f, 0).Disc(0.72f, Body), 0.64f);
        // A panel faces its own -z, so the step of -0.01 puts the glass just outside its gold
        // frame instead of in the same plane.
        Flank(coach, 1.23f, 0.88f, 0).Turn(x: 8).Panel(Outline.Ellipse(0.34f, 0.4f, 8), Gold).At(0, 0, -0.01f)
            .Panel(Outline.Ellipse(0.24f, 0.3f, 8), SkyGlass);
        RainbowArch(model.At(0, 1.1f, -1.2f).Turn(x: -14).Scale(0.85f, 1.1f, 1));
    }

    private static void Head(Model head)
    {
        Rib[] skull =
        [
            new(-0.68f, 0.25f, -0.2f, 0.3f), new(-0.3f, 0.72f, -0.62f, 0.66f), new(0.35f, 0.72f, -0.6f, 0.62f),
            new(0.85f, 0.56f, -0.58f, 0.32f), new(1.25f, 0.5f, -0.55f, 0.22f), new(1.45f, 0.16f, -0.3f, -0.02f),
        ];
        head.Hull(Model.RoundSection(6), skull, (rib, _) => rib >= 3 ? Muzzle : Coat, steps: 2);
        BeadEye(head.Mirrored().At(0.52f, 0.26f, 0.42f).Toward(new(0.75f, 0.45f, 0.45f)), 0.19f, sides: 10);
        head.Mirrored().At(0.22f, 0.12f, 1.22f).Turn(x: 35).Dome(0.08f, 0.04f, 0.1f, Muzzle.Darker(0.4f), sides: 6);
        head.Mirrored().At(0.42f, 0.42f, -0.25f).Turn(z: -26).Scale(1, 1, 0.6f)
            .Lathe(Outline.Of((0.18f, 0), (0.24f, 0.28f), (0, 0.72f)), Coat, 6);
        var horn = Outline.Of((0.28f, 0), (0.23f, 0.3f), (0.18f, 0.6f), (0.12f, 0.95f), (0, 1.6f));
        head.At(0, 0.52f, 0.3f).Turn(x: 20).Lathe(horn, (ring, _) => ring % 2 == 0 ? Gold.Glowing(0.4f) : Cream.Glowing(0.4f), sides: 8);
    }

    private static void ManeAndTail(Model model)
    {
        var mane = Curve.Through(2, new(0, 3.68f, 1.55f), new(0, 3.3f, 0.92f), new(0, 2.5f, 0.62f));
        for (var i = 0; i < mane.Length; i++)
        {
            model.At(mane[i]).Ellipsoid(0.4f, 0.33f, 0.36f, Rainbow[i], sides: 8);
            // Strand 2 stands upright and the others fan out by 24 degrees each, from -48 at
            // strand 0. The fan is even only while the mane has five points.
            model.At(0, 1.7f, -1.35f).Turn(z: (i - 2) * 24)
                .Tube([Vector3.Zero, new(0, 0.5f, -0.3f), new(0, 0.62f, -0.75f)], 0.2f, Rainbow[i], 6, 0.1f);
        }
    }

    private static void RainbowArch(Model at)
    {
        for (var band = 0; band < 3; band++)
        {
            var radius = 1.45f - band * 0.25f;
            // The outer arc runs one way and the inner one back, which closes the band without
            // crossing itself. Each band is 0.25 wide, so the next, at 1.2 and then 0.95, starts
            // where the last one ends.
            Vector2[] bow = [.. Outline.Arc(radius, 0, 180, 7), .. Outline.Arc(radius - 0.25f, 180, 0, 7)];
            if (at.IsRefined)
            {
                // Inner bands are thicker, 0.24, 0.3 and 0.36, so their edges stand out as steps.
                // Every second colour is used: 0, 2 and 4.
                at.Plate(bow, 0.24f + band * 0.06f, Rainbow[band * 2]);
            }
            else
            {
                // A panel shows one face only, so the flat version is drawn once for each end.
                at.BothEnds().Panel(bow, Rainbow[band * 2]);
            }
        }
    }

    private static Paint Hue(uint rgb) => Paint.Hex(rgb).Glossy(0.4f).Glowing(0.3f);
}
