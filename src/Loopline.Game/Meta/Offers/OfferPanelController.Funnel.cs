namespace Loopline.Game;

// The funnel walks the remote list of offers round and round, and asks for each one's panel when its interval is over.
public sealed partial class OfferPanelController
{
    private int requestIndex;
    private OfferRemoteInfo? nearestOffer;
    private int nearestOfferTime;

    /// <summary>
    /// The kinds asked for so far. An entry is chosen as soon as the one before is asked for, before that popup has shown; one
    /// asked for already will have shown by the time this entry's comes, so its first interval would bring a declined popup straight back.
    /// </summary>
    private readonly HashSet<RWButtonType> asked = [];

    private IEnumerable<Wait> OfferIE()
    {
        (requestIndex, nearestOffer) = (0, null);
        asked.Clear();
        UpdateRemoteOfferData();
        while (nearestOffer is { } offer)
        {
            foreach (var wait in OfferClock.Count(nearestOfferTime))
            {
                yield return wait;
            }

            ActionManager.AddPanelToQueue?.Invoke(new PanelQueue(offer.offerType, null));
            asked.Add(offer.offerType);
            UpdateRemoteOfferData();
        }
    }

    /// <summary>
    /// Takes the next entry of the list, or none from an empty list. Whether its kind has been shown is read now, so an entry
    /// waits its first interval until its panel has closed once.
    /// </summary>
    private void UpdateRemoteOfferData()
    {
        var entries = RemoteManager.Instance.OfferRemoteInfos;
        nearestOffer = entries.Count > 0 ? entries[requestIndex++ % entries.Count] : null;
        if (nearestOffer is { } offer)
        {
            nearestOfferTime = HasBeenShown(offer.offerType) || asked.Contains(offer.offerType) ? offer.offerTime : offer.firstOfferTime;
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
