using Vantrel;

namespace Loopline.Game;

/// <summary>The shop's catalogue: the products of each tab, in the order in which they are shown.</summary>
public sealed class ShopProducts
{
    public required ShopSprites shopSprites;
    public ShopProduct[] trainProducts = [];
    public ShopProduct[] shopType2 = [];
    public ShopProduct[] shopType3 = [];
    public ShopProduct[] shopType4 = [];

    /// <summary>The tab's products; none for a value that is no tab.</summary>
    public ShopProduct[] GetProducts(ShopType shopType) => shopType switch
    {
        ShopType.Train => trainProducts,
        ShopType.ShopType2 => shopType2,
        ShopType.ShopType3 => shopType3,
        ShopType.ShopType4 => shopType4,
        _ => UnknownTab(shopType),
    };

    public ShopProduct[] GetProducts(ShopType shopType, SubShopType subShopType) =>
        GetProducts(shopType).FindAll(product => product.subShopType == subShopType);

    public List<string> GetProductNames(ShopType shopType) => NamesOf(GetProducts(shopType));

    public List<string> GetProductNames(ShopType shopType, SubShopType subShopType) => NamesOf(GetProducts(shopType, subShopType));

    /// <summary>
    /// With products Hot, Trendy, Hot in a tab, index 1 under Hot gives the third one. An index at
    /// or past GetItemCount throws, so callers compare with the count first.
    /// </summary>
    public string GetProductName(ShopType shopType, SubShopType subShopType, int buttonIndex) =>
        GetProducts(shopType, subShopType)[buttonIndex].itemName;

    public int GetItemCount(ShopType shopType, SubShopType subShopType) => GetProducts(shopType, subShopType).Length;

    /// <summary>The item's picture, or the stand-in for an item that is not listed.</summary>
    public Sprite GetSprite(ShopType shopType, string itemName)
    {
        if (Find(shopType, itemName) is { } product)
        {
            return product.thumbnail;
        }

        Log.WarningMessage("ShopProductScriptable Not Found : No Thumbnail return");
        return shopSprites.NoThumbnail;
    }

    public ShopBoostInfo GetBoostInfo(ShopType shopType, string itemName) =>
        Find(shopType, itemName)?.boostInfo ?? throw new ArgumentException($"The shop has no item \"{itemName}\".", nameof(itemName));

    private static List<string> NamesOf(ShopProduct[] products) => [.. products.Select(static product => product.itemName)];

    private static ShopProduct[] UnknownTab(ShopType shopType)
    {
        Log.ErrorMessage($"Shop Products : {shopType} Not Found");
        // The empty array lets callers filter and count an unknown tab like one without products.
        return [];
    }

    private ShopProduct? Find(ShopType shopType, string itemName) =>
        GetProducts(shopType).FirstWith(static product => product.itemName, itemName);
}
