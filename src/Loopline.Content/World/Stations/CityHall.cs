/*
 * Gives the first station its materials, ground, track and floor plans, and draws its wall
 * dressing with code. StationDesign passes the instance to FloorMeshes once per floor, and each
 * Dress method draws on a Model whose origin is already at the foot of the wall or portal. Side
 * walls and portals share Pillar. Treads and Light are not overridden, so the stairs take the
 * platform paint and the bulbs take Lamplight.
 */
using static Loopline.Content.WorldPaints;

namespace Loopline.Content;

/// <summary>The first station: a tiled hall of arches, pillars and brass, under the old town.</summary>
internal sealed class CityHall() : StationDesign(MetroStationType.MetroStation_1, "City Hall")
{
    public override IReadOnlyList<FloorPlan> Plans { get; } =
    [
        new("CITY HALL", Blue, HallPieces.Fountain, Corners.NewsStand, Corners.VendingMachines, Orbits.Ducks),
        new("CAFE COURT", Orange, HallPieces.Cafe, Corners.TicketMachines, Corners.FlowerStall),
        new("ROSE GARDEN", Green, HallPieces.Garden, Corners.Lounge, Corners.IceCreamCart, Orbits.Butterflies),
        new("MUSEUM", Red, HallPieces.Dinosaur, Corners.Luggage, Corners.SweetShop),
        new("CLOCK SQUARE", Teal, HallPieces.ClockTower, Corners.PhoneBoxes, Corners.CoffeeBar),
        new("FUN FAIR", Pink, HallPieces.Carousel, Corners.IceCreamCart, Corners.TicketMachines, Orbits.Carousel),
        new("OPERA", Purple, HallPieces.Concert, Corners.FlowerStall, Corners.Lockers),
        new("WORLD PLAZA", Navy, HallPieces.GoldenGlobe, Corners.VendingMachines, Corners.Luggage, Orbits.Globe),
    ];

    public override Material Paving { get; } = new("Hall paving") { Texture = Patterns.Lozenges };

    public override Material Walling { get; } = new("Hall walls") { Texture = Patterns.Bricks };

    public override Strata Ground { get; } = new(
        turf: Grass.Tint,
        growth:
        [
            Plants.Tree, Outdoors.FlowerBed, Outdoors.CherryTree, Outdoors.ParkBench, Plants.Fir, Plants.Shrub,
            Outdoors.Pond, Plants.Tree, Outdoors.FlowerBed, Outdoors.Picnic, Plants.Tree,
        ],
        rock: [0xA86C42, 0xBD8048, 0xC4955A, 0xC4714C, 0x93657A, 0x5E4F80]);

    /// <summary>
    /// A property initialiser cannot read Finish, an instance member, so the track is made on first
    /// read and then kept.
    /// </summary>
    public override Track Track => field ??= new(Finish, ballast: Paint.Hex(0x4B4A5E), sleeper: Paint.Hex(0x7D6865), rail: Steel);

    public override Cityscape City => field ??= new OldTown(Finish);

    public override Paint Ironwork => Graphite;

    public override void DressBackWall(Model wall, FloorPlan plan)
    {
        var arcade = wall.At(0, 0, -0.05f).Row(3, new Vector3(3.7f, 0, 0));
        // The arc of radius 1.2 is raised by 1.6, which makes the arch 2.4 wide and 2.8 high; the
        // end points carry its sides down to the foot. The gradient and the upright bar repeat the
        // 2.8, and the crossbar sits at 1.4 + 0.2 = 1.6, where the curve begins. Change them
        // together.
        Vector2[] arch = [new(1.2f, 0), .. Outline.Arc(1.2f, 0, 180, 8).Moved(0, 1.6f), new(-1.2f, 0)];
        arcade.Plate(arch.Scaled(1.28f, 1.12f), 0.3f, Finish.Trim);
        arcade.At(0, 0, -0.18f).Gradient(Vector3.Zero, Lamplight.Tint, Vector3.Up * 2.8f, Color.Hex(0xF09A45))
            .Panel(arch, White.Glowing(0.9f));
        arcade.At(0, 1.4f, -0.21f).Panel(0.12f, 2.8f, Graphite).At(0, 0.2f, -0.02f).Panel(2.4f, 0.12f, Graphite);
    }

    public override void DressSideWall(Model bay, float length, FloorPlan plan)
    {
        Pillar(bay.At(0.1f, 0, 0.9f - length / 2));
        // The hedge is 2.6 shorter than the bay to clear the pillar: in a bay of 10, the pillar
        // stands at -4.1 and the hedge runs from -2.8 to 4.6.
        bay.At(0.6f, Layout.FLOOR_DROP + 0.3f, 0.9f).Grounded(0.6f).Block(0.9f, 0.7f, length - 2.6f, Leaf, 0.3f);
        Plants.Bloom(bay.At(0.6f, Layout.FLOOR_DROP + 1, 0.9f).Row(3, new Vector3(0.1f, 0, 0.9f)), plan.Accent.Lighter(0.3f));
    }

    /// <summary>
    /// Only the width and depth shrink, because Pillar measures its capital from FLOOR_DROP and has
    /// to keep its full height.
    /// </summary>
    public override void DressPortal(Model portal, FloorPlan plan) =>
        Pillar(portal.At(Layout.CUTTING_HALF_WIDTH + 0.55f, 0, -0.2f).Scale(0.75f, 1, 0.75f));

    private void Pillar(Model at)
    {
        // The plinth's right side lies inside the wall.
        at.Grounded(2, 0.25f).Block(1.45f, 1.5f, 1.45f, Finish.Trim, without: Faces.Right).Cylinder(0.58f, Layout.FLOOR_DROP, Finish.Trim, 8);
        at.At(0, Layout.FLOOR_DROP - 0.4f, 0).Cylinder(0.68f, 0.4f, Gold, 8).At(0, 0.4f, 0).Block(1.5f, 0.55f, 1.5f, Finish.Trim, 0.12f);
    }
}
