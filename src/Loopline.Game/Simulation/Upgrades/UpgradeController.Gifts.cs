using Vantrel;

namespace Loopline.Game;

// The cars that offers give. All but those of a new train come regardless of the floor's car limit.
public sealed partial class UpgradeController
{
    /// <summary>The tier of the free-cars offer: some steps below the station's highest, but never the first.</summary>
    public static WagonCapacity FreeCarTier()
    {
        // In value order the locomotive, being negative, comes last.
        var tiers = Enum.GetValues<WagonCapacity>();
        var position = (long)tiers.IndexOf(Station.GetHighestWagon()) - RemoteManager.Instance.FreeCarOfferLevelDiff;
        return tiers[Math.Clamp(position, 1, tiers.IndexOf(WagonCapacity.Tier9))];
    }

    private static void OnRwButtonStatusChanged(RWButtonType offer, CallbackStatus status)
    {
        if (status != CallbackStatus.Complete)
        {
            return;
        }

        var remote = RemoteManager.Instance;
        switch (offer)
        {
            case RWButtonType.ExtraMergedCar:
                GiveCars(Station.GetHighestWagon(), 1, UpgradeType.Merge);
                break;
            case RWButtonType.NewTrainUnlockOffer:
                WagonUpgrade((WagonCapacity)PrefManager.GetWagonLevel, 0, remote.NewTrainExtraCarCount, null);
                break;
            case RWButtonType.FreeCarsOffer:
                GiveCars(FreeCarTier(), remote.FreeCarOfferCarCount, UpgradeType.Wagon);
                break;
            case RWButtonType.NewMapFreeCarsOffer:
                GiveCars(Station.GetHighestWagon(), remote.NewMapFreeCarOfferCarCount, UpgradeType.Wagon);
                break;
        }
    }

    private static void GiveCars(WagonCapacity tier, int count, UpgradeType announcedAs)
    {
        for (var i = 0; i < count; i++)
        {
            Station.GetTrain().WagonUpgrade(tier);
        }

        ActionManager.OnUpgradeProcessComplete?.Invoke(announcedAs);
    }
}
