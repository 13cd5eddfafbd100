/*
 * Builds street houses, towers and shore structures by drawing solids and flat panels onto a
 * Model. At gives a place relative to the one it is called on, and the drawing calls hand a place
 * back, so a chain climbs from a body to its roof. Street fronts lie near z 0 with the body toward
 * +z, and panels sit slightly toward -z so that they show in front of the wall. Townhouse and
 * Tenement share Shop, which returns the eaves they roof over; Shop and TownHall get their windows
 * from Windows.
 */
using static Loopline.Content.WorldPaints;

namespace Loopline.Content;

/// <summary>The buildings along a street. Each stands with the middle of its front on the given place.</summary>
internal static class Buildings
{
    private const float DEPTH = 5.5f;
    private const float STOREY = 2.1f;
    private const float SHOP_HEIGHT = 2.7f;

    /// <summary>A shop with flats above it, under a pitched roof.</summary>
    public static void Townhouse(Model at, float width, int storeys, Paint walls, Paint roof, Paint awning)
    {
        var eaves = Shop(at, width, storeys, walls, awning);
        eaves.Profile(Outline.Of((-0.3f, 0), (DEPTH + 0.2f, 0), (DEPTH - 1.3f, 1.8f), (1.3f, 1.8f)), width, roof);
        // The cast drops the fraction: a width of 5.6 gives 2 dormers, and a width under 2.8 gives
        // none.
        var dormer = eaves.At(0, 0.3f, 0.7f).Row((int)(width / 2.8f), new Vector3(2.4f, 0, 0));
        dormer.Plate(Outline.Symmetric((0, 0), (0.55f, 0), (0.55f, 0.9f), (0, 1.35f)), 1.3f, White)
            .At(0, 0.55f, -0.68f).Panel(0.6f, 0.65f, Pane);
        eaves.At(width / 2 - 1, 1.5f, DEPTH / 2).Block(0.8f, 1.2f, 0.8f, Terracotta).At(0, 1.2f, 0).Block(1, 0.18f, 1, Stone);
    }

    /// <summary>A shop with flats above it, and a water tank and a neon board on its flat roof.</summary>
    public static void Tenement(Model at, float width, int storeys, Paint walls, Paint neon)
    {
        // Shop returns a place above the front wall, so this moves back half the depth to measure
        // the roof fittings from the middle.
        var roof = Shop(at, width, storeys, walls, neon).At(0, 0, DEPTH / 2);
        roof.At(0, 0.03f, 0).Tile(width - 0.7f, DEPTH - 0.7f, Slate);
        roof.At(width / 2 - 1.5f, 0, 1.1f).Cylinder(0.9f, 1.6f, DarkWood, 8).At(0, 1.6f, 0).Cone(1.05f, 0.6f, Graphite, 8);
        var board = roof.At(-0.8f, 1.1f, -1.5f).Turn(x: 12).Box(3.2f, 1.8f, 0.25f, Graphite)
            .At(0, 0, -0.15f).Panel(2.9f, 1.5f, neon.Glowing());
        board.At(-0.8f, 0, -0.03f).Panel(Outline.Star(0.55f, 0.25f), White.Glowing());
        board.At(0.55f, 0, -0.03f).Row(2, new Vector3(0, 0.5f, 0)).Panel(1.3f, 0.24f, White.Glowing());
    }

    /// <summary>
    /// The width must be above 2.4, because the roof block is that much narrower than the tower.
    /// </summary>
    public static void OfficeTower(Model at, float width, int storeys, Paint frame)
    {
        var height = storeys * STOREY;
        var middle = at.At(0, 0, DEPTH / 2);
        middle.Gradient(Vector3.Zero, Color.Hex(0x6F8FD0), Vector3.Up * height, Color.White)
            .Block(width - 0.3f, height, DEPTH - 0.3f, Pane);
        // Puts a slab at the top of each storey. With 4 storeys the height is 8.4 and the row
        // centres on 5.25, so the slabs start at 2.1, 4.2, 6.3 and 8.4.
        middle.At(0, (height + STOREY) / 2, 0).Row(storeys, new Vector3(0, STOREY, 0)).Block(width, 0.45f, DEPTH, frame);
        // These strips stand between the slab edges at z 0 and the glass at z 0.15. Four strips
        // leave three gaps, hence the division by 3.
        at.At(0, height / 2, 0.08f).Row(4, new Vector3((width - 0.5f) / 3, 0, 0)).Panel(0.22f, height, frame);
        var roof = middle.At(0, height + 0.45f, 0).Block(width - 2.4f, 0.9f, DEPTH - 2.4f, Steel);
        roof.Cylinder(0.08f, 3, White, 4).At(0, 3, 0).Sphere(0.22f, Red.Glowing(), 5);
    }

    public static void TownHall(Model at, Paint walls)
    {
        // The walls begin at z 1, behind the steps and columns. The place kept in body is the top
        // of the walls, at 5.4, not the ground.
        var body = at.At(0, 0, DEPTH / 2 + 1).Grounded(2, 0.25f).Block(15, 5.4f, DEPTH, walls)
            .At(0, 5.4f, 0).Block(15.5f, 0.4f, DEPTH + 0.5f, White);
        body.At(0, 0.4f, 0).Profile(Outline.Of((-2.7f, 0), (2.7f, 0), (1.5f, 1), (-1.5f, 1)), 14.6f, Teal.Darker(0.1f));
        Windows(at.Mirrored().At(5.8f, 0.7f, 1), 2, 2, 1.5f);
        at.At(0, 0, 0.2f).Block(9, 0.3f, 2.6f, Stone).Block(8.4f, 0.6f, 1.8f, Stone);
        at.At(0, 1.9f, 0.96f).Panel(Outline.RoundedRectangle(1.5f, 3, 0.7f), DarkWood);
        at.At(0, 0.6f, -0.1f).Row(4, new Vector3(2.2f, 0, 0)).Cylinder(0.38f, 4.2f, White, 8);
        // This gable is 2.8 deep around z 0.7, so its face comes to -0.7 and the clock at -0.75
        // stands clear of it.
        at.At(0, 4.8f, 0.7f).Plate(Outline.Symmetric((0, 0), (4.3f, 0), (4.3f, 0.5f), (0, 2.2f)), 2.8f, White);
        Furniture.Clock(at.At(0, 5.8f, -0.75f).Scale(0.8f), Gold);
        var drum = body.At(0, 1, 0.3f).Cylinder(2.3f, 1.9f, walls, 12);
        // The flat sides of a twelve-sided drum of radius 2.3 lie about 2.22 from its axis, so
        // panels at 2.26 stay just outside them.
        drum.Around(12).At(0, 1.1f, -2.26f).Panel(0.5f, 1, Navy);
        drum.At(0, 1.9f, 0).Cylinder(2.55f, 0.25f, White, 12).Dome(2.3f, 2.5f, 2.3f, Gold, 14);
        Furniture.Flag(drum.At(0, 4.3f, 0), 1.9f, Red);
    }

    public static void Lighthouse(Model at)
    {
        at.Lathe(Outline.Of((3.2f, -1), (2.7f, 0.5f), (0, 0.7f)), Stone.Darker(0.15f), 7, faceted: true);
        // Six rings narrow from a radius of 1.7 to 1.05 and rise from 0.5 to 7.5, where the
        // gallery begins. The five bands between them alternate, with red at both ends.
        at.Lathe(
            [.. Enumerable.Range(0, 6).Select(i => new Vector2(1.7f - i * 0.13f, 0.5f + i * 1.4f))],
            (ring, _) => ring % 2 == 0 ? Red : White);
        var gallery = at.At(0, 7.5f, 0).Cylinder(1.6f, 0.3f, Graphite).Cylinder(0.85f, 1.7f, Lamplight, 8);
        gallery.At(0, 1.7f, 0).Cone(1.25f, 1.1f, Red).At(0, 1.15f, 0).Sphere(0.2f, Gold, 5);
    }

    public static void DockCrane(Model at)
    {
        // One leg is given, and the two mirrorings turn it into four.
        at.Mirrored().BothEnds().Beam(new(1.4f, 0, 1), new(0.6f, 6, 0.5f), 0.35f, 0.35f, Orange);
        at.At(0, 2.8f, 0).Block(2.4f, 0.3f, 1.9f, Orange);
        at.At(0, 6, 0).Block(2.2f, 1.5f, 1.7f, White, 0.15f).At(0, 0.85f, -0.88f).Panel(1.5f, 0.6f, Pane);
        at.Beam(new(-2.4f, 7.4f, 0), new(6, 8.6f, 0), 0.6f, 0.5f, Orange).At(-2.2f, 6.5f, 0).Block(1.2f, 1.1f, 1.2f, Graphite);
        // The rope ends at 5.2, which is the top of a container 1.4 high hung at 3.8, so these
        // heights must change together.
        at.Rod(new(5.4f, 8.4f, 0), new(5.4f, 5.2f, 0), 0.06f, Graphite, 4);
        Vehicles.Container(at.At(5.4f, 3.8f, 0), Teal);
    }

    public static void BeachHut(Model at, Paint walls, Paint roof)
    {
        var hut = at.At(0, 0, 1.2f).Plate(Outline.Symmetric((0, 0), (1.3f, 0), (1.3f, 2), (0, 3)), 2.4f, walls);
        // The roof is 2.8 deep over walls 2.4 deep, which leaves an overhang of 0.2 at the front
        // and the back.
        hut.Mirrored().Beam(new(0, 3.12f, 0), new(1.6f, 1.9f, 0), 2.8f, 0.2f, roof);
        at.At(0, 0.9f, -0.03f).Panel(1, 1.8f, roof);
    }

    /// <summary>Builds up to the eaves, and returns that place.</summary>
    private static Model Shop(Model at, float width, int storeys, Paint walls, Paint awning)
    {
        // Two storeys give 2.7 + 4.2 + 0.2 = 7.1. The cornice adds 0.3, so the place returned is
        // 7.4 up, still on the front line.
        var height = SHOP_HEIGHT + storeys * STOREY + 0.2f;
        at.At(0, 0, DEPTH / 2).Grounded(3, 0.2f).Block(width, height, DEPTH, walls, without: Faces.Top | Faces.Front);
        at.At(0, height, DEPTH / 2).Block(width + 0.2f, 0.3f, DEPTH + 0.5f, White);
        at.At(-0.7f, 1.15f, -0.03f).Panel(width - 2.4f, 1.5f, Lamplight.Glowing(0.7f));
        at.At(width / 2 - 1, 0.95f, -0.03f).Panel(1, 1.9f, awning.Darker(0.3f));
        Furniture.Awning(at.At(0, SHOP_HEIGHT + 0.1f, 0), width - 0.5f, 1, awning);
        Windows(at.At(0, SHOP_HEIGHT, 0), (int)(width / 1.7f), storeys, 1.7f);
        return at.At(0, height + 0.3f, 0);
    }

    /// <summary>
    /// Fills a grid from the bottom row up, centred sideways on the given place. With nothing
    /// across the loop does not run, so the division by across never meets a zero.
    /// </summary>
    private static void Windows(Model at, int across, int storeys, float spacing)
    {
        for (var i = 0; i < across * storeys; i++)
        {
            // Three across at a spacing of 1.7 stand at -1.7, 0 and 1.7, and the first two rows
            // are centred 1.155 and 3.255 up.
            var window = at.At((i % across - (across - 1) / 2f) * spacing, (i / across + 0.55f) * STOREY, -0.03f).Panel(1.15f, 1.5f, White);
            var pane = Scatter.Share(i, across + storeys) > 0.75f ? Lamplight : Pane.Darker(0.2f);
            window.At(0, 0, -0.03f).Row(2, new Vector3(0.46f, 0, 0)).Panel(0.38f, 1.2f, pane);
        }
    }
}
