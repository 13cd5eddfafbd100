/*
 * Keeps track of the floors bought and moves play from one to the next. StationData.stationFloors
 * holds one record per bought floor, in the layout's order, and LastActiveFloor is the newest, so
 * the counts and limits are read from these two. RestoreFloors rebuilds the saved floors and
 * ChangeFloor buys one more, both through PutInPlay, which brings the newest floor, the fillers
 * and the wall into step.
 */
namespace Loopline.Game;

// Floors and their stops.
public sealed partial class SubwayController
{
    private const int STOPS_PER_FLOOR = 2;

    public int ActiveFloorCount() => LastActiveFloor.FloorIndex;

    public bool IsAllFloorsActivated() => LastActiveFloor.FloorIndex >= maxFloorCount;

    public StationFloor? GetPurchasableFloor() => MetroStation.FloorAt(LastActiveFloor.FloorIndex + 1);

    /// <summary>No stop is left to buy, on this floor or on one that may still be dug.</summary>
    public bool AllFloorStopsUnlocked() => IsAllFloorsActivated() && LastActiveFloor.FloorController.IsAllStopsActivated();

    public int TotalStopCount()
    {
        var total = 0;
        foreach (var floor in StationData.stationFloors)
        {
            total += floor.purchasedStopCount;
        }

        return total;
    }

    public void StopUpgrade() => ActivateStop();

    public void ActivateStop() => LastActiveFloor.FloorController.PurchaseStopPoint();

    public void FloorUpgrade() => ChangeFloor();

    /// <summary>Buys the next floor and moves the trains onto its route.</summary>
    public void ChangeFloor()
    {
        // The limit can be lower than the number of floors laid out: with a limit of 3 and five
        // floors, buying ends at floor 3.
        if (IsAllFloorsActivated() || GetPurchasableFloor() is not { } next)
        {
            ActionManager.ShowToastMessage?.Invoke(VantUtil.REACHED_MAX);
            return;
        }

        // Comes before PutInPlay, which points LastActiveFloor at the new floor; the
        // completed-level event needs the old number too.
        LastActiveFloor.FloorController.ActivateFloor(false);
        AnalyticsHub.Instance.Completed_level_Event(LastActiveFloor.FloorIndex, MetroStation.Type);
        var record = new FloorData { floorIndex = next.FloorIndex };
        StationData.stationFloors.Add(record);
        PutInPlay(next, record, isInitial: false);

        ActionManager.UpdateData?.Invoke();
        OnSplineUpdated?.Invoke(next.FloorController.FloorSpline);
        OnFloorPurchased?.Invoke(next.FloorController);
        // newTrainActivationFloor is a list position, one less than the floor number: position 2
        // means floor 3.
        if (next.FloorIndex - 1 == newTrainActivationFloor)
        {
            WelcomeSecondTrain();
        }

        ReportFloorStarted();
        AnalyticsHub.Instance.Floor_Event(MetroStation.Type);
    }

    private void RestoreFloors()
    {
        // Records pair with floors by position, and Zip stops at the shorter list. At least one
        // pair is needed, or the slice below throws.
        var bought = MetroStation.StationFloors.Zip(StationData.stationFloors).ToList();
        foreach (var (floor, record) in bought[..^1])
        {
            var controller = floor.FloorController;
            (controller.ConnectedSubwayController, controller.MyFloorData) = (this, record);
            controller.ActivateFloor(false);
            controller.ActivateStops();
        }

        PutInPlay(bought[^1].First, bought[^1].Second, isInitial: true);
    }

    private void PutInPlay(StationFloor floor, FloorData record, bool isInitial)
    {
        LastActiveFloor = floor;
        MetroStation.ShowContainersAround(floor);
        floor.FloorController.ConnectedSubwayController = this;
        floor.FloorController.Initialize(record, isInitial);
        // Floor 3 passes 2, which hides fillers 0 and 1.
        parts.Fillers.RemoveFiller(floor.FloorIndex - 1, isInitial);
        if (RemoteManager.Instance.UnderConstructionWall)
        {
            parts.Wall.OnFloorActivated(floor.FloorController, animate: !isInitial);
        }
    }

    private void WelcomeSecondTrain()
    {
        CreateNewTrain();
        ActionManager.OpenNewTrainIntroPanel?.Invoke();
        // With 1 extra stop and position 2, the offer waits for 1 + 2 * 2 = 5 stops.
        var offerStopCount = RemoteManager.Instance.NewTrainOfferExtraStopCount + STOPS_PER_FLOOR * newTrainActivationFloor;
        if (TotalStopCount() < offerStopCount)
        {
            ActionManager.OnUpgradeProcessComplete += OfferCars;
        }

        void OfferCars(UpgradeType upgrade)
        {
            // Only a stop upgrade that lands exactly on the count queues the offer, and the
            // handler stays subscribed until the panel's callback runs.
            if (upgrade == UpgradeType.Stop && TotalStopCount() == offerStopCount)
            {
                ActionManager.AddPanelToQueue?.Invoke(
                    new PanelQueue(RWButtonType.NewTrainUnlockOffer, () => ActionManager.OnUpgradeProcessComplete -= OfferCars));
            }
        }
    }
}
