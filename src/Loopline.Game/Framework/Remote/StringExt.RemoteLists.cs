/*
 * Turns the text of a remote list into typed rows. Each list method gives ParseList a lambda that
 * builds one record from a ListEntry, which cuts the fields and checks each as it is asked for,
 * while the helpers ending in Of map labels to enumeration members. The rows are complete before a
 * list method returns, so a FormatException surfaces in the call itself, where RemoteManager.Rows
 * catches it and parses the default instead. Ranges are not checked here but by the Usable methods
 * of RemoteManager.
 */
using System.Globalization;
using Loopline.Game;

namespace Vantrel;

// A remote list is entries cut at "-" and fields cut at ",". An unknown label falls back to a fixed member;
// a missing field or a number that does not parse throws a FormatException.
public static partial class StringExt
{
    /// <summary>
    /// The highest number StationOf tries after the prefix, here S1 to S10. A label beyond it reads
    /// as number 1, so a further station needs a higher count.
    /// </summary>
    private const int STATION_LABELS = 10;
    /// <summary>
    /// The train list knows only S1 to S4; S5 reads as S1 there, though GetStationType accepts it.
    /// </summary>
    private const int NEW_TRAIN_LABELS = 4;
    private const int MAP_LABELS = 6;

    /// <summary>
    /// Splitting an empty text would give one empty entry, which then fails to parse; this way an
    /// empty list is valid and has no rows.
    /// </summary>
    public static string[] GetRemoteLevelOrderAsString(this string text) => text.Length == 0 ? [] : text.Split('-');

    public static int[] GetRemoteLevelOrder(this string text) => Array.ConvertAll(text.GetRemoteLevelOrderAsString(), ListEntry.ToNumber);

    /// <summary>
    /// A null label matches nothing and so gives the station numbered 1.
    /// </summary>
    public static MetroStationType GetStationType(this string? label) => StationOf(label?.ToUpperInvariant(), "S", STATION_LABELS);

    public static List<OfferRemoteInfo> GetOfferInfos(this string text) =>
        ParseList(text, entry => new OfferRemoteInfo(OfferOf(entry.Label(0)), entry.Number(1), entry.Number(2)));

    public static List<NewTrainInfo> GetTrainInfos(this string text) =>
        ParseList(text, entry => new NewTrainInfo(StationOf(entry.Label(0), "S", NEW_TRAIN_LABELS), entry.Number(1)));

    public static List<MapPrice> GetMapPurchaseFunnel(this string text) =>
        ParseList(text, entry => new MapPrice(StationOf(entry.Label(0), "MAP", MAP_LABELS), entry.Number(1)));

    /// <summary>An entry with an unknown label takes the tier of the entry before it.</summary>
    public static List<CashEarnFunnel> GetCashEarnFunnel(this string text)
    {
        // The lambda carries this variable from entry to entry, which relies on ParseList going in
        // order: "W2,10-X,20" gives Tier2 twice. An unknown first label gets Tier1.
        var tier = WagonCapacity.Tier1;
        return ParseList(text, entry => new CashEarnFunnel(tier = TierOf(entry.Label(0)) ?? tier, entry.Number(1)));
    }

    public static List<TrainSpeedRemoteFunnel> GetTrainSpeedFunnel(this string text) =>
        ParseList(text, entry => new TrainSpeedRemoteFunnel(SkinOf(entry.Label(0)), entry.Factor(1)));

    /// <summary>
    /// The floor may be written with its letter: "S1,F2,12" is floor 2 of the first station, with
    /// room for 12.
    /// </summary>
    public static List<FloorRemoteFunnel> GetFloorRemoteFunnel(this string text) => ParseList(
        text,
        entry => new FloorRemoteFunnel(entry.Label(0).GetStationType(), ListEntry.ToNumber(entry.Label(1).Replace("F", "")), entry.Number(2)));

    public static List<PriceDifficulty> GetDifficultyFunnel(this string text) =>
        ParseList(text, entry => new PriceDifficulty(entry.Label(0).GetStationType(), entry.Number(1)));

    public static List<PriceInfo> GetPriceInfos(this string text) =>
        ParseList(text, entry => new PriceInfo(entry.Label(0).GetStationType(), UpgradeOf(entry.Label(1)), entry.Number(2), entry.Number(3)));

    /// <summary>
    /// The hyphen always separates entries, so a negative number cannot be written: "S1,-5" becomes
    /// "S1," and "5", and the empty field throws.
    /// </summary>
    private static List<T> ParseList<T>(string text, Func<ListEntry, T> parse) =>
        [.. text.GetRemoteLevelOrderAsString().Select(entry => parse(new ListEntry(entry)))];

    /// <summary>
    /// The match is exact, so "S03" is unknown and gives 1. The cast needs the enumeration's values
    /// to follow the label numbers.
    /// </summary>
    private static MetroStationType StationOf(string? label, string prefix, int count) =>
        (MetroStationType)Enumerable.Range(1, count).FirstOrDefault(number => label == prefix + number, 1);

    /// <summary>
    /// With no match, Array.Find returns the member whose value is 0.
    /// </summary>
    private static MetroType SkinOf(string label) =>
        Array.Find(Enum.GetValues<MetroType>(), skin => label.Equals(skin.ToString(), StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Only W and one digit from 1 to 9 fit; "W10" gives null. Tier1 to Tier9 must all exist,
    /// because Enum.Parse throws an ArgumentException for a missing name, which RemoteManager.Rows
    /// does not catch.
    /// </summary>
    private static WagonCapacity? TierOf(string label) =>
        label is ['W', >= '1' and <= '9' and var digit] ? Enum.Parse<WagonCapacity>($"Tier{digit}") : null;

    // The dotted capitals are how a Turkish keyboard writes these labels.
    private static RWButtonType OfferOf(string label) => label switch
    {
        "INCOME" or "İNCOME" => RWButtonType.Income,
        "VIP" or "VİP" => RWButtonType.VIPCustomer,
        "SPEED" => RWButtonType.SpeedBoost,
        "MERGE" => RWButtonType.ExtraMergedCar,
        _ => RWButtonType.AutoTapOffer,
    };

    private static UpgradeType UpgradeOf(string label) => label switch
    {
        "ADDWAGON" => UpgradeType.Wagon,
        "FLOOR" => UpgradeType.Floor,
        "MERGE" => UpgradeType.Merge,
        "STOP" => UpgradeType.Stop,
        _ => UpgradeType.Speed,
    };

    private sealed class ListEntry(string text)
    {
        private readonly string[] fields = text.Split(',');

        /// <summary>
        /// Takes whole numbers only: "12.5", an empty field or a number too large for an int
        /// throws.
        /// </summary>
        public static int ToNumber(string field) =>
            int.TryParse(field, CultureInfo.CurrentCulture, out var number) ? number : throw NoNumber(field);

        /// <summary>
        /// The invariant culture turns "i" into "I" on a Turkish device too, as the label
        /// comparisons expect.
        /// </summary>
        public string Label(int index) => Field(index).ToUpperInvariant();

        public int Number(int index) => ToNumber(Field(index));

        /// <summary>
        /// The decimal sign is a point in every culture. "NaN" and "Infinity" do parse, so the
        /// finite check has to refuse them.
        /// </summary>
        public float Factor(int index) =>
            float.TryParse(Field(index), NumberStyles.Any, CultureInfo.InvariantCulture, out var factor) && float.IsFinite(factor)
                ? factor
                : throw NoNumber(Field(index));

        private static FormatException NoNumber(string field) => new($"\"{field}\" is no usable number.");

        /// <summary>
        /// Surplus fields are ignored.
        /// </summary>
        private string Field(int index) => index < fields.Length ? fields[index] : throw new FormatException($"\"{text}\" lacks a field.");
    }
}
