/*
 * Draws a teapot locomotive and teacup cars into the model that the caller hands over. Locomotive
 * and Car each lay the chassis first, set a saucer on it, and then build the china on top.
 * FaceAndSpots finds its places on the pot from the same radii that shape it, so it needs the
 * pot's placement before scaling.
 */
namespace Loopline.Content;

/// <summary>A china teapot that leads a row of cups on their saucers.</summary>
internal sealed class TeacupSkin : TrainSkin
{
    private static readonly Paint China = White.Glossy(1);
    /// <summary>
    /// Changing these radii moves the face and spots along with the pot. The lid, spout and handle
    /// have fixed places and must be refitted by hand.
    /// </summary>
    private static readonly Vector3 Pot = new(1.38f, 1.1f, 1.38f);

    public override Vector3 Headlight => new(0, 1, 1.9f);

    public override void Locomotive(Model model)
    {
        Chassis(model, Gold, radius: 0.34f);
        Saucer(model.At(0, 0, 0.2f), sides: 18);
        var pot = model.At(0, 1.8f, 0.2f);
        pot.Scale(Pot.X, Pot.Y, Pot.Z)
            .Lathe(Outline.Arc(1, -70, 56, 9), (ring, _) => ring switch { 2 => Body, 8 => Gold, _ => China }, sides: 18);
        var lid = pot.At(0, 0.9f, 0)
            .Lathe(Outline.Of((0.8f, -0.02f), (0.98f, 0.06f), (0.94f, 0.18f), (0.72f, 0.32f), (0, 0.32f)), Body, sides: 18);
        Livery.Emblem(lid.At(0, 0.32f, 0), 0.66f);
        pot.Tube(
            Curve.Through(3, new(0, -0.35f, 1.1f), new(0, -0.15f, 1.85f), new(0, 0.55f, 2.2f), new(0, 0.95f, 2.7f)), 0.46f, China, 10, 0.2f);
        Lamp(pot.At(0, 0.95f, 2.7f).Turn(x: 52), 0.2f, Gold, Paint.Hex(0x9A4E22).Glossy());
        pot.At(0, 0.15f, -1.35f).Turn(z: 90).Scale(1.1f, 1, 0.95f).Torus(0.62f, 0.16f, Body, sides: 14);
        FaceAndSpots(pot);
    }

    public override void Car(Model model)
    {
        Chassis(model, Gold, radius: 0.32f, axle: 0.85f);
        Saucer(model, sides: 14);
        var cup = Outline.Of((0.5f, 0), (0.98f, 0.42f), (1.16f, 1), (1.22f, 1.42f), (1.08f, 1.44f), (1, 1.22f));
        // Ring 3 is the lip, from radius 1.22 to 1.08. The number of sides must stay even, or two
        // Body panels would meet where the last side joins the first.
        model.At(0, 0.8f, 0).Lathe(cup, (ring, side) => ring switch { < 3 when side % 2 == 0 => Body, 3 => Gold, _ => China }, sides: 14);
        Livery.Emblem(model.At(0, 2.03f, 0).Disc(1.02f, Body, sides: 14), 0.76f);
        model.Turn(y: 150).At(1.12f, 1.65f, 0).Scale(1.5f, 1, 1.2f).Softened().Tube(Curve.Arch(0.44f, -110, 100, 5), 0.13f, Gold, sides: 6);
    }

    private static void FaceAndSpots(Model pot)
    {
        BeadEye(OnSurface(pot.Mirrored(), Pot, new(0.45f, 0.4f, 0.8f)).At(0, 0.03f, 0), 0.17f, sides: 10);
        OnSurface(pot.Mirrored(), Pot, new(0.7f, 0.12f, 0.7f)).Dome(0.24f, 0.09f, 0.17f, Blush, sides: 8);
        OnSurface(pot.Mirrored().BothEnds(), Pot, new(1, 0.3f, 0.3f)).Dome(0.22f, 0.09f, 0.22f, Body, sides: 8);
        // These spots are at the back only, because the eyes take the matching place in front.
        OnSurface(pot.Mirrored(), Pot, new(0.62f, 0.25f, -0.8f)).Dome(0.22f, 0.09f, 0.22f, Body, sides: 8);
    }

    private static void Saucer(Model at, int sides) => at.At(0, 0.66f, 0).Scale(1, 1, 1.12f)
        .Lathe(Outline.Of((0.9f, 0), (1.56f, 0.3f), (1.36f, 0.3f), (0, 0.1f)), (ring, _) => ring == 2 ? Body : China, sides);
}
