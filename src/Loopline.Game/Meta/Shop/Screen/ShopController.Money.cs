using Vantrel;

namespace Loopline.Game;

// Skins for money: the random draw among the unowned items of the page in front or, with the draw off, one by one.
public sealed partial class ShopController
{
    private const int HOPS_PER_CANDIDATE = 2;
    private const float HOP_SECONDS = 0.2f;
    private const float DIMMED = 0.5f;

    private List<ShopButton> candidates = [];
    private int randomUnlockPrice;
    private int adMoneyPrice;

    /// <summary>The player has yet to get a first skin for money.</summary>
    private static bool HasFirst => Save.GetPurchasedProductCount(ShopType.Train, SubShopType.Hot) < 2;

    private void UpdatePrices()
    {
        long owned = Save.GetPurchasedProductCount(shelf.ShopType, SubShopType.Hot);
        var highestPrice = HasFirst ? PrefManager.GetMoney : int.MaxValue;
        randomUnlockPrice = (int)Math.Clamp(owned * RemoteManager.Instance.RandomUnlockItemPrice, 0, highestPrice);
        adMoneyPrice = (int)Math.Clamp(owned * RemoteManager.Instance.ShopGetFreeMoneyAmount, 0, int.MaxValue);
        view.RandomUnlock.Amount.Text = CalcUtils.FormatNumber(randomUnlockPrice);
        view.FreeMoney.Amount.Text = CalcUtils.FormatNumber(adMoneyPrice);
    }

    private int GetItemPrice()
    {
        UpdatePrices();
        return randomUnlockPrice;
    }

    private void CheckRandom()
    {
        var page = shopButtons.Skip(view.Pages.Page * ShopManager.PAGE_PRODUCT_COUNT).Take(ShopManager.PAGE_PRODUCT_COUNT);
        candidates = [.. page.Where(cell => cell.IsActive && !cell.IsBuy)];
        view.RandomUnlock.Button.IsInteractive = candidates.Count > 0;
        DimDrawButton();
    }

    private void DimDrawButton()
    {
        var canDraw = candidates.Count > 0 && PrefManager.GetMoney >= randomUnlockPrice && !view.ClickBlocker.IsActiveSelf;
        view.RandomUnlock.Group.Alpha = canDraw ? 1 : DIMMED;
    }

    private void RandomUnlockButton()
    {
        if (TryPay(EventMessageType.shop_random_unlock_button))
        {
            AnalyticsHub.Instance.AnyButtonTappedEvent(EventMessageType.shop_random_unlock_button);
            view.Hand.SetActive(false);
            Run(RandomUnlockIE([.. candidates]));
        }
    }

    private IEnumerable<Wait> RandomUnlockIE(ShopButton[] drawn)
    {
        // The prize is saved with its price, and chosen, and only shown after the hops, so nothing that ends the game meanwhile can
        // lose it or leave the old skin on.
        var winner = drawn[Chance.Range(0, drawn.Length)];
        Save.SetBuy(winner.ItemName);
        SaveSelection(winner);
        SetActiveControl(false);
        for (var hop = 0; hop < HOPS_PER_CANDIDATE * drawn.Length; hop++)
        {
            Highlight(drawn[Chance.Range(0, drawn.Length)]);
            yield return Wait.Seconds(HOP_SECONDS);
        }

        SetActiveControl(true);
        Unlock(winner);
    }

    private void SetActiveControl(bool active)
    {
        view.ClickBlocker.SetActive(!active);
        view.FreeMoney.Group.Alpha = active ? 1 : DIMMED;
        DimDrawButton();
    }

    private void BuyWithMoney(ShopButton cell)
    {
        if (TryPay(EventMessageType.shop_item_purchase))
        {
            Unlock(cell);
        }
    }

    private bool TryPay(EventMessageType source)
    {
        if (PrefManager.GetMoney < randomUnlockPrice)
        {
            Toast.Show(VantUtil.TOAST_NOT_ENOUGH_MONEY);
            return false;
        }

        PrefManager.ChangeMoney(-randomUnlockPrice);
        AnalyticsHub.Instance.TransactionEventHolder(-randomUnlockPrice, PrefManager.GetMoney, source);
        return true;
    }

    /// <summary>Gives the item and chooses it; choosing a drawn item again, after the hops, changes nothing.</summary>
    private void Unlock(ShopButton cell)
    {
        Save.SetBuy(cell.ItemName);
        SaveSelection(cell);
        ShowSelection(cell);
        AnalyticsHub.Instance.ShopItemPurchasedEvent(shelf.ShopType, cell.ItemName);
        UpdateAllButtons();
        CheckRandom();
    }

    private void UpdateAllButtons()
    {
        var price = GetItemPrice();
        shopButtons.ForEach(cell => cell.Refresh(price));
    }
}
