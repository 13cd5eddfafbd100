namespace Loopline.Game;

/// <summary>The shop's root: it owns the shop's save and keeps what the player selects during one visit.</summary>
public sealed class ShopManager(ShopDataManager shopDataManager) : Singleton<ShopManager>
{
    private readonly List<ActiveProductInfo> changeList = [];

    public ShopDataManager ShopDataManager => shopDataManager;

    /// <summary>The last selection on each tab during this visit. The trains read it when the shop closes.</summary>
    public IReadOnlyList<ActiveProductInfo> ChangeList => changeList;

    public void AddChangeList(ActiveProductInfo change)
    {
        changeList.RemoveAll(earlier => earlier.shopType == change.shopType);
        changeList.Add(change);
    }

    protected override void OnCreate()
    {
        shopDataManager.Init();
        ActionManager.OnShopStatusChanged += ShopStatusChanged;
        ActionManager.GetActiveShopItem += shopDataManager.GetActiveItem;
    }

    private void ShopStatusChanged(CallbackStatus status)
    {
        if (status == CallbackStatus.Start)
        {
            changeList.Clear();
        }
    }
}
