/*
 * Builds the steampunk engine and its cars around Tank, a lathed boiler lying on its side.
 * Locomotive adds cogs, pipes and a Face in front, and Car adds a gear-shaped crown, glowing side
 * plates and two pipes. Tank, Cog and Pipe take their sizes as arguments and build at the position
 * they are given, so the caller decides where they go and how they lean.
 */
namespace Loopline.Content;

/// <summary>Copper boilers, brass cogs and organ pipes, led by an engine in a top hat and goggles.</summary>
internal sealed class SteampunkSkin : TrainSkin
{
    private static readonly Paint Copper = Paint.Hex(0xE07F3E).Glossy(1).Glowing(0.18f);
    private static readonly Paint Brass = Paint.Hex(0xFFC845).Glossy(1).Glowing(0.3f);
    private static readonly Paint Leather = Paint.Hex(0x4A2C2A).Glossy(0.4f);
    private static readonly Paint Aether = Paint.Hex(0x7DFFD2).Glowing();
    /// <summary>
    /// Radii of the head. Face uses them for the ellipsoid and again to find points on it, so the
    /// goggles stay on the skin if the head is resized.
    /// </summary>
    private static readonly Vector3 Skull = new(1.12f, 1.08f, 1.08f);

    public override Vector3 Headlight => new(0, 1.6f, 2.6f);

    public override void Locomotive(Model model)
    {
        Chassis(model.At(0, 0, 0.3f), Brass, axle: 1.3f);
        Tank(model.At(0, 0, -0.3f).Scale(1, 1, 0.88f), sides: 14);
        Medallion(model.At(0, 2.36f, -0.35f), 0.64f, Brass);
        Cog(Flank(model, 1.2f, 1.05f, -0.75f), 1, teeth: 10);
        // The centres are about 1.5 apart while the radii add up to 1.6, so the teeth overlap; the
        // 0.02 further out keeps the faces from coinciding.
        Cog(Flank(model, 1.22f, 0.65f, 0.7f), 0.6f, teeth: 7);
        Pipe(model.Mirrored().At(0.72f, 1.8f, -1.3f).Turn(x: -10, z: -16), 1.6f, sides: 8);
        Pipe(model.At(0, 2, -1.5f).Turn(x: -16), 1.2f, sides: 8);
        Face(model.At(0, 1.65f, 1.45f).Turn(x: -12));
    }

    public override void Car(Model model)
    {
        Chassis(model, Brass, radius: 0.36f, axle: 1.15f);
        Tank(model, sides: 10);
        var crown = model.At(0, 2.1f, 0.15f).Prism(Outline.Gear(1.12f, 0.88f, 8), 0.26f, Brass.Darker(0.2f), top: Brass).At(0, 0.27f, 0);
        Livery.Emblem(crown.Disc(0.74f, Body), 0.66f);
        Flank(model, 1.1f, 1.1f, 0).Panel(Outline.Gear(0.72f, 0.54f, 6), Brass).At(0, 0, -0.02f).Panel(Outline.Circle(0.3f, 8), Aether);
        Pipe(model.Mirrored().At(0.6f, 1.8f, -1.2f).Turn(x: -10, z: -18), 1.1f, sides: 6);
    }

    private static void Face(Model face)
    {
        face.Ellipsoid(Skull.X, Skull.Y, Skull.Z, Copper, sides: 14);
        Lamp(OnSurface(face.Mirrored(), Skull, new(0.42f, 0.3f, 0.86f)).At(0, 0.1f, 0), 0.33f, Brass, Aether, sides: 12);
        OnSurface(face.Mirrored(), Skull, new(0.41f, 0.3f, 0.86f)).At(0, 0.28f, 0).Dome(0.14f, 0.1f, 0.14f, Ink, sides: 8);
        face.At(0, -0.05f, 1.1f).Sphere(0.2f, Brass, sides: 8);
        // Starts at x 0, so the mirrored half meets it under the nose and the two make one
        // moustache.
        var whisker = Curve.Through(2, new(0, -0.2f, 1.1f), new(0.45f, -0.42f, 1.05f), new(0.9f, -0.35f, 0.9f), new(1.05f, 0, 0.85f));
        face.Mirrored().Tube(whisker, 0.2f, Leather, endRadius: 0.04f);
        var hat = Outline.Of((0.6f, 0), (1.02f, 0.08f), (1, 0.16f), (0.6f, 0.14f), (0.6f, 0.44f), (0.72f, 1.1f), (0.5f, 1.12f), (0, 0.95f));
        face.At(0, 0.85f, -0.2f).Turn(x: -4).Lathe(hat, (ring, _) => ring switch { 3 => Body, 6 => LitGlass, _ => Leather }, sides: 14);
    }

    private static void Tank(Model model, int sides)
    {
        var profile = Outline.Of((0, -1.8f), (0.7f, -1.6f), (1.08f, -1.1f), (1.08f, 1.1f), (0.7f, 1.6f), (0.36f, 1.72f), (0, 1.8f));
        // The scale follows the turn, so local z is the upright direction: the boiler keeps its
        // width of 1.08 and its half height becomes 0.97, with the top at about 2.32.
        model.At(0, 1.35f, 0).Turn(x: 90).Scale(1, 1, 0.9f)
            .Lathe(profile, (ring, _) => ring switch { 2 => Body, 5 => Aether, _ => Copper }, sides);
    }

    private static void Cog(Model at, float radius, int teeth)
    {
        at.Plate(Outline.Gear(radius, radius * 0.78f, teeth), 0.2f, Brass);
        // The plate is 0.2 thick around its position, so its face is at -0.1; the leather and the
        // star go 0.01 and 0.02 in front.
        at.At(0, 0, -0.11f).Panel(Outline.Circle(radius * 0.58f), Leather)
            .At(0, 0, -0.01f).Panel(Outline.Star(radius * 0.62f, radius * 0.16f, 6), Brass);
        at.Turn(x: -90).Dome(radius * 0.22f, 0.25f, radius * 0.22f, Copper, sides: 6);
    }

    private static void Pipe(Model at, float height, int sides) => at.Lathe(
        Outline.Of((0.17f, 0), (0.17f, height - 0.3f), (0.34f, height), (0, height - 0.1f)),
        (ring, _) => ring switch { 0 => Copper, 1 => Brass, _ => Leather },
        sides);
}
