namespace Loopline.Game;

/// <summary>The shop's screen for each shape of device.</summary>
public sealed record ShopPanels(Template<SceneObject> Phone, Template<SceneObject> TallPhone, Template<SceneObject> Tablet);

/// <summary>The shop's root: it owns the catalogue and the save, shows the screen, and keeps what one visit selects.</summary>
/// <param name="shopDataManager">The save.</param>
/// <param name="shopProducts">The catalogue.</param>
/// <param name="shopColors">The tints.</param>
/// <param name="panels">Only the device's own is ever built; it starts inactive.</param>
public sealed class ShopManager(ShopDataManager shopDataManager, ShopProducts shopProducts, ShopColors shopColors, ShopPanels panels)
    : Singleton<ShopManager>
{
    public const int PAGE_PRODUCT_COUNT = 6;

    private readonly List<ActiveProductInfo> changeList = [];
    private SceneObject? activePanel;

    public ShopDataManager ShopDataManager => shopDataManager;

    public ShopProducts ShopProducts => shopProducts;

    public ShopColors ShopColors => shopColors;

    public ShopSprites ShopSprites => shopProducts.shopSprites;

    /// <summary>The last selection on each tab during this visit. The trains read it when the shop closes.</summary>
    public IReadOnlyList<ActiveProductInfo> ChangeList => changeList;

    public string GetProductName(ShopType shopType, SubShopType subShopType, int buttonIndex) =>
        shopProducts.GetProductName(shopType, subShopType, buttonIndex);

    public int GetItemCount(ShopType shopType, SubShopType subShopType) => shopProducts.GetItemCount(shopType, subShopType);

    public ShopBoostInfo GetBoostInfo(ShopType shopType, string itemName) => shopProducts.GetBoostInfo(shopType, itemName);

    public void AddChangeList(ActiveProductInfo change)
    {
        changeList.RemoveAll(earlier => earlier.shopType == change.shopType);
        changeList.Add(change);
    }

    // The turntable is a model, which a fading screen does not fade, so it grows in and shrinks away instead.
    public void SetActivePanel(bool active) =>
        activePanel?.SetShown(active, activePanel.GetInChildren<ShopObjectsController>()?.Transform.Parent, shrunk: 0, easesIn: true);

    protected override void OnCreate()
    {
        shopDataManager.Init();
        ActionManager.OnShopStatusChanged += ShopStatusChanged;
        ActionManager.GetActiveShopItem += shopDataManager.GetActiveItem;

        var screen = VantrelManagers.Instance.SystemControlManager!;
        activePanel = (screen.IsIpad ? panels.Tablet : screen.AboveIphone8 ? panels.TallPhone : panels.Phone)(Transform);
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.M) && GameManager.Instance.IsGameStarted && Foreground.IsClear)
        {
            ActionManager.OnShopStatusChanged?.Invoke(CallbackStatus.Start);
        }
    }

    private void ShopStatusChanged(CallbackStatus status)
    {
        if (status == CallbackStatus.Start)
        {
            changeList.Clear();
            RunningOffers.Add(RWButtonType.Shop);
        }
        else if (status == CallbackStatus.Complete)
        {
            changeList.ForEach(change => AnalyticsHub.Instance.ShopSelectedItemEvent(change.shopType, change.itemName));
            RunningOffers.Remove(RWButtonType.Shop);
        }

        SetActivePanel(status == CallbackStatus.Start);
    }
}
