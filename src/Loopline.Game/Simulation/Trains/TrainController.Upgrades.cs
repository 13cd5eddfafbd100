using Vantrel;

namespace Loopline.Game;

// Adding and merging cars. Both go by the tiers that the cars own, so an offer's raise never reaches the save.
public sealed partial class TrainController
{
    /// <summary>Cars of one tier that make one car of the next.</summary>
    private const int WAGON_MERGE_COUNT = 3;

    public void WagonUpgrade(WagonCapacity capacity) => AddCar(capacity);

    public void WagonUpgrade()
    {
        AddCar(WagonCapacity.Tier1);
        SetFakeLocomotive();
    }

    /// <summary>Adds a car at the tail, whatever the floor's limit.</summary>
    public void AddCar(WagonCapacity capacity)
    {
        var wagon = SpawnCar(capacity);
        wagons.Add(wagon);
        changeTrailPos = true;
        if (isRaising)
        {
            wagon.UpgradeWagonMesh();
        }

        myMetroData.metroWagons.Add(capacity);
        mySubwayController.StationData.totalWagonCount++;
        CommitCars();
    }

    public bool HasMergableWagons() => MergeableTier() is not null;

    public WagonCapacity MergeUpgrade() => Merge();

    /// <summary>Merges once and answers the new tier, or <see cref="WagonCapacity.Locomotive"/> (-1) when nothing can merge.</summary>
    public WagonCapacity Merge()
    {
        if (MergeableTier() is not { } tier)
        {
            return WagonCapacity.Locomotive;
        }

        var group = wagons.FindAll(wagon => wagon.DefaultWagonCapacity == tier);
        var kept = Draw(group);
        for (var i = 1; i < WAGON_MERGE_COUNT; i++)
        {
            var consumed = Draw(group);
            wagons.Remove(consumed);
            consumed.MergeWagon(kept.Transform);
        }

        kept.MergeIntoWagon();
        myMetroData.metroWagons.Add(kept.DefaultWagonCapacity);
        mySubwayController.StationData.totalMergeCount++;
        CommitCars();
        SetFakeLocomotive();
        return kept.DefaultWagonCapacity;
    }

    /// <summary>Of the tiers with enough cars, the one whose first car rides furthest back.</summary>
    private WagonCapacity? MergeableTier()
    {
        // The upgrade buttons ask on every fare, so this counts without allocating.
        Span<int> counts = stackalloc int[wagons.Count];
        var lastGroup = -1;
        for (var i = 0; i < wagons.Count; i++)
        {
            var first = 0;
            while (wagons[first].DefaultWagonCapacity != wagons[i].DefaultWagonCapacity)
            {
                first++;
            }

            if (++counts[first] == WAGON_MERGE_COUNT && !wagons[i].MaxLevel)
            {
                lastGroup = Math.Max(lastGroup, first);
            }
        }

        return lastGroup < 0 ? null : wagons[lastGroup].DefaultWagonCapacity;
    }

    /// <summary>Takes a random car out of the group, and its tier out of the record.</summary>
    private TrainBase Draw(List<TrainBase> group)
    {
        var wagon = group.RandomAt()!;
        group.Remove(wagon);
        myMetroData.metroWagons.Remove(wagon.DefaultWagonCapacity);
        return wagon;
    }

    private void CommitCars()
    {
        Respace();
        ActionManager.WagonCountChanged?.Invoke();
        ActionManager.UpdateData?.Invoke();
    }
}
