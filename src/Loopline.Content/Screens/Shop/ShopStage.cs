/*
 * Models the turntable with its curved track and builds the tilted stage that carries it on the
 * canvas. The two meshes are static and shared, while Build makes new scene objects for each
 * screen. OnTrack is the one source for the curve: sleepers, rails and the standing points of
 * locomotive and car use it, so the train stays on its rails when the curve changes. Deck, rails
 * and train hang under Circle, so turning that turns them together, while the tilt stays on the
 * stage above.
 */
namespace Loopline.Content;

/// <summary>The turntable of the shop's preview: a real model on the canvas, seen from a little above.</summary>
public static class ShopStage
{
    private const float RADIUS = 6.1f;
    private const float TILT = -24;

    /// <summary>The curve on which the locomotive and the car, at their headings, stand one coupling apart.</summary>
    private const float CURVE_RADIUS = 11.6f;
    /// <summary>
    /// The track is laid out around this heading, halfway between the locomotive's and the car's;
    /// OnTrack gives the origin for it.
    /// </summary>
    private const float MIDDLE_HEADING = (ShopObjectsController.LOCOMOTIVE_HEADING + ShopObjectsController.CAR_HEADING) / 2;
    private const float TRACK_DEGREES = 56;
    private const int SLEEPERS = 14;
    private const int BULBS = 20;
    private const float GAUGE = 1.6f;

    private static readonly Paint Deck = Paint.Hex(0x5C6CB8);
    private static readonly Material Surface = new("Turntable");

    private static readonly Mesh Turntable = Model.Mesh("Turntable", model =>
    {
        var deck = model.At(0, -0.3f, 0);
        deck.At(0, -1.25f, 0).Cylinder(RADIUS + 0.55f, 0.45f, Paint.Hex(0x323E78), sides: 48, bevel: 0.15f);
        deck.At(0, -0.8f, 0).Cylinder(RADIUS + 0.15f, 0.75f, Paint.Hex(0xFFC21F).Glossy(), sides: 48, bevel: 0.14f);
        deck.At(0, -0.1f, 0).Cylinder(RADIUS - 0.3f, 0.1f, Deck, sides: 48);
        // Turned to the middle heading, so the dark pool lies lengthwise under the train. It is
        // 0.01 above the deck's top, as two surfaces at one height would flicker.
        deck.At(0, 0.01f, 0).Turn(y: MIDDLE_HEADING).Pool(Outline.Ellipse(3.4f, RADIUS - 0.4f, 32), Deck.Darker(0.5f), Deck);
        // Set at the gold ring's radius, so half of each bulb sinks into the rim.
        deck.Around(BULBS).At(0, -0.45f, RADIUS + 0.15f).Sphere(0.19f, Paint.Hex(0xFFFBE0).Glowing());
    });

    private static readonly Mesh Rails = Model.Mesh("TurntableRails", model =>
    {
        for (var i = 0; i < SLEEPERS; i++)
        {
            // Fourteen pieces share 56 degrees, 4 each. The half step centres them: the headings
            // run from -26 to +26 around the middle.
            var heading = MIDDLE_HEADING + TRACK_DEGREES * ((i + 0.5f) / SLEEPERS - 0.5f);
            var piece = model.At(OnTrack(heading)).Turn(y: heading);
            piece.At(0, -0.3f, 0).Block(2.5f, 0.14f, 0.42f, Paint.Hex(0xB8733A), bevel: 0.04f);
            // Mirrored gives both rails, 0.8 either side of the centre line. The outer one covers
            // 12.4 * 4 degrees = 0.87 per piece, so straight blocks of 0.88 just close the curve;
            // fewer sleepers would open gaps.
            piece.Mirrored().At(GAUGE / 2, -0.16f, 0).Block(0.18f, 0.16f, 0.88f, Paint.Hex(0xDCE4F5).Glossy());
        }
    });

    /// <param name="parent">The stand is put in its middle.</param>
    /// <param name="width">In canvas units.</param>
    public static ShopObjectsController Build(Transform parent, float width)
    {
        var stage = new SceneObject("Stage", parent);
        (stage.Transform.LocalEulerAngles, stage.Transform.LocalScale) = (Vector3.Right * TILT, new Vector3(width / (2 * RADIUS)));
        var circle = new SceneObject("Circle", stage.Transform);
        circle.Add(new MeshRenderer(Turntable, Surface));
        return stage.Add(new ShopObjectsController(TrainTemplates.Data, new ShopStand
        {
            Circle = circle.Transform,
            Rails = circle.Add(new MeshRenderer(Rails, Surface)),
            TrainParent = new SceneObject("Train", circle.Transform).Transform,
            LocomotivePoint = OnTrack(ShopObjectsController.LOCOMOTIVE_HEADING),
            CarPoint = OnTrack(ShopObjectsController.CAR_HEADING),
        }));
    }

    /// <summary>
    /// Points on a circle of CURVE_RADIUS whose centre lies to the right of the middle heading,
    /// shifted so that the curve passes through the origin.
    /// </summary>
    private static Vector3 OnTrack(float heading) => (RightOf(MIDDLE_HEADING) - RightOf(heading)) * CURVE_RADIUS;

    private static Vector3 RightOf(float heading) => Vector3.Transform(Vector3.Right, Quaternion.Euler(0, heading, 0));
}
