/*
 * Builds the propeller plane and the small airliners behind it. Each body is a rounded hull whose
 * ribs swell and shrink along z, with Wings and Tail attached by position. The engine has two
 * pairs of wings joined by struts, and its Propeller sits at the nose; a car has one pair. The
 * Wing outline covers one side from the root outwards and is mirrored wherever it is used.
 */
namespace Loopline.Content;

/// <summary>A chubby propeller plane that tows little airliners.</summary>
internal sealed class PlaneSkin : TrainSkin
{
    private static readonly Paint Tip = Paint.Hex(0xFFD23C).Glossy().Glowing(0.3f);
    private static readonly Vector2[] Wing = Outline.Of((0, 0.7f), (0.8f, 0.45f), (1, 0.2f), (1, -0.25f), (0.85f, -0.42f), (0, -0.5f));
    private static readonly Vector2[] Rudder = Outline.Of((0.75f, 0), (0.05f, 1), (-0.4f, 1.08f), (-0.45f, 0));

    public override Vector3 Headlight => new(0, 1.4f, 2.8f);

    public override void Locomotive(Model model)
    {
        Chassis(model, Tip);
        Rib[] ribs =
        [
            new(-1.85f, 0.15f, 1.5f, 1.8f), new(-0.9f, 0.68f, 0.85f, 2), new(0.4f, 0.98f, 0.5f, 2.25f), new(1.6f, 0.95f, 0.52f, 2.25f),
            new(1.85f, 0.95f, 0.52f, 2.25f), new(2.3f, 0.84f, 0.6f, 2.18f), new(2.45f, 0.55f, 0.9f, 1.9f),
        ];
        // Rib 3, from z 1.6 to 1.85, is tested first so that the bright ring stays whole where the
        // side stripe crosses it.
        model.Hull(Model.RoundSection(7), ribs, (rib, strip) => rib == 3 ? Tip : rib > 3 || strip == 3 ? Body : White, steps: 2);
        Propeller(model);
        model.At(0, 2.05f, -0.45f).Turn(x: -10).Dome(0.52f, 0.62f, 0.75f, SkyGlass, sides: 12);

        Wings(model.At(0, 1.2f, 0.9f), 2, 1.1f);
        Wings(model.At(0, 2.8f, 1), 2.1f, 1.3f);
        // The struts run from 1.2 to 2.8, the heights of the two wings above, so all three lines
        // must change together.
        model.Mirrored().At(1.5f, 0, 1).Row(2, new(0, 0, 0.55f)).Rod(new(0, 1.2f, -0.1f), new(0.15f, 2.8f, 0), 0.06f, Iron);
        model.Mirrored().Rod(new(0.4f, 2.1f, 1), new(0.6f, 2.8f, 1), 0.07f, Iron);
        // The upper wing starts 0.08 below 2.8 and is 0.17 thick, so its top is at 2.89.
        Livery.Emblem(model.At(0, 2.89f, 1.08f), 0.64f);
        Tail(model.At(0, 1.75f, -1.45f));
    }

    public override void Car(Model model)
    {
        Chassis(model, Tip, radius: 0.36f, axle: 0.9f);
        Rib[] ribs =
        [
            new(-1.8f, 0.16f, 1.45f, 1.78f), new(-1, 0.78f, 0.72f, 2.02f), new(-0.6f, 0.95f, 0.52f, 2.08f), new(0.75f, 0.97f, 0.5f, 2.08f),
            new(1.1f, 0.9f, 0.52f, 2), new(1.48f, 0.68f, 0.62f, 1.64f), new(1.82f, 0.2f, 0.92f, 1.25f),
        ];
        // The first arm must stay first: strips 5 and up of rib 4 also match the second one and
        // would turn the windscreen's top into body colour.
        model.Hull(Plump, ribs, (rib, strip) => (rib, strip) switch { (4, >= 4) => SkyGlass, (5, _) or (_, >= 5) => Body, _ => White });
        Livery.Emblem(model.At(0, 2.08f, 0.1f), 0.6f);
        Flank(model.Row(3, new(0, 0, 0.45f)), 0.88f, 1.74f, 0.1f).Turn(x: 26).At(0, 0, -0.04f).Panel(Outline.Circle(0.13f, 6), Glass);
        Wings(model.At(0, 1.25f, 0.2f), 1.95f, 1.15f);
        Tail(model.At(0, 1.72f, -1.35f));
    }

    private static void Propeller(Model model)
    {
        Prow(model, 1.4f, 2.46f).Panel(Outline.Circle(0.48f), Iron);
        // Once turned to face forward, local z points down, so the half turn sets the first blade
        // upright. Around then repeats the position, and both parts below are drawn on every
        // blade.
        var propeller = model.At(0, 1.4f, 2.5f).Turn(x: 90).Dome(0.28f, 0.5f, 0.28f, Tip).At(0, 0.12f, 0).Turn(y: 180).Around(3);
        propeller.At(0, 0, 0.72f).Turn(z: 18).Ellipsoid(0.22f, 0.06f, 0.62f, Iron, sides: 8);
        propeller.At(0, 0, 1.16f).Turn(z: 18).Ellipsoid(0.17f, 0.07f, 0.22f, Tip, sides: 6);
    }

    private static void Wings(Model at, float span, float chord)
    {
        var wing = at.Mirrored();
        wing.At(0, -0.08f, 0).Prism(Wing.Scaled(span, chord), 0.17f, Deep, top: Body);
        wing.At(span * 0.72f, 0.1f, 0.02f).Tile(0.24f, chord * 0.88f, White);
    }

    private static void Tail(Model at)
    {
        at.Profile(Rudder, 0.2f, Body, bevel: 0.1f);
        at.Mirrored().At(0, 0, -0.15f).Prism(Wing.Scaled(1, 0.6f), 0.1f, White);
    }
}
