/*
 * Models the dragon train from one shared body: Coil lays the chassis, hull, medallion and tail
 * for both vehicles, and Wings adds a pair at a given size. Locomotive puts a neck and a head on
 * it, Car only a crest. The hide is green on the locomotive and the tier's colour on the cars.
 * Ribs run from the tail to the front, which is +Z, and paired parts are described once on a
 * mirrored model.
 */
namespace Loopline.Content;

/// <summary>A green dragon with horns and wings, whose cars are the coils of its body.</summary>
internal sealed class DragonSkin : TrainSkin
{
    private static readonly Paint Scales = Paint.Hex(0x2FBF80).Glossy(0.8f).Glowing(0.12f);
    private static readonly Paint Belly = Paint.Hex(0xFFE29A).Glossy(0.4f).Glowing(0.3f);
    private static readonly Paint Spike = Paint.Hex(0xFFC02E).Glossy(0.6f).Glowing(0.3f);
    private static readonly Paint Maw = Paint.Hex(0xFF6A2A).Glowing(0.8f);
    /// <summary>
    /// Its tip lies behind its foot, so it leans. Scaled copies serve as the cars' crest, the
    /// head's frills and its ridge.
    /// </summary>
    private static readonly Vector2[] Crest = Outline.Of((0.35f, -0.15f), (-0.2f, 0.6f), (-0.35f, -0.15f));

    private static readonly Vector2[] Membrane =
        Outline.Of((0, 0.45f), (0.75f, 0.8f), (1.65f, 0.1f), (1.15f, -0.05f), (1.15f, -0.65f), (0.7f, -0.4f), (0.4f, -0.9f), (0, -0.5f));

    /// <summary>
    /// Lies in the open mouth, so it has to move along with the head and the jaw.
    /// </summary>
    public override Vector3 Headlight => new(0, 1.9f, 3.2f);

    public override void Locomotive(Model model)
    {
        Coil(model, Scales, strips: 7, steps: 2);
        Wings(model.At(0, 0, 0.1f), 1.3f);
        // The neck ends at (0, 2.4, 1.55), inside the head placed at (0, 2.5, 1.7), which hides
        // the joint.
        model.Tube(
            Curve.Through(2, new(0, 1.2f, 0.7f), new(0, 1.6f, 1.35f), new(0, 2.4f, 1.55f)), 0.78f, Scales, sides: 10, endRadius: 0.6f);
        model.At(0, 1.3f, 1.6f).Turn(x: 20).Ellipsoid(0.55f, 0.7f, 0.42f, Belly, sides: 8);
        Head(model.At(0, 2.5f, 1.7f).Turn(x: -6));
    }

    public override void Car(Model model)
    {
        Coil(model, Body, strips: 5, steps: 1);
        Wings(model.At(0, 0, 0.35f), 0.8f);
        Fin(model.At(0, 1.88f, 1.15f).Turn(x: 20), Crest.Scaled(1.1f, 1.2f), 0.4f, Spike);
    }

    private static void Head(Model head)
    {
        Rib[] skull =
        [
            new(-0.75f, 0.3f, -0.2f, 0.35f), new(-0.35f, 0.85f, -0.5f, 0.72f), new(0.35f, 0.85f, -0.35f, 0.66f),
            new(0.9f, 0.64f, -0.2f, 0.34f), new(1.45f, 0.62f, -0.2f, 0.4f), new(1.68f, 0.25f, -0.08f, 0.22f),
        ];
        head.Hull(Model.RoundSection(6), skull, (_, _) => Scales, steps: 2);
        // The jaw's parts lie ahead of this point, so the turn swings them down around it and
        // opens the mouth.
        var jaw = head.At(0, -0.38f, 0.1f).Turn(x: 22);
        jaw.At(0, 0, 0.6f).Ellipsoid(0.58f, 0.2f, 0.85f, Belly).At(0, 0.1f, 0).Dome(0.44f, 0.14f, 0.68f, Maw, sides: 8);
        // Two fangs in a row on each side, at z 1.1 and 1.46; the half turn points them down.
        head.Mirrored().At(0.42f, -0.08f, 1.1f).Row(2, new(0, 0, 0.36f)).Turn(x: 180).Cone(0.11f, 0.36f, White, sides: 5);
        head.Mirrored().At(0.27f, 0.33f, 1.38f).Dome(0.12f, 0.08f, 0.14f, Ink, sides: 6);
        Eye(head.Mirrored().At(0.47f, 0.46f, 0.42f).Toward(new(0.6f, 0.6f, 0.65f)), 0.3f, Spike);
        head.Mirrored().Tube(
            Curve.Through(2, new(0.45f, 0.45f, -0.2f), new(0.78f, 0.95f, -0.45f), new(0.8f, 1.5f, -0.4f)), 0.22f, Cream, endRadius: 0.02f);
        Fin(head.Mirrored().At(0.75f, 0, -0.25f).Turn(z: -80), Crest.Scaled(1.1f, 1.1f), 0.16f, Body);
        Fin(head.At(0, 0.66f, -0.15f).Row(2, new(0, 0.06f, 0.45f)), Crest.Scaled(0.8f, 0.7f), 0.24f, Body);
    }

    private static void Coil(Model model, Paint hide, int strips, int steps)
    {
        Chassis(model, Spike);
        Rib[] ribs =
        [
            new(-1.5f, 0.4f, 0.9f, 1.6f), new(-0.95f, 0.95f, 0.5f, 2), new(0, 1.15f, 0.42f, 2.15f),
            new(0.95f, 1.02f, 0.48f, 2.05f), new(1.55f, 0.65f, 0.7f, 1.75f), new(1.8f, 0.2f, 1.05f, 1.4f),
        ];
        model.Hull(Model.RoundSection(strips), ribs, Skin, steps);
        Medallion(model.At(0, 2.16f, -0.1f), 0.64f, Spike, skirt: 0.3f);
        model.Softened().Tube([new(0, 1.25f, -1.3f), new(0, 1.55f, -1.75f), new(0, 2.15f, -1.85f)], 0.4f, Scales, endRadius: 0.1f);
        // The quarter turn about y sets the tail's tip at right angles to the crests.
        Fin(model.At(0, 2.05f, -1.85f).Turn(x: -10).Turn(y: 90), Outline.Symmetric((0, 0.7f), (0.42f, 0.1f), (0, -0.08f)), 0.24f, Spike);

        // Integer division sets the borders. With 7 strips, 0 to 2 are belly, and from 4 up ribs 1
        // and 2 wear the tier's colour like a saddle. With 5, 0 and 1 are belly; the cars' hide is
        // Body already, so no saddle shows there.
        Paint Skin(int rib, int strip) => strip <= strips / 3 ? Belly : rib is 1 or 2 && strip > strips / 2 ? Body : hide;
    }

    private static void Wings(Model model, float size)
    {
        // The scale comes after the placing, so wings of any size grow from the same shoulder. The
        // turn about x follows the lift about z and so pitches the wing around its own length.
        var wing = model.Mirrored().At(0.85f, 1.7f, 0).Turn(y: 8, z: 56).Turn(x: -22).Scale(size);
        // The turn lays the outline flat, its Y along Z. The bone below follows the same front
        // edge in those coordinates: (0.75, 0.8) there is (0.75, 0.03, 0.82) here.
        wing.Turn(x: 90).Plate(Membrane, 0.05f, Body);
        wing.Softened().Tube([new(0, 0, 0.45f), new(0.75f, 0.03f, 0.82f), new(1.7f, 0, 0.1f)], 0.15f, Scales, sides: 4, endRadius: 0.05f);
        // This strip and the next run from the bend of the front edge to two points of the rear
        // edge, like finger bones. A tile lies flat already and needs no turn.
        wing.At(0, 0.04f, 0).Tile(Outline.Of((0.68f, 0.75f), (0.82f, 0.75f), (1.15f, -0.65f)), Deep);
        wing.At(0, 0.04f, 0).Tile(Outline.Of((0.66f, 0.75f), (0.8f, 0.75f), (0.4f, -0.9f)), Deep);
    }
}
