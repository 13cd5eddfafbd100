/*
 * Gives each tier its colours and emblem through a small set of swatches instead of a mesh of its
 * own. Paints name a swatch by index, and SwatchesOf supplies the colours that stand at those
 * indices for one tier. Emblem puts the figures of all tiers into the mesh, one swatch per tier,
 * and MakeSwatches leaves every emblem swatch clear but the tier's own. The index constants, the
 * order of Tiers and the list in MakeSwatches must therefore agree.
 */
namespace Loopline.Content;

/// <summary>The colour and the emblem of each tier. One mesh serves every tier: a tier's swatches tint it and show one emblem.</summary>
public static class Livery
{
    private const int BODY = 1;
    private const int DEEP = 2;
    private const int PALE = 3;
    /// <summary>
    /// Tier i's emblem uses swatch 4 + i, so the nine tiers take 4 to 12. Swatch 0 is plain white.
    /// </summary>
    private const int FIRST_EMBLEM = 4;

    private static readonly Color Snow = Color.Hex(0xFFFFFF);

    /// <summary>
    /// The order sets both Capacities and the emblem swatches. A capacity may stand here only once,
    /// or building Textures throws.
    /// </summary>
    private static readonly Tier[] Tiers =
    [
        new(WagonCapacity.Tier1, Color.Hex(0xF5433B), Color.Hex(0xB01F32), Snow, [Chevron()]),
        new(WagonCapacity.Tier2, Color.Hex(0x2C8BF7), Color.Hex(0x1A4FB8), Snow, [Bar(0.45f), Bar(-0.45f)]),
        new(WagonCapacity.Tier3, Color.Hex(0x39C24D), Color.Hex(0x17803F), Snow, [Pip(0, 0.5f), Pip(0.5f, -0.38f), Pip(-0.5f, -0.38f)]),
        new(WagonCapacity.Tier4, Color.Hex(0xFF8C1A), Color.Hex(0xC9500F), Snow, [.. Outline.Arc(0.5f, 0, 270, 3).Select(Lozenge)]),
        new(WagonCapacity.Tier5, Color.Hex(0x9550F2), Color.Hex(0x5A2BB0), Snow, [Outline.Star(1.02f, 0.45f)]),
        new(WagonCapacity.Tier6, Color.Hex(0x14CBD1), Color.Hex(0x0A8399), Color.Hex(0x0B3C66), [Bolt()]),
        new(WagonCapacity.Tier7, Color.Hex(0xFF5FB0), Color.Hex(0xC22A80), Snow, [Heart()]),
        new(WagonCapacity.Tier8, Color.Hex(0xFFD21F), Color.Hex(0xD68F0B), Color.Hex(0xD9301F), [Outline.Star(0.98f, 0.6f, points: 8)]),
        new(WagonCapacity.Tier9, Color.Hex(0xFFF7E6), Color.Hex(0xE8A818), Color.Hex(0x3A2A7A), [Crown()]),
    ];

    /// <summary>
    /// Must stay below Tiers, which MakeSwatches reads while this initialiser runs.
    /// </summary>
    private static readonly Dictionary<WagonCapacity, Swatches> Textures = Tiers.ToDictionary(tier => tier.Capacity, MakeSwatches);

    public static Paint Body { get; } = Paint.OfSwatch(BODY).Glossy(0.9f).Glowing(0.14f);

    public static Paint Deep { get; } = Paint.OfSwatch(DEEP).Glossy(0.5f);

    public static Paint Pale { get; } = Paint.OfSwatch(PALE).Glossy();

    /// <summary>The tiers of cars, from the lowest up.</summary>
    public static IEnumerable<WagonCapacity> Capacities => Tiers.Select(tier => tier.Capacity);

    /// <summary>
    /// Throws for a capacity that has no entry in Tiers.
    /// </summary>
    public static Color ColorOf(WagonCapacity capacity) => Textures[capacity][BODY];

    public static Swatches SwatchesOf(WagonCapacity capacity) => Textures[capacity];

    /// <summary>Lays every tier's emblem on a flat, within the radius.</summary>
    public static void Emblem(Model at, float radius)
    {
        for (var i = 0; i < Tiers.Length; i++)
        {
            foreach (var figure in Tiers[i].Emblem)
            {
                // The figures are drawn about one unit in radius, so the scale brings them to the
                // wanted size. They all share one height and may overlap, as only one tier's
                // swatch is visible.
                at.At(0, 0.035f, 0).Scale(radius).Tile(figure, Paint.OfSwatch(FIRST_EMBLEM + i).Glowing(0.45f));
            }
        }
    }

    /// <summary>
    /// For Tier3, at index 2, swatch 6 gets its ink and the other emblem swatches are clear. The
    /// outline arrays compare by reference, so a tier equals only itself.
    /// </summary>
    private static Swatches MakeSwatches(Tier tier) => new(
        tier.Capacity.ToString(),
        [Color.White, tier.Body, tier.Deep, tier.Body.Lighter(0.5f), .. Tiers.Select(other => other == tier ? tier.Ink : Color.Clear)]);

    /// <summary>
    /// The two bars of Tier2 lie at 0.45 and -0.45 and are 0.46 high, which leaves a gap of 0.44.
    /// </summary>
    private static Vector2[] Bar(float along) => Outline.Rectangle(1.5f, 0.46f).Moved(0, along);

    private static Vector2[] Chevron() => Outline.Symmetric((0, 0.8f), (0.82f, -0.05f), (0.82f, -0.75f), (0, 0.08f));

    private static Vector2[] Pip(float x, float y) => Outline.Circle(0.42f, 8).Moved(x, y);

    private static Vector2[] Lozenge(Vector2 at) => Outline.Symmetric((0, -0.42f), (0.42f, 0), (0, 0.42f)).Moved(at.X, at.Y);

    private static Vector2[] Bolt() => Outline.Of((0.42f, 1), (-0.68f, -0.16f), (-0.1f, -0.16f), (-0.42f, -1), (0.68f, 0.2f), (0.1f, 0.2f));

    private static Vector2[] Heart() =>
        Outline.Symmetric((0, -0.88f), (0.76f, -0.08f), (0.9f, 0.34f), (0.68f, 0.72f), (0.28f, 0.76f), (0, 0.46f));

    /// <summary>
    /// Lists the right half only, as do the other symmetric figures. Its first point lies off the
    /// axis, so the mirrored pair forms a flat base.
    /// </summary>
    private static Vector2[] Crown() => Outline.Symmetric((0.66f, -0.62f), (0.9f, 0.56f), (0.38f, 0.06f), (0, 0.84f));

    private sealed record Tier(WagonCapacity Capacity, Color Body, Color Deep, Color Ink, Vector2[][] Emblem);
}
