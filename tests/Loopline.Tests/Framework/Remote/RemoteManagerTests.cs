using System.Text.Json;
using TembrixSDK;
using static Loopline.Game.MetroStationType;

namespace Loopline.Tests;

public sealed class RemoteManagerTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Without_a_configuration_the_look_ups_answer_from_the_defaults_or_fall_back()
    {
        var remote = RemoteManager.Instance;

        Assert.Equal((640, 1), (remote.WagonPrice(WagonCapacity.Tier9), remote.WagonPrice(WagonCapacity.Locomotive)));
        Assert.Equal((50, 1), (remote.FloorCapacity(MetroStation_2, 8), remote.FloorCapacity(MetroStation_2, 9)));
        Assert.Equal((4, 5), (remote.GetTrainUnlockFloorIndex(MetroStation_1), remote.GetTrainUnlockFloorIndex(MetroStation_5)));
        Assert.Equal((8, 1), (remote.GetSubwayMaxFloor(MetroStation_5), remote.GetDifficultyLevel(MetroStation_5)));
        Assert.Equal(1.1f, ActionManager.GetTrainSpeedMultiplier(MetroType.Shark));
    }

    [Theory]
    [InlineData(2, UpgradeType.Floor, 100)]
    [InlineData(3, UpgradeType.Floor, 250)]
    [InlineData(3, UpgradeType.Speed, null)]
    public void The_first_station_moves_to_its_second_price_list_on_the_third_floor(int floor, UpgradeType upgrade, int? price)
    {
        ActionManager.GetMetroStationData = _ => new MetroStationData { stationFloors = [new(), new() { floorIndex = floor }] };

        Assert.Equal(price, RemoteManager.Instance.GetPriceInfo(MetroStation_1, upgrade)?.initialPrice);
    }

    [Fact]
    public void Stored_values_count_and_unusable_ones_do_not()
    {
        var remote = With(
            ("color_palette_index", "7"),
            ("per_sec_multiplier", "NaN"),
            ("train_speed_multiplier_funnel", "shark,2-shark,3"),
            ("offer_funnel", ""));

        Assert.Equal((2, 1f), (remote.ColorPaletteIndex, remote.PerSecondMultiplier));
        Assert.Equal((2f, 1f), (remote.GetTrainSpeedMultiplier(MetroType.Shark), remote.GetTrainSpeedMultiplier(MetroType.Plane)));
        Assert.Empty(remote.OfferRemoteInfos);
    }

    [Theory]
    [InlineData("w1,9-")]
    [InlineData("w1,9-w2")]
    [InlineData("w1,9-w2,-3")]
    [InlineData("w1,9-w2,99999999999")]
    public void A_malformed_list_is_logged_and_replaced_by_its_default(string text)
    {
        using var log = new LogLines();
        var remote = With(("cash_earn_funnel", text));

        Assert.Equal((1, 3), (remote.WagonPrice(WagonCapacity.Tier1), remote.WagonPrice(WagonCapacity.Tier2)));
        Assert.Contains("cash_earn_funnel", Assert.Single(log));
    }

    [Fact]
    public void The_look_ups_of_every_fare_and_step_allocate_nothing()
    {
        LookUp();
        var before = GC.GetAllocatedBytesForCurrentThread();
        LookUp();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static void LookUp()
        {
            RemoteManager.Instance.WagonPrice(WagonCapacity.Tier9);
            RemoteManager.Instance.FloorCapacity(MetroStation_3, 8);
            ActionManager.GetTrainSpeedMultiplier(MetroType.Unicorn);
        }
    }

    private static RemoteManager With(params (string Key, string Value)[] pairs)
    {
        var data = new { keys = pairs.Select(pair => pair.Key), values = pairs.Select(pair => pair.Value) };
        RemoteConfig.GetInstance().Init(JsonSerializer.Serialize(new { data }));
        return RemoteManager.Instance;
    }
}
