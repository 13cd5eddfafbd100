/*
 * Draws single fittings for other builders to place, each from the spot that the caller passes in
 * and mostly standing on it. Nothing is kept between calls: the shapes go into the given Model,
 * and the caller sets position, turn and scale beforehand. Where two parts meet, one usually runs
 * a little into the other to hide the joint, so their measures depend on each other.
 */
using static Loopline.Content.WorldPaints;

namespace Loopline.Content;

/// <summary>The small fittings of floors and streets. They face the camera.</summary>
internal static class Furniture
{
    /// <summary>
    /// The middle of the bulb. The post ends 0.3 lower, inside the bulb.
    /// </summary>
    public const float LAMP_HEIGHT = 3.9f;

    public static void Bench(Model at, Paint seat)
    {
        // The slats reach 1.3 from the middle and the supports begin at 1.26, so the ends of the
        // slats are hidden and need no faces.
        var ends = Faces.Left | Faces.Right | Faces.Front;
        at.Mirrored().At(1.35f, 0, 0).Block(0.18f, 0.9f, 1, Graphite, without: Faces.Front);
        at.At(0, 0.5f, -0.08f).Row(2, new Vector3(0, 0, 0.46f)).Block(2.6f, 0.12f, 0.38f, seat.Lighter(0.15f), without: ends);
        at.At(0, 0.85f, 0.5f).Turn(x: 12).Block(2.9f, 0.65f, 0.16f, seat.Darker(0.12f), without: Faces.Front);
    }

    public static void Bin(Model at) => at.Cylinder(0.38f, 0.95f, Green, 8).At(0, 0.95f, 0).Dome(0.42f, 0.25f, 0.42f, Steel, 8);

    /// <summary>Its bulb belongs to the floor's light chain.</summary>
    public static void LampPost(Model at, Paint paint) => at.Lathe(
        Outline.Of((0.36f, 0), (0.13f, 0.7f), (0.1f, LAMP_HEIGHT - 0.6f), (0.36f, LAMP_HEIGHT - 0.3f), (0, LAMP_HEIGHT - 0.3f)), paint, 6);

    public static void Bulb(Model at, Paint light) => at.Sphere(0.5f, light, 8);

    public static void StreetLamp(Model at)
    {
        LampPost(at, Graphite);
        Bulb(at.At(0, LAMP_HEIGHT, 0), Lamplight);
    }

    public static void Railing(Model at, float length, Paint paint)
    {
        // Needs a length of at least 1.5, which gives the two posts that the spacing divides by. A
        // length of 6 gives 5 posts, 5.8 / 4 = 1.45 apart, with the outer ones just inside the
        // ends of the rail.
        var posts = (int)(length / 1.5f) + 1;
        at.Row(posts, new Vector3((length - 0.2f) / (posts - 1), 0, 0)).Block(0.14f, 1.05f, 0.14f, paint, without: Faces.Top | Faces.Front);
        at.At(0, 1.05f, 0).Block(length, 0.14f, 0.22f, paint);
        at.At(0, 0.55f, 0).Panel(length, 0.1f, paint);
    }

    /// <summary>A dial of radius 1 at ten past ten.</summary>
    public static void Clock(Model at, Paint rim)
    {
        at.Plate(Outline.Circle(1, 16), 0.3f, rim);
        at.At(0, 0, -0.18f).Panel(Outline.Circle(0.82f, 16), White.Glowing(0.7f));
        // After the turn, Around circles the dial's own axis, which puts a mark at each quarter.
        at.Turn(x: -90).Around(4).At(0, 0.2f, 0.68f).Tile(0.08f, 0.18f, Slate);
        // The hour hand stands at 60 - 5 = 55 degrees left of twelve, as ten minutes carry it 5
        // degrees past ten. Each hand lies further out than what is under it, so they do not
        // clash.
        at.Turn(z: 55).At(0, 0.2f, -0.22f).Panel(0.15f, 0.55f, Graphite);
        at.Turn(z: -60).At(0, 0.3f, -0.24f).Panel(0.11f, 0.75f, Graphite);
    }

    /// <summary>A striped canopy that slopes from this place toward the camera.</summary>
    public static void Awning(Model at, float width, float reach, Paint paint)
    {
        // The count is odd, so both outer stripes have the paint's colour. A width of 4.8 gives 4
        // * 2 + 1 = 9 stripes, and so 10 points on each edge.
        var stripes = (int)(width / 1.2f) * 2 + 1;
        Vector3[] Edge(float y, float z) =>
            [.. Enumerable.Range(0, stripes + 1).Select(i => new Vector3(width * i / stripes - width / 2, y, z))];
        // The first two edges share one z and form the hanging hem, 0.35 high. The slope runs from
        // there up to the wall.
        at.Sheet(
            [Edge(-reach * 0.4f - 0.35f, -reach), Edge(-reach * 0.4f, -reach), Edge(0, 0)],
            (_, side) => side % 2 == 0 ? paint : White,
            faceted: true);
    }

    public static void Parasol(Model at, Paint paint)
    {
        at.Cylinder(0.07f, 2.7f, White, 4);
        // Ten sides, an even number, let the two colours alternate all the way round.
        at.At(0, 2.2f, 0).Lathe(
            Outline.Of((1.5f, 0), (0.9f, 0.45f), (0, 0.7f)), (_, side) => side % 2 == 0 ? paint : White, 10, faceted: true);
    }

    public static void Stool(Model at, Paint paint) =>
        at.Cylinder(0.1f, 0.55f, Graphite, 4).At(0, 0.55f, 0).Cylinder(0.38f, 0.16f, paint, 8);

    public static void Crate(Model at, Paint goods)
    {
        at.Grounded(0.7f, 0.2f).Block(1.3f, 0.7f, 1.1f, Wood);
        at.At(0, 0.7f, 0).Row(2, new Vector3(0.56f, 0, 0)).Row(2, new Vector3(0, 0, 0.48f)).Dome(0.3f, 0.32f, 0.28f, goods, 5);
    }

    /// <summary>
    /// A ring is the band between two neighbouring points of the outline, so the hoops are at 0.35
    /// to 0.5 and 0.9 to 1.05.
    /// </summary>
    public static void Barrel(Model at, Paint paint) => at.Lathe(
        Outline.Of((0.5f, 0), (0.62f, 0.35f), (0.64f, 0.5f), (0.64f, 0.9f), (0.62f, 1.05f), (0.5f, 1.4f), (0, 1.4f)),
        (ring, _) => ring is 1 or 3 ? Graphite : paint,
        8);

    public static void TrafficCone(Model at)
    {
        at.Block(0.85f, 0.12f, 0.85f, Orange.Darker(0.15f));
        // The cone starts at 0.1, inside the 0.12 high base. Ring 1 is the white band from 0.5 to
        // 0.8.
        at.Lathe(Outline.Of((0.36f, 0.1f), (0.25f, 0.5f), (0.17f, 0.8f), (0.05f, 1.2f)), (ring, _) => ring == 1 ? White : Orange, 7);
    }

    public static void Flag(Model at, float height, Paint paint)
    {
        at.Cylinder(0.07f, height, White, 4);
        at.At(0, height, 0).Turn(x: 20).Panel(Outline.Of((0, 0), (1.4f, -0.4f), (0, -0.9f)), paint.Glowing(0.3f));
    }

    /// <summary>
    /// The turn points the ring's axis at the viewer. Sides are coloured in pairs, so 16 sides make
    /// four red and four white blocks. The outline is open at the back.
    /// </summary>
    public static void Lifebuoy(Model at) => at.Turn(x: -90).Lathe(
        Outline.Of((0.75f, 0), (0.68f, 0.2f), (0.45f, 0.2f), (0.38f, 0)), (_, side) => side / 2 % 2 == 0 ? Red : White, 16);
}
