/*
 * Loads the tuning of the game's offers from the remote configuration, each value once, while the
 * manager is being constructed. Each initialiser hands a key and a default to one of the class's
 * static readers, and the reader chosen sets the rule: AtLeast and Factor replace a number that is
 * too low by the default, Gift caps a count, and Int and Bool pass on what the store returns. A
 * later change in the configuration shows only in a newly constructed manager.
 * AutoBoostButtonStatus is the exception, a plain settable switch that starts as false.
 */
using Vantrel;

namespace Loopline.Game;

// When offers come, how long they run and what they give.
public sealed partial class RemoteManager
{
    /// <summary>
    /// An interval of 5 seconds is widened to 10, but a time of 0 in any entry drops the whole list
    /// for the default one.
    /// </summary>
    public List<OfferRemoteInfo> OfferRemoteInfos { get; } =
        Rows(OFFER_FUNNEL, VantUtil.OFFER_FUNNEL, StringExt.GetOfferInfos, Usable);

    /// <summary>
    /// The least value here is 0, so no delay at all is allowed, while -1 reads as 1.
    /// </summary>
    public int NoThanksDelay { get; } = AtLeast(NO_THANKS_DELAY, 1, 0);

    public int IncomeOfferMultiplier { get; } = Factor(INCOME_OFFER_MULTIPLIER, 3);

    /// <summary>
    /// The last argument is a threshold and not a clamp: 0 or less reads as 30, not as 1.
    /// </summary>
    public int IncomeOfferTime { get; } = AtLeast(INCOME_OFFER_TIME, 30, 1);

    public int SpeedOfferMultiplier { get; } = Factor(SPEED_OFFER_MULTIPLIER, 3);

    public int SpeedOfferTime { get; } = AtLeast(SPEED_OFFER_TIME, 30, 1);

    public int VipCustomerMultiplier { get; } = Factor(VIP_CUSTOMER_MULTIPLIER, 3);

    public int VipCustomerTime { get; } = AtLeast(VIP_CUSTOMER_TIME, 30, 1);

    public int AutoClickOfferTime { get; } = AtLeast(AUTO_CLICK_OFFER_TIME, 60, 1);

    public int BonusWagonIncomeOfferTime { get; } = AtLeast(BONUS_WAGON_INCOME_OFFER_TIME, 40, 1);

    public int BonusWagonIncomeMult { get; } = Factor(BONUS_WAGON_INCOME_MULT, 3);

    public int UpgradeWagonOfferTime { get; } = AtLeast(UPGRADE_WAGON_OFFER_TIME, 30, 1);

    public int XWagonOfferTime { get; } = AtLeast(X_WAGON_OFFER_TIME, 30, 1);

    /// <summary>
    /// Gift cuts a larger count to 100, so 250 reads as 100.
    /// </summary>
    public int XWagonOfferWagonCount { get; } = Gift(X_WAGON_OFFER_WAGON_COUNT, 5);

    public int FeverOfferTime { get; } = AtLeast(FEVER_MODE_OFFER_TIME, 30, 1);

    public int NewTrainExtraCarCount { get; } = Gift(NEW_TRAIN_EXTRA_CAR_COUNT, 3);

    public int FreeCarOfferLevelDiff { get; } = Int(FREE_CAR_OFFER_LEVEL_DIFF, 2);

    public int FreeCarOfferCarCount { get; } = Gift(FREE_CAR_OFFER_CAR_COUNT, 3);

    public int NewMapFreeCarOfferCarCount { get; } = Gift(NEW_MAP_FREE_CAR_OFFER_CAR_COUNT, 5);

    public int ExtraMergedCarOfferStartLevel { get; } = Int(EXTRA_MERGED_CAR_OFFER_START_LEVEL, 3);

    /// <summary>
    /// The only switch here whose default is true.
    /// </summary>
    public bool FreeCarOfferActive { get; } = Bool(FREE_CAR_OFFER_ACTIVE, true);

    public int FreeCarOfferStartLevel { get; } = Int(FREE_CAR_OFFER_START_LEVEL, 6);

    /// <summary>
    /// Values below 2 read as 90, those from 2 to 10 as 11, and from 11 on they stand.
    /// </summary>
    public int FreeCarOfferTime { get; } = FreeCarSeconds(FREE_CAR_OFFER_TIME, 90);

    public bool FeverModeOfferStatus { get; } = Bool(FEVER_MODE_OFFER_STATUS, false);

    public int FeverModeStartExpandLevel { get; } = Int(FEVER_MODE_START_EXPAND_LEVEL, 3);

    public bool BonusWagonOfferStatus { get; } = Bool(BONUS_WAGON_OFFER_STATUS, false);

    public int BonusWagonStartExpandLevel { get; } = Int(BONUS_WAGON_START_EXPAND_LEVEL, 6);

    public bool AutoTapOfferStatus { get; } = Bool(AUTO_TAP_OFFER_STATUS, false);

    public int AutoTapStartStopLevel { get; } = Int(AUTO_TAP_START_STOP_LEVEL, 11);

    public bool UpgradeWagonsOfferStatus { get; } = Bool(UPGRADE_WAGONS_OFFER_STATUS, false);

    public int UpgradeWagonsStartStopLevel { get; } = Int(UPGRADE_WAGONS_OFFER_START_STOP_LEVEL, 8);

    public bool XWagonsOfferStatus { get; } = Bool(X_WAGON_OFFER_STATUS, false);

    public int XWagonStartStopLevel { get; } = Int(X_WAGON_OFFER_START_STOP_LEVEL, 10);

    public bool SpinPanelStatus { get; } = Bool(SPIN_PANEL_STATUS, false);

    public int SpinStartStopLevel { get; } = Int(SPIN_PANEL_START_STOP_LEVEL, 7);

    public bool HasNewMapUnlock { get; } = Bool(HAS_NEW_MAP_UNLOCK, false);

    public bool NewMapUnlockFreeCarOfferStatus { get; } = Bool(NEW_MAP_UNLOCK_FREE_CAR_OFFER_STATUS, false);

    public int NewMapUnlockFreeCarOfferDelay { get; } = AtLeast(NEW_MAP_UNLOCK_FREE_CAR_OFFER_DELAY, 5, 0);

    /// <summary>Whether the automatic-tap button is offered. No remote key switches it on.</summary>
    public bool AutoBoostButtonStatus { get; set; }
}
