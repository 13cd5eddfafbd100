using QuasetGames.Advertisements;

namespace Loopline.Game;

// Skins and money for videos.
public sealed partial class ShopController
{
    private static void Watch(Button button, Action finished) => AdvertisementController.ShowRewardedAD(
        EventMessageType.none,
        EventMessageType.none,
        hasVideo => button.IsInteractive = !hasVideo,
        result =>
        {
            button.IsInteractive = true;
            if (result == QSRewardedAdResult.Finished)
            {
                finished();
            }
            else
            {
                Toast.Show(VantUtil.TOAST_MESSAGE_AD_FAIL);
            }
        });

    private void WatchAd(ShopButton cell) => Watch(cell.View.Button, () =>
    {
        Save.IncrementAdCount(cell.ItemName);
        if (Save.GetAdCount(cell.ItemName) >= RemoteManager.Instance.ShopItemADCount)
        {
            Unlock(cell);
        }

        cell.Refresh(randomUnlockPrice);
        AnalyticsHub.Instance.ShopItemRWButtonTapped(cell.ItemName, shelf.ShopType, shelf.SubShopType);
    });

    private void WatchMoneyAd() => Watch(view.FreeMoney.Button, () =>
    {
        view.CoinBurst(Transform).AnimateCoin(view.FreeMoney.Button.Transform, adMoneyPrice);
        AnalyticsHub.Instance.AnyButtonTappedEvent(EventMessageType.shop_free_money_rw_button);
    });
}
