/*
 * Holds the economy's remote values as get-only properties, each filled by its initialiser when a
 * RemoteManager is constructed. Single values come from helpers such as Int, Bool, AtLeast and
 * Gift, and tables come from Rows, which is given a key, a VantUtil constant and the StringExt
 * parser for that kind of row. An initialiser cannot read another property of the same instance,
 * so none of these values is derived from another.
 */
using Vantrel;

namespace Loopline.Game;

// Fares, prices, floors and the upgrade buttons.
public sealed partial class RemoteManager
{
    public int InitialMoneyAmount { get; } = Money(INITIAL_MONEY_AMOUNT, 50);

    /// <summary>
    /// The property cannot be reassigned, but its list can still be changed, and a change is seen
    /// by everyone who reads it.
    /// </summary>
    public List<CashEarnFunnel> CashEarnFunnels { get; } =
        Rows(CASH_EARN_FUNNEL, VantUtil.CASH_EARN_FUNNEL, StringExt.GetCashEarnFunnel);

    public float PerSecondMultiplier { get; } = Factor(PER_SECOND_MULTIPLIER, 1f);

    public int PassiveMapCashCooldown { get; } = AtLeast(PASSIVE_MAP_CASH_COOLDOWN, 30, 1);

    /// <summary>An older single price list, read and kept, though nothing prices from it.</summary>
    public List<PriceInfo> PriceInfos { get; } = Rows(PRICE_FUNNEL, VantUtil.PRICE_FUNNEL, StringExt.GetPriceInfos, Usable);

    public List<PriceInfo> PriceInfosPart1 { get; } =
        Rows(PRICE_FUNNEL_PART_1, VantUtil.PRICE_FUNNEL_PART_1, StringExt.GetPriceInfos, Usable);

    public List<PriceInfo> PriceInfosPart2 { get; } =
        Rows(PRICE_FUNNEL_PART_2, VantUtil.PRICE_FUNNEL_PART_2, StringExt.GetPriceInfos, Usable);

    public List<PriceDifficulty> PriceDifficulties { get; } =
        Rows(PRICE_FUNNEL_DIFFICULTY_CHANGE_FUNNEL, VantUtil.PRICE_FUNNEL_DIFFICULTY_CHANGE_FUNNEL, StringExt.GetDifficultyFunnel);

    public List<MapPrice> MapPrice { get; } =
        Rows(MAP_PURCHASE_FUNNEL, VantUtil.MAP_PURCHASE_FUNNEL, StringExt.GetMapPurchaseFunnel, Usable);

    public List<NewTrainInfo> NewTrainInfos { get; } =
        Rows(NEW_TRAIN_FUNNEL, VantUtil.NEW_TRAIN_FUNNEL, StringExt.GetTrainInfos);

    public List<FloorRemoteFunnel> FloorRemoteFunnels { get; } =
        Rows(FLOOR_DATA_FUNNEL, VantUtil.FLOOR_DATA_FUNNEL, StringExt.GetFloorRemoteFunnel);

    /// <summary>
    /// Shares its row type and parser with PriceDifficulties, so a change to either one also alters
    /// how the floor limits are read.
    /// </summary>
    public List<PriceDifficulty> MapMaxFloors { get; } =
        Rows(MAP_MAX_FLOOR_FUNNEL, VantUtil.MAP_MAX_FLOOR_FUNNEL, StringExt.GetDifficultyFunnel);

    public List<TrainSpeedRemoteFunnel> TrainSpeedRemoteFunnels { get; } =
        Rows(TRAIN_SPEED_MULTIPLIER_FUNNEL, VantUtil.TRAIN_SPEED_MULTIPLIER_FUNNEL, StringExt.GetTrainSpeedFunnel, Usable);

    public int NewTrainOfferExtraStopCount { get; } = Int(NEW_TRAIN_WAGON_OFFER_STOP_COUNT, 1);

    public bool UnderConstructionWall { get; } = Bool(UNDER_CONSTRUCTION_WALL, true);

    public bool UcWarningIcon { get; } = Bool(UC_WARNING_ICON, true);

    /// <summary>
    /// Held to 1 or 2 whatever arrives: a 0 becomes 1 and a 5 becomes 2, so a reader need handle
    /// only these two.
    /// </summary>
    public int ColorPaletteIndex { get; } = Math.Clamp(Int(COLOR_PALETTE_INDEX, 1), 1, 2);

    public int EngineerMoneyMultiplier { get; } = AtLeast(ENGINEER_MONEY_MULTIPLIER, 3, 0);

    /// <summary>Read and kept, though nothing in the game pays by it.</summary>
    public int AccountantMoneyMultiplier { get; } = AtLeast(ACCOUNTANT_MONEY_MULTIPLIER, 2, 0);

    public bool UpgradeWithRW { get; } = Bool(UPGRADE_WITH_RW, true);

    public int WagonRWButtonPurchaseCount { get; } = Gift(WAGON_RW_BUTTON_PURCHASE_COUNT, 3);

    public bool AddWagonUpgradeButtonStatus { get; } = Bool(ADD_WAGON_UPGRADE_BUTTON_STATUS, false);

    /// <summary>
    /// Read whether or not the status flag above is on, so a level here does not by itself mean
    /// that the button is enabled.
    /// </summary>
    public int AddWagonUpgradeButtonStartLevel { get; } = Int(ADD_WAGON_UPGRADE_BUTTON_START_LEVEL, 4);

    /// <summary>
    /// Borrows the row type and parser of CashEarnFunnels, so a new row format there must suit this
    /// table too.
    /// </summary>
    public List<CashEarnFunnel> AddWagonUpgradeRWCountFunnel { get; } =
        Rows(ADD_WAGON_BUTTON_UPGRADE_RW_COUNT_FUNNEL, VantUtil.ADD_WAGON_BUTTON_UPGRADE_RW_COUNT_FUNNEL, StringExt.GetCashEarnFunnel);
}
