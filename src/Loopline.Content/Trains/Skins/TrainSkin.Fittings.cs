namespace Loopline.Content;

internal abstract partial class TrainSkin
{
    private const float WHEEL_INSIDE = 0.7f;
    private const float WHEEL_WIDTH = 0.42f;
    private const float COUPLING_START = 1.2f;
    private const float COUPLING_LENGTH = 1.2f;

    /// <summary>A frame on two axles, with a coupling that reaches the next car.</summary>
    public static void Chassis(Model model, Paint hub, float radius = 0.42f, float axle = 1.05f)
    {
        model.At(0, 0.28f, 0).Prism(Outline.RoundedRectangle(1.5f, axle * 2 + 0.9f, 0.3f, steps: 1), 0.36f, Iron);
        Coupling(model);
        Axle(model.BothEnds().At(0, 0, axle), radius, hub);
    }

    /// <summary>A rod from under the back of the car into the front of the next, which on the track stands as near as ever.</summary>
    protected static void Coupling(Model model)
    {
        var length = model.IsRefined ? COUPLING_LENGTH : (COUPLING_START + COUPLING_LENGTH) / TrainMeshes.LENGTH_ON_TRACK - COUPLING_START;
        model.At(0, 0.5f, -COUPLING_START).Turn(x: -90).Softened()
            .Lathe(Outline.Of((0.13f, 0), (0.15f, length - 0.15f), (0, length)), Iron, sides: 6);
    }

    protected static void Axle(Model at, float radius, Paint hub)
    {
        // On the track only the lower rim shows below the body, a few pixels high.
        var wheel = Flank(at, WHEEL_INSIDE, radius, 0).Turn(x: -90);
        var sides = at.IsRefined ? 10 : 6;

        // The flat at the foot of six sides lies where that of eight did, on the rails.
        var rim = at.IsRefined ? radius : radius * MathF.Cos(MathF.PI / 8) / MathF.Cos(MathF.PI / 6);
        wheel.Cylinder(rim, WHEEL_WIDTH, Iron.Darker(0.25f), sides, bottom: at.IsRefined);
        var hubcap = wheel.At(0, WHEEL_WIDTH, 0).Cone(rim * 0.74f, 0.06f, hub, sides);
        if (at.IsRefined)
        {
            hubcap.At(0, 0.065f, 0).Disc(radius * 0.26f, Iron, sides: 6);
        }
    }

    /// <summary>A place on both sides, at which a panel faces outward with its x toward the front.</summary>
    protected static Model Flank(Model model, float x, float y, float z) => model.Mirrored().At(x, y, z).Turn(y: -90);

    /// <summary>A place at which a panel faces forward.</summary>
    protected static Model Prow(Model model, float y, float z) => model.At(0, y, z).Turn(y: 180);

    /// <summary>A pane that is brighter toward its top.</summary>
    protected static void Window(Model at, float width, float height, Paint glass)
    {
        var pane = at.IsRefined
            ? Outline.RoundedRectangle(width, height, MathF.Min(width, height) * 0.18f, 1)
            : Outline.Rectangle(width, height);
        at.Gradient(new(0, -height / 2, 0), Model.Shade(0.22f), new(0, height / 2, 0), Color.White).Panel(pane, glass);
    }

    /// <summary>A round light in a rim, shining along y.</summary>
    protected static void Lamp(Model at, float radius, Paint rim, Paint light, int sides = 10) => at.Lathe(
        Outline.Of((radius * 1.3f, -radius), (radius * 1.3f, radius * 0.35f), (radius, radius * 0.4f), (0, radius * 0.75f)),
        (ring, _) => ring < 2 ? rim : light,
        sides);

    /// <summary>A medallion that carries the tier's emblem on a rounded back; its skirt sinks into the body.</summary>
    protected static void Medallion(Model at, float radius, Paint rim, float skirt = 0.4f)
    {
        at.Lathe(Outline.Of((radius * 1.4f, -skirt), (radius * 1.17f, -0.04f), (radius, 0)), rim, sides: 12);
        at.Disc(radius, Body, sides: 12);
        Livery.Emblem(at, radius * 0.9f);
    }

    /// <summary>A large eye with a glint, looking along y.</summary>
    protected static void Eye(Model at, float radius, Paint iris)
    {
        at.Dome(radius, radius * 0.5f, radius * 1.12f, White.Glowing(0.4f), sides: 12);
        at.At(0, radius * 0.26f, 0).Dome(radius * 0.7f, radius * 0.32f, radius * 0.8f, iris, sides: 10);
        at.At(0, radius * 0.46f, 0).Dome(radius * 0.45f, radius * 0.16f, radius * 0.52f, Ink, sides: 8);
        at.At(radius * 0.2f, radius * 0.64f, -radius * 0.26f).Disc(radius * 0.2f, White.Glowing(), sides: 6);
    }

    /// <summary>A small, dark eye with a glint, looking along y.</summary>
    protected static void BeadEye(Model at, float radius, int sides = 6)
    {
        at.Dome(radius, radius * 0.5f, radius * 1.25f, Ink, sides);
        at.At(radius * 0.2f, radius * 0.5f, -radius * 0.4f).Disc(radius * 0.36f, White.Glowing(), sides);
    }

    /// <summary>The place on an ellipsoid that lies in a direction from its centre, with y pointing out of it.</summary>
    protected static Model OnSurface(Model center, Vector3 radii, Vector3 direction)
    {
        var unit = direction.Normalized;
        return center.At(unit * radii * 0.96f).Toward(unit / radii);
    }

    /// <summary>A fin from its side view, thick in the middle and sharp at its edge.</summary>
    protected static void Fin(Model at, Vector2[] outline, float thickness, Paint paint)
    {
        var center = outline.Aggregate(Vector2.Add) / outline.Length;
        at.Softened().Loft([Ring(-thickness / 2, 0), Ring(0, 1), Ring(thickness / 2, 0)], paint, capped: false);

        Vector3[] Ring(float x, float size) =>
            Array.ConvertAll(outline, point => new Vector3(x, float.Lerp(center.Y, point.Y, size), float.Lerp(center.X, point.X, size)));
    }
}
