/*
 * Hands RewardedVideo the code that grants a reward: a step toward one item, which unlocks at the
 * remotely set count, or the money amount that UpdatePrices last worked out.
 */
namespace Loopline.Game;

// Skins and money for videos.
public sealed partial class ShopController
{
    internal void WatchAd(ShopButton cell) => RewardedVideo.ShowFor(cell.View.Button, () =>
    {
        Save.IncrementAdCount(cell.ItemName);
        if (Save.GetAdCount(cell.ItemName) >= RemoteManager.Instance.ShopItemADCount)
        {
            Unlock(cell);
        }

        // Short of the target Unlock does not run, so this is what brings the new count onto the
        // cell.
        cell.Refresh(randomUnlockPrice);
        AnalyticsHub.Instance.ShopItemRWButtonTapped(cell.ItemName, shelf.ShopType, shelf.SubShopType);
    });

    private void WatchMoneyAd() => RewardedVideo.ShowFor(view.FreeMoney.Button, () =>
    {
        view.CoinBurst(Transform).AnimateCoin(view.FreeMoney.Button.Transform, adMoneyPrice);
        AnalyticsHub.Instance.AnyButtonTappedEvent(EventMessageType.shop_free_money_rw_button);
    });
}
