using Vantrel;

namespace Loopline.Game;

/// <summary>Small rules of the game over its enumerations.</summary>
public static class VantEnum
{
    /// <summary>Whether the offer's effect is granted at once, with no timer.</summary>
    public static bool IsDirectlyComplete(this RWButtonType offer) => offer
        is RWButtonType.ExtraMergedCar
        or RWButtonType.NewTrainUnlockOffer
        or RWButtonType.FreeCarsOffer
        or RWButtonType.TrainSkinOffer
        or RWButtonType.NewMapFreeCarsOffer;

    public static bool IsMaxLevelWagon(this WagonCapacity tier) => tier.Next() == WagonCapacity.Locomotive;

    /// <summary>Whether that pinned button stands for the offer.</summary>
    public static bool IsRelatedOffer(this RWButtonType offer, UpgradeType button) => (offer, button)
        is (RWButtonType.Income, UpgradeType.Income)
        or (RWButtonType.SpeedBoost, UpgradeType.Speed)
        or (RWButtonType.ExtraMergedCar, UpgradeType.Merge)
        or (RWButtonType.FeverOffer, UpgradeType.FeverMode)
        or (RWButtonType.SpinPanelOffer, UpgradeType.SpinPanel);

    /// <summary>The skin that a shop item names, letter case counting; the normal skin for any other text.</summary>
    public static MetroType ConvertStringToEnum(this string itemName) =>
        Enum.GetNames<MetroType>().Contains(itemName.Trim()) ? Enum.Parse<MetroType>(itemName) : MetroType.Normal;

    public static bool CheckReachedMax(this SubwayController station, UpgradeType type) => type switch
    {
        UpgradeType.Wagon => station.ReachedMaxWagon(),
        UpgradeType.Floor => station.IsAllFloorsActivated(),
        UpgradeType.Merge => !station.HasMergable(),
        UpgradeType.Stop => station.AllFloorStopsUnlocked(),
        _ => false,
    };

    /// <summary>Flies a popup into its button, which must still be hidden: otherwise only the background goes.</summary>
    public static void FlyIntroductionPanel(RectTransform? button, SceneObject panel, SceneObject background, Action? callback)
    {
        background.EaseOut();
        if (button is { SceneObject.IsActive: false })
        {
            panel.Transform.FlyInto(button, callback);
        }
    }

    public static EventMessageType GetEventMessageType(this UpgradeType type, bool isRWButton) => type switch
    {
        UpgradeType.Wagon => isRWButton ? EventMessageType.wagon_rw_button : EventMessageType.wagon_button,
        UpgradeType.Floor => isRWButton ? EventMessageType.floor_rw_button : EventMessageType.floor_button,
        UpgradeType.Speed => isRWButton ? EventMessageType.speed_rw_button : EventMessageType.speed_button,
        UpgradeType.Merge => isRWButton ? EventMessageType.merge_rw_button : EventMessageType.merge_button,
        UpgradeType.Stop => isRWButton ? EventMessageType.add_stop_rw_button : EventMessageType.add_stop_button,
        _ => EventMessageType.none,
    };
}
