/*
 * Turns remote settings into the durations and texts of offers. OfferPanelController fills its
 * panel from Description and CarCount, while TimerController takes its countdown from Duration and
 * its heading from TimerTitle. Description calls Duration too, so the seconds promised in the
 * panel come from the same setting as the countdown.
 */
namespace Loopline.Game;

/// <summary>What each offer promises: how long it runs, and its texts with the remote values in them.</summary>
public static class OfferTerms
{
    /// <summary>
    /// Used for types without a remote time of their own, so a timer begun for one of them still
    /// gets a positive length.
    /// </summary>
    private const int DEFAULT_SECONDS = 30;

    /// <summary>
    /// Looked up on each use rather than stored, so each text or duration is built from the values
    /// held at that moment.
    /// </summary>
    private static RemoteManager Remote => RemoteManager.Instance;

    /// <summary>In seconds.</summary>
    public static int Duration(RWButtonType offer) => offer switch
    {
        RWButtonType.AutoTapOffer => Remote.AutoClickOfferTime,
        RWButtonType.Income => Remote.IncomeOfferTime,
        RWButtonType.VIPCustomer => Remote.VipCustomerTime,
        RWButtonType.SpeedBoost => Remote.SpeedOfferTime,
        RWButtonType.FeverOffer => Remote.FeverOfferTime,
        RWButtonType.BonusWagonIncomeOffer => Remote.BonusWagonIncomeOfferTime,
        RWButtonType.UpgradeWagonsOffer => Remote.UpgradeWagonOfferTime,
        RWButtonType.xWagonOffer => Remote.XWagonOfferTime,
        _ => DEFAULT_SECONDS,
    };

    /// <summary>
    /// An empty title leaves the ring counting without a heading, as with AutoTapOffer,
    /// UpgradeWagonsOffer and xWagonOffer.
    /// </summary>
    public static string TimerTitle(RWButtonType offer) => offer switch
    {
        RWButtonType.Income => $"X{Remote.IncomeOfferMultiplier} INCOME",
        RWButtonType.VIPCustomer => "VIP CUSTOMER",
        RWButtonType.SpeedBoost => "SPEED BOOST",
        RWButtonType.FeverOffer => "FEVER MODE!",
        RWButtonType.BonusWagonIncomeOffer => "BONUS CAR!",
        _ => "",
    };

    /// <summary>The panel's text; null for an offer whose asset gives it.</summary>
    public static string? Description(RWButtonType offer) => offer switch
    {
        RWButtonType.AutoTapOffer => $"\nAUTO TAP\nfor {Stressed(Duration(offer), "3D3695")} seconds",
        RWButtonType.Income => Boost(Remote.IncomeOfferMultiplier, "INCOME", Duration(offer)),
        RWButtonType.SpeedBoost => Boost(Remote.SpeedOfferMultiplier, "SPEED", Duration(offer)),
        RWButtonType.NewTrainUnlockOffer => $"\nADD {Remote.NewTrainExtraCarCount} FREE CARS\nto your new train!",
        RWButtonType.FreeCarsOffer => $"\n\nGET {Remote.FreeCarOfferCarCount} FREE CARS",
        RWButtonType.FeverOffer => $"\nFEVER MODE\nfor {Stressed(Duration(offer), "FF0000")} seconds!",
        RWButtonType.BonusWagonIncomeOffer => $"\nBONUS CAR\nfor {Stressed(Duration(offer), "D400FF")} seconds!",
        RWButtonType.UpgradeWagonsOffer => $"\nUPGRADE CARS\nfor {Stressed(Duration(offer), "00AE06")} seconds!",
        RWButtonType.xWagonOffer => $"\nADD {Stressed(Remote.XWagonOfferWagonCount, "009999")} CARS\nfor {Duration(offer)} seconds",
        RWButtonType.SpinPanelOffer => "\nFirst Spin\nIS <size=70>FREE</size>",
        RWButtonType.NewMapFreeCarsOffer => $"\nStart with\n<size=70>+{Remote.NewMapFreeCarOfferCarCount}</size> FREE CARS",
        _ => null,
    };

    /// <summary>The count of cars that is written beside the panel's picture.</summary>
    public static string CarCount(RWButtonType offer) => offer switch
    {
        RWButtonType.FreeCarsOffer => $"+{Remote.FreeCarOfferCarCount}",
        RWButtonType.xWagonOffer => $"+{Remote.XWagonOfferWagonCount}",
        RWButtonType.NewMapFreeCarsOffer => $"+{Remote.NewMapFreeCarOfferCarCount}",
        _ => "",
    };

    /// <summary>
    /// The caller gives six hex digits and the hash is added here. Stressed(30, "FF0000") shows 30
    /// in red at size 70, and the text around it keeps its own style.
    /// </summary>
    private static string Stressed(int number, string color) => $"<size=70><color=#{color}>{number}</color></size>";

    /// <summary>
    /// A factor of 2, the word INCOME and 30 seconds read as "X2 INCOME" with "for 30 seconds" on
    /// the next line; the X is set slightly smaller than the rest.
    /// </summary>
    private static string Boost(int factor, string what, int seconds) =>
        $"<size=85>X</size><size=100>{factor} {what}</size>\nfor {seconds} seconds";
}
