/*
 * Builds the top strip of the HUD and hands back the two parts its caller gets to write to, the
 * level label and the money pill. Income and capacity hang under the second parent, duringPlay, so
 * they can be shown and hidden apart from the rest, and each has a component that is given its
 * label.
 */
namespace Loopline.Content;

/// <summary>The top of the HUD: the level, the balance, the station's earning power and the way to the settings.</summary>
public sealed record StatusBar(Label Level, Pill Money)
{
    private const float FIRST_ROW = -84;
    private const float SECOND_ROW = -186;

    public static StatusBar Build(Transform hud, Transform duringPlay)
    {
        var level = Theme.Pill(hud, Icons.Star, "", 196, 76).At(Anchor.TopLeft, 136, FIRST_ROW);
        var money = Theme.Pill(hud, Icons.Coin, "", 470, 118).At(Anchor.Top, 10, FIRST_ROW);
        money.Label.Style = money.Label.Style.In(Ink.Money);

        var income = Theme.Pill(duringPlay, Icons.Banknotes, "", 310, 70).At(Anchor.Top, -108, SECOND_ROW);
        income.Label.Style = income.Label.Style.In(Ink.Gain);
        income.SceneObject.Add(new CashPerSecondUIText(income.Label));
        var capacity = Theme.Pill(duringPlay, Icons.Passenger, "", 220, 70).At(Anchor.Top, 176, SECOND_ROW);
        capacity.SceneObject.Add(new CapacityUIText(capacity.Label));

        var settings = Theme.RoundButton(hud, "Settings", Icons.Gear, size: 124).At(Anchor.TopRight, -88, FIRST_ROW - 6);
        // The panel is looked up at the click, so it need not exist while the HUD is built, but
        // Instance must be set by then.
        settings.Clicked += () => SettingPanelController.Instance!.ActivateSettingPanel();
        return new StatusBar(level.Label, money);
    }
}
