using Vantrel;

namespace Loopline.Game;

// Trains, and the counts over them. The buttons ask for the counts on every fare, so those allocate nothing.
public sealed partial class SubwayController
{
    private readonly List<TrainController> connectedTrains = [];

    /// <summary>The train that gets new cars, and that merges are tried on first.</summary>
    private int trainIndex;

    public IReadOnlyList<TrainController> Trains => connectedTrains;

    public int TotalMergeCount => StationData.totalMergeCount;

    /// <summary>The cars ever added, which their price goes by.</summary>
    public int TotalWagonCount() => StationData.totalWagonCount;

    /// <summary>The cars that ride now, without those of an offer.</summary>
    public int GetCurrentTotalWagonCount()
    {
        var count = 0;
        foreach (var train in connectedTrains)
        {
            count += train.CurrentWagonCount - 1;
        }

        return count;
    }

    public bool ReachedMaxWagon() => GetCurrentTotalWagonCount() >= LastActiveFloor.FloorController.FloorMaxWagon;

    public bool HasMergable() => FirstMergableTrain() is not null;

    public int GetTotalWagonCapacity() => int.CreateSaturating(connectedTrains.Sum(static train => (long)train.TotalWagonCapacity()));

    public bool HasRequestedWagon(WagonCapacity capacity) => StationData.metroTrains.Contains(train => train.metroWagons.Contains(capacity));

    public TrainController GetTrain() => connectedTrains[trainIndex % connectedTrains.Count];

    /// <summary>The train to merge on. Asking moves the turn on to the next train.</summary>
    public TrainController? GetMergableTrain()
    {
        var inTurn = GetTrain();
        trainIndex++;
        return inTurn.HasMergableWagons() ? inTurn : FirstMergableTrain();
    }

    /// <summary>The station's highest tier. Asking puts the train that holds it first, which can change whose turn it is.</summary>
    public WagonCapacity GetHighestWagon()
    {
        connectedTrains.SortDescending(static train => train.GetHighestWagon());
        return connectedTrains[0].GetHighestWagon();
    }

    public void AddTrain(TrainController train) => connectedTrains.Add(train);

    /// <summary>Adds a train of one car, which gets the next cars.</summary>
    public void CreateNewTrain()
    {
        var start = connectedTrains[^1].GetLastWagonsTValue() + 1f / (connectedTrains.Count + 1);
        BuildTrain(AddTrainRecord(), start);
        trainIndex = 1;
        ActionManager.UpdateData?.Invoke();
    }

    private TrainController? FirstMergableTrain() => connectedTrains.Find(static train => train.HasMergableWagons());

    private void RestoreTrains()
    {
        if (StationData.metroTrains.Count == 0)
        {
            AddTrainRecord();
        }

        foreach (var (i, record) in StationData.metroTrains.Index())
        {
            BuildTrain(record, 1 - (float)i / StationData.metroTrains.Count);
        }
    }

    private MetroData AddTrainRecord()
    {
        var record = new MetroData(TrainController.ActiveSkin) { metroWagons = [(WagonCapacity)PrefManager.GetWagonLevel] };
        StationData.metroTrains.Add(record);
        return record;
    }

    private void BuildTrain(MetroData record, float start)
    {
        var train = parts.TrainData.CreateTrainController(Transform);
        train.Initialize(record, this, start);
        AddTrain(train);
    }

    private void ActivateTrains(bool active)
    {
        foreach (var train in connectedTrains)
        {
            train.ActivateWagons(active);
        }
    }
}
