namespace Loopline.Game;

/// <summary>A station: it builds itself from its saved record and owns its floors and its trains.</summary>
public sealed partial class SubwayController(StationParts parts) : Component
{
    private int maxFloorCount;

    /// <summary>The list position of the floor that brings the second train.</summary>
    private int newTrainActivationFloor;

    /// <summary>A floor was bought, and this is its route.</summary>
    public event Action<SplineComponent>? OnSplineUpdated;

    public event Action<FloorController>? OnFloorPurchased;

    public MetroStation MetroStation => parts.Layout;

    public Transform CameraPoint => parts.CameraPoint;

    public ConstructionWallController ConstructionWallController => parts.Wall;

    /// <summary>The save's own record; only an owned station has one.</summary>
    public MetroStationData StationData { get; private set; } = null!;

    /// <summary>The floor in play, which is the one bought last.</summary>
    public StationFloor LastActiveFloor { get; private set; } = parts.Layout.StationFloors[0];

    public bool IsOnScreen => ActionManager.ActiveMetroStation() == this;

    /// <summary>Builds the station from its save; one that is not owned stays as it is.</summary>
    public void InitializeStation()
    {
        if (ActionManager.GetMetroStationData(MetroStation.Type) is not { } record || record == StationData)
        {
            return;
        }

        StationData = record;
        maxFloorCount = MetroStation.FloorLimit;
        newTrainActivationFloor = RemoteManager.Instance.GetTrainUnlockFloorIndex(MetroStation.Type);
        parts.Fillers.SetNewTrainImageFloor(newTrainActivationFloor);
        parts.Fillers.SetNewMapFloor(maxFloorCount - 1, this);
        RestoreFloors();
        RestoreTrains();
        if (GameManager.Instance.IsGameStarted)
        {
            ReportFloorStarted();
        }
        else
        {
            GameManager.Instance.GameStart += OnGameStart;
        }

        ActionManager.OnActiveStationChanged += OnActiveStationChanged;
    }

    private void OnGameStart()
    {
        GameManager.Instance.GameStart -= OnGameStart;
        if (IsOnScreen)
        {
            ReportFloorStarted();
        }
    }

    private void ReportFloorStarted() => AnalyticsHub.Instance.Start_level_Event(LastActiveFloor.FloorIndex, MetroStation.Type);

    private void OnActiveStationChanged(SubwayController station)
    {
        ActionManager.OnCameraMovementComplete -= OnCameraGone;
        if (station == this || !GameManager.Instance.IsGameStarted)
        {
            ActivateTrains(station == this);
        }
        else
        {
            // The trains ride on for as long as they can be seen.
            ActionManager.OnCameraMovementComplete += OnCameraGone;
        }
    }

    private void OnCameraGone()
    {
        ActionManager.OnCameraMovementComplete -= OnCameraGone;
        if (!IsOnScreen)
        {
            ActivateTrains(false);
        }
    }
}
