/*
 * Pins down the rules attached to the game's enums: captions and analytics names, the order of
 * wagon tiers, which offer belongs to which upgrade button, when an upgrade is maxed, and how a
 * text selects a skin. Most tests run a whole enum or a list of members through one extension
 * method and compare the result with a literal list. Two need more than enums: the maxed check
 * plays a saved game, and the introduction test flies a panel on a stage.
 */
using Vantrel;

namespace Loopline.Tests;

public sealed class EnumRulesTests
{
    [Fact]
    public void A_member_without_a_text_describes_itself_by_name() =>
        Assert.Equal(("EXPAND\nAREA", "Shop"), (UpgradeType.Floor.ToDescription(), RWButtonType.Shop.ToDescription()));

    [Fact]
    public void The_tiers_run_up_to_the_ninth_and_round_through_the_locomotive()
    {
        // Inputs and results pair by position: Tier9 leads to Locomotive, Locomotive wraps to
        // Tier1, and 7, which is no tier, also gives Tier1.
        Assert.Equal(
            [WagonCapacity.Tier2, WagonCapacity.Locomotive, WagonCapacity.Tier1, WagonCapacity.Tier1],
            new[] { WagonCapacity.Tier1, WagonCapacity.Tier9, WagonCapacity.Locomotive, (WagonCapacity)7 }.Select(tier => tier.Next()));
        Assert.Equal([WagonCapacity.Tier9], Enum.GetValues<WagonCapacity>().Where(tier => tier.IsMaxLevelWagon()));
        Assert.Equal(RWButtonType.Income, UpgradeType.Income.ConvertEnum<RWButtonType>());
    }

    [Fact]
    public void Captions_and_analytics_names_read_as_the_publisher_expects() => Assert.Equal(
        ["ADD\nSTOP", "x_wagon_offer", "new_map_unlock_screen", "shop_type_3", "shop_star_type_tab", "INCOME", "spin_gift_money",
            "spin_gift_speed_boost"],
        [UpgradeType.Stop.ToDescription(), RWButtonType.xWagonOffer.ToDescription(), RWButtonType.NewMapUnlockScreen.ToDescription(),
            ShopType.ShopType3.ToDescription(), SubShopType.Star.ToDescription(), ProductBoostType.Income.ToDescription(),
            WheelSlotType.MoneyMid.ToDescription(), WheelSlotType.X3Speed.ToDescription()]);

    [Fact]
    public void Five_offers_grant_at_once_and_five_stand_behind_a_pinned_button()
    {
        // Enum.GetValues sorts by value, so both expected lists must follow the numeric order of
        // the offers.
        var offers = Enum.GetValues<RWButtonType>();
        Assert.Equal(
            [RWButtonType.ExtraMergedCar, RWButtonType.NewTrainUnlockOffer, RWButtonType.FreeCarsOffer, RWButtonType.TrainSkinOffer,
                RWButtonType.NewMapFreeCarsOffer],
            offers.Where(offer => offer.IsDirectlyComplete()));
        // Crossing the offers with the upgrade buttons makes an extra pair fail the test as surely
        // as a missing one.
        Assert.Equal(
            [(RWButtonType.Income, UpgradeType.Income), (RWButtonType.SpeedBoost, UpgradeType.Speed),
                (RWButtonType.ExtraMergedCar, UpgradeType.Merge), (RWButtonType.FeverOffer, UpgradeType.FeverMode),
                (RWButtonType.SpinPanelOffer, UpgradeType.SpinPanel)],
            offers.SelectMany(offer => Enum.GetValues<UpgradeType>().Where(button => offer.IsRelatedOffer(button)).Select(button => (offer, button))));
    }

    [Fact]
    public void A_dug_out_station_has_no_floor_or_stop_left_and_the_pinned_upgrades_never_max_out()
    {
        using var game = Playtest.Playing(SavedGame.LateGame(stations: 1));
        // Where keeps the upgrades that report their maximum, so Speed, Income, FeverMode and
        // SpinPanel must answer false here.
        Assert.Equal(
            [UpgradeType.Floor, UpgradeType.Stop],
            new[] { UpgradeType.Floor, UpgradeType.Speed, UpgradeType.Stop, UpgradeType.Income, UpgradeType.FeverMode, UpgradeType.SpinPanel }
                .Where(game.Station.CheckReachedMax));
    }

    /// <summary>
    /// Enum.Parse would also take a number or a comma-separated list, so the last two rows hold the
    /// rule that just a name counts. Outer spaces are ignored, case is not, and a miss gives
    /// Normal.
    /// </summary>
    [Theory]
    [InlineData(" Shark ", MetroType.Shark)]
    [InlineData("shark", MetroType.Normal)]
    [InlineData("8", MetroType.Normal)]
    [InlineData("Shark, Bunny", MetroType.Normal)]
    public void Only_a_skin_s_exact_name_selects_it(string name, MetroType skin) => Assert.Equal(skin, name.ConvertStringToEnum());

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_introduction_flies_only_into_a_hidden_button(bool isButtonShown)
    {
        using var stage = new Stage();
        var (panel, background, button) = (new SceneObject("Panel"), new SceneObject("Background"), RectTransform.Create("Button", null));
        button.SceneObject.SetActive(isButtonShown);
        var hasArrived = false;

        VantEnum.FlyIntroductionPanel(button, panel, background, () => hasArrived = true);
        stage.Wait(1.2);

        // The background ends hidden in both cases. If the button was already shown, the panel
        // stays active and the callback does not run.
        Assert.Equal((false, isButtonShown, !isButtonShown), (background.IsActive, panel.IsActive, hasArrived));
    }
}
