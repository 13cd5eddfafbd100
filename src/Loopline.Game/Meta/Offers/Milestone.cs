using Vantrel;

namespace Loopline.Game;

/// <summary>Something that happens once, when the player's progress reaches or passes a level.</summary>
public static class Milestone
{
    /// <summary>Waits for the total of bought stops; false, and no wait, when the total is there already.</summary>
    public static bool AtStops(int level, Action reached) => Await(() => ActionManager.UnlockedTotalStopCount() >= level, reached);

    /// <summary>Waits for the newest floor of the newest station; false, and no wait, when it is there already.</summary>
    public static bool AtFloor(int level, Action reached) => Await(() => NewestFloor() >= level, reached);

    private static int NewestFloor() =>
        ActionManager.GetMetroStationData(ActionManager.GetLastPurchasedStationType())!.stationFloors.GetLast()!.floorIndex;

    private static bool Await(Func<bool> isReached, Action reached)
    {
        if (isReached())
        {
            return false;
        }

        // A new station brings two stops with it, and the view moves there as it is bought.
        ActionManager.OnUpgradeProcessComplete += OnUpgrade;
        ActionManager.OnActiveStationChanged += OnStation;
        return true;

        void OnUpgrade(UpgradeType type) => Check();

        void OnStation(SubwayController station) => Check();

        void Check()
        {
            if (isReached())
            {
                ActionManager.OnUpgradeProcessComplete -= OnUpgrade;
                ActionManager.OnActiveStationChanged -= OnStation;
                reached();
            }
        }
    }
}
