using System.Globalization;

namespace Loopline.Game;

// What each tuned number may be. A value out of its range is logged once, as it is read, and replaced; callers take it as it comes.
public sealed partial class RemoteManager
{
    /// <summary>The fewest seconds between two requests for the same popup, so that one declined does not come straight back.</summary>
    public const int SHORTEST_OFFER_GAP = 10;

    // No factor may outgrow the whole-number ones, so that a figure they multiply together stays finite.
    private const float LARGEST_FACTOR = int.MaxValue;

    /// <summary>A price or an amount of money: below 0 it reads as 0.</summary>
    private static int Money(string key, int fallback) => Int(key, fallback) is var amount && amount < 0 ? OutOfRange(key, amount, 0) : amount;

    /// <summary>A multiplier that must be positive.</summary>
    private static int Factor(string key, int fallback) => AtLeast(key, fallback, 1);

    /// <summary>A multiplier that must be positive and no larger than the whole-number ones; NaN is neither.</summary>
    private static float Factor(string key, float fallback) =>
        Store.GetFloat(key, fallback) is var factor && factor is > 0 and <= LARGEST_FACTOR ? factor : OutOfRange(key, factor, fallback);

    /// <summary>A whole number that reads as its default below <paramref name="least"/>: 0 for a delay, 1 for an offer's duration.</summary>
    private static int AtLeast(string key, int fallback, int least) =>
        Int(key, fallback) is var value && value < least ? OutOfRange(key, value, fallback) : value;

    /// <summary>
    /// The seconds of the free-car timer, which runs a second short of them: one or less would be no gap at all and reads as the
    /// default, and a gap shorter than the shortest is widened to it.
    /// </summary>
    private static int FreeCarSeconds(string key, int fallback) => AtLeast(key, fallback, 2) is var seconds && seconds <= SHORTEST_OFFER_GAP
        ? OutOfRange(key, seconds, SHORTEST_OFFER_GAP + 1)
        : seconds;

    /// <summary>
    /// An offer of the rotation comes round no sooner than the shortest gap after its popup was last asked for. An interval of 0 or less
    /// makes the whole list read as its default.
    /// </summary>
    private static OfferRemoteInfo? Usable(OfferRemoteInfo offer) => offer switch
    {
        { firstOfferTime: < 1 } or { offerTime: < 1 } => null,
        { offerTime: < SHORTEST_OFFER_GAP } => offer with { offerTime = SHORTEST_OFFER_GAP },
        _ => offer,
    };

    private static TrainSpeedRemoteFunnel? Usable(TrainSpeedRemoteFunnel skin) => skin.speedMultiplier > 0 ? skin : null;

    private static PriceInfo? Usable(PriceInfo price) =>
        price with { initialPrice = Math.Max(price.initialPrice, 0), priceIncrementAmount = Math.Max(price.priceIncrementAmount, 0) };

    private static MapPrice? Usable(MapPrice price) => price with { purchasePrice = Math.Max(price.purchasePrice, 0) };

    private static T OutOfRange<T>(string key, T value, T replacement)
        where T : IFormattable
    {
        EngineLog.Warning(string.Create(CultureInfo.InvariantCulture, $"The remote value \"{key}\" of {value} is out of range and reads as {replacement}."));
        return replacement;
    }
}
