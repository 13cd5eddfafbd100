using Vantrel;

namespace Loopline.Game;

// When offers come, how long they run and what they give.
public sealed partial class RemoteManager
{
    public List<OfferRemoteInfo> OfferRemoteInfos { get; } =
        Rows("offer_funnel", VantUtil.OFFER_FUNNEL, StringExt.GetOfferInfos);

    public int NoThanksDelay { get; } = Int("no_thanks_delay", 1);

    public int IncomeOfferMultiplier { get; } = Int("income_offer_multiplier", 3);

    public int IncomeOfferTime { get; } = Int("income_offer_time", 30);

    public int SpeedOfferMultiplier { get; } = Int("speed_offer_multiplier", 3);

    public int SpeedOfferTime { get; } = Int("speed_offer_time", 30);

    public int VipCustomerMultiplier { get; } = Int("vip_customer_multiplier", 3);

    public int VipCustomerTime { get; } = Int("vip_customer_time", 30);

    public int AutoClickOfferTime { get; } = Int("auto_click_offer_time", 60);

    public int BonusWagonIncomeOfferTime { get; } = Int("bonus_wagon_income_offer_time", 40);

    public int BonusWagonIncomeMult { get; } = Int("bonus_wagon_income_offer_mult", 3);

    public int UpgradeWagonOfferTime { get; } = Int("upgrade_wagon_offer_time", 30);

    public int XWagonOfferTime { get; } = Int("x_wagon_offer_time", 30);

    public int XWagonOfferWagonCount { get; } = Gift("x_wagon_offer_count", 5);

    public int FeverOfferTime { get; } = Int("fever_mode_offer_lifetime", 30);

    public int NewTrainExtraCarCount { get; } = Gift("new_train_extra_car_count", 3);

    public int FreeCarOfferLevelDiff { get; } = Int("free_car_offer_level_diff", 2);

    public int FreeCarOfferCarCount { get; } = Gift("free_car_offer_car_count", 3);

    public int NewMapFreeCarOfferCarCount { get; } = Gift("new_map_free_car_offer_car_count", 5);

    public int ExtraMergedCarOfferStartLevel { get; } = Int("extra_merged_car_offer_start_level", 3);

    public bool FreeCarOfferActive { get; } = Bool("free_car_offer_active", true);

    public int FreeCarOfferStartLevel { get; } = Int("free_car_offer_start_level", 6);

    public int FreeCarOfferTime { get; } = Int("free_car_offer_time", 90);

    public bool FeverModeOfferStatus { get; } = Bool("fever_mode_offer_status", false);

    public int FeverModeStartExpandLevel { get; } = Int("fever_mode_start_expand_level", 3);

    public bool BonusWagonOfferStatus { get; } = Bool("bonus_wagon_offer_status", false);

    public int BonusWagonStartExpandLevel { get; } = Int("bonus_wagon_start_expand_level", 6);

    public bool AutoTapOfferStatus { get; } = Bool("auto_tap_offer_status", false);

    public int AutoTapStartStopLevel { get; } = Int("auto_tap_start_stop_level", 11);

    public bool UpgradeWagonsOfferStatus { get; } = Bool("upgrade_wagons_offer_status", false);

    public int UpgradeWagonsStartStopLevel { get; } = Int("upgrade_wagons_offer_start_stop_level", 8);

    public bool XWagonsOfferStatus { get; } = Bool("x_wagon_offer_status", false);

    public int XWagonStartStopLevel { get; } = Int("x_wagon_offer_start_stop_level", 10);

    public bool SpinPanelStatus { get; } = Bool("spin_panel_status", false);

    public int SpinStartStopLevel { get; } = Int("spin_panel_start_stop_level", 7);

    public bool HasNewMapUnlock { get; } = Bool("has_new_map_unlock", false);

    public bool NewMapUnlockFreeCarOfferStatus { get; } = Bool("new_map_unlock_free_car_offer_status", false);

    public int NewMapUnlockFreeCarOfferDelay { get; } = Int("new_map_unlock_free_car_offer_delay", 5);

    /// <summary>Whether the automatic-tap button is offered. No remote key switches it on.</summary>
    public bool AutoBoostButtonStatus { get; set; }
}
