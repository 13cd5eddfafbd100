/*
 * Holds the materials that the game's objects share and recolours them from one palette.
 * Initialize picks the palette by a number from the remote configuration and writes its textures
 * and sky colours into the existing material objects, so whoever already holds one sees the
 * change. The getters hand out these same objects, so a caller that alters one alters it for all
 * its users.
 */
using Vantrel;

namespace Loopline.Game;

/// <summary>The materials of one station's construction wall.</summary>
public sealed record ConstructionWallData(
    MetroStationType stationType,
    Material topWallMat,
    Material constructionTextMat,
    Material bottomWallMat);

/// <summary>The material of a car tier.</summary>
public sealed record WagonMaterial(WagonCapacity capacity, Material material);

/// <summary>A colour scheme for the sky, the city and the passengers.</summary>
public sealed class ColorPaletteModel
{
    public required ColorPaletteType paletteType;
    public required IReadOnlyList<Texture> passengerMatSprites;
    public required Texture mapTextureAtlas;
    public required IReadOnlyList<ConstructionWallData> constructionWallDatas;

    /// <summary>Overhead, then at the horizon.</summary>
    public required IReadOnlyList<Color> skyBoxColors;
    /// <summary>
    /// Initialize does not apply this material or its colour; they are reached through
    /// ActiveColorPalette.
    /// </summary>
    public required Material buildingMat;
    public required Color buildingColor;
}

/// <summary>The shared materials, and the palette that colours them.</summary>
public sealed class MaterialManager : ManagerAsset
{
    public IReadOnlyList<WagonMaterial> wagonMaterials = [];
    public List<Material> chibiMaterials = [];
    public List<Material> vipMats = [];
    public Material mapAtlasMaterial = new("Map");
    public Material skyBoxMaterial = new("Sky");
    public IReadOnlyList<ColorPaletteModel> colorPaletteModels = [];

    /// <summary>
    /// Null until Initialize has found a palette with the wanted number.
    /// </summary>
    public ColorPaletteModel? ActiveColorPalette { get; private set; }

    public override void Initialize()
    {
        // The cast accepts any number, so one without a palette shows up only as the null tested
        // below.
        var wanted = (ColorPaletteType)RemoteManager.Instance.ColorPaletteIndex;
        ActiveColorPalette = colorPaletteModels.FirstWith(static model => model.paletteType, wanted);
        if (ActiveColorPalette is not { } palette)
        {
            return;
        }

        // The palette must list at least two sky colours.
        skyBoxMaterial[Material.SKY_TOP] = palette.skyBoxColors[0];
        skyBoxMaterial[Material.SKY_BOTTOM] = palette.skyBoxColors[1];
        mapAtlasMaterial.Texture = palette.mapTextureAtlas;
        for (var i = 0; i < chibiMaterials.Count; i++)
        {
            // The textures repeat when there are fewer of them: 5 materials and 3 textures take 0,
            // 1, 2, 0, 1. The palette needs at least one.
            chibiMaterials[i].Texture = palette.passengerMatSprites[i % palette.passengerMatSprites.Count];
        }
    }

    public Material? GetRandomChibiMat() => chibiMaterials.RandomAt();

    public Material? GetRandomVIPChibiMat() => vipMats.RandomAt();

    public Material? GetWagonMaterial(WagonCapacity capacity) => wagonMaterials.FirstWith(static row => row.capacity, capacity)?.material;
}
