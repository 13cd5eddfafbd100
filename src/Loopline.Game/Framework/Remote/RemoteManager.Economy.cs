using Vantrel;

namespace Loopline.Game;

// Fares, prices, floors and the upgrade buttons.
public sealed partial class RemoteManager
{
    public int InitialMoneyAmount { get; } = Int("initial_money_amount", 50);

    public List<CashEarnFunnel> CashEarnFunnels { get; } =
        Rows("cash_earn_funnel", VantUtil.CASH_EARN_FUNNEL, StringExt.GetCashEarnFunnel);

    public float PerSecondMultiplier { get; } = Float("per_sec_multiplier", 1);

    public int PassiveMapCashCooldown { get; } = Int("passive_map_cash_cooldown", 30);

    public List<PriceInfo> PriceInfosPart1 { get; } =
        Rows("price_funnel_part_1", VantUtil.PRICE_FUNNEL_PART_1, StringExt.GetPriceInfos);

    public List<PriceInfo> PriceInfosPart2 { get; } =
        Rows("price_funnel_part_2", VantUtil.PRICE_FUNNEL_PART_2, StringExt.GetPriceInfos);

    public List<PriceDifficulty> PriceDifficulties { get; } =
        Rows("price_funnel_difficulty_change_funnel", VantUtil.PRICE_FUNNEL_DIFFICULTY_CHANGE_FUNNEL, StringExt.GetDifficultyFunnel);

    public List<MapPrice> MapPrice { get; } =
        Rows("map_purchase_funnel", VantUtil.MAP_PURCHASE_FUNNEL, StringExt.GetMapPurchaseFunnel);

    public List<NewTrainInfo> NewTrainInfos { get; } =
        Rows("new_train_funnel", VantUtil.NEW_TRAIN_FUNNEL, StringExt.GetTrainInfos);

    public List<FloorRemoteFunnel> FloorRemoteFunnels { get; } =
        Rows("floor_data_funnel", VantUtil.FLOOR_DATA_FUNNEL, StringExt.GetFloorRemoteFunnel);

    public List<PriceDifficulty> MapMaxFloors { get; } =
        Rows("map_max_floor_funnel", VantUtil.MAP_MAX_FLOOR_FUNNEL, StringExt.GetDifficultyFunnel);

    public List<TrainSpeedRemoteFunnel> TrainSpeedRemoteFunnels { get; } =
        Rows("train_speed_multiplier_funnel", VantUtil.TRAIN_SPEED_MULTIPLIER_FUNNEL, StringExt.GetTrainSpeedFunnel);

    public int NewTrainOfferExtraStopCount { get; } = Int("new_train_wagon_offer_stop_count", 1);

    public bool UnderConstructionWall { get; } = Bool("under_construction_wall", true);

    public bool UcWarningIcon { get; } = Bool("uc_warning_icon", true);

    public int ColorPaletteIndex { get; } = Math.Clamp(Int("color_palette_index", 1), 1, 2);

    public int EngineerMoneyMultiplier { get; } = Int("engineer_money_multiplier", 3);

    public bool UpgradeWithRW { get; } = Bool("upgrade_with_rw", true);

    public int WagonRWButtonPurchaseCount { get; } = Gift("wagon_rw_button_purchase_count", 3);

    public bool AddWagonUpgradeButtonStatus { get; } = Bool("add_wagon_upgrade_button_status", false);

    public int AddWagonUpgradeButtonStartLevel { get; } = Int("add_wagon_upgrade_button_start_level", 4);

    public List<CashEarnFunnel> AddWagonUpgradeRWCountFunnel { get; } =
        Rows("add_wagon_button_upgrade_rw_count_funnel", VantUtil.ADD_WAGON_BUTTON_UPGRADE_RW_COUNT_FUNNEL, StringExt.GetCashEarnFunnel);
}
