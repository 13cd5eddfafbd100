/*
 * Drives one cell of the grid from its fixed index, the sub tab on show, the save and the remote
 * settings. SetButton has to come first: it stores the shelf and the item name that the rest
 * reads, then hands over to Refresh. Refresh can be repeated alone when the price, the ownership
 * or the video count has changed. It decides between video button, money button and lock, and
 * leaves the picture and the boost label to two helpers that run only for a filled cell.
 */
using Vantrel;

namespace Loopline.Game;

/// <summary>What the shop's cells show: one sub tab of one tab.</summary>
public readonly record struct Shelf(ShopType ShopType, SubShopType SubShopType, BuyType BuyType);

/// <summary>One cell of the shop's grid, which shows the item at its place in the chosen sub tab.</summary>
public sealed class ShopButton(ShopCellView view, int buttonIndex)
{
    private const float CLOSED_ALPHA = 0.6f;
    private const string PLACEHOLDER_PICTURE = "Null";

    private Shelf shelf;

    public ShopCellView View => view;

    /// <summary>Empty while the cell is closed.</summary>
    public string ItemName { get; private set; } = "";

    public bool IsActive => ItemName.Length > 0;

    public bool IsBuy => Shop.ShopDataManager.GetIsBuy(ItemName);

    /// <summary>Whether the player may see what the item looks like.</summary>
    public bool IsRevealed => IsBuy || shelf.BuyType == BuyType.Ad || RemoteManager.Instance.ShopItemPreview;

    private static ShopManager Shop => ShopManager.Instance!;

    /// <param name="shown">The sub tab on show.</param>
    /// <param name="moneyPrice">What a single item costs now.</param>
    public void SetButton(Shelf shown, int moneyPrice)
    {
        shelf = shown;
        var hasItem = buttonIndex < Shop.GetItemCount(shelf.ShopType, shelf.SubShopType);
        ItemName = hasItem ? Shop.GetProductName(shelf.ShopType, shelf.SubShopType, buttonIndex) : "";
        // The first cell of a page switches the whole page. Items fill the cells without gaps, so
        // if the first cell is empty, the rest of its page is too.
        if (buttonIndex % ShopManager.PAGE_PRODUCT_COUNT == 0)
        {
            view.Button.Transform.Parent!.SceneObject.SetActive(IsActive);
        }

        view.Button.SceneObject.Name = $"Item:{ItemName}";
        view.VideoButton.SceneObject.Name = $"ItemVideo:{ItemName}";
        view.MoneyButton.SceneObject.Name = $"ItemBuy:{ItemName}";
        view.Button.IsInteractive = IsActive;
        view.Background.Color = Shop.ShopColors.GetThumbnailColor((int)shelf.SubShopType).WithAlpha(IsActive ? 1 : CLOSED_ALPHA);
        Refresh(moneyPrice);
    }

    public void Refresh(int moneyPrice)
    {
        var remote = RemoteManager.Instance;
        var isForSale = IsActive && !IsBuy;
        var takesVideos = isForSale && shelf.BuyType == BuyType.Ad;
        // While the random draw is on, cells carry no price button, because the draw sells their
        // items.
        var takesMoney = isForSale && shelf.BuyType == BuyType.RandomUnlock && !ShopController.IsRandomUnlock;
        // The lock goes with a previewed picture; with previews off, such an item shows the
        // question mark instead.
        var isLocked = isForSale && shelf.BuyType != BuyType.Ad && remote.ShopItemPreview;

        view.VideoButton.SceneObject.SetActive(takesVideos);
        view.VideoCount.Text = $"{Shop.ShopDataManager.GetAdCount(ItemName)}/{remote.ShopItemADCount}";
        view.MoneyButton.SceneObject.SetActive(takesMoney);
        view.Price.Text = CalcUtils.FormatNumber(moneyPrice);
        view.Lock.SetActive(isLocked);
        view.Picture.SceneObject.SetActive(IsActive);
        view.Vacancy.SetActive(!IsActive);
        // Hidden up front because ShowBoost is skipped for an empty cell, which would otherwise
        // keep the label of its last item.
        view.Boost.SceneObject.SetActive(false);
        if (IsActive)
        {
            ShowPicture(isLocked);
            ShowBoost(hasArea: takesVideos || takesMoney);
        }
    }

    private void ShowPicture(bool isLocked)
    {
        var sprite = IsRevealed ? Shop.ShopProducts.GetSprite(shelf.ShopType, ItemName) : Shop.ShopSprites.QuestionSprite;
        view.Picture.Sprite = sprite;
        view.Picture.Color = sprite.Name == PLACEHOLDER_PICTURE ? Shop.ShopColors.GetNoThumbnailColor((int)shelf.SubShopType) : Color.White;
        // Has to follow the colour, which would overwrite the alpha.
        view.Picture.SetColorAlpha(isLocked ? Shop.ShopColors.PreviewAlpha : 1);
    }

    private void ShowBoost(bool hasArea)
    {
        var boost = Shop.GetBoostInfo(shelf.ShopType, ItemName);
        // An unrevealed item of the random draw keeps its boost hidden as well, while a Progress
        // item advertises it even behind the question mark.
        view.Boost.SceneObject.SetActive(boost.boostPercent > 0 && (IsRevealed || shelf.BuyType != BuyType.RandomUnlock));
        view.Boost.AnchoredPosition = hasArea ? view.BoostPositionWithArea : view.BoostPosition;
        view.BoostText.Text = $"{boost.boostType.ToDescription()} +{boost.boostPercent}%";
    }
}
