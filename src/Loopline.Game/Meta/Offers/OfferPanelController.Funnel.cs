namespace Loopline.Game;

// The funnel walks the remote list of offers round and round, and asks for each one's panel when its interval is over.
public sealed partial class OfferPanelController
{
    private static IEnumerable<Wait> OfferIE()
    {
        var entries = RemoteManager.Instance.OfferRemoteInfos;

        // An entry is chosen as soon as the one before is asked for, before that popup has shown. One asked for already will have
        // shown by the time this entry's comes, so its first interval would bring a declined popup straight back.
        var asked = new HashSet<RWButtonType>();
        for (var requestIndex = 0; entries.Count > 0; requestIndex = (requestIndex + 1) % entries.Count)
        {
            var nearestOffer = entries[requestIndex];
            var nearestOfferTime = HasBeenShown(nearestOffer.offerType) || asked.Contains(nearestOffer.offerType)
                ? nearestOffer.offerTime : nearestOffer.firstOfferTime;
            foreach (var wait in OfferClock.Count(nearestOfferTime))
            {
                yield return wait;
            }

            ActionManager.AddPanelToQueue?.Invoke(new PanelQueue(nearestOffer.offerType, null));
            asked.Add(nearestOffer.offerType);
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
