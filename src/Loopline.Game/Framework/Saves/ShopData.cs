namespace Loopline.Game;

// The fields of these records, in this order, are the format of the shop save.

/// <summary>The shop save: every item that was ever bought or watched for, and the selection of each tab.</summary>
public sealed class ShopData : SaveRecord
{
    public List<ProductInfo> productsData = [];
    public List<ActiveProductInfo> activeProductsData = [];
}

/// <summary>Whether an item is owned, and how many videos were watched toward it.</summary>
public sealed class ProductInfo : SaveRecord
{
    public string itemName = "";
    public bool isBuy;
    public int adCount;
}

/// <summary>The selected item of a tab.</summary>
public sealed class ActiveProductInfo : SaveRecord
{
    public ShopType shopType;
    public string itemName = "";
}
