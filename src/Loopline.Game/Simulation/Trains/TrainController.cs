namespace Loopline.Game;

/// <summary>One train of a station: its cars in riding order, kept in step with its saved record.</summary>
public sealed partial class TrainController(TrainDataManager trainDataManager) : Behaviour
{
    /// <summary>The headlight object first, then one car for each saved tier.</summary>
    private readonly List<TrainBase> wagons = [];

    private MetroData myMetroData = null!;
    private SubwayController mySubwayController = null!;
    private SplineComponent activeSpline = null!;

    public IReadOnlyList<TrainBase> Wagons => wagons;

    /// <summary>Counts the headlight object too.</summary>
    public int CurrentWagonCount => wagons.Count;

    public static MetroType ActiveSkin => ActionManager.GetActiveShopItem(ShopType.Train).ConvertStringToEnum();

    private TrainBase Locomotive => wagons[0];

    public void Initialize(MetroData myMetroData, SubwayController subwayController, float initialT)
    {
        (this.myMetroData, mySubwayController) = (myMetroData, subwayController);
        activeSpline = subwayController.LastActiveFloor.FloorController.FloorSpline;
        wagons.Add(Prepare(trainDataManager.SpawnLocomotive(Transform.Position, Transform), WagonCapacity.Locomotive, WagonType.Locomotive));
        wagons.AddRange(myMetroData.metroWagons.Select(SpawnCar));
        mergeableTier = FindMergeableTier();
        SetFakeLocomotive();
        PlaceFrom(initialT);
        CreateTrail();

        subwayController.OnSplineUpdated += OnSplineUpdated;
        ActionManager.OnUpgradeProcessComplete += _ => Respace();
        ActionManager.OnShopStatusChanged += OnShopStatusChanged;
        ActionManager.RWButtonStatus += OnOfferStatusChanged;
        ActionManager.UpdateTrainSkin += UpdateTrainSkin;
    }

    /// <summary>Carries the train over to a route, its front to the point nearest to where it is.</summary>
    public void OnSplineUpdated(SplineComponent splineComponent)
    {
        var front = splineComponent == activeSpline
            ? Locomotive.CurrentTvalue
            : splineComponent.GetTValue(activeSpline.GetPoint(Locomotive.CurrentTvalue));
        activeSpline = splineComponent;
        PlaceFrom(front);
        RestartTrail();
    }

    /// <summary>The parameter of the train's front.</summary>
    public float GetLastWagonsTValue() => Locomotive.CurrentTvalue;

    /// <summary>The highest tier that the train owns; an offer's raise does not count, or it would leak into granted cars.</summary>
    public WagonCapacity GetHighestWagon() => wagons.Max(static wagon => wagon.DefaultWagonCapacity);

    /// <summary>What the train earns at one stop, with 1 for the headlight object.</summary>
    public int TotalWagonCapacity() =>
        int.CreateSaturating(wagons.Sum(static wagon => (long)RemoteManager.Instance.WagonPrice(wagon.WagonCapacity)));

    public void SetFakeLocomotive() => wagons.ElementAtOrDefault(1)?.SetLocomotive();

    public void UpdateTrainSkin() => UpdateWagonMeshes(ActiveSkin);

    /// <summary>Reskins the train. An offer's cars keep their look, but must keep pace.</summary>
    public void UpdateWagonMeshes(MetroType metro)
    {
        foreach (var wagon in wagons.Take(2).Concat(OfferWagons))
        {
            wagon.UpdateMetro(metro);
        }

        foreach (var wagon in wagons.Skip(2))
        {
            wagon.UpdateWagon(metro);
        }

        SetFakeLocomotive();
    }

    private void OnShopStatusChanged(CallbackStatus status)
    {
        if (status == CallbackStatus.Complete
            && ShopManager.Instance?.ChangeList.LastOrDefault(static change => change.shopType == ShopType.Train) is { } choice)
        {
            UpdateWagonMeshes(choice.itemName.ConvertStringToEnum());
        }
    }

    private TrainBase SpawnCar(WagonCapacity capacity) =>
        Prepare(trainDataManager.SpawnWagon(ActiveSkin, Transform.Position, Transform), capacity, WagonType.NormalWagon);

    private TrainBase Prepare(SceneObject? spawned, WagonCapacity capacity, WagonType kind)
    {
        var wagon = spawned?.Get<TrainBase>() ?? throw new InvalidOperationException($"There is no {kind} template for {ActiveSkin}.");
        wagon.Init(capacity, mySubwayController, ActiveSkin, kind);
        return wagon;
    }

    private void Respace() => PlaceFrom(Locomotive.CurrentTvalue);

    private void PlaceFrom(float front)
    {
        var gap = activeSpline.ShareOf(TrainSettings.WAGON_SPACING);
        foreach (var (place, wagon) in wagons.Concat(OfferWagons).Index())
        {
            wagon.OnSplineUpdated(activeSpline, front - place * gap);
        }
    }
}
