using Vantrel;

namespace Loopline.Game;

// Adding and merging cars. Both go by the tiers that the cars own, so an offer's raise never reaches the save.
public sealed partial class TrainController
{
    /// <summary>Found anew when the cars change, since the upgrade buttons ask on every fare.</summary>
    private WagonCapacity? mergeableTier;

    /// <summary>Cars of one tier that make one car of the next.</summary>
    public int WagonMergeCount { get; init; } = 3;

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

    public bool HasMergableWagons() => mergeableTier is not null;

    public WagonCapacity MergeUpgrade() => Merge();

    /// <summary>Merges once and answers the new tier, or <see cref="WagonCapacity.Locomotive"/> (-1) when nothing can merge.</summary>
    public WagonCapacity Merge()
    {
        if (mergeableTier is not { } tier)
        {
            return WagonCapacity.Locomotive;
        }

        var group = wagons.FindAll(wagon => wagon.DefaultWagonCapacity == tier);
        var kept = Draw(group);
        for (var i = 1; i < WagonMergeCount; i++)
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
    private WagonCapacity? FindMergeableTier() => wagons
        .Where(static wagon => !wagon.MaxLevel)
        .GroupBy(static wagon => wagon.DefaultWagonCapacity)
        .LastOrDefault(group => group.Count() >= WagonMergeCount)?.Key;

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
        mergeableTier = FindMergeableTier();
        Respace();
        ActionManager.WagonCountChanged?.Invoke();
        ActionManager.UpdateData?.Invoke();
    }
}
