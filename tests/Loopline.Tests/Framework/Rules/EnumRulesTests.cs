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
        Assert.Equal(
            [WagonCapacity.Tier2, WagonCapacity.Locomotive, WagonCapacity.Tier1, WagonCapacity.Tier1],
            new[] { WagonCapacity.Tier1, WagonCapacity.Tier9, WagonCapacity.Locomotive, (WagonCapacity)7 }.Select(tier => tier.Next()));
        Assert.Equal([WagonCapacity.Tier9], Enum.GetValues<WagonCapacity>().Where(tier => tier.IsMaxLevelWagon()));
        Assert.Equal(RWButtonType.Income, UpgradeType.Income.ConvertEnum<RWButtonType>());
    }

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

        Assert.Equal((false, isButtonShown, !isButtonShown), (background.IsActive, panel.IsActive, hasArrived));
    }
}
