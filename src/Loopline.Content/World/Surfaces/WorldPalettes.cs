/*
 * Defines the two palettes and the materials they colour. SwatchesOf flattens each station's
 * colours into one numbered list, and StationFinish works out numbers in that same layout, so a
 * paint keeps its number while the palette behind it changes. Coat covers patterned surfaces,
 * which take their colour through a property block instead. The static members depend on their
 * written order, since All uses the swatches and Stripes set above it.
 */
namespace Loopline.Content;

/// <summary>The two palettes, and the materials that the active one colours.</summary>
public static class WorldPalettes
{
    /// <summary>
    /// The stations follow in the order of their numbers. Each needs four floors and four facades,
    /// because StationFinish counts 19 swatches to a station: 3 + 4 + 4 * 3. One colour more or
    /// less would shift those after it. Floors take the four sets by turns, so floor 5 looks like
    /// floor 1.
    /// </summary>
    private static readonly Swatches StoneAndGraphite = SwatchesOf(
        "Stone and graphite",
        new(
            Trim: 0xFFFCF4,
            Kerb: 0xFFFCF4,
            Platform: 0xF6F5F7,
            Floors:
            [
                new(0xF5E4C4, 0xF7DDB4, 0x566080), new(0xCBD4E6, 0x8792B2, 0xFFFFFF),
                new(0xF2DFC6, 0xEBCBA4, 0x566080), new(0xD3D7E0, 0x7C86A3, 0x4A5168),
            ],
            Facades: [0xFFF0CE, 0xFFD9B8, 0xD9E8FF, 0xFFFDF7]),
        new(
            Trim: 0x343A55,
            Kerb: 0xE4EAF7,
            Platform: 0xEEF3FF,
            Floors:
            [
                new(0x66749F, 0xF4F7FF, 0x272C47), new(0x545F8A, 0xC4CFEB, 0x272C47),
                new(0x6B7399, 0xF4F7FF, 0x272C47), new(0x4E608C, 0xC4CFEB, 0x272C47),
            ],
            Facades: [0xDB8F70, 0x8E98B2, 0xE6DED2, 0x6B7490]),
        new(
            Trim: 0xFFFFFF,
            Kerb: 0xF4F7FB,
            Platform: 0xF4F9FF,
            Floors:
            [
                new(0xF5D9AE, 0xE4F3FF, 0x3F5478), new(0xC9DEEB, 0x8FB0D1, 0xFFFFFF),
                new(0xEDCD9E, 0xE4F3FF, 0x3F5478), new(0xCCD9E8, 0x8FB0D1, 0x3F5478),
            ],
            Facades: [0xFFFFFF, 0xE3EEF7, 0xFAF0DC, 0xD5DEEA]));

    /// <summary>
    /// Must have the same shape as the list above, as one swatch number is looked up in either.
    /// </summary>
    private static readonly Swatches Colourful = SwatchesOf(
        "Colourful",
        new(
            Trim: 0xFFF6E0,
            Kerb: 0xFFC76B,
            Platform: 0xFFF1CC,
            Floors:
            [
                new(0xFFD79A, 0xFF9A7A, 0x2FB5AE), new(0xA9E8CF, 0x54C4B8, 0xFF8FA3),
                new(0xFFC2CF, 0xF2809F, 0x7F6BE0), new(0xB5D8FF, 0x72A6F5, 0xFFCF4D),
            ],
            Facades: [0xFFD66B, 0xFF9F8A, 0x8FCBFF, 0xA6E6B4]),
        new(
            Trim: 0x40308A,
            Kerb: 0x5EE0E6,
            Platform: 0xE8DFFF,
            Floors:
            [
                new(0x9480F0, 0xFF9CCB, 0x33277A), new(0x4F97E8, 0x7FE6E0, 0x22357F),
                new(0xD673C9, 0xFFC478, 0x4A2470), new(0x37B5B0, 0xC0EE84, 0x1C4A6B),
            ],
            Facades: [0xF0705E, 0x9A7BF0, 0xFFC05E, 0x4FB4E0]),
        new(
            Trim: 0xFFFFFF,
            Kerb: 0xFF8F7A,
            Platform: 0xFFF4D1,
            Floors:
            [
                new(0xFFC985, 0x6FDCE6, 0xFF7A6B), new(0x8FE3DD, 0xFFE08A, 0x3584EE),
                new(0xFFB59E, 0x8FC4FF, 0x1DBDB4), new(0xA6D4FF, 0xFFAFC6, 0xFFD24D),
            ],
            Facades: [0xFF9C8F, 0x7FE0D6, 0xFFDD75, 0x94BDFF]));

    /// <summary>
    /// Shared by the hoardings of both palettes. It must be set before All, whose initialiser reads
    /// it through Hoardings.
    /// </summary>
    private static readonly Material Stripes = new("Hazard stripes") { Texture = Patterns.HazardStripes };

    /// <summary>
    /// Staging.Show gives this to a mesh when the caller names no material.
    /// </summary>
    public static Material Map { get; } = new("Map");

    public static Material Sky { get; } = new("Sky");

    public static IReadOnlyList<ColorPaletteModel> All { get; } =
    [
        new()
        {
            paletteType = ColorPaletteType.Palette1_BlackAndWhite,
            passengerMatSprites = Wardrobe.Crisp,
            mapTextureAtlas = StoneAndGraphite,
            constructionWallDatas = Hoardings(lettering: WorldPaints.Yellow.Tint, 0x4A5168, 0x363C50, 0x3F5478),
            skyBoxColors = [Color.Hex(0x58B6F7), Color.Hex(0xD8F0FF)],
            buildingMat = new Material("Skyline") { Blend = BlendMode.Fade },
            buildingColor = Color.Hex(0xE4EEFC),
        },
        new()
        {
            paletteType = ColorPaletteType.Palette2_Colorful,
            passengerMatSprites = Wardrobe.Colorful,
            mapTextureAtlas = Colourful,
            constructionWallDatas = Hoardings(lettering: Color.White, 0x2F7FE0, 0x7A45D6, 0xF2634F),
            skyBoxColors = [Color.Hex(0x45C4F5), Color.Hex(0xFFE6EE)],
            buildingMat = new Material("Skyline") { Blend = BlendMode.Fade },
            buildingColor = Color.Hex(0xF5D6FF),
        },
    ];

    /// <summary>Gives a patterned surface, which cannot read a swatch itself, the colour of one in the active palette.</summary>
    internal static void Coat(MeshRenderer surface, Paint paint)
    {
        // Falls back to the first palette while there is no material manager or active palette, or
        // when the atlas is not a Swatches.
        var swatches = VantrelManagers.Instance.MaterialManager?.ActiveColorPalette?.mapTextureAtlas as Swatches ?? StoneAndGraphite;
        // The colour is looked up at the time of the call, so a surface has to be coated again
        // after the palette changes. The new block replaces any overrides the surface had.
        surface.Overrides = new PropertyBlock { Color = swatches[paint.Swatch] };
    }

    /// <summary>
    /// White takes number 0, which is why StationFinish starts at 1. The kerb of station 2, for
    /// example, is 1 + 19 + 1 = 21, and the last inlay of station 3 is 57.
    /// </summary>
    private static Swatches SwatchesOf(string name, params StationColors[] stations) =>
        new(name, [Color.White, .. stations.SelectMany(station => station.Swatches).Select(rgb => Color.Hex(rgb))]);

    private static ConstructionWallData[] Hoardings(Color lettering, params uint[] panels)
    {
        var text = new Material("Lettering") { Texture = Hoarding.Lettering, Color = lettering, Blend = BlendMode.Fade };
        // Zip stops at the shorter list, so a station without a panel colour would get no entry
        // and raise no error. The lettering material is shared by the entries, while each has a
        // panel material of its own.
        return [.. StationDesign.All.Zip(panels, (station, rgb) => new ConstructionWallData(station.Type, Stripes, text, Panel(rgb)))];

        static Material Panel(uint rgb) => new("Hoarding") { Color = Color.Hex(rgb) };
    }
}
