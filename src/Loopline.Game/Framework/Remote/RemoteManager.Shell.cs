namespace Loopline.Game;

// The shop, the leaderboard, the review prompt and the analytics.
public sealed partial class RemoteManager
{
    public bool ShopActive { get; } = Bool("shop_active", true);

    public int ShopStartStopLevel { get; } = Int("shop_start_stop_level", 5);

    public int SkinOfferStopLevel { get; } = Int("skin_offer_stop_level", 4);

    public int ShopItemADCount { get; } = Int("shop_item_ad_count", 3);

    public bool ShopItemPreview { get; } = Bool("shop_item_preview", false);

    public int ShopGetFreeMoneyAmount { get; } = Int("shop_get_free_money_amount", 1000);

    public int RandomUnlockItemPrice { get; } = Int("shop_random_unlock_item_price", 3000);

    public bool ShopRandomUnlockActive { get; } = Bool("shop_random_unlock_active", true);

    public bool LeaderBoardActive { get; } = Bool("leader_board_active", true);

    public int LeaderBoardStartExpand { get; } = Int("leader_board_start_expand", 2);

    /// <summary>Bounded, because the player's rank is found by climbing past the users one by one.</summary>
    public int LeaderBoardUserCount { get; } = Math.Min(Int("leader_board_user_count", 112), MOST_LEADERBOARD_USERS);

    public int LeaderBoardInitialTapCount { get; } = Int("leader_board_initial_tap_count", 5);

    public int LeaderBoardIncreaseTapAmount { get; } = Int("leader_board_increase_tap_amount", 1);

    public float LeaderBoardLoseTapPerSecond { get; } = Float("leader_board_lose_tap_per_second", 0.5f);

    /// <summary>Seconds from the start of play to the review prompt.</summary>
    public int RateUsRequest { get; } = Int("rate_us_request_level", 80);

    public int TapEventTimeInterval { get; } = Int("tap_tap_event_time_interval", 60);

    public int TransactionEventSentTime { get; } = Int("transaction_event_sent_time", 120);

    public bool SentSeperatedTransactionEvent { get; } = Bool("sent_seperated_transaction_event", false);
}
