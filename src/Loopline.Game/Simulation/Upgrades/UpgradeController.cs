/*
 * Turns a press on an upgrade button, or a finished offer, into a change of the station on screen.
 * OnUpgrade checks the balance and picks the method for the button's type. That method tests its
 * own limit, changes the station, takes the cost and ends in Refuse or Succeed, which answer the
 * callback. Offers skip OnUpgrade and come in through RWButtonStatus.
 */
namespace Loopline.Game;

/// <summary>Carries out every upgrade on the station on screen: checks it, applies it, takes the money and reports it.</summary>
public sealed partial class UpgradeController : Behaviour
{
    private const string ADD_FLOOR = "ADD FLOOR";

    /// <summary>
    /// Looked up on each use, so it follows a switch to another station.
    /// </summary>
    private static SubwayController Station => ActionManager.ActiveMetroStation();

    public static void WagonUpgrade(WagonCapacity tier, int cost, int purchaseCount, Action<bool>? callback)
    {
        if (Station.ReachedMaxWagon())
        {
            Refuse(Station.IsAllFloorsActivated() ? VantUtil.REACHED_MAX : $"{VantUtil.REACHED_MAX}\n {ADD_FLOOR}", callback);
            return;
        }

        // The train adds cars without checking the limit, so the loop asks before each one: a
        // request for 3 with room for 2 adds 2, charges for 2 and still succeeds.
        for (var i = 0; i < purchaseCount && !Station.ReachedMaxWagon(); i++)
        {
            Station.GetTrain().WagonUpgrade(tier);
            PrefManager.ChangeMoney(-cost);
            AnalyticsHub.Instance.Wagon_Event();
        }

        Succeed(cost, EventMessageType.wagon_button, callback);
    }

    public static void FloorUpgrade(int cost, Action<bool>? callback)
    {
        if (Station.IsAllFloorsActivated())
        {
            Refuse(VantUtil.REACHED_MAX, callback);
            return;
        }

        Station.FloorUpgrade();
        PrefManager.ChangeMoney(-cost);
        Succeed(cost, EventMessageType.floor_button, callback);
    }

    public static void MergeUpgrade(int cost, Action<bool>? callback)
    {
        if (!Station.HasMergable())
        {
            Refuse(VantUtil.TOAST_MESSAGE_NO_MORE_MERGE, callback);
            return;
        }

        // The HasMergable check above is what allows the result to be taken as non-null.
        var train = Station.GetMergableTrain()!;
        // Read before the merge, which can itself raise the highest tier. Tiers compare by number:
        // a new Tier3 (25) beats a highest of Tier2 (5) but not of Tier4 (125), and the -1 for no
        // merge beats nothing.
        var highestBefore = Station.GetHighestWagon();
        var merged = train.MergeUpgrade();
        if (merged > highestBefore && EarnsExtraCar(merged))
        {
            // Only queues the offer's panel; the car is given when RWButtonStatus reports the
            // offer complete.
            ActionManager.AddPanelToQueue?.Invoke(new PanelQueue(RWButtonType.ExtraMergedCar, null));
        }

        PrefManager.ChangeMoney(-cost);
        AnalyticsHub.Instance.Merge_Event();
        Succeed(cost, EventMessageType.merge_button, callback);
    }

    public static void StopUpgrade(int cost, Action<bool>? callback)
    {
        if (Station.LastActiveFloor.FloorController.IsAllStopsActivated())
        {
            // Only the newest floor was tested, so the toast points to ADD FLOOR unless the stops
            // of all floors are unlocked.
            Refuse(Station.AllFloorStopsUnlocked() ? VantUtil.REACHED_MAX : ADD_FLOOR, callback);
            return;
        }

        Station.StopUpgrade();
        PrefManager.ChangeMoney(-cost);
        ActionManager.UpdateData?.Invoke();
        Succeed(cost, EventMessageType.add_stop_button, callback);
    }

    public static void ShowToast(string message) => Toast.Show(message);

    protected override void OnStart()
    {
        ActionManager.OnUpgradeButtonPressed += OnUpgrade;
        ActionManager.RWButtonStatus += OnRwButtonStatusChanged;
    }

    private static void OnUpgrade(UpgradeButton button, int cost, int purchaseCount, Action<bool>? callback)
    {
        // A press turned away here or by the balance check ends in a toast alone, with neither the
        // callback nor the completion event.
        if (button.Type == UpgradeType.Merge && !Station.HasMergable())
        {
            ShowToast(VantUtil.TOAST_MESSAGE_NO_MORE_MERGE);
            return;
        }

        if (PrefManager.GetMoney < cost)
        {
            ShowToast(VantUtil.TOAST_NOT_ENOUGH_MONEY);
            return;
        }

        switch (button.Type)
        {
            case UpgradeType.Wagon:
                WagonUpgrade(button.WagonCapacity, cost, purchaseCount, callback);
                break;
            case UpgradeType.Floor:
                FloorUpgrade(cost, callback);
                break;
            case UpgradeType.Merge:
                MergeUpgrade(cost, callback);
                break;
            case UpgradeType.Stop:
                StopUpgrade(cost, callback);
                break;
        }

        // Raised after the change, because listeners reread prices, car spacing and merge state
        // from the station.
        ActionManager.OnUpgradeProcessComplete?.Invoke(button.Type);
    }

    /// <summary>A start level that names no tier lets every new highest tier earn the offer.</summary>
    private static bool EarnsExtraCar(WagonCapacity merged) =>
        !Enum.TryParse<WagonCapacity>($"Tier{RemoteManager.Instance.ExtraMergedCarOfferStartLevel}", out var least) || merged >= least;

    private static void Refuse(string reason, Action<bool>? callback)
    {
        ShowToast(reason);
        // The callback may be null: a button at its maximum sends the press without one, just to
        // get the toast.
        callback?.Invoke(false);
    }

    private static void Succeed(int cost, EventMessageType source, Action<bool>? callback)
    {
        Runtime.Current.Host.Haptics.Pulse(Impact.Medium);
        if (cost != 0)
        {
            // Callers have already taken the money, so GetMoney is the balance afterwards; a cost
            // of 50 is recorded as -50, and free upgrades are not recorded.
            AnalyticsHub.Instance.TransactionEventHolder(-cost, PrefManager.GetMoney, source);
        }

        callback?.Invoke(true);
    }
}
