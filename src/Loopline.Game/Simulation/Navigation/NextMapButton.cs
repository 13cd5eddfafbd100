using Vantrel;

namespace Loopline.Game;

/// <summary>The pieces of the new-station button.</summary>
public sealed record NextMapView
{
    /// <summary>The arrows show and hide its object, so the behaviour stands on another one.</summary>
    public required Button Button { get; init; }

    public required Label Price { get; init; }

    /// <summary>What the price is written on; hidden in the unlock mode.</summary>
    public required SceneObject PriceTag { get; init; }

    public required NewMapLock Lock { get; init; }

    public required NewMapUnlockPopUp PopUp { get; init; }
}

/// <summary>Buys the next station: for its price, or in the unlock mode for nothing once the last floor is open.</summary>
public sealed class NextMapButton(NextMapView view) : Behaviour
{
    private const string COMING_SOON = "COMING SOON!";

    private bool canPurchase;
    private DelayedCall? freeCarOfferRun;

    private static bool HasNewMapUnlock => RemoteManager.Instance.HasNewMapUnlock;

    private static SubwayController LastOwned => ActionManager.GetStationController(ActionManager.GetLastPurchasedStationType())!;

    private static SubwayController? NextOnSale =>
        ActionManager.GetStation(Direction.Next) is { } next && ActionManager.IsStationPurchased(next) is null ? next : null;

    /// <summary>Null when the price list does not reach this far, and so no station is on sale.</summary>
    private static int? Cost => HasNewMapUnlock
        ? 0
        : RemoteManager.Instance.MapPrice.FirstOrDefault(entry => entry.mapType == LastOwned.MetroStation.Type)?.purchasePrice;

    protected override void OnStart()
    {
        view.Button.Clicked += OnClick;
        ActionManager.OnUpgradeProcessComplete += OnNewMapUnlock;
        OfferNextStation();
    }

    private void OfferNextStation()
    {
        var isEndOfLine = ActionManager.IsLastSubwayStation(LastOwned);
        var isLocked = HasNewMapUnlock && (isEndOfLine || !LastOwned.IsAllFloorsActivated());

        // At the end of the line the lock stays on, and a press gets through to say why.
        canPurchase = !isLocked || isEndOfLine;
        view.Lock.Show(isLocked);
        view.Price.Text = Cost is { } cost ? Prices.Caption(cost) : "";
        view.PriceTag.SetActive(!HasNewMapUnlock);
    }

    private void OnNewMapUnlock(UpgradeType type)
    {
        if (type == UpgradeType.Floor && !canPurchase && LastOwned.IsAllFloorsActivated())
        {
            view.Lock.Open(() => canPurchase = true);
        }
    }

    private void OnClick()
    {
        if (!canPurchase)
        {
            view.PopUp.ShowPopUp(LastOwned.MetroStation.FloorLimit);
        }
        else if (!RunningOffers.IsEmpty)
        {
            Toast.Show(VantUtil.WAIT_FOR_OFFER_COMPLETE);
        }
        else if (NextOnSale is not { } next || Cost is not { } cost)
        {
            Toast.Show(COMING_SOON);
        }
        else if (PrefManager.GetMoney < cost)
        {
            Toast.Show(VantUtil.TOAST_NOT_ENOUGH_MONEY);
        }
        else
        {
            Buy(next, cost);
        }
    }

    private void Buy(SubwayController station, int cost)
    {
        ActionManager.PurchaseStation?.Invoke(station);
        PrefManager.ChangeMoney(-cost);
        if (cost > 0)
        {
            AnalyticsHub.Instance.TransactionEventHolder(-cost, PrefManager.GetMoney, EventMessageType.new_map_unlock);
        }

        ActionManager.ChangeActiveStation(Direction.Next);
        AnalyticsHub.Instance.NewMapUnlockedEvent();
        OfferNextStation();

        var remote = RemoteManager.Instance;
        if (remote.NewMapUnlockFreeCarOfferStatus)
        {
            freeCarOfferRun?.Abort();
            freeCarOfferRun = After(
                remote.NewMapUnlockFreeCarOfferDelay,
                () => ActionManager.AddPanelToQueue?.Invoke(new PanelQueue(RWButtonType.NewMapFreeCarsOffer, null)));
        }
    }
}
