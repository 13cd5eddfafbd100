/*
 * Gives the second station its iron and neon look. The walls and portals are built round Rib,
 * which draws part of a ring as a thick plate with a thinner glowing band in front, and Neon ties
 * that glow to the accent of the floor's plan. Unlike the paints taken from Finish, the overridden
 * Treads and Light are the same in every palette.
 */
using static Loopline.Content.WorldPaints;

namespace Loopline.Content;

/// <summary>The second station: a bore of iron ribs, pipes and neon that closes in over the platforms, under downtown.</summary>
internal sealed class DeepTube() : StationDesign(MetroStationType.MetroStation_2, "Deep Tube")
{
    public override IReadOnlyList<FloorPlan> Plans { get; } =
    [
        new("DEEP TUBE", Red, TubePieces.BoringMachine, Corners.PhoneBoxes, Corners.TicketMachines),
        new("ARCADE", Pink, TubePieces.Arcade, Corners.VendingMachines, Corners.SweetShop),
        new("GLOW GROVE", Teal, TubePieces.MushroomGrove, Corners.Lockers, Corners.FlowerStall, Orbits.Butterflies),
        new("DISCO", Purple, TubePieces.DanceFloor, Corners.CoffeeBar, Corners.VendingMachines, Orbits.MirrorBall),
        new("CRYSTAL CAVE", Blue, TubePieces.Geode, Corners.Cargo, Corners.NewsStand, Orbits.Shards),
        new("NOODLE LANE", Red, TubePieces.NoodleBar, Corners.TicketMachines, Corners.Cargo, Orbits.Bowls),
        new("LAUNCH PAD", Orange, TubePieces.Rocket, Corners.Luggage, Corners.Lockers),
        new("SECTOR X", Green, TubePieces.FlyingSaucer, Corners.VendingMachines, Corners.PhoneBoxes, Orbits.Saucer),
    ];

    public override Material Paving { get; } = new("Tube paving") { Texture = Patterns.Plates };

    public override Material Walling { get; } = new("Tube walls") { Texture = Patterns.Bricks };

    public override Strata Ground { get; } = new(
        turf: Color.Hex(0x6DBF63),
        growth:
        [
            Plants.Fir, Outdoors.AutumnTree, Finds.Boulders, Plants.Fir, Outdoors.ParkBench,
            Plants.Shrub, Plants.Tree, Outdoors.Pond, Plants.Fir,
        ],
        rock: [0x9C6664, 0x8A6A9C, 0x6275AD, 0x6E5CB0, 0x544694, 0x40336E]);

    /// <summary>
    /// Made on first read and then kept, since an initialiser could not use Finish.
    /// </summary>
    public override Track Track => field ??= new(Finish, ballast: Paint.Hex(0xB4BEDB), sleeper: Paint.Hex(0x9AA5C8), rail: Slate);

    public override Cityscape City => field ??= new Downtown(Finish);

    public override Paint Ironwork => Steel;

    public override Paint Treads => Steel;

    /// <summary>
    /// The base class makes the bulb mesh from this paint and the lamp halos take its tint, so a
    /// change here also recolours those, not just the boxes on the ribs.
    /// </summary>
    public override Paint Light => Cyan.Lighter(0.6f).Glowing();

    public override void DressBackWall(Model wall, FloorPlan plan)
    {
        wall.At(0, 0.6f, -0.35f).Rod(new(-7, 0, 0), new(7, 0, 0), 0.3f, Yellow);
        wall.At(0, 1.9f, -0.06f).Panel(14, 0.3f, Neon(plan));
        // The layers step toward the room to avoid lying in one plane: the neon disc is 0.43 out,
        // which is half the housing's depth of 0.8 plus 0.03, and the dark gear is 0.03 further,
        // so the neon shows between its teeth.
        var fan = wall.At(0, 1.8f, -0.3f).Row(3, new Vector3(4, 0, 0)).Plate(Outline.Circle(1.3f, 14), 0.8f, Steel);
        fan.At(0, 0, -0.43f).Panel(Outline.Circle(1.05f, 14), Neon(plan)).At(0, 0, -0.03f).Panel(Outline.Gear(1, 0.25f, 5), Graphite);
    }

    public override void DressSideWall(Model bay, float length, FloorPlan plan)
    {
        // The ring's centre hangs in the room at x -4.6, so a radius of 5.1 takes the rib 0.5
        // behind the wall at its widest. It starts near the floor (-38 degrees gives about x -0.6,
        // y 0.1) and ends over the platform (72 degrees gives about x -3, y 8). The light box, at
        // (1.5, 4.6) from the centre, marks that upper end.
        var hoop = bay.At(-4.6f, 3.2f, 0.9f - length / 2);
        Rib(hoop, 5.1f, -38, 72, plan);
        hoop.At(1.5f, 4.6f, 0).Box(0.7f, 0.7f, 1, Light, 0.15f);
        // Both pipes run the whole length of the bay, so they join up where bays stand end to end.
        bay.At(0.2f, Layout.FLOOR_DROP + 0.65f, 0).Rod(new(0, 0, -length / 2), new(0, 0, length / 2), 0.36f, Yellow);
        bay.At(0.9f, Layout.FLOOR_DROP + 0.55f, 0).Rod(new(0, 0, -length / 2), new(0, 0, length / 2), 0.26f, Red);
    }

    /// <summary>
    /// The span from -50 to 230 degrees is even about the top and leaves the ring open at the
    /// bottom for the track.
    /// </summary>
    public override void DressPortal(Model portal, FloorPlan plan) =>
        Rib(portal.At(0, 4.2f, -0.3f).Scale(1, 1.25f, 1), 2.75f, -50, 230, plan);

    private static Paint Neon(FloorPlan plan) => plan.Accent.Lighter(0.15f).Glowing();

    /// <summary>Part of an iron ring with a line of neon along its face.</summary>
    private void Rib(Model at, float radius, float from, float to, FloorPlan plan)
    {
        // One step for each full 16 degrees, rounded down: 110 degrees gives 6 and 280 gives 17. A
        // span under 16 would give none.
        var steps = (int)((to - from) / 16);
        // The outer arc runs forward and the inner one back, so that the points form one closed
        // band; two arcs in the same direction would make the outline cross itself.
        Vector2[] Band(float half) => [.. Outline.Arc(radius + half, from, to, steps), .. Outline.Arc(radius - half, to, from, steps)];
        at.Plate(Band(0.34f), 0.5f, Finish.Trim.Glossy(0.3f));
        at.At(0, 0, -0.28f).Panel(Band(0.17f), Neon(plan));
    }
}
