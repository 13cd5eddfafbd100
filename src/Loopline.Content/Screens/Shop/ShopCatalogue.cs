/*
 * Holds the shop's fixed data, built once when the class is first used: the sub tabs, the train
 * products and the colour sets. Sky sprites and colours are projected from SubTabs, so entry i of
 * each list belongs to sub tab i. Static initializers run in textual order, so SubTabs must stay
 * above Products and Colors, which read it while they are built.
 */
using static Loopline.Game.MetroType;
using static Loopline.Game.SubShopType;

namespace Loopline.Content;

/// <summary>What the shop sells, and the colours of its three sub tabs.</summary>
public static class ShopCatalogue
{
    /// <summary>In the order of <see cref="SubShopType"/>.</summary>
    public static IReadOnlyList<(string Caption, Sprite Icon, Tone Tone, BuyType BuyType)> SubTabs { get; } =
    [
        ("HOT", Icons.Flame, Tone.Orange, BuyType.RandomUnlock),
        ("TRENDY", Icons.Video, Tone.Teal, BuyType.Ad),
        ("STAR", Icons.Star, Tone.Purple, BuyType.Progress),
    ];

    // The percentages are the skins' default speed factors.
    public static ShopProducts Products { get; } = new()
    {
        trainProducts =
        [
            Skin(Normal, Hot, 0),
            Skin(Express, Hot, 5),
            Skin(Bunny, Hot, 5),
            Skin(Oldschool, Hot, 5),
            Skin(MetroType.Plane, Hot, 5),
            Skin(Teacup, Hot, 10),
            Skin(YHT, Hot, 10),
            Skin(Mecha, Trendy, 5),
            Skin(Steampunk, Trendy, 10),
            Skin(Shark, Star, 10),
            Skin(Dragon, Star, 10),
            Skin(Unicorn, Star, 10),
        ],
        shopSprites = new ShopSprites
        {
            QuestionSprite = ShopArt.Mystery,
            NoThumbnail = Icons.Train,
            SkySprites = [.. SubTabs.Select(tab => ShopArt.Sky(tab.Tone))],
        },
    };

    /// <summary>
    /// PreviewAlpha is shared, while each list takes one colour per sub tab from that tab's tone,
    /// so reordering SubTabs reorders them all.
    /// </summary>
    public static ShopColors Colors { get; } = new()
    {
        PreviewAlpha = 0.75f,
        thumbnailColors = [.. SubTabs.Select(tab => tab.Tone.Light.Lighter(0.62f))],
        noThumbnailColors = [.. SubTabs.Select(tab => tab.Tone.Shade)],
        tabColors = [.. SubTabs.Select(tab => tab.Tone.Base)],
        moneyUIColor = [.. SubTabs.Select(tab => tab.Tone.Light.Lighter(0.9f))],
    };

    /// <summary>
    /// The enum member's name becomes the product's first argument, so renaming a MetroType member
    /// changes that string too.
    /// </summary>
    private static ShopProduct Skin(MetroType skin, SubShopType subTab, int speedPercent) =>
        new(skin.ToString(), TrainPictures.Locomotive(skin), ShopType.Train, subTab, new ShopBoostInfo(ProductBoostType.Speed, speedPercent));
}
