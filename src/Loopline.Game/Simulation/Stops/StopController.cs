namespace Loopline.Game;

/// <summary>A stop: it keeps a queue of passengers and pays each car that touches it. Its object is inactive until it is bought.</summary>
public sealed partial class StopController(StopParts parts) : Behaviour, IStop
{
    private const int BOARDERS_PER_CAR = 2;
    private const float BOARDING_REACH = 15;
    private const float BOARDING_SCATTER = 1;

    private bool isNotGameArea;

    /// <summary>The owning station, set by the floor before it activates the stop.</summary>
    public SubwayController? MyStationController { get; set; }

    private bool IsOnScreen => MyStationController?.IsOnScreen == true;

    /// <summary>Passengers come and board only where the player can see them.</summary>
    private bool IsWatched => IsOnScreen && !isNotGameArea;

    public void OnWagonInteract(Transform wagon, WagonCapacity trainCapacity, Action<bool> callback)
    {
        if (!IsFrontInReach(wagon))
        {
            return;
        }

        var isWatched = IsWatched;
        for (var i = 0; isWatched && i < BOARDERS_PER_CAR && IsFrontInReach(wagon); i++)
        {
            TakeFront().GetOnTrain(Scattered(parts.GetInPoint, BOARDING_SCATTER));
        }

        Pay(trainCapacity);
        callback(true);
        if (isWatched)
        {
            CloseUp(animate: true);
        }
    }

    /// <summary>Opens the stop for show only: its object stays inactive, so the onlookers move out from under it.</summary>
    public void RemoveFillObject(bool isPurchased)
    {
        parts.Fill?.RemoveFill(isPurchased);
        parts.PassengerAnimation?.Transform.SetParent(Transform.Parent);
        parts.PassengerAnimation?.SceneObject.SetActive(true);
    }

    protected override void OnStart()
    {
        ActionManager.OnActiveStationChanged += _ => OnViewChanged();
        ActionManager.OnGameAreaChanged += OnGameAreaChanged;
        parts.Fill?.RemoveFill(isPurchased: true);
        OnViewChanged();
        Run(PassengerSpawnIE());
    }

    private void OnGameAreaChanged(bool isOwnArea)
    {
        isNotGameArea = !isOwnArea;
        OnViewChanged();
    }

    private void OnViewChanged()
    {
        if (!IsWatched)
        {
            CutQueue(parts.KeptPassengers);
        }
    }

    private bool IsFrontInReach(Transform wagon) =>
        waitingPassengers.Count > 0 && Vector3.Distance(waitingPassengers[0].Transform.Position, wagon.Position) <= BOARDING_REACH;

    private void Pay(WagonCapacity capacity)
    {
        var amount = Prices.Fare(capacity);
        if (IsOnScreen)
        {
            var start = Transform.ToWorld(parts.GhostTextPoint);
            var text = ActionManager.GetItemFromPool(PoolType.GhostText, start, null)?.Get<GhostTextController>();
            text?.Init(start, capacity, amount, rightStop: Transform.LocalPosition.X > 0);
        }

        MoneyFlyManager.Instance?.MoneyFly(amount, EventMessageType.passenger);
    }
}
