/*
 * Builds the shark engine and its pups. Both bodies are hulls whose floor rises towards the snout,
 * and both use Fins for the side fins and tail, scaled by the size passed in. The engine's open
 * mouth takes two pieces: the hull's raised underside is the upper jaw, and Jaws adds a separate
 * lower one with both rows of teeth. EyesAndGills places its details by hand on the hull, so they
 * depend on its ribs.
 */
namespace Loopline.Content;

/// <summary>A great shark with its jaws open, followed by pups in the tiers' colours.</summary>
internal sealed class SharkSkin : TrainSkin
{
    private const int TEETH = 9;

    private static readonly Paint Hide = Paint.Hex(0x4A94E6).Glossy(0.9f).Glowing(0.12f);
    private static readonly Paint Gums = Paint.Hex(0xB5203F).Glowing(0.3f);
    private static readonly Vector2[] Dorsal =
        Outline.Of((0.65f, -0.2f), (0.3f, 0.5f), (-0.15f, 0.92f), (-0.55f, 1.05f), (-0.38f, 0.45f), (-0.5f, -0.2f));
    private static readonly Vector2[] Fluke =
        Outline.Of((0.4f, 0), (0.05f, 0.62f), (-0.55f, 1.1f), (-0.25f, 0.05f), (-0.45f, -0.7f), (0.05f, -0.4f));

    /// <summary>
    /// Lies in the open mouth, between the lower jaw at about 1 and the snout's underside at 1.85.
    /// </summary>
    public override Vector3 Headlight => new(0, 1.3f, 2.8f);

    public override void Locomotive(Model model)
    {
        Chassis(model, White);
        Rib[] ribs =
        [
            new(-1.75f, 0.2f, 1.35f, 1.8f), new(-1, 0.75f, 0.75f, 2.15f), new(0, 1.2f, 0.45f, 2.5f), new(1.2f, 1.25f, 0.6f, 2.6f),
            new(2.1f, 1.05f, 1.5f, 2.62f), new(2.8f, 0.62f, 1.85f, 2.55f), new(3.1f, 0.1f, 2.15f, 2.32f),
        ];
        // The arms overlap and the first match wins. Gums must come before the white belly, or the
        // roof of the mouth at ribs 3 and 4 would be white.
        model.Hull(Model.RoundSection(8), ribs, (rib, strip) => (rib, strip) switch
        {
            (3 or 4, <= 2) => Gums,
            (_, <= 3) => White,
            (2, _) => Body,
            _ => Hide,
        }, steps: 2);
        Jaws(model);
        EyesAndGills(model);
        Medallion(model.At(0, 2.6f, 0.65f).Turn(x: -4), 0.6f, Body, skirt: 0.3f);
        Fin(model.At(0, 2.3f, -0.45f), Dorsal.Scaled(1.2f, 1.45f), 0.6f, Body);
        Fins(model, Hide, 1.3f);
    }

    public override void Car(Model model)
    {
        Chassis(model, White, radius: 0.38f, axle: 0.9f);
        Rib[] ribs =
        [
            new(-1.55f, 0.2f, 1.2f, 1.6f), new(-0.8f, 0.78f, 0.62f, 2), new(-0.22f, 1.05f, 0.45f, 2.1f), new(0.92f, 1.08f, 0.45f, 2.1f),
            new(1.42f, 0.85f, 0.62f, 1.96f), new(1.76f, 0.45f, 1, 1.74f), new(1.88f, 0.08f, 1.3f, 1.48f),
        ];
        // The pattern binds tighter than the and, so this reads as strip 2 on rib 3 or rib 4.
        model.Hull(Plump, ribs, (rib, strip) => strip == 2 && rib is 3 or 4 ? Gums : strip <= 2 ? White : Body);
        model.Mirrored().At(0.8f, 1.2f, 1.38f).Row(3, new(-0.19f, 0.06f, 0.25f)).Turn(x: 180).Cone(0.14f, 0.28f, White, sides: 3);
        BeadEye(model.Mirrored().At(0.66f, 1.78f, 1.42f).Toward(new(0.6f, 0.6f, 0.5f)), 0.18f);
        Livery.Emblem(model.At(0, 2.1f, 0.38f), 0.62f);
        Fin(model.At(0, 1.95f, -0.7f), Dorsal.Scaled(0.85f, 1.05f), 0.5f, Deep);
        Fins(model.At(0, -0.1f, 0.2f), Deep, 0.95f);
    }

    private static void Jaws(Model model)
    {
        var jaw = model.At(0, 1, 1.3f).Turn(x: 6);
        jaw.Turn(z: 180).Dome(1.08f, 0.55f, 1.45f, White, sides: 14);
        // The tile has the same radii and number of sides as the dome under it, so it closes the
        // jaw's open top edge to edge.
        jaw.Tile(Outline.Ellipse(1.08f, 1.45f, 14), Gums).At(0, 0, 0.55f).Dome(0.45f, 0.16f, 0.55f, Blush, sides: 8);
        // Eight steps from 10 to 170 degrees give nine places, 20 degrees apart, and each place
        // gets one lower and one upper tooth.
        foreach (var place in Outline.Arc(1, 10, 170, TEETH - 1))
        {
            jaw.At(place.X * 0.92f, 0, place.Y * 1.27f).Cone(0.16f, 0.4f, White, sides: 5);
            // The upper row follows the rising snout: the front tooth is rooted at 1.72 + 0.32 =
            // 2.04 and z 2.82, inside the hull, and the turn makes it hang down.
            model.At(place.X * 0.92f, 1.72f + place.Y * 0.32f, 1.8f + place.Y * 1.02f).Turn(x: 175).Cone(0.16f, 0.45f, White, sides: 5);
        }
    }

    private static void EyesAndGills(Model model)
    {
        Eye(model.Mirrored().At(0.72f, 2.38f, 2.02f).Toward(new(0.65f, 0.7f, 0.45f)), 0.29f, Ink);
        model.Mirrored().Tube([new(0.38f, 2.56f, 2.16f), new(0.62f, 2.62f, 1.86f), new(0.88f, 2.38f, 1.68f)], 0.1f, Hide.Darker(0.35f));
        model.Mirrored().Row(3, new(0, 0, 0.26f))
            .Tube([new(1.24f, 1.5f, 0.68f), new(1.2f, 1.85f, 0.58f), new(1.02f, 2.15f, 0.66f)], 0.05f, Deep);
    }

    private static void Fins(Model model, Paint paint, float size)
    {
        Fin(model.Mirrored().At(0.95f, 1.35f, 0.2f).Turn(z: -70).Scale(size * 0.9f), Dorsal, 0.3f, paint);
        // The slight yaw sets the tail fin at an angle to the body, as if caught in mid swing.
        Fin(model.At(0, 1.6f, -1.7f).Turn(y: 18).Scale(size * 0.9f), Fluke, 0.4f, paint);
    }
}
