namespace Loopline.Game;

/// <summary>Builds a neighbour's station from a stored save. It is for show: nothing in it earns, boards or saves.</summary>
public sealed class SubwayInitializer(StationParts parts, DataManager dataManager, UserNameArea userNameArea) : Component
{
    /// <summary>The stored save; set before the build.</summary>
    public TextAsset? OfflineData { get; set; }

    /// <summary>Where the camera stands during the visit: the build moves it to the pose of the floor that is shown.</summary>
    public Transform CameraPoint => parts.CameraPoint;

    /// <summary>Answers false, and builds nothing, when the stored save holds no station that fits.</summary>
    public bool InitializeStation(string id, int rank)
    {
        var records = OfflineData is null ? null : dataManager.ReadJson<KDGameData>(OfflineData, decrypt: false);
        if (records is not [{ metroStations: [{ stationFloors: [.., var lastFloorData] } stationData, ..] }, ..]
            || parts.Layout.FloorAt(lastFloorData.floorIndex) is not { } floor)
        {
            return false;
        }

        userNameArea.SetFields(id, rank);
        floor.FloorController.MyFloorData = lastFloorData;
        ActivateFloor(floor, stationData.stationFloors);
        CreateTrains(stationData.metroTrains, floor.FloorController.FloorSpline);
        return true;
    }

    /// <summary>Digs out the ground down to the floor at a list position.</summary>
    public void SetGroundPos(int floorPosition) => parts.Fillers.RemoveFiller(floorPosition, initial: true);

    private void ActivateFloor(StationFloor shown, List<FloorData> savedFloors)
    {
        var floor = shown.FloorController;
        parts.Fillers.SetNewTrainImageFloor(RemoteManager.Instance.GetTrainUnlockFloorIndex(parts.Layout.Type));
        parts.Fillers.HideNewMapMark();
        parts.Layout.ShowContainersAround(shown);
        floor.ActivateFloor(true);
        foreach (var saved in savedFloors)
        {
            parts.Layout.FloorAt(saved.floorIndex)?.FloorController.RemoveStopFillObjects(saved.purchasedStopCount, isPurchased: false);
        }

        SetGroundPos(shown.FloorIndex - 1);
        parts.Wall.OnFloorActivated(floor, animate: false);
        CameraPoint.Position = floor.Transform.ToWorld(CameraMovement.OffsetFor(floor) with { X = 0 });
        CameraPoint.Rotation = floor.Transform.Rotation * Quaternion.Euler(floor.CameraSettings.Rotation);
    }

    private void CreateTrains(List<MetroData> trains, SplineComponent track)
    {
        foreach (var (trainNumber, train) in trains.Index())
        {
            foreach (var (place, tier) in train.metroWagons.Index())
            {
                var t = 1 - (float)trainNumber / trains.Count - track.ShareOf(place * TrainSettings.WAGON_SPACING);
                parts.TrainData.SpawnWagon(train.metroType, Transform.Position, Transform)
                    ?.Add(new OfflineWagonController(parts.TrainData))
                    .Init(tier, parts.Layout.Type, track, t, isLocomotive: place == 0, train.metroType);
            }
        }
    }
}
