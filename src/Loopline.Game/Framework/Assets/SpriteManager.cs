using Vantrel;

namespace Loopline.Game;

/// <summary>The two backgrounds of an upgrade button: inactive, then active.</summary>
public sealed record UpgradeButtonSprite(UpgradeType type, IReadOnlyList<Sprite> buttonBGSprites);

/// <summary>The texture that colours a car of one tier.</summary>
public sealed record WagonUVData(WagonCapacity wagonType, Texture uvTexture);

/// <summary>The tier textures of one skin.</summary>
public sealed record MetroWagon(MetroType metroType, IReadOnlyList<WagonUVData> wagonUVDatas);

/// <summary>The pictures of a car tier on its button and on the offer panel.</summary>
public sealed record WagonIconData(WagonCapacity wagonType, Sprite wagonIconSprite, Sprite wagonOfferPanelSprite);

/// <summary>The sprites and textures of cars and upgrade buttons. A look-up without an entry answers nothing.</summary>
public sealed class SpriteManager : ManagerAsset
{
    public IReadOnlyList<UpgradeButtonSprite> ugradeButtonSprites = [];
    public IReadOnlyList<MetroWagon> metroWagonsData = [];
    public IReadOnlyList<WagonIconData> wagonIconDatas = [];

    public Sprite? GetUpgradeButtonSprite(UpgradeType type, bool active) =>
        ugradeButtonSprites.FirstWith(static row => row.type, type)?.buttonBGSprites[active ? 1 : 0];

    public Texture? GetWagonUVTexture(MetroType metro, WagonCapacity wagonType)
    {
        if (metroWagonsData.FirstWith(static row => row.metroType, metro) is not { } skin)
        {
            Log.Message("metro wagon data null");
            return null;
        }

        return skin.wagonUVDatas.FirstWith(static row => row.wagonType, wagonType)?.uvTexture;
    }

    public Sprite? GetWagonIconSprite(WagonCapacity wagonType) => IconsOf(wagonType)?.wagonIconSprite;

    public Sprite? GetWagonOfferSprite(WagonCapacity wagonType) => IconsOf(wagonType)?.wagonOfferPanelSprite;

    private WagonIconData? IconsOf(WagonCapacity wagonType) => wagonIconDatas.FirstWith(static row => row.wagonType, wagonType);
}
