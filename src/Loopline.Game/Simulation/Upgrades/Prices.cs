namespace Loopline.Game;

/// <summary>The price curve of the upgrades.</summary>
public static class Prices
{
    /// <summary>The initial price plus the increment times n(n+1)/2. It stops at the largest balance; without an entry it is 0.</summary>
    public static int GetUpgradePrice(MetroStationType station, UpgradeType type, int upgradeLevel)
    {
        if (RemoteManager.Instance.GetPriceInfo(station, type) is not { } info)
        {
            return 0;
        }

        long level = Math.Max(upgradeLevel, 0);
        long steps = int.CreateSaturating(level * (level + 1) / 2);
        return int.CreateSaturating(info.initialPrice + info.priceIncrementAmount * steps);
    }

    /// <summary>The price of the station's next upgrade of that type.</summary>
    public static int OfNext(SubwayController station, UpgradeType type) => GetUpgradePrice(station.MetroStation.Type, type, type switch
    {
        UpgradeType.Wagon => station.TotalWagonCount(),
        UpgradeType.Floor => station.ActiveFloorCount() - 1,
        UpgradeType.Merge => station.TotalMergeCount,

        UpgradeType.Stop => station.TotalStopCount() - MetroStationData.FREE_STOPS,
        _ => 0,
    });

    /// <summary>What a car of that tier earns at one go, with the multipliers that apply now.</summary>
    public static int Fare(WagonCapacity tier) =>
        int.CreateSaturating((long)RemoteManager.Instance.WagonPrice(tier) * ActionManager.MoneyMultiplier());

    /// <summary>An amount as the interface writes it: "$1.25K".</summary>
    public static string Caption(int amount) => "$" + CalcUtils.FormatNumber(amount);
}
