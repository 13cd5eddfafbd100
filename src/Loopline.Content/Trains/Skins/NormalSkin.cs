namespace Loopline.Content;

/// <summary>The city's own metro.</summary>
internal sealed class NormalSkin : TrainSkin
{
    private const float SIDE = 1.2f;
    private const float FLOOR = 0.42f;
    private const float ROOF = 2.35f;

    private static readonly Vector2[] Section = Outline.Of((0.9f, 0), (1, 0.1f), (1, 0.36f), (1, 0.8f), (0.9f, 0.94f), (0.68f, 1));

    public override Vector3 Headlight => new(0, 0.95f, 2.5f);

    public override void Locomotive(Model model)
    {
        Chassis(model.At(0, 0, 0.2f), Steel, axle: 1.25f);
        Rib[] ribs =
        [
            new(-1.78f, 1.04f, 0.5f, 2.2f), new(-1.6f, SIDE, FLOOR, ROOF), new(1.2f, SIDE, FLOOR, ROOF),
            new(1.62f, 1.17f, FLOOR, 2.26f), new(2.3f, 1.08f, FLOOR, 1.42f), new(2.52f, 0.9f, 0.5f, 1.2f),
        ];
        model.Hull(Section, ribs, (rib, strip) => rib == 3 && strip >= 5 ? Glass : Stripes(rib, strip));
        Sides(model.At(0, 0, -0.2f), 0.92f);
        End(model);

        var screen = model.At(0, 1.84f, 1.96f).Turn(x: 51).At(0, 0.05f, 0);
        screen.Gradient(new(0, 0, 0.5f), Model.Shade(0.35f), new(0, 0, -0.5f), Color.White)
            .Tile(Outline.RoundedRectangle(1.42f, 0.9f, 0.14f), SkyGlass);
        var glint = Outline.Of((0.3f, 0.36f), (0.06f, 0.36f), (-0.3f, -0.36f), (-0.06f, -0.36f)).Moved(0.1f, 0);
        screen.At(0.2f, 0.01f, 0).Tile(glint, SkyGlass.Lighter(0.5f)).At(-0.32f, 0, 0).Tile(glint.Scaled(0.9f, 0.9f).Inset(0.05f), SkyGlass.Lighter(0.5f));
        model.At(0, 2.3f, 1.42f).Turn(x: 12).Block(1, 0.16f, 0.34f, Ink, bevel: 0.05f).At(0, 0.17f, 0).Tile(0.76f, 0.16f, LitGlass);
        Lamp(model.Mirrored().At(0.56f, 0.92f, 2.5f).Turn(x: 80), 0.19f, Steel, Lamplight);
        model.At(0, 0.42f, 2.42f).Box(2.1f, 0.3f, 0.5f, Iron, bevel: 0.12f);
        Livery.Emblem(model.At(0, ROOF, 0.3f), 0.74f);

        var pantograph = model.At(0, ROOF, -1.05f).Block(1.1f, 0.14f, 0.8f, White, bevel: 0.06f);
        pantograph.Mirrored().Tube([new(0.3f, 0.1f, 0.25f), new(0.24f, 0.45f, -0.35f), new(0.15f, 0.8f, 0.05f)], 0.05f, Iron);
        pantograph.At(0, 0.82f, 0.05f).Box(1.3f, 0.08f, 0.18f, Gold, bevel: 0.03f);
    }

    public override void Car(Model model)
    {
        Chassis(model, Steel);
        Rib[] ribs = [new(-1.78f, 1.04f, 0.5f, 2.2f), new(-1.6f, SIDE, FLOOR, ROOF), new(1.6f, SIDE, FLOOR, ROOF), new(1.78f, 1.04f, 0.5f, 2.2f)];
        model.Hull(Section, ribs, Stripes);
        Sides(model, 1);
        End(model.BothEnds());
        var vent = model.BothEnds().At(0, ROOF, 1.2f).Block(1.2f, 0.16f, 0.5f, White, bevel: 0.07f);
        vent.At(0, 0.17f, 0).Row(3, new(0.32f, 0, 0)).Tile(0.18f, 0.26f, Steel.Darker(0.25f));
        Livery.Emblem(model.At(0, ROOF, 0), 0.78f);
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
        Window(window, 0.92f, 0.66f, Glass);
        Window(window.At(0, 0, -0.01f), 0.78f, 0.52f, LitGlass);
        var door = Flank(model, SIDE + 0.01f, 1.25f, 0).Panel(0.8f, 1.3f, Deep).Row(2, new(0.37f, 0, 0));
        door.At(0, 0, -0.01f).Panel(0.33f, 1.22f, Steel).At(0, 0.26f, -0.01f).Panel(0.22f, 0.52f, Glass);
    }

    private static void End(Model model)
    {
        Window(model.At(0, 1.56f, -1.79f), 1.6f, 0.7f, Glass);
        model.At(0, 1.56f, -1.8f).Row(2, new(0.74f, 0, 0)).Panel(0.6f, 0.48f, LitGlass);
        model.Mirrored().At(0.7f, 0.88f, -1.79f).Panel(0.3f, 0.16f, White.Glowing(0.5f));
    }
}
