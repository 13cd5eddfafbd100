/*
 * Builds the robot engine and its cars on one shared base. Frame lays the coupling, treads, hull,
 * rear lamps and emblem for both vehicles; Locomotive then adds arms, drill and head, and Car adds
 * pods and a glowing strip. Neither calls Chassis, so the treads take the place of wheels and
 * axles. The added parts are placed by hand against the hull that Frame makes.
 */
namespace Loopline.Content;

/// <summary>An armoured robot on treads, with a drill, shoulder pods and thrusters.</summary>
internal sealed class MechaSkin : TrainSkin
{
    private const float DECK = 2.05f;

    private static readonly Paint Armour = Paint.Hex(0xE9EEF8).Glossy(0.8f).Glowing(0.2f);
    private static readonly Paint Gunmetal = Paint.Hex(0x66739A).Glossy(0.7f);
    private static readonly Paint Plasma = Paint.Hex(0x5CF5FF).Glowing();
    private static readonly Vector2[] Section = Outline.Of((0.7f, 0), (1, 0.3f), (1, 0.66f), (0.74f, 1));
    private static readonly Vector2[] Tread =
        Outline.Of((1.25f, 0), (1.7f, 0.45f), (1.45f, 0.8f), (-1.45f, 0.8f), (-1.7f, 0.45f), (-1.25f, 0));
    private static readonly Vector2[] Pod =
        Outline.Of((0.95f, -0.1f), (0.55f, 0.35f), (-0.5f, 0.42f), (-1.15f, 0.85f), (-0.8f, -0.3f), (0.6f, -0.35f));

    public override Vector3 Headlight => new(0, 1, 2.9f);

    public override void Locomotive(Model model)
    {
        // The emblem sits further back than on a car, since the head takes up the front of the
        // deck.
        Frame(model, emblemAt: -0.62f);
        Arms(model);
        Drill(model);
        Head(model.At(0, 2.62f, 0.95f).Turn(x: -14).Scale(1.15f));
    }

    public override void Car(Model model)
    {
        Frame(model, emblemAt: -0.1f);
        var pod = model.Mirrored().At(1.2f, 1.75f, 0.1f).Turn(z: -16);
        pod.Profile(Pod, 0.5f, Armour, bevel: 0.1f);
        pod.At(0, 0.4f, 0.1f).Turn(x: 4).Box(0.16f, 0.12f, 0.8f, Plasma, without: Faces.Bottom);
        pod.At(0, 0, 0.75f).Turn(x: 90).Cone(0.17f, 0.75f, Gunmetal, sides: 6, topRadius: 0.13f).At(0, 0.76f, 0).Disc(0.1f, Plasma, 6);
        // The hull's front slope falls 0.55 over 0.65 from the deck, about 40 degrees, and this
        // strip lies just above it at the same angle.
        model.At(0, 1.8f, 1.41f).Turn(x: 40).Tile(0.95f, 0.24f, Plasma);
    }

    private static void Arms(Model model)
    {
        model.Mirrored().At(1.35f, 1.85f, 0.8f).Turn(z: -14)
            .Box(0.8f, 0.8f, 1.15f, Body, bevel: 0.2f).At(0, 0.41f, 0).Tile(0.16f, 0.6f, Plasma);
        var arm = model.Mirrored().At(1.25f, 1.2f, 1.2f).Turn(x: 90);
        // After the quarter turn, local y runs forward. The fist is centred at 0.95 and 0.65 long,
        // so it starts at 0.625 and swallows the arm's end at 0.8.
        arm.Cylinder(0.26f, 0.8f, Gunmetal, sides: 8).At(0, 0.95f, 0).Box(0.6f, 0.65f, 0.6f, Armour, bevel: 0.14f);
    }

    private static void Drill(Model model)
    {
        Vector2[] bit = Outline.Of(
            (0.62f, 0), (0.7f, 0.3f), (0.5f, 0.42f), (0.52f, 0.68f), (0.32f, 0.8f), (0.33f, 1.05f), (0.14f, 1.2f), (0, 1.7f));
        // Even rings are the long flanks and odd ones the steps between them, so the two colours
        // read as cutting edges.
        model.At(0, 1.05f, 1.65f).Turn(x: 90).Lathe(bit, (ring, _) => ring % 2 == 0 ? Gold : Gunmetal, sides: 10);
    }

    private static void Head(Model head)
    {
        head.Box(1.35f, 1.1f, 1.25f, Armour, bevel: 0.26f);
        // The head box is 1.25 deep, so its face lies at 0.625. The visor sits 0.01 in front of
        // that and the eyes 0.01 further, which keeps the layers from flickering through each
        // other.
        Prow(head, 0.06f, 0.635f).Panel(Outline.Symmetric((0, -0.22f), (0.5f, -0.12f), (0.54f, 0.22f), (0, 0.14f)), Ink);
        Prow(head, 0.06f, 0.645f).Mirrored().Panel(Outline.Of((0.08f, -0.08f), (0.4f, -0.05f), (0.46f, 0.14f), (0.08f, 0.05f)), Plasma);
        head.At(0, -0.36f, 0.58f).Box(0.5f, 0.34f, 0.3f, Body, bevel: 0.1f);
        head.At(0, 0.5f, 0).Block(0.34f, 0.24f, 1.2f, Body, bevel: 0.08f);
        head.Mirrored().Rod(new(0.74f, 0.1f, 0), new(0.95f, 1, -0.1f), 0.07f, Steel).At(0.95f, 1.05f, -0.1f).Sphere(0.17f, Gold, sides: 8);
        Lamp(head.Mirrored().At(0.72f, 0, 0).Turn(z: -90), 0.22f, Gunmetal, Plasma, sides: 8);
    }

    private static void Frame(Model model, float emblemAt)
    {
        Coupling(model);
        model.Mirrored().At(0.88f, 0, 0).Profile(Tread, 0.62f, Iron);
        // The treads are 0.62 wide around 0.88, so their outer face is at 1.19; the wheel discs
        // lie 0.01 beyond it.
        Flank(model.Row(4, new(0, 0, 0.74f)), 1.2f, 0.4f, 0)
            .Panel(Outline.Circle(0.27f, 6), Steel).At(0, 0, -0.01f).Panel(Outline.Circle(0.12f, 6), Deep);
        Rib[] ribs =
        [
            new(-1.6f, 0.85f, 0.7f, 1.8f), new(-1.35f, 1.05f, 0.55f, DECK), new(1.05f, 1.05f, 0.55f, DECK),
            new(1.7f, 0.75f, 0.7f, 1.5f),
        ];
        model.Hull(Section, ribs, (_, strip) => strip >= 3 ? Body : Gunmetal, faceted: true);
        Lamp(model.Mirrored().At(0.45f, 1.3f, -1.75f).Turn(x: -80), 0.26f, Steel, Plasma, sides: 6);
        Livery.Emblem(model.At(0, DECK, emblemAt), 0.72f);
    }
}
