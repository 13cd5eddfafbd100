namespace Loopline.Game;

// Every query's provider installs it while the scene is created, so from the start handlers on it is asked without a test.
public static partial class ActionManager
{
    /// <summary>Takes the world position and the parent.</summary>
    public static Func<PoolType, Vector3, Transform?, SceneObject?> GetItemFromPool { get; set; } = null!;

    public static Func<MetroType, float> GetTrainSpeedMultiplier { get; set; } = null!;

    public static Func<MetroStationType> GetLastPurchasedStationType { get; set; } = null!;

    /// <summary>Nothing for a station that is not owned.</summary>
    public static Func<MetroStationType, MetroStationData?> GetMetroStationData { get; set; } = null!;

    /// <summary>The station beside the one on screen.</summary>
    public static Func<Direction, SubwayController?> GetStation { get; set; } = null!;

    public static Func<MetroStationType, SubwayController?> GetStationController { get; set; } = null!;

    public static Func<SubwayController, bool> IsLastSubwayStation { get; set; } = null!;

    public static Func<Direction, bool> ChangeActiveStation { get; set; } = null!;

    public static Func<SubwayController> ActiveMetroStation { get; set; } = null!;

    /// <summary>The station's saved record; nothing when it is not owned.</summary>
    public static Func<SubwayController, MetroStationData?> IsStationPurchased { get; set; } = null!;

    public static Func<ShopType, string> GetActiveShopItem { get; set; } = null!;

    public static Func<bool> InterActivated { get; set; } = null!;

    public static Func<float> SpeedMultiplier { get; set; } = null!;

    public static Func<int> MoneyMultiplier { get; set; } = null!;

    /// <summary>The floors of all owned stations together.</summary>
    public static Func<int> UnlockedFloorLevel { get; set; } = null!;

    /// <summary>The bought stops of all owned stations together.</summary>
    public static Func<int> UnlockedTotalStopCount { get; set; } = null!;

    /// <summary>The newest running offer or open screen, or <see cref="RWButtonType.None"/>.</summary>
    public static Func<RWButtonType> IsOfferActive { get; set; } = null!;

    public static Func<KDGameData> KDGameDATA { get; set; } = null!;

    public static Func<OfferPanelController> offerPanelController { get; set; } = null!;
}
