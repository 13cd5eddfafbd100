/*
 * Checks the parsers that turn remote text into lists, where "-" separates entries and "," the
 * fields of one entry. The tests cover spelling and number formats under two cultures, the
 * fallback for unknown labels, and the pairing of keys with values in the JSON envelope.
 */
using Vantrel;
using static Loopline.Game.MetroStationType;

namespace Loopline.Tests;

public sealed class RemoteListTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("tr-TR")]
    public void Labels_and_factors_read_alike_on_every_device(string culture)
    {
        // Set before parsing: Turkish pairs i with İ when changing case and writes decimals with a
        // comma, so culture-bound reading would break "UNICORN" or "1.1".
        using var device = new CultureScope(culture);

        Assert.Equal(
            [new(RWButtonType.Income, 1, 2), new(RWButtonType.VIPCustomer, 3, 4), new(RWButtonType.VIPCustomer, 5, 6)],
            "income,1,2-VIP,3,4-VİP, 5 ,+6".GetOfferInfos());
        Assert.Equal([new(MetroType.Unicorn, 1.1f)], "UNICORN,1.1".GetTrainSpeedFunnel());
        Assert.Equal([new(MetroStation_10, 10, 60)], "s10,f10,60".GetFloorRemoteFunnel());
        Assert.Equal([120, 90], "120-90".GetRemoteLevelOrder());
    }

    [Fact]
    public void An_unknown_label_falls_back_as_its_list_says()
    {
        // "x" reads as Tier1, but "w10" reads as Tier3, the tier of the entry before it. The
        // station lists below fall back to the first station instead.
        Assert.Equal(
            [WagonCapacity.Tier1, WagonCapacity.Tier3, WagonCapacity.Tier3],
            "x,1-w3,7-w10,9".GetCashEarnFunnel().Select(entry => entry.wagonCapacity));
        Assert.Equal([MetroStation_4, MetroStation_1], "s4,4-s5,4".GetTrainInfos().Select(entry => entry.stationType));
        Assert.Equal([MetroStation_5, MetroStation_1], "s5,4- s2,4".GetDifficultyFunnel().Select(entry => entry.stationType));
        Assert.Equal([MetroStation_6, MetroStation_1], "map6,1-map7,1".GetMapPurchaseFunnel().Select(entry => entry.mapType));
        // "incomes" is not taken for "income", so a label has to match as a whole.
        Assert.Equal(RWButtonType.AutoTapOffer, "incomes,1,2".GetOfferInfos()[0].offerType);
        Assert.Equal(UpgradeType.Speed, "s1,boost,5,1".GetPriceInfos()[0].upgradeType);
        Assert.Equal(MetroType.Normal, "rocket,2".GetTrainSpeedFunnel()[0].metroType);
    }

    [Fact]
    public void The_divider_pairs_keys_and_values_by_position()
    {
        var divider = new JsonDivider(new TextAsset("""{"tag":"a","data":{"keys":["x","y"],"values":["1","2"]}}"""));
        // The pairs are read only after Divide has run.
        divider.Divide();

        Assert.Equal([new("x", "1"), new("y", "2")], divider.variables);
    }
}
