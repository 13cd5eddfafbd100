/*
 * Identifies an offer throughout its life: the same value weeds out duplicates in the queue, picks
 * the panel's art and text, selects the pinned button and its saved flag, and marks the offer as
 * running.
 */
using System.ComponentModel;

namespace Loopline.Game;

/// <summary>An offer, or a popup that keeps offers away while it is open. The description is its analytics name.</summary>
public enum RWButtonType
{
    [Description("auto_click_offer")]
    AutoTapOffer,

    [Description("income_offer")]
    Income,

    [Description("vip_customer_offer")]
    VIPCustomer,

    [Description("speed_boost_offer")]
    SpeedBoost,

    /// <summary>
    /// The panel holds this until its first request. It isn't the enum's default, which is
    /// AutoTapOffer with the value 0.
    /// </summary>
    [Description("none")]
    None,

    [Description("extra_merged_car_offer")]
    ExtraMergedCar,

    [Description("new_train_unlock_offer")]
    NewTrainUnlockOffer,

    [Description("free_cars_offer")]
    FreeCarsOffer,

    LeaderBoard,

    NeighbourView,

    Shop,

    IntroductionPanel,

    [Description("train_skin_offer")]
    TrainSkinOffer,

    [Description("fever_offer")]
    FeverOffer,

    [Description("bonus_wagon_income_offer")]
    BonusWagonIncomeOffer,

    [Description("upgrade_wagons_offer")]
    UpgradeWagonsOffer,

    [Description("x_wagon_offer")]
    xWagonOffer,

    [Description("spin_panel_offer")]
    SpinPanelOffer,

    [Description("new_map_unlock_screen")]
    NewMapUnlockScreen,

    [Description("new_map_free_cars_offer")]
    NewMapFreeCarsOffer,
}
