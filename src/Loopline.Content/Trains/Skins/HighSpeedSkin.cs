/*
 * Builds the high-speed engine and its cars. Both vehicles share Section, the rib constants, the
 * Stripes colouring and the Panes helper, so a change to the body's slope or height must be
 * carried into all of them. The engine's body is two hulls joined end to end, while a car is one
 * hull that tapers alike at both ends.
 */
namespace Loopline.Content;

/// <summary>A low, white high-speed train with a long nose.</summary>
internal sealed class HighSpeedSkin : TrainSkin
{
    private const float SIDE = 1.16f;
    private const float SKIRT = 0.22f;
    private const float ROOF = 2.05f;
    private const int WINDOW_STRIP = 4;

    private static readonly Vector2[] Section =
        Outline.Of((0.86f, 0), (0.98f, 0.2f), (1, 0.32f), (0.99f, 0.46f), (0.92f, 0.72f), (0.8f, 0.9f), (0.6f, 1));

    private static readonly Vector2[] Winglet = Outline.Of((0.65f, -0.05f), (-0.1f, 0.55f), (-0.62f, 0.55f), (-0.5f, -0.05f));

    public override Vector3 Headlight => new(0, 0.6f, 3.9f);

    public override void Locomotive(Model model)
    {
        Chassis(model, Steel, radius: 0.3f);
        model.Hull(Section, [new(-1.88f, 1.04f, 0.3f, 1.92f), new(-1.7f, SIDE, SKIRT, ROOF), new(0.4f, SIDE, SKIRT, ROOF)], Stripes);
        // The first rib repeats the body's last one at z 0.4 exactly, so the two hulls meet
        // without a step; change both together.
        Rib[] nose =
        [
            new(0.4f, SIDE, SKIRT, ROOF), new(1.1f, 1.15f, SKIRT, 1.96f), new(2.1f, 1.06f, SKIRT, 1.42f),
            new(3.2f, 0.84f, SKIRT, 0.98f), new(3.9f, 0.48f, 0.26f, 0.72f), new(4.15f, 0.1f, 0.38f, 0.5f),
        ];
        model.Hull(Section, nose, (rib, strip) => strip is 2 or 6 or 7 ? Body : White, steps: 3);
        model.At(0, 1.56f, 1.5f).Turn(x: 26).Dome(0.86f, 0.46f, 1.05f, Glass, sides: 14);
        model.At(-0.24f, 1.96f, 1.52f).Turn(x: 22, z: 12).Ellipsoid(0.1f, 0.02f, 0.4f, SkyGlass, sides: 8);
        var lamp = model.Mirrored().At(0.52f, 0.88f, 3.1f).Turn(x: 19, y: -16, z: -20);
        lamp.Dome(0.22f, 0.15f, 0.5f, Glass, sides: 8).At(0, 0.06f, 0.12f).Dome(0.14f, 0.13f, 0.3f, Lamplight, sides: 8);
        Panes(model.At(0, 0, -0.6f), windows: 3);
        Window(model.At(0, 1.3f, -1.89f), 1.2f, 0.8f, Glass);
        model.Mirrored().At(0.8f, 1.8f, -1.2f).Turn(z: -28).Profile(Winglet.Scaled(1.1f, 1.3f), 0.18f, White, bevel: 0.05f);
        Livery.Emblem(model.At(0, ROOF, -0.4f), 0.68f);
    }

    public override void Car(Model model)
    {
        Chassis(model, Steel, radius: 0.3f);
        Rib[] ribs =
        [
            new(-1.88f, 1.04f, 0.3f, 1.92f), new(-1.7f, SIDE, SKIRT, ROOF), new(1.7f, SIDE, SKIRT, ROOF),
            new(1.88f, 1.04f, 0.3f, 1.92f),
        ];
        model.Hull(Section, ribs, Stripes);
        Panes(model, windows: 5);
        Window(model.BothEnds().At(0, 1.2f, -1.89f), 1.2f, 0.9f, Glass);
        model.At(0, ROOF, -1.1f).Profile(Winglet, 0.2f, White, bevel: 0.05f);
        model.At(0, ROOF, 1.3f).Block(0.9f, 0.1f, 0.44f, Deep, bevel: 0.05f);
        Livery.Emblem(model.At(0, ROOF, 0.25f), 0.68f);
    }

    private static Paint Stripes(int rib, int strip) => strip switch
    {
        2 or 6 or 7 => Body,
        WINDOW_STRIP when rib == 1 => Glass,
        _ => White,
    };

    /// <summary>
    /// The band leans in by 0.07 * 1.16 = 0.08 over a height of 0.26 * 1.83 = 0.48, which is about
    /// 10 degrees, hence the turn. At height 1.3 the skin is about 1.11 out, so 1.125 keeps the
    /// panes just in front of it.
    /// </summary>
    private static void Panes(Model model, int windows) =>
        Flank(model.Row(windows, new(0, 0, 0.62f)), 1.125f, 1.3f, 0).Turn(x: 10).Panel(0.44f, 0.28f, SkyGlass);
}
