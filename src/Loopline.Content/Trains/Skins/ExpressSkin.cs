/*
 * Builds the streamliner's engine and cars out of parts placed on the Model passed in. Locomotive
 * and Car each lay a chassis, skin it with a Hull made from Section and a list of ribs, then set
 * windows, fins and an emblem against that skin. Those parts carry their own coordinates, so
 * moving a rib means moving whatever rests on it. Nose adds the engine's front end, and Stripes
 * colours both bodies.
 */
namespace Loopline.Content;

/// <summary>A streamliner in fluted steel, with a bulldog nose, glass domes and tail fins.</summary>
internal sealed class ExpressSkin : TrainSkin
{
    private const float SIDE = 1.18f;
    private const float ROOF = 2.15f;

    private static readonly Paint Flash = Paint.Hex(0xFFD23C).Glossy().Glowing(0.25f);
    /// <summary>
    /// Given in fractions: x scales a rib's half width, and y runs from its floor to its roof. On a
    /// cab rib from 0.5 to 2.5, the point (1, 0.72) lands at height 0.5 + 0.72 * 2 = 1.94.
    /// </summary>
    private static readonly Vector2[] Section = Outline.Of((0.92f, 0), (1, 0.3f), (1, 0.4f), (1, 0.72f), (0.86f, 0.92f), (0.58f, 1));
    private static readonly Vector2[] TailFin = Outline.Of((1, -0.3f), (0.35f, 0.3f), (-0.3f, 0.62f), (-0.72f, 0.66f), (-0.58f, -0.3f));

    public override Vector3 Headlight => new(0, 1.5f, 3.1f);

    public override void Locomotive(Model model)
    {
        Chassis(model.At(0, 0, 0.35f), Flash, axle: 1.4f);
        Axle(model.At(0, 0, 0.35f), 0.42f, Flash);
        Rib[] cab =
        [
            new(-1.8f, 1.02f, 0.55f, 2.3f), new(-1.6f, SIDE, 0.5f, 2.5f), new(0.9f, SIDE, 0.5f, 2.5f),
            new(1.3f, 1.15f, 0.5f, 2.42f), new(1.7f, 1.08f, 0.5f, 1.8f),
        ];
        // Rib 3 is the span from z 1.3 to 1.7, where the roof drops from 2.42 to 1.8, so its upper
        // strips become the windscreen.
        model.Hull(Section, cab, (rib, strip) => rib == 3 && strip >= 4 ? SkyGlass : Stripes(rib, strip));
        model.Beam(new(0, 2.43f, 1.3f), new(0, 1.81f, 1.71f), 0.12f, 0.06f, Body);
        Nose(model);
        Lamp(Flank(model.Row(3, new(0, 0, 0.72f)), SIDE, 1.62f, -0.55f).Turn(x: -90), 0.17f, Steel.Darker(0.2f), LitGlass, sides: 8);
        Window(Flank(model, SIDE + 0.025f, 1.64f, 0.8f), 0.5f, 0.5f, Glass);
        Window(model.At(0, 1.6f, -1.81f), 1.3f, 0.55f, Glass);
        model.Mirrored().At(0.42f, 2.58f, 0.65f).Turn(x: 88)
            .Lathe(Outline.Of((0.04f, 0), (0.07f, 0.45f), (0.17f, 0.65f), (0, 0.55f)), Gold, 8);
        Fins(model.At(0, 0.3f, 0));
        Livery.Emblem(model.At(0, 2.5f, -0.3f), 0.68f);
    }

    public override void Car(Model model)
    {
        Chassis(model, Flash);
        Rib[] ribs =
        [
            new(-1.8f, 1, 0.55f, 1.98f), new(-1.55f, SIDE, 0.5f, ROOF), new(1.55f, SIDE, 0.5f, ROOF),
            new(1.8f, 1, 0.55f, 1.98f),
        ];
        model.Hull(Section, ribs, Stripes);
        Window(Flank(model.Row(4, new(0, 0, 0.74f)), SIDE + 0.025f, 1.43f, 0), 0.56f, 0.4f, Glass);
        Window(model.BothEnds().Row(2, new(0.8f, 0, 0)).At(0, 1.42f, -1.81f), 0.62f, 0.46f, SkyGlass);
        model.At(0, ROOF - 0.1f, 0.95f).Scale(0.78f, 0.72f, 0.78f)
            .Lathe(
                Outline.Of((1.05f, 0), (1, 0.25f), (0.76f, 0.72f), (0.36f, 0.96f), (0, 1)), (ring, _) => ring == 0 ? Steel : SkyGlass, 10);
        // The arch peaks at 2.07 + 0.8 * 0.9 = 2.79, just clear of the glass dome, which tops out
        // at 2.05 + 0.72 = 2.77.
        model.At(0, ROOF - 0.08f, 0.95f).Scale(1, 0.9f, 1).Sweep(Outline.Rectangle(0.14f, 0.08f), Curve.Arch(0.8f, 5, 175, 6), White);
        model.At(0, 0.95f, -1.81f).Panel(1.9f, 0.16f, Flash);
        Fins(model);
        Livery.Emblem(model.At(0, ROOF, -0.62f), 0.68f);
    }

    private static void Nose(Model model)
    {
        // Starts at 1.2, well behind the cab's last rib at 1.7, so the two hulls overlap and no
        // gap shows between them.
        Rib[] nose =
        [
            new(1.2f, SIDE, 0.5f, 1.88f), new(2.2f, 1.12f, 0.5f, 1.86f), new(2.8f, 0.82f, 0.5f, 1.72f),
            new(3.05f, 0.3f, 0.55f, 1.45f),
        ];
        model.Hull(Section, nose, (_, strip) => strip is 2 or 6 ? Flash : Body, steps: 2);
        Lamp(model.At(0, 1.5f, 2.95f).Turn(x: 82), 0.28f, Steel, Lamplight, sides: 12);
        model.At(0, 0.1f, 2.3f).Loft([Pilot(1.2f, 1.15f, 0), Pilot(1.12f, 0.8f, 0.5f)], Steel);
    }

    private static Paint Stripes(int rib, int strip) => strip switch
    {
        1 or 3 => Steel.Lighter(0.55f),
        2 => Flash,
        _ => Body,
    };

    private static void Fins(Model model)
    {
        var fin = model.Mirrored().At(0.92f, 2, -1.1f).Turn(z: -20);
        fin.Profile(TailFin, 0.26f, Flash, bevel: 0.07f);
        fin.At(0, 0.15f, -0.6f).Turn(x: -90).Dome(0.16f, 0.28f, 0.16f, TailLight, sides: 6);
    }

    /// <summary>One level of the skirt that clears the track.</summary>
    private static Vector3[] Pilot(float half, float reach, float y) =>
        [.. Outline.Symmetric((half, -0.4f), (half, 0.2f), (half * 0.55f, reach * 0.8f), (0, reach))
            .Select(point => new Vector3(point.X, y, point.Y))];
}
