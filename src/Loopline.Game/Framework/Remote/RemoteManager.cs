using TembrixSDK;
using Vantrel;

namespace Loopline.Game;

/// <summary>Every tuning value of the game, read once a scene from the remote configuration. Times are in seconds.</summary>
public sealed partial class RemoteManager : Behaviour
{
    private const int FALLBACK_TRAIN_FLOOR = 5;
    private const int FALLBACK_MAX_FLOOR = 8;
    private const int MOST_CARS_GIVEN = 100;
    private const int MOST_LEADERBOARD_USERS = 10_000;

    private static readonly OnDemand<RemoteManager> Shared = new(static manager => manager.Init());

    public static RemoteManager Instance => Shared.Instance;

    private static RemoteConfig Store => RemoteConfig.GetInstance();

    /// <summary>The upgrade's price curve, from the list that applies at the station's highest floor.</summary>
    public PriceInfo? GetPriceInfo(MetroStationType stationType, UpgradeType type)
    {
        var floor = ActionManager.GetMetroStationData(stationType)?.stationFloors.GetLast()?.floorIndex ?? 1;
        var prices = floor < GetDifficultyLevel(stationType) ? PriceInfosPart1 : PriceInfosPart2;
        return prices.FirstWith(static row => (row.stationType, row.upgradeType), (stationType, type));
    }

    /// <summary>What a car of that tier earns at a stop.</summary>
    public int WagonPrice(WagonCapacity wagon) =>
        CashEarnFunnels.FirstWith(static row => row.wagonCapacity, wagon)?.wagonCashEarnAmount ?? 1;

    public int FloorCapacity(MetroStationType station, int floorIndex) =>
        FloorRemoteFunnels.FirstWith(static row => (row.station, row.floorIndex), (station, floorIndex))?.floorCapacity ?? 1;

    public int GetTrainUnlockFloorIndex(MetroStationType stationType) =>
        NewTrainInfos.FirstWith(static row => row.stationType, stationType)?.unlockValue ?? FALLBACK_TRAIN_FLOOR;

    public int GetSubwayMaxFloor(MetroStationType stationType) =>
        MapMaxFloors.FirstWith(static row => row.stationType, stationType)?.difficultyValue ?? FALLBACK_MAX_FLOOR;

    /// <summary>The floor from which the station's second price list applies.</summary>
    public int GetDifficultyLevel(MetroStationType stationType) =>
        PriceDifficulties.FirstWith(static row => row.stationType, stationType)?.difficultyValue ?? 1;

    public float GetTrainSpeedMultiplier(MetroType metro) =>
        TrainSpeedRemoteFunnels.FirstWith(static row => row.metroType, metro)?.speedMultiplier ?? 1;

    protected override void OnDestroy() =>
        ActionManager.GetTrainSpeedMultiplier = (ActionManager.GetTrainSpeedMultiplier - GetTrainSpeedMultiplier)!;

    private static int Int(string key, int fallback) => Store.GetInt(key, fallback);

    // An absurd count would have cars built for ever.
    private static int Gift(string key, int fallback) => Math.Min(Int(key, fallback), MOST_CARS_GIVEN);

    private static bool Bool(string key, bool fallback) => Store.GetBool(key, fallback);

    private static float Float(string key, float fallback) =>
        Store.GetFloat(key, fallback) is var value && float.IsFinite(value) ? value : fallback;

    private static List<T> Rows<T>(string key, string fallback, Func<string, List<T>> parse)
    {
        try
        {
            return parse(Store.Get(key, fallback));
        }
        catch (FormatException fault)
        {
            EngineLog.Warning($"The remote list \"{key}\" is malformed, so its default applies: {fault.Message}");
            return parse(fallback);
        }
    }

    /// <summary>A list whose entries are checked: an entry may be mended to the nearest it may be, or refused with the whole list.</summary>
    private static List<T> Rows<T>(string key, string fallback, Func<string, List<T>> parse, Func<T, T?> usable)
        where T : class
    {
        var rows = Rows(key, fallback, parse);
        var mended = rows.ConvertAll(row => usable(row));
        if (mended.SequenceEqual(rows))
        {
            return rows;
        }

        if (mended.Contains(null))
        {
            EngineLog.Warning($"The remote list \"{key}\" holds a value out of range, so its default applies.");
            return parse(fallback);
        }

        EngineLog.Warning($"The remote list \"{key}\" holds a value out of range, which reads as the nearest in range.");
        return mended!;
    }

    private void Init() => ActionManager.GetTrainSpeedMultiplier += GetTrainSpeedMultiplier;
}
