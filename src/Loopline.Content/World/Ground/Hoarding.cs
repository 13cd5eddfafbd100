/*
 * Builds the wall that closes off the ground in front of a station's newest floor. The meshes are
 * built once and shared by all walls. Build hangs them on a Body that carries a WallCarriage and
 * hands the recoloured parts to the palette controller and the two shades to the wall controller.
 * Anything placed with Face moves along with the leaning panel, while the beam, works and shade
 * are placed from the wall's own origin.
 */
using static Loopline.Content.Layout;
using static Loopline.Content.WorldPaints;

namespace Loopline.Content;

/// <summary>The construction wall along the front of the newest floor, with the works at its foot.</summary>
internal static class Hoarding
{
    private const float WIDTH = 2 * HALF_WIDTH;
    /// <summary>
    /// This is 4 - 6 = -2, the height of the top ledge over the next floor down, measured from the
    /// floor that the wall belongs to.
    /// </summary>
    private const float FOOT = Strata.TOP - FLOOR_DROP;

    /// <summary>The face leans back by this many degrees, so that its words can be read from above.</summary>
    private const float LEAN = 24;
    /// <summary>
    /// Measured along the slope. At a lean of 24 degrees the face rises about 2.74, from -2 to
    /// 0.74, so its upper edge ends inside the beam, which spans 0.6 to 1.35. Change the height or
    /// the lean and the beam has to move too.
    /// </summary>
    private const float FACE_HEIGHT = 3;

    private static readonly Mesh Beam = Patterns.Covered(
        "Hazard beam", 2.2f, model => model.At(0, 0.6f, -0.55f).Block(WIDTH, 0.75f, 0.9f, Color.White, 0.12f));

    private static readonly Mesh Panels = Model.Mesh("Hoarding", model =>
    {
        model.At(0, 0.3f, -0.1f).Tile(WIDTH, 0.3f, Color.White.Darker(0.3f));
        Face(model).Grounded(FACE_HEIGHT, 0.1f).Panel(WIDTH, FACE_HEIGHT, Color.White);
        Face(model).Mirrored().At(WIDTH / 2 - 4.3f, 0, 0).Row(3, new Vector3(3.2f, 0, 0))
            .Box(0.3f, FACE_HEIGHT, 0.3f, Color.White.Darker(0.2f));
    });

    /// <summary>
    /// The panel is 18 by 2.25, the same 8 to 1 shape as the 512 by 64 Lettering picture, so the
    /// words are not stretched.
    /// </summary>
    private static readonly Mesh Words =
        Model.Mesh("Lettering", model => Face(model).At(0, 0, -0.06f).Panel(18, 2.25f, White.Glowing(), Rect.Unit));

    private static readonly Mesh Warnings = Model.Mesh("Warning signs", model =>
    {
        // Each sign spans 9.15 to 11.85 from the middle, between the end of the words at 9 and the
        // first post at 12.3.
        var sign = Face(model).Mirrored().At(10.5f, -0.05f, -0.15f);
        sign.Plate(Outline.Of((-1.35f, -1), (1.35f, -1), (0, 1.25f)), 0.2f, Yellow.Glowing(0.7f), 0.08f);
        sign.At(0, 0.1f, -0.13f).Panel(0.3f, 0.85f, Graphite).At(0, -0.75f, 0).Panel(0.3f, 0.3f, Graphite);
    });

    private static readonly Mesh Works = Model.Mesh("Works", model =>
    {
        Vehicles.Digger(model.At(-14.6f, FOOT, -5.9f).Turn(y: 12));
        foreach (var (x, z) in new[] { (-7f, -4f), (-4.8f, -5.2f), (6.5f, -3.6f), (18, -3.8f) })
        {
            Furniture.TrafficCone(model.At(x, FOOT, z));
        }

        // The lamps stand on top of the beam: 0.6 + 0.75 = 1.35.
        model.At(0, 1.35f, -0.55f).Row(4, new Vector3(12, 0, 0)).Cylinder(0.34f, 0.15f, Graphite, 6)
            .At(0, 0.15f, 0).Dome(0.32f, 0.55f, 0.32f, Orange.Glowing(), 6);
    });

    private static readonly Mesh Shadow = Model.Mesh("Wall shade", model => model.At(0, FOOT + 0.05f, -3)
        .Gradient(Vector3.Forward, Color.White, -Vector3.Forward, Color.White.WithAlpha(0)).Tile(WIDTH, 2.4f, Model.Shade(1)));

    private static readonly Material LightShade = new("Light shade") { Color = Color.White.WithAlpha(0.25f), Blend = BlendMode.Fade };
    private static readonly Material DeepShade = new("Deep shade") { Color = Color.White.WithAlpha(0.4f), Blend = BlendMode.Fade };

    public static Picture Lettering { get; } =
        new("Lettering", 512, 64, canvas => canvas.Fill(Figure.Words("UNDER CONSTRUCTION", 256, 32, 43), Color.White));

    public static ConstructionWallController Build(Transform station, MetroStationType type)
    {
        var wall = station.Child("ConstructionWall", new Vector3(0, 0, FRONT));
        var body = wall.Transform.Child("Body").Add(new WallCarriage(Step)).Transform;
        body.Show(Works);
        var (beam, panels) = (body.Show(Beam, material: null), body.Show(Panels, material: null));
        wall.Add(new ConstructionWallPaletteController(type, beam, Decal(body, Words, null), panels, body.Show(Warnings).SceneObject));

        // Both shades use one mesh and differ only in strength. The deep one starts hidden, and
        // the controller receives both.
        var lowerShade = Decal(body, Shadow, DeepShade).SceneObject;
        lowerShade.SetActive(false);
        return wall.Add(new ConstructionWallController(Step, Decal(body, Shadow, LightShade).SceneObject, lowerShade));
    }

    /// <summary>Drawn before the dust of a blast, however the two lie.</summary>
    private static MeshRenderer Decal(Transform body, Mesh mesh, Material? material)
    {
        var decal = body.Show(mesh, material);
        decal.SortingOrder = -1;
        return decal;
    }

    /// <summary>The middle of the leaning face.</summary>
    private static Model Face(Model model) => model.At(0, FOOT, -2.05f).Turn(x: LEAN).At(0, FACE_HEIGHT / 2, 0);
}
