namespace Loopline.Game;

// The funnel walks the remote list of offers round and round, and asks for each one's panel when its interval is over.
public sealed partial class OfferPanelController
{
    private static IEnumerable<Wait> OfferIE()
    {
        var entries = RemoteManager.Instance.OfferRemoteInfos;
        for (var requestIndex = 0; entries.Count > 0; requestIndex = (requestIndex + 1) % entries.Count)
        {
            var nearestOffer = entries[requestIndex];
            var nearestOfferTime = HasBeenShown(nearestOffer.offerType) ? nearestOffer.offerTime : nearestOffer.firstOfferTime;
            foreach (var wait in OfferClock.Count(nearestOfferTime))
            {
                yield return wait;
            }

            ActionManager.AddPanelToQueue?.Invoke(new PanelQueue(nearestOffer.offerType, null));
        }
    }

    private static bool HasBeenShown(RWButtonType offer) => offer switch
    {
        RWButtonType.Income => PrefManager.IsIncomeAlreadyOffered,
        RWButtonType.VIPCustomer => PrefManager.IsVIPAlreadyOffered,
        RWButtonType.SpeedBoost => PrefManager.IsSpeedAlreadyOffered,
        _ => true,
    };
}
