/*
 * Wires the shop's buttons to their handlers and builds the screen around a shared shelf, from
 * which cells, prices and analytics take the current tab and sub tab. Enabling the screen opens
 * the Train tab; TabButton goes on to the first sub tab, and SubTabButton replaces the shelf,
 * refills the cells and rewinds the pages. Choosing an item is split into saving and showing,
 * because a random draw saves its prize before the hops and reveals it after them.
 */
using Vantrel;

namespace Loopline.Game;

/// <summary>The shop's screen: its tabs, its pages of cells, and the selection of a skin.</summary>
public sealed partial class ShopController(ShopView view) : Behaviour
{
    /// <summary>
    /// The index runs on across the pages, so the order of the view's cells decides which item each
    /// one shows.
    /// </summary>
    private readonly ShopButton[] shopButtons = [.. view.Cells.Select((cell, index) => new ShopButton(cell, index))];
    private TabButton activeTabButton = view.Tabs[0];
    private Shelf shelf;

    public SubShopType ShownSubTab => shelf.SubShopType;

    /// <summary>Whether skins for money come from the random draw; without it they are bought one by one.</summary>
    public static bool IsRandomUnlock => RemoteManager.Instance.ShopRandomUnlockActive;

    private static ShopManager Shop => ShopManager.Instance!;

    private static ShopDataManager Save => Shop.ShopDataManager;

    protected override void OnCreate()
    {
        view.Tabs.ForEach(tab => tab.Button.Clicked += () => TabButton(tab, byPlayer: true));
        // The loop variables are new in each round, so every handler keeps its own index.
        foreach (var (index, subTab) in view.SubTabs.Index())
        {
            subTab.Button.Clicked += () => SubTabButton(index, byPlayer: true);
        }

        foreach (var cell in shopButtons)
        {
            cell.View.Button.Clicked += () => ButtonClick(cell);
            cell.View.VideoButton.Clicked += cell.View.VideoButton.SceneObject.Add(new ShopItemAdButton(this, cell)).AdClick;
            cell.View.MoneyButton.Clicked += () => BuyWithMoney(cell);
        }

        // The draw takes its candidates from the page in front, so they are gathered again when
        // another page shows.
        view.Pages.PageShown += CheckRandom;
        view.RandomUnlock.Button.Clicked += RandomUnlockButton;
        view.FreeMoney.Button.Clicked += WatchMoneyAd;
        view.ExitButton.Clicked += ExitButton;
        // HasFirst holds while fewer than two Hot train items are owned: with 1 the hand shows,
        // with 2 it stays hidden.
        view.Hand.SetActive(HasFirst);
    }

    protected override void OnEnable()
    {
        TabButton(view.Tabs.First(tab => tab.ShopType == ShopType.Train), byPlayer: false);
        ActionManager.OnMoneyChanged += DimDrawButton;
    }

    /// <summary>
    /// Pairs with the subscription in OnEnable; without it, each reopening would add another
    /// handler.
    /// </summary>
    protected override void OnDisable() => ActionManager.OnMoneyChanged -= DimDrawButton;

    private static void ExitButton()
    {
        ActionManager.OnShopStatusChanged?.Invoke(CallbackStatus.Complete);
        Runtime.Current.Host.Haptics.Pulse(Impact.Medium);
        AnalyticsHub.Instance.AnyButtonTappedEvent(EventMessageType.shop_exit_button);
    }

    private void TabButton(TabButton chosen, bool byPlayer)
    {
        // Set before SubTabButton runs, which reads the shop type and the buy types from it.
        activeTabButton = chosen;
        view.Tabs.ForEach(tab => tab.SetChosen(tab == chosen));
        foreach (var (index, subTab) in view.SubTabs.Index())
        {
            // A tab has as many sub tabs as buy types: with two, indexes 0 and 1 show and Star is
            // hidden.
            subTab.Button.SceneObject.SetActive(index < chosen.BuyTypes.Count);
        }

        SubTabButton(0, byPlayer);
        view.Preview.CreatePreview(Save.GetActiveItem(chosen.ShopType));
        if (byPlayer && chosen.ShopType == ShopType.Train)
        {
            AnalyticsHub.Instance.ShopButtonCategoryTappedEvent(shelf.ShopType, shelf.SubShopType);
        }
    }

    private void SubTabButton(int index, bool byPlayer)
    {
        // One index serves as sub type, as place in BuyTypes and, in Tint, as place in the colour
        // and sky tables, so all of them must keep the same order.
        shelf = new Shelf(activeTabButton.ShopType, (SubShopType)index, activeTabButton.BuyTypes[index]);
        view.SubTabs.ForEach(subTab => subTab.SetChosen(subTab == view.SubTabs[index]));
        Tint(index);

        var sellsForMoney = shelf.BuyType == BuyType.RandomUnlock;
        view.RandomUnlock.Button.SceneObject.SetActive(sellsForMoney && IsRandomUnlock);
        view.FreeMoney.Button.SceneObject.SetActive(sellsForMoney);
        view.InfoText.Text = shelf.BuyType == BuyType.Ad ? VantUtil.WATCH_FOR_SPECIAL_TEXT : "";

        // The price depends on the shelf's tab, so it is worked out only after the shelf has been
        // replaced.
        var price = GetItemPrice();
        shopButtons.ForEach(cell => cell.SetButton(shelf, price));
        // Follows SetButton, which gives the cells their new names. If the active item lies in
        // another sub tab, nothing matches and the frame is hidden.
        Highlight(shopButtons.Find(cell => cell.IsActive && cell.ItemName == Save.GetActiveItem(shelf.ShopType)));
        view.Pages.Rewind();
        if (byPlayer)
        {
            AnalyticsHub.Instance.ShopButtonCategoryTappedEvent(shelf.ShopType, shelf.SubShopType);
        }
    }

    private void Tint(int subTab)
    {
        var colors = Shop.ShopColors;
        view.Sky.Sprite = Shop.ShopSprites.SkySprites[subTab];
        view.TabBox.Color = colors.GetTabColor(subTab);
        view.MoneyIcon.Color = colors.GetMoneyUIColor(subTab);
        view.PageIndex.ForEach(mark => mark.Color = colors.GetThumbnailColor(subTab));
    }

    private void ButtonClick(ShopButton cell)
    {
        if (cell.IsBuy)
        {
            SelectItem(cell);
        }

        // SelectItem returns early for the item already chosen, so this call is what brings it
        // back after the player has looked at another one.
        if (cell.IsRevealed)
        {
            view.Preview.CreatePreview(cell.ItemName);
        }
    }

    private void SelectItem(ShopButton cell)
    {
        if (cell.ItemName == Save.GetActiveItem(shelf.ShopType))
        {
            return;
        }

        SaveSelection(cell);
        ShowSelection(cell);
    }

    /// <summary>Makes the item the tab's choice, which the trains wear once the shop closes.</summary>
    private void SaveSelection(ShopButton cell)
    {
        Save.SetActiveItem(shelf.ShopType, cell.ItemName);
        Shop.AddChangeList(new ActiveProductInfo { shopType = shelf.ShopType, itemName = cell.ItemName });
    }

    private void ShowSelection(ShopButton cell)
    {
        Highlight(cell);
        view.Preview.CreatePreview(cell.ItemName);
    }

    private void Highlight(ShopButton? cell)
    {
        view.Highlight.SceneObject.SetActive(cell is not null);
        if (cell is not null)
        {
            // There is a single frame, which moves by changing its parent; the hops of a draw use
            // it the same way.
            view.Highlight.SetParent(cell.View.Button.Transform, keepWorld: false);
        }
    }
}
