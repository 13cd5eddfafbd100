/*
 * Models the rabbit train: Locomotive builds the leading rabbit with its head and a carrot, Car a
 * smaller one that carries the tier's emblem. Both start with the inherited Chassis and stretch a
 * hull over ribs listed from the tail to the front, which is +Z. Livery paints such as Body and
 * Deep take the tier's colours, while fur and carrot keep their own. Paired parts are described
 * once on a mirrored model, and both vehicles share Ear.
 */
namespace Loopline.Content;

/// <summary>A white rabbit that leads its young in coloured jumpers.</summary>
internal sealed class BunnySkin : TrainSkin
{
    private static readonly Paint Fur = Paint.Hex(0xFFFBF7).Glossy(0.25f).Glowing(0.24f);
    private static readonly Paint Carrot = Paint.Hex(0xFF8420).Glossy(0.5f);
    private static readonly Paint Leaf = Paint.Hex(0x4CC94A).Glossy(0.4f);
    /// <summary>
    /// The head's radii. Eyes and cheeks are placed through it and follow a change; muzzle, nose,
    /// teeth and ears have fixed offsets and must be moved by hand.
    /// </summary>
    private static readonly Vector3 Skull = new(1.2f, 1.02f, 1.05f);
    private static readonly Vector2[] EarShape = Outline.Of((0.14f, 0), (0.3f, 0.42f), (0.23f, 0.84f), (0, 1));

    public override Vector3 Headlight => new(0, 0.9f, 2.4f);

    public override void Locomotive(Model model)
    {
        Chassis(model, Blush);
        Rib[] body =
        [
            new(-1.65f, 0.35f, 1.05f, 1.6f), new(-1.2f, 1, 0.55f, 2.1f), new(-0.3f, 1.22f, 0.45f, 2.25f),
            new(0.6f, 1.1f, 0.5f, 2.15f), new(1.4f, 0.6f, 0.6f, 1.7f),
        ];
        model.Hull(Model.RoundSection(7), body, (rib, _) => rib == 0 ? Fur : Body, steps: 2);
        Medallion(model.At(0, 2.28f, -0.5f).Turn(x: -6), 0.68f, Deep);
        model.At(0, 1.6f, -1.7f).Sphere(0.45f, Fur, sides: 8);
        model.Mirrored().At(0.62f, 0.72f, 1.95f).Ellipsoid(0.32f, 0.28f, 0.5f, Fur, sides: 8);
        Head(model.At(0, 2, 1.4f).Turn(x: -14));
        // The quarter turn lays the carrot across the front, from x 0.85 to about -1.05.
        Snack(model.At(0.85f, 1, 2.4f).Turn(z: 90));
    }

    public override void Car(Model model)
    {
        Chassis(model, Blush);
        Rib[] ribs =
        [
            new(-1.58f, 0.3f, 1.1f, 1.55f), new(-1.38f, 0.85f, 0.68f, 1.95f),
            new(-0.98f, 1.15f, 0.48f, 2.15f), new(0.35f, 1.17f, 0.48f, 2.15f),
            new(0.8f, 1.05f, 0.55f, 2.08f), new(1.4f, 0.7f, 0.76f, 1.82f), new(1.72f, 0.18f, 1.15f, 1.45f),
        ];
        // The colour goes by rib index: the jumper up to rib 2, a darker collar at rib 3 and fur
        // from rib 4 on. Adding or removing a rib shifts these borders.
        model.Hull(Plump, ribs, (rib, _) => rib >= 4 ? Fur : rib == 3 ? Deep : Body);
        Livery.Emblem(model.At(0, 2.15f, -0.3f), 0.68f);
        model.At(0, 1.5f, -1.62f).Softened().Sphere(0.4f, Fur, sides: 6);
        Ear(model.Mirrored().At(0.45f, 1.85f, 0.95f).Turn(x: -6, z: -32).Scale(1.15f, 1.45f, 1.15f), sides: 6);
        BeadEye(model.Mirrored().At(0.42f, 1.75f, 1.38f).Toward(new(0.5f, 0.65f, 0.7f)), 0.15f);
        model.At(0, 1.4f, 1.68f).Turn(x: 70).Cone(0.14f, 0.12f, Blush, sides: 6);
    }

    private static void Head(Model head)
    {
        head.Ellipsoid(Skull.X, Skull.Y, Skull.Z, Fur, sides: 16);
        BeadEye(OnSurface(head.Mirrored(), Skull, new(0.46f, 0.25f, 0.85f)), 0.2f, sides: 10);
        OnSurface(head.Mirrored(), Skull, new(0.74f, -0.14f, 0.68f)).Dome(0.22f, 0.08f, 0.17f, Blush, sides: 8);
        head.Mirrored().At(0.2f, -0.2f, 0.95f).Ellipsoid(0.28f, 0.22f, 0.22f, Fur, sides: 8);
        head.At(0, 0.01f, 1.08f).Ellipsoid(0.17f, 0.12f, 0.12f, Blush.Darker(0.08f), sides: 8);
        // Each tooth is 0.17 wide and centred 0.095 from the middle, so a gap of 0.02 stays
        // between the two.
        head.Mirrored().At(0.095f, -0.48f, 1.02f).Box(0.17f, 0.32f, 0.08f, White.Glowing(0.5f), bevel: 0.03f);
        Ear(head.Mirrored().At(0.45f, 0.7f, -0.05f).Turn(x: 6, z: -24).Scale(1.6f, 2.1f, 1.6f), sides: 10);
    }

    private static void Snack(Model carrot)
    {
        // The outline gives radius and height; it begins and ends at radius 0, which closes both
        // ends.
        carrot.Lathe(Outline.Of((0, 0), (0.24f, 0.08f), (0.27f, 0.4f), (0.17f, 1.3f), (0, 1.9f)), Carrot, sides: 8);
        // A turn of 155 degrees points the leaves backwards, away from the tip.
        carrot.Around(3).Turn(x: 155).Cone(0.03f, 0.55f, Leaf, sides: 6, topRadius: 0.14f);
    }

    private static void Ear(Model at, int sides)
    {
        at.Softened().Scale(1, 1, 0.55f).Lathe(EarShape, Fur, sides);
        // The fur is flattened to about 0.3 * 0.55 = 0.165 at its widest. The pink dome starts
        // inside it at 0.1 and rises to 0.2, so it shows on the front only.
        at.At(0, 0.54f, 0.1f).Turn(x: 90).Dome(0.17f, 0.1f, 0.32f, Blush, sides);
    }
}
