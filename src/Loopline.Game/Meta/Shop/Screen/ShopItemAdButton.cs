namespace Loopline.Game;

/// <summary>The video button of a shop cell: each video watched to the end counts toward the cell's item.</summary>
public sealed class ShopItemAdButton(ShopController shopController, ShopButton shopButton) : Component
{
    public void AdClick() => shopController.WatchAd(shopButton);
}
