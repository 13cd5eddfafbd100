using Vantrel;

namespace Loopline.Game;

/// <summary>Runs the visits: it picks the stored station that a user shows, and builds and removes it behind the clouds.</summary>
public sealed class NeighbourSubwayManager(TemplateManager templateManager, LeaderBoardDataAsset leaderBoardDataAsset) : Component
{
    /// <summary>Further draws while the station drawn is that of the last visit.</summary>
    private const int REDRAWS = 4;

    /// <summary>A user shows the same station for as long as the scene lasts.</summary>
    private readonly List<NeighbourInfo> neighbourInfos = [];

    private NeighbourDataModel? lastActivatedNeighbour;

    public SubwayInitializer? CurrentNeighbourStation { get; private set; }

    /// <summary>Asks for a nameless visit to a first station, or for the way home, without the leaderboard.</summary>
    public static void TestVisit(CallbackStatus status) =>
        ActionManager.OnNeighbourVisitStatusChanged?.Invoke(MetroStationType.MetroStation_1, "", 1, status);

    protected override void OnCreate() => ActionManager.OnNeighbourVisitStatusChanged += OnVisitStatusChanged;

    private void OnVisitStatusChanged(MetroStationType stationType, string userName, int rank, CallbackStatus status)
    {
        if (status == CallbackStatus.Start)
        {
            // From the request on, so that no offer opens behind the clouds.
            RunningOffers.Add(RWButtonType.NeighbourView);
            ActionManager.PrepareForNeighbourVisit?.Invoke(status, camera => Arrive(stationType, userName, rank, camera));
        }
        else if (status == CallbackStatus.Complete)
        {
            GoHome();
        }
    }

    private void Arrive(MetroStationType stationType, string userName, int rank, Transform? camera)
    {
        if (CreateNeighbourStation(stationType, userName, rank) is not { } station)
        {
            Toast.Show(VantUtil.NEIGHBOUR_IS_BUSY);
            GoHome();
            return;
        }

        camera?.Position = station.CameraPoint.Position;
        camera?.Rotation = station.CameraPoint.Rotation;
        ActionManager.OnGameAreaChanged?.Invoke(false);
    }

    private void GoHome() => ActionManager.PrepareForNeighbourVisit?.Invoke(CallbackStatus.Complete, _ =>
    {
        ClearNeighbourSubway();
        RunningOffers.Remove(RWButtonType.NeighbourView);
        ActionManager.OnGameAreaChanged?.Invoke(true);
    });

    private SubwayInitializer? CreateNeighbourStation(MetroStationType stationType, string userName, int rank)
    {
        ClearNeighbourSubway();
        CurrentNeighbourStation = templateManager.GetNeighbourSubway(stationType, Transform)?.Get<SubwayInitializer>();
        if (CurrentNeighbourStation is not { } station)
        {
            return null;
        }

        lastActivatedNeighbour = GetNeighbourData(stationType, userName);
        station.OfflineData = lastActivatedNeighbour?.StationData;
        return station.InitializeStation(userName, rank) ? station : null;
    }

    private NeighbourDataModel? GetNeighbourData(MetroStationType stationType, string userName)
    {
        if (!userName.IsNullOrEmpty() && neighbourInfos.Find(info => info.NeighbourIDs.Contains(userName)) is { } known)
        {
            return known;
        }

        var stored = leaderBoardDataAsset.NeighbourDataModels.Where(model => model.StationType == stationType).ToList();
        if (stored.Count == 0)
        {
            return null;
        }

        var drawn = stored.RandomAt()!;
        // By its data, since the last visit may have shown a user's bound station.
        for (var i = 0; i < REDRAWS && drawn.StationData == lastActivatedNeighbour?.StationData; i++)
        {
            drawn = stored.RandomAt()!;
        }

        if (!userName.IsNullOrEmpty())
        {
            neighbourInfos.Add(new NeighbourInfo(stationType, drawn.StationData) { NeighbourIDs = { userName } });
        }

        return drawn;
    }

    private void ClearNeighbourSubway()
    {
        CurrentNeighbourStation?.SceneObject.Destroy();
        CurrentNeighbourStation = null;
    }
}
