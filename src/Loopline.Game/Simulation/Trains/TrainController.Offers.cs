/*
 * Turns the start and completion of offers into changes to the train: a raised tier, guest cars
 * behind the tail, or a skin that is also bought and activated in the shop. OnOfferStatusChanged
 * picks the action; Couple fills one of two guest lists through a spawn function, and Dismiss
 * empties it. Guests are held in those lists, apart from wagons.
 */
namespace Loopline.Game;

// What the offers do to a train. One that was made during an offer has nothing to undo at its end.
public sealed partial class TrainController
{
    private const MetroType OFFERED_SKIN = MetroType.Shark;

    private readonly List<TrainBase> bonusWagons = [];
    private readonly List<TrainBase> extraXWagons = [];
    private bool isRaising;

    /// <summary>They ride behind the tail and earn, but are not saved, merged or counted.</summary>
    public IEnumerable<TrainBase> OfferWagons => bonusWagons.Concat(extraXWagons);

    /// <summary>Raises every car by one tier, those added later too, or lowers them again.</summary>
    public void OnUpgradeWagonOffer(bool upgrade)
    {
        // The loop below reaches only the cars present now, so the state is kept as well.
        isRaising = upgrade;
        wagons.ForEach(upgrade ? static wagon => wagon.UpgradeWagonMesh() : static wagon => wagon.DowngradeWagonMesh());
    }

    private static void Dismiss(List<TrainBase> guests)
    {
        guests.ForEach(static wagon => wagon.Vanish());
        // The list empties at once, while the cars themselves live on until their shrinking ends.
        guests.Clear();
    }

    private void OnOfferStatusChanged(RWButtonType offer, CallbackStatus status)
    {
        switch (offer, status)
        {
            case (RWButtonType.TrainSkinOffer, CallbackStatus.Complete):
                GrantOfferedSkin();
                break;
            case (RWButtonType.UpgradeWagonsOffer, _):
                // Start raises, and any other status lowers.
                OnUpgradeWagonOffer(status == CallbackStatus.Start);
                break;
            case (RWButtonType.BonusWagonIncomeOffer, CallbackStatus.Start):
                Couple(bonusWagons, 1, SpawnBonusCar);
                break;
            case (RWButtonType.BonusWagonIncomeOffer, CallbackStatus.Complete):
                Dismiss(bonusWagons);
                break;
            case (RWButtonType.xWagonOffer, CallbackStatus.Start):
                Couple(extraXWagons, RemoteManager.Instance.XWagonOfferWagonCount, SpawnCar);
                break;
            case (RWButtonType.xWagonOffer, CallbackStatus.Complete):
                Dismiss(extraXWagons);
                break;
        }
    }

    private void GrantOfferedSkin()
    {
        UpdateWagonMeshes(OFFERED_SKIN);
        var shop = ShopManager.Instance?.ShopDataManager;
        // Without a shop the skin is still put on, but nothing is marked as bought or active.
        shop?.SetBuy(OFFERED_SKIN.ToString());
        shop?.SetActiveItem(ShopType.Train, OFFERED_SKIN.ToString());
    }

    private TrainBase SpawnBonusCar(WagonCapacity capacity) =>
        Prepare(trainDataManager.SpawnBonusWagon(Transform.Position, Transform), capacity, WagonType.BonusWagon);

    private void Couple(List<TrainBase> guests, int count, Func<WagonCapacity, TrainBase> spawn)
    {
        // A repeated start replaces the guests instead of adding to them: with a count of 3, the
        // old three vanish and three new ones remain.
        Dismiss(guests);
        for (var i = 0; i < count; i++)
        {
            guests.Add(spawn(GetHighestWagon()));
        }

        Respace();
    }
}
