/*
 * Gives the third station its sea windows, glass canopy and striped piles. The back and side walls
 * share the Sea paint, and DressSideWall uses one curved cross-section, Span, for both the glass
 * and the tubes that carry it, so they stay aligned. The design supplies steel treads of its own
 * but keeps the base class's lamp light.
 */
using static Loopline.Content.WorldPaints;

namespace Loopline.Content;

/// <summary>The third station: decks of white steel and glass, with the sea behind their windows.</summary>
internal sealed class Harbour() : StationDesign(MetroStationType.MetroStation_3, "Harbour")
{
    private static readonly Paint Sea = Water.Glowing(0.85f);

    public override IReadOnlyList<FloorPlan> Plans { get; } =
    [
        new("HARBOUR", Teal, HarbourPieces.SailingShip, Corners.IceCreamCart, Corners.Luggage, Orbits.Gulls),
        new("AQUARIUM", Blue, HarbourPieces.Aquarium, Corners.TicketMachines, Corners.SweetShop),
        new("PALM BEACH", Orange, HarbourPieces.Beach, Corners.CoffeeBar, Corners.IceCreamCart, Orbits.Shoal),
        new("FISH MARKET", Red, HarbourPieces.FishMarket, Corners.Cargo, Corners.VendingMachines, Orbits.Gulls),
        new("WHALE BAY", Navy, HarbourPieces.Whale, Corners.Lounge, Corners.NewsStand),
        new("OLD ANCHOR", Green, HarbourPieces.Anchor, Corners.FlowerStall, Corners.Cargo),
        new("DIVE DOCK", Purple, HarbourPieces.Submarine, Corners.Lockers, Corners.CoffeeBar, Orbits.Shoal),
        new("KRAKEN COVE", Pink, HarbourPieces.Octopus, Corners.Cargo, Corners.Luggage),
    ];

    public override Material Paving { get; } = new("Harbour decks") { Texture = Patterns.Planks };

    public override Material Walling { get; } = new("Harbour walls") { Texture = Patterns.Slabs };

    public override Strata Ground { get; } = new(
        turf: Sand.Tint,
        growth:
        [
            Plants.Palm, Outdoors.Sunshade, Finds.Starfish, Plants.Palm, Outdoors.Sandcastle,
            Finds.Boulders, Plants.Palm, Plants.Shrub, Outdoors.Pond,
        ],
        rock: [0xC99C5C, 0xC98A60, 0xBF7C78, 0x62B0B5, 0x4480AD, 0x35548F]);

    public override Track Track => field ??= new(Finish, ballast: Paint.Hex(0x3F5478), sleeper: Paint.Hex(0x55698F), rail: Steel);

    /// <summary>
    /// Kept after the first read; it needs Finish, which an initialiser cannot reach.
    /// </summary>
    public override Cityscape City => field ??= new Seafront(Finish);

    public override Paint Ironwork => Navy;

    public override Paint Treads => Steel;

    public override void DressBackWall(Model wall, FloorPlan plan)
    {
        var glass = wall.At(0, 2.9f, -0.05f);
        // The pane is 5.2 high about its middle, so the gradient starts at its lower edge, -2.6,
        // and is white by 1.5, before the upper edge.
        glass.Gradient(Vector3.Up * -2.6f, Color.Hex(0x4F86E0), Vector3.Up * 1.5f, Color.White).Panel(13.6f, 5.2f, Sea);
        glass.At(0, 0, -0.1f).Row(5, new Vector3(3.35f, 0, 0)).Box(0.22f, 5.4f, 0.3f, Finish.Trim);
        // The fish stand 1.65 apart from x -5.8 to 5.75, at three heights in turn: -1.8, -1.05 and
        // -0.3. They lie 0.03 before the pane, behind the bars at 0.1. A negative x scale mirrors
        // fish 0, 3 and 6, so they face the other way.
        for (var i = 0; i < 8; i++)
        {
            HarbourPieces.Fish(
                glass.At(i * 1.65f - 5.8f, i % 3 * 0.75f - 1.8f, -0.03f).Scale(i % 3 == 0 ? -0.9f : 0.9f, 1, 1),
                i % 2 == 0 ? Orange : Yellow);
        }
    }

    public override void DressSideWall(Model bay, float length, FloorPlan plan)
    {
        bay.At(-0.04f, 3.4f, 0).Turn(y: 90).Panel(length - 0.6f, 4.2f, Sea);
        // The section falls from 8 high, 2.1 into the room, to 6.3 high, 1.1 behind the wall's
        // foot line.
        Vector3[] Span(float z) => [new(-2.1f, 8, z), new(-0.9f, 7.8f, z), new(0.3f, 7.2f, z), new(1.1f, 6.3f, z)];
        bay.Sheet([Span(-length / 2), Span(length / 2)], (_, side) => Pane.Lighter(0.35f - side * 0.2f).Glowing(0.5f), faceted: true);
        // The post stops at 7.4 because the canopy is about 7.45 high at x -0.2; if Span changes,
        // this height must follow.
        bay.Tube([new(-0.2f, 0, -length / 2), new(-0.2f, 7.4f, -length / 2)], 0.24f, Finish.Trim, 5);
        // A thick rib stands at the start of the bay and a thin one in the middle. The far end has
        // none, so in a row of bays the next one's first rib closes it.
        bay.Tube(Span(-length / 2), 0.2f, Finish.Trim, 4).Tube(Span(0), 0.11f, Finish.Trim, 4);
        bay.Rod(new(-2.1f, 8, -length / 2), new(-2.1f, 8, length / 2), 0.18f, Finish.Trim, 4);
    }

    public override void DressPortal(Model portal, FloorPlan plan)
    {
        var pile = portal.At(Layout.CUTTING_HALF_WIDTH + 0.6f, 0, -0.3f);
        // Six rings of equal radius, 1.4 apart, would add nothing to a plain cylinder's shape;
        // they are there so that the colour can change by ring. The last point, at radius 0 and
        // height 7.3, closes the top.
        pile.Lathe(
            [.. Enumerable.Range(0, 6).Select(i => new Vector2(0.45f, i * 1.4f)), new(0, 7.3f)],
            (ring, _) => ring % 2 == 0 ? White : plan.Accent,
            8);
        Furniture.Lifebuoy(pile.At(0, 4.4f, -0.45f).Scale(0.9f));
    }
}
