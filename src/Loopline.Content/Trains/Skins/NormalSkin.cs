/*
 * Builds the metro's engine and cars from one set of measurements. Full and End make the ribs for
 * the straight body and the closed ends, and Sides, Gable and Roof dress that body for both
 * vehicles. A car is the same at both ends, while the engine keeps one gable at the rear and gets
 * a sloping nose, a Cab and a Pantograph. Windows and panels use SIDE, END and ROOF plus a small
 * offset, so they follow when those change.
 */
namespace Loopline.Content;

/// <summary>The city's own metro.</summary>
internal sealed class NormalSkin : TrainSkin
{
    private const float SIDE = 1.2f;
    private const float END = 1.66f;
    private const float FLOOR = 0.42f;
    private const float ROOF = 2.35f;

    private static readonly Vector2[] Section = Outline.Of((0.9f, 0), (1, 0.1f), (1, 0.36f), (1, 0.8f), (0.9f, 0.94f), (0.68f, 1));

    public override Vector3 Headlight => new(0, 0.95f, 2.5f);

    public override void Locomotive(Model model)
    {
        Chassis(model.At(0, 0, 0.2f), Steel, axle: 1.25f);
        Rib[] ribs =
        [
            End(-END), Full(-1.42f), Full(1.2f),
            new(1.62f, 1.17f, FLOOR, 2.26f), new(2.3f, 1.08f, FLOOR, 1.42f), new(2.52f, 0.9f, 0.5f, 1.2f),
        ];
        // Rib 3 spans z 1.62 to 2.3, where the roof falls from 2.26 to 1.42; its top strips are
        // the windscreen that Cab puts a pane on.
        model.Hull(Section, ribs, (rib, strip) => rib == 3 && strip >= 5 ? Glass : Stripes(rib, strip));
        Sides(model.At(0, 0, -0.1f), 0.88f);
        Gable(model);
        Cab(model);
        // The frame is 1.9 long and ends at z -0.75, which leaves room for the pantograph's base,
        // whose front edge is at -0.82.
        Roof(model.At(0, 0, 0.2f), 1.6f);
        Pantograph(model);
    }

    public override void Car(Model model)
    {
        Chassis(model, Steel, axle: 0.95f);
        model.Hull(Section, [End(-END), Full(-1.42f), Full(1.42f), End(END)], Stripes);
        Sides(model, 0.9f);
        Gable(model.BothEnds());
        Roof(model, 2.4f);
    }

    private static void Cab(Model model)
    {
        // This is the middle of the windscreen slope, which drops 0.84 over 0.68, or 51 degrees.
        // The second At comes after the turn, so its 0.05 lifts the pane straight off the glass,
        // not straight up.
        var screen = model.At(0, 1.84f, 1.96f).Turn(x: 51).At(0, 0.05f, 0);
        screen.Gradient(new(0, 0, 0.5f), Model.Shade(0.35f), new(0, 0, -0.5f), Color.White)
            .Tile(Outline.RoundedRectangle(1.42f, 0.9f, 0.14f), SkyGlass);
        var glint = Outline.Of((0.3f, 0.36f), (0.06f, 0.36f), (-0.3f, -0.36f), (-0.06f, -0.36f)).Moved(0.1f, 0);
        screen.At(0.2f, 0.01f, 0).Tile(glint, SkyGlass.Lighter(0.5f))
            .At(-0.32f, 0, 0).Tile(glint.Scaled(0.9f, 0.9f).Inset(0.05f), SkyGlass.Lighter(0.5f));
        model.At(0, 2.3f, 1.42f).Turn(x: 12).Block(1, 0.16f, 0.34f, Ink, bevel: 0.05f).At(0, 0.17f, 0).Tile(0.76f, 0.16f, LitGlass);
        Lamp(model.Mirrored().At(0.56f, 0.92f, 2.5f).Turn(x: 80), 0.19f, Steel, Lamplight);
        model.At(0, 0.42f, 2.42f).Box(2.1f, 0.3f, 0.5f, Iron, bevel: 0.12f);
    }

    private static void Pantograph(Model model)
    {
        var pantograph = model.At(0, ROOF, -1.1f).Block(0.9f, 0.14f, 0.56f, Iron, bevel: 0.06f);
        pantograph.Mirrored().Tube([new(0.3f, 0.1f, 0.25f), new(0.24f, 0.45f, -0.35f), new(0.15f, 0.8f, 0.05f)], 0.05f, Iron);
        pantograph.At(0, 0.82f, 0.05f).Box(1.3f, 0.08f, 0.18f, Gold, bevel: 0.03f);
    }

    private static Rib Full(float z) => new(z, SIDE, FLOOR, ROOF);

    private static Rib End(float z) => new(z, 1.02f, 0.5f, 2.16f);

    /// <summary>A raised panel in a white frame, which sets each car apart from the next when seen from above.</summary>
    private static void Roof(Model model, float length)
    {
        var frame = model.At(0, ROOF - 0.06f, 0).Prism(Outline.RoundedRectangle(1.9f, length + 0.3f, 0.4f), 0.16f, White);
        Livery.Emblem(frame.At(0, 0.17f, 0).Tile(Outline.RoundedRectangle(1.62f, length, 0.28f), Body), 0.7f);
    }

    private static Paint Stripes(int rib, int strip) => strip switch
    {
        1 => Deep,
        3 => White,
        _ => Body,
    };

    private static void Sides(Model model, float spacing)
    {
        var window = Flank(model.BothEnds(), SIDE + 0.01f, 1.54f, spacing);
        Window(window, 0.82f, 0.66f, Glass);
        Window(window.At(0, 0, -0.01f), 0.68f, 0.52f, LitGlass);
        // The dark backing is laid once, before Row doubles the position for the two leaves. They
        // sit 0.37 apart and are 0.33 wide, so a 0.04 strip of backing shows as the seam.
        var door = Flank(model, SIDE + 0.01f, 1.25f, 0).Panel(0.8f, 1.3f, Deep).Row(2, new(0.37f, 0, 0));
        door.At(0, 0, -0.01f).Panel(0.33f, 1.22f, Steel).At(0, 0.26f, -0.01f).Panel(0.22f, 0.52f, Glass);
    }

    private static void Gable(Model model)
    {
        // Outward is towards negative z here, so each layer that lies further in front has the
        // more negative offset.
        Window(model.At(0, 1.56f, -END - 0.01f), 1.6f, 0.7f, Glass);
        model.At(0, 1.56f, -END - 0.02f).Row(2, new(0.74f, 0, 0)).Panel(0.6f, 0.48f, LitGlass);
        model.Mirrored().At(0.8f, 0.88f, -END - 0.01f).Panel(0.24f, 0.16f, White.Glowing(0.5f));
    }
}
