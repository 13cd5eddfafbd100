namespace Loopline.Game;

/// <summary>The boost that an item's cell advertises. It is only a label: nothing else reads it.</summary>
public sealed record ShopBoostInfo(ProductBoostType boostType, int boostPercent);

/// <summary>An item of the shop. Its name is its identity in the save and, for a train, the name of its skin.</summary>
public sealed record ShopProduct(string itemName, Sprite thumbnail, ShopType shopType, SubShopType subShopType, ShopBoostInfo boostInfo);
