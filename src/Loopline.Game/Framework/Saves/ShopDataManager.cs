/*
 * Answers what is owned, watched for and selected from one ShopData held in memory. Init fills it
 * through DataManager and has to run first: a setter called earlier would replace the stored file
 * with a nearly empty one. Getters search the two lists, while setters change a row, adding it
 * when needed, and then write the whole record. The purchase counts start from the names in
 * ShopProducts, not from the rows of the save.
 */
using Vantrel;

namespace Loopline.Game;

/// <summary>Owns the shop save: what is owned, watched for and selected. Every change is written at once.</summary>
public sealed class ShopDataManager(DataManager dataManager, ShopProducts shopProducts)
{
    private const string NO_SELECTION = "Null";

    private ShopData shopData = new();

    /// <summary>Reads the save; on a first run, the normal skin is owned and selected.</summary>
    public void Init()
    {
        // Null stands for a missing file and equally for one that FindFault rejects, so a damaged
        // save also starts over with the defaults below.
        var saved = dataManager.ReadSave<ShopData>(FindFault);
        shopData = saved ?? new ShopData();
        if (saved is null)
        {
            // The purchase goes last: if the game stops between these two writes, FindFault
            // rejects the half-made file for lacking the normal train, and the next Init sets both
            // again.
            SetActiveItem(ShopType.Train, nameof(MetroType.Normal));
            SetBuy(nameof(MetroType.Normal));
        }
    }

    /// <summary>
    /// An item without a row gives null, which does not equal true, so it counts as not owned.
    /// </summary>
    public bool GetIsBuy(string itemName) => Product(itemName)?.isBuy == true;

    public void SetBuy(string itemName)
    {
        ProductOrNew(itemName).isBuy = true;
        Write();
    }

    /// <summary>The videos watched toward the item.</summary>
    public int GetAdCount(string itemName) => Product(itemName)?.adCount ?? 0;

    public void IncrementAdCount(string itemName)
    {
        ProductOrNew(itemName).adCount++;
        Write();
    }

    public string GetActiveItem(ShopType shopType)
    {
        if (Selection(shopType) is { } selection)
        {
            return selection.itemName;
        }

        // Init sets a default for Train alone, so another tab lands here until its first
        // SetActiveItem. The answer is the text "Null", not a null reference.
        Log.WarningMessage("Default value not set please write default value(SetDefaultData())");
        return NO_SELECTION;
    }

    public void SetActiveItem(ShopType shopType, string itemName)
    {
        if (Selection(shopType) is not { } selection)
        {
            // Assigning inside the call leaves selection on the row just added, so the lines below
            // serve new and old rows alike.
            shopData.activeProductsData.Add(selection = new ActiveProductInfo { shopType = shopType });
        }

        selection.itemName = itemName;
        Write();
    }

    public int GetPurchasedProductCount(ShopType shopType) => Count(shopProducts.GetProductNames(shopType), owned: true);

    public int GetPurchasedProductCount(ShopType shopType, SubShopType subShopType) =>
        Count(shopProducts.GetProductNames(shopType, subShopType), owned: true);

    public int GetUnpurchasedProductCount(ShopType shopType) => Count(shopProducts.GetProductNames(shopType), owned: false);

    public int GetUnpurchasedProductCount(ShopType shopType, SubShopType subShopType) =>
        Count(shopProducts.GetProductNames(shopType, subShopType), owned: false);

    /// <summary>Gives the player every train.</summary>
    public void OpenAllProducts() => shopProducts.GetProductNames(ShopType.Train).ForEach(SetBuy);

    // The normal train is owned from the first run on. The draw and the free money are priced by the trains owned, so without it they cost 0.
    private static string? FindFault(ShopData save) => save switch
    {
        _ when save.productsData.Exists(static product => product is null) || save.activeProductsData.Exists(static selection => selection is null) =>
            "it has an empty entry",
        _ when save.productsData.FirstWith(static row => row.itemName, nameof(MetroType.Normal))?.isBuy != true => "the normal train is not owned",
        _ => null,
    };

    /// <summary>
    /// Names without a row count as not owned, so the two counts add up to the list's length: five
    /// names with two bought give 2 and 3.
    /// </summary>
    private int Count(List<string> itemNames, bool owned) => itemNames.Count(itemName => GetIsBuy(itemName) == owned);

    private ActiveProductInfo? Selection(ShopType shopType) => shopData.activeProductsData.FirstWith(static row => row.shopType, shopType);

    private ProductInfo? Product(string itemName) => shopData.productsData.FirstWith(static row => row.itemName, itemName);

    private ProductInfo ProductOrNew(string itemName)
    {
        if (Product(itemName) is not { } product)
        {
            shopData.productsData.Add(product = new ProductInfo { itemName = itemName });
        }

        return product;
    }

    private void Write() => dataManager.WriteJson(shopData);
}
