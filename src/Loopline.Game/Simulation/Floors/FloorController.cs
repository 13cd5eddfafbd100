namespace Loopline.Game;

/// <summary>A floor: its route, its car limit and its stops. Its own object is shown only while it is the newest.</summary>
public sealed class FloorController(FloorParts parts) : Component
{
    private const float SMOKE_SECONDS = 1;

    public SplineComponent FloorSpline => parts.Route;

    public FloorCameraSettings CameraSettings => parts.Camera;

    public IReadOnlyList<StopController> Stops => parts.Stops;

    /// <summary>The cars that the station may have, over all its trains, while this floor is in play.</summary>
    public int FloorMaxWagon { get; private set; }

    /// <summary>The save's own record, once the floor is bought.</summary>
    public FloorData MyFloorData { get; set; } = new();

    /// <summary>Set by the station before it initialises the floor.</summary>
    public SubwayController ConnectedSubwayController { get; set; } = null!;

    public int PurchasedStopCount => MyFloorData.purchasedStopCount;

    /// <summary>Makes this the floor in play.</summary>
    /// <param name="floorData">Its record.</param>
    /// <param name="isInitial">False for a floor that is bought this moment.</param>
    public void Initialize(FloorData floorData, bool isInitial)
    {
        MyFloorData = floorData;
        FloorMaxWagon = RemoteManager.Instance.FloorCapacity(ConnectedSubwayController.MetroStation.Type, floorData.floorIndex);
        ActivateFloor(true);
        if (!isInitial)
        {
            var smoke = parts.SmokePoint;
            VantrelManagers.Instance.ParticleManager?.GetParticle(
                ParticleType.FloorParticle, smoke.Position, smoke.LocalScale, parent: Transform, destroyTime: SMOKE_SECONDS);
        }

        OpenStops(PurchasedStopCount);
    }

    public void ActivateFloor(bool active) => SceneObject.SetActive(active);

    /// <summary>Buys the next stop. The caller saves.</summary>
    public void PurchaseStopPoint()
    {
        if (!IsAllStopsActivated())
        {
            OpenStops(++MyFloorData.purchasedStopCount);
        }
    }

    public bool IsAllStopsActivated() => PurchasedStopCount >= parts.Stops.Count;

    public void ActivateStops() => OpenStops(parts.Stops.Count);

    /// <summary>Opens the first stops for show only, as on a neighbour's station.</summary>
    public void RemoveStopFillObjects(int activeStopCount, bool isPurchased)
    {
        foreach (var stop in parts.Stops.Take(activeStopCount))
        {
            stop.RemoveFillObject(isPurchased);
        }
    }

    private void OpenStops(int count)
    {
        foreach (var stop in parts.Stops.Take(count))
        {
            stop.MyStationController = ConnectedSubwayController;
            stop.SceneObject.SetActive(true);
        }
    }
}
