/*
 * Builds the steam engine and its coaches, mostly from stacked blocks and lathed shapes, with no
 * ribbed hull. Locomotive puts RunningGear, Boiler, Cowcatcher and Cab at fixed places that are
 * meant to touch, whereas Car stacks floor, walls, roof and clerestory upwards by adding up
 * heights. Roof and Pane serve both vehicles. A Block stands on its position and a Box is centred
 * on it, which matters when one is put on top of the other.
 */
namespace Loopline.Content;

/// <summary>A classic steam engine with a tall funnel and a cowcatcher, and wooden coaches.</summary>
internal sealed class OldschoolSkin : TrainSkin
{
    private static readonly Paint Enamel = Paint.Hex(0x2B3350).Glossy(0.9f);
    private static readonly Paint Wood = Paint.Hex(0xC4742F).Glossy(0.3f).Glowing(0.15f);
    private static readonly Paint Steam = Paint.Hex(0xFFFFFF).Glowing(0.35f);
    private static readonly Vector2[] RoofArch = Outline.Symmetric((1.3f, 0), (1.3f, 0.1f), (0.78f, 0.34f));

    public override Vector3 Headlight => new(0, 2.2f, 2.6f);

    public override void Locomotive(Model model)
    {
        RunningGear(model);
        Boiler(model);
        Cowcatcher(model.At(0, 0, 2.15f));
        Cab(model);
    }

    public override void Car(Model model)
    {
        Chassis(model, Gold);
        model.At(0, 0.62f, 0).Block(2.2f, 0.14f, 3.6f, Iron);
        // Heights add up from 0.76: the wood ends at 1.26 and the cream walls at 2.11. The walls
        // need no top, because the roof starts at 2.05 and covers them.
        model.At(0, 0.76f, 0).Block(2.16f, 0.5f, 2.7f, Wood).At(0, 0.5f, 0).Block(2.1f, 0.85f, 2.64f, Cream, without: Faces.Top);
        Pane(Flank(model.Row(3, new(0, 0, 0.82f)), 1.06f, 1.64f, 0), 0.48f);
        // These panes reach down to 1.22, below the top of the wood, so they must clear its end at
        // 1.35 and not just the cream wall at 1.32.
        Pane(model.BothEnds().At(0, 1.55f, -1.36f), 0.7f);
        model.BothEnds().Mirrored().Rod(new(0.98f, 0.75f, 1.68f), new(0.98f, 2.1f, 1.68f), 0.06f, Gold, sides: 4);
        model.BothEnds().At(0, 1.2f, 1.68f).Box(2, 0.09f, 0.09f, Gold, without: Faces.Left | Faces.Right | Faces.Bottom);
        Roof(model.At(0, 2.05f, 0), 3.5f);
        // 2.39 is the roof's base at 2.05 plus the arch's rise of 0.34, so the clerestory stands
        // on the crown.
        var clerestory = model.At(0, 2.39f, 0).Block(1.3f, 0.2f, 2.3f, LitGlass, without: Faces.Top);
        clerestory.At(0, 0.25f, 0).Box(1.55f, 0.12f, 2.55f, Body, bevel: 0.05f, without: Faces.Bottom);
        Livery.Emblem(clerestory.At(0, 0.31f, 0), 0.7f);
        model.At(0.85f, 2.3f, -1.35f).Lathe(Outline.Of((0.11f, 0), (0.11f, 0.55f), (0.22f, 0.6f), (0, 0.78f)), Enamel, sides: 6);
    }

    private static void RunningGear(Model model)
    {
        model.At(0, 0.5f, 0.2f).Block(1.9f, 0.3f, 4, Deep, bevel: 0.06f);
        Coupling(model);
        // The radius also serves as the height of the wheel's centre, so drivers of different
        // sizes all stand on the rail at height 0.
        Driver(model.At(0, 0, -0.95f), 0.75f);
        Driver(model.At(0, 0, 0.5f), 0.58f);
        Axle(model.At(0, 0, 1.65f), 0.34f, Body);
        // At 1.26 the rod runs outside the wheel rims, which end at 0.8 + 0.38 = 1.18, and level
        // with the hubs.
        model.Mirrored().Beam(new(1.26f, 0.5f, -0.95f), new(1.26f, 0.5f, 1.3f), 0.07f, 0.13f, Steel);
        model.Mirrored().At(1.02f, 0.8f, 1.2f).Turn(x: 90).Cylinder(0.28f, 0.75f, Gold, sides: 8, bottom: true);
    }

    private static void Boiler(Model model)
    {
        var boiler = Outline.Of(
            (0.8f, 0), (0.8f, 0.5f), (0.8f, 0.65f), (0.8f, 1.3f), (0.8f, 1.45f), (0.8f, 2.25f), (0.7f, 2.4f), (0.4f, 2.52f), (0, 2.56f));
        model.At(0, 1.5f, -0.2f).Turn(x: 90)
            .Lathe(boiler, (ring, _) => ring switch { 1 or 3 or 5 => Gold, 0 or 2 => Body, 4 => Enamel, _ => Steel }, 14);
        model.At(0, 1.5f, 2.33f).Turn(x: 90).Dome(0.2f, 0.14f, 0.2f, Gold, sides: 8);
        // The last point drops from 1.38 back to 1.2 on the axis, which makes a sunken mouth; ring
        // 4 paints it dark.
        var funnel = Outline.Of((0.34f, 0), (0.26f, 0.5f), (0.62f, 1.1f), (0.62f, 1.24f), (0.44f, 1.38f), (0, 1.2f));
        model.At(0, 2.15f, 1.55f).Lathe(funnel, (ring, _) => ring switch { 2 => Gold, 4 => Ink, _ => Enamel });
        model.At(0, 3.65f, 1.45f).Sphere(0.34f, Steam, sides: 8).At(0.12f, 0.36f, -0.3f).Sphere(0.26f, Steam, sides: 8);
        model.At(0, 2.2f, 0.55f).Lathe(Outline.Of((0.38f, 0), (0.28f, 0.16f), (0.3f, 0.4f), (0.18f, 0.56f), (0, 0.6f)), Gold, sides: 10);
        Lamp(model.At(0, 2.3f, 2.25f).Turn(x: 90), 0.22f, Gold, Lamplight);
    }

    private static void Cab(Model model)
    {
        var cab = model.At(0, 0.8f, -0.95f).Block(2.1f, 1.85f, 1.55f, Body, bevel: 0.08f);
        Pane(Flank(cab, 1.06f, 1.25f, 0), 0.85f);
        Pane(cab.BothEnds().Mirrored().At(0.62f, 1.35f, -0.785f), 0.42f);
        Roof(cab.At(0, 1.85f, 0), 1.95f);
        Livery.Emblem(cab.At(0, 2.19f, 0), 0.74f);
    }

    private static void Cowcatcher(Model at)
    {
        var plan = Outline.Symmetric((1.1f, 0), (0.75f, 0.4f), (0.45f, 0.65f), (0.15f, 1));
        // Both levels come from the same plan, so their points pair up. The top keeps the width
        // but reaches 0.3 instead of 1, which gives the sloping face.
        at.Loft([Level(0.1f, 1), Level(0.8f, 0.3f)], (_, side) => side % 2 == 0 ? Body : Cream, faceted: true);

        Vector3[] Level(float y, float reach) => Array.ConvertAll(plan, point => new Vector3(point.X, y, point.Y * reach));
    }

    private static void Roof(Model at, float length)
    {
        at.Loft([Gable(-length / 2), Gable(length / 2)], (_, side) => side == 2 ? Body : Deep, faceted: true);
        at.Mirrored().At(1.3f, 0.06f, 0).Box(0.1f, 0.14f, length + 0.04f, Gold, without: Faces.Bottom);

        static Vector3[] Gable(float z) => Array.ConvertAll(RoofArch, point => new Vector3(point, z));
    }

    private static void Pane(Model at, float width) =>
        at.Panel(width + 0.14f, 0.66f, Wood.Darker(0.3f)).At(0, 0, -0.01f).Panel(width, 0.52f, LitGlass);

    private static void Driver(Model at, float radius)
    {
        var wheel = Flank(at, 0.8f, radius, 0).Turn(x: -90);
        var profile = Outline.Of((radius, 0), (radius, 0.36f), (radius * 0.8f, 0.38f), (radius * 0.25f, 0.38f), (0, 0.48f));
        // Ring 2 gets its spokes by alternating colours around the wheel. Keep the number of sides
        // even, or two equal colours would meet where the circle closes.
        wheel.Lathe(profile, (ring, side) => ring switch { 0 => Iron, 1 => Cream, 2 => side % 2 == 0 ? Body : Ink, _ => Gold }, sides: 16);
    }
}
