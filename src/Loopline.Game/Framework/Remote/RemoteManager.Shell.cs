using Vantrel;

namespace Loopline.Game;

// The shop, the leaderboard, the review prompt and the analytics.
public sealed partial class RemoteManager
{
    public bool ShopActive { get; } = Bool(SHOP_ACTIVE, true);

    public int ShopStartStopLevel { get; } = Int(SHOP_START_STOP_LEVEL, 5);

    public int SkinOfferStopLevel { get; } = Int(SKIN_OFFER_STOP_LEVEL, 4);

    public int ShopItemADCount { get; } = Int(SHOP_ITEM_AD_COUNT, 3);

    public bool ShopItemPreview { get; } = Bool(SHOP_ITEM_PREVIEW, false);

    public int ShopGetFreeMoneyAmount { get; } = Money(SHOP_GET_FREE_MONEY_AMOUNT, 1000);

    public int RandomUnlockItemPrice { get; } = Money(SHOP_RANDOM_UNLOCK_ITEM_PRICE, 3000);

    public bool ShopRandomUnlockActive { get; } = Bool(SHOP_RANDOM_UNLOCK_ACTIVE, true);

    public bool LeaderBoardActive { get; } = Bool(LEADER_BOARD_ACTIVE, true);

    public int LeaderBoardStartExpand { get; } = Int(LEADER_BOARD_START_EXPAND, 2);

    /// <summary>Bounded, because the player's rank is found by climbing past the users one by one.</summary>
    public int LeaderBoardUserCount { get; } = Math.Min(Int(LEADER_BOARD_USER_COUNT, 112), MOST_LEADERBOARD_USERS);

    public int LeaderBoardInitialTapCount { get; } = Int(LEADER_BOARD_INITIAL_TAP_COUNT, 5);

    public int LeaderBoardIncreaseTapAmount { get; } = Int(LEADER_BOARD_INCREASE_TAP_AMOUNT, 1);

    public float LeaderBoardLoseTapPerSecond { get; } = Float(LEADER_BOARD_LOSE_TAP_PER_SECOND, 0.5f);

    /// <summary>Seconds from the start of play to the review prompt.</summary>
    public int RateUsRequest { get; } = AtLeast(RATE_US_REQUEST, 80, 0);

    public int TapEventTimeInterval { get; } = AtLeast(TAP_EVENT_TIME_INTERVAL, 60, 1);

    public int TransactionEventSentTime { get; } = AtLeast(TRANSACTION_EVENT_SENT_TIME, 120, 1);

    public bool SentSeperatedTransactionEvent { get; } = Bool(SENT_SEPERATED_TRANSACTION, false);

    /// <summary>Seconds between full-screen adverts, which the game does not show; read and kept all the same.</summary>
    public List<int> InterFunnel { get; } = Rows<int>(INTER_FUNNEL, VantUtil.INTER_FUNNEL, static text => [.. text.GetRemoteLevelOrder()]);
}
