using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Loopline.Playtesting;

public sealed partial class RandomPlayer
{
    private const string SET_ASIDE = "*.damaged*";

    /// <summary>How the log marks a line of these levels.</summary>
    private static readonly string[] Alarming = ["[WRN]", "[ERR]", "[FTL]"];
    private static readonly string[] Failing = ["[ERR]", "[FTL]"];

    /// <summary>Whether a warning is to be expected, as from tuning that is out of range on purpose. Errors still fail the player.</summary>
    public bool ExpectsWarnings { get; init; }

    /// <summary>Taps the control, and checks that whatever it cost is the price that it showed.</summary>
    public void Tap(string control)
    {
        var shown = PriceOn(game.Control(control));
        var (data, purchases, spent) = (ActionManager.KDGameDATA(), Progress.Purchases(), 0L);
        var balance = game.Money;
        Action noteSpending = () => (spent, balance) = (spent + Math.Max(balance - game.Money, 0), game.Money);
        ActionManager.OnMoneyChanged += noteSpending;
        try
        {
            game.Tap(control);
        }
        finally
        {
            ActionManager.OnMoneyChanged -= noteSpending;
        }

        // A scene that was loaded again no longer tells what this tap bought. Only the upgrades and stations, which are priced
        // in dollars, count here; a bare number may be anything, a rank or a count.
        var bought = ActionManager.KDGameDATA() == data && Progress.Purchases() > purchases && shown?.StartsWith('$') == true;
        if (spent > 0 || bought)
        {
            Require(
                shown?.TrimStart('$') == CalcUtils.FormatNumber(int.CreateSaturating(spent)),
                $"{control} showed {(shown is null ? "no price" : $"a price of {shown}")} and took {spent}{(bought ? " for its purchase" : "")}.");
        }
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new PlaytestException(otherwise);
        }
    }

    /// <summary>The price that a control shows on itself, or nothing.</summary>
    private static string? PriceOn(Button control) => control.SceneObject.GetAllInChildren<Label>()
        .Where(label => label.IsActive)
        .Select(label => label.PlainText)
        .FirstOrDefault(ShortNumber().IsMatch);

    /// <summary>A price as the buttons write it: "$12", "$1.25K", or beside a coin, "3K".</summary>
    [GeneratedRegex(@"^\$?\d+(?:[.,]\d+)?\p{Lu}*$")]
    private static partial Regex ShortNumber();

    private void Check()
    {
        foreach (var saved in VantrelManagers.Instance.DataManager!.ReadJson<KDGameData>()![0].metroStations)
        {
            var riding = ActionManager.GetStationController(saved.stationType)!.Trains.SelectMany(train => train.Wagons.Skip(1));
            Require(
                riding.Select(car => car.DefaultWagonCapacity).Order().SequenceEqual(saved.metroTrains.SelectMany(train => train.metroWagons).Order()),
                $"The saved cars of {saved.stationType} are not those on the track.");
        }
    }

    /// <remarks>The trains ride from the first frame, so fares may have come in since the start.</remarks>
    private void CheckRestart(Progress before, string restart)
    {
        var after = Progress.Of(game);
        Require(after.Stations == before.Stations && after.Money >= before.Money, $"After {restart} the game held {after}, where it had held {before}.");
        CheckFolder(restart);
    }

    /// <summary>The balance in the preferences file, or nothing when the file holds none.</summary>
    private int? StoredMoney()
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "Preferences.json")))?[VantUtil.PKEY_MONEY]?.GetValue<int>();
        }
        catch (Exception fault) when (fault is IOException or JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    /// <summary>Checks that the game has set no file aside and logged nothing alarming.</summary>
    private void CheckFolder(string when)
    {
        var setAside = Directory.GetFiles(game.DataFolder, SET_ASIDE).Select(Path.GetFileName);
        Require(!setAside.Any(), $"By {when} the game had set aside {string.Join(", ", setAside)}.");

        var logs = Path.Combine(game.DataFolder, "logs");
        var alarms = Directory.Exists(logs)
            ? Directory.GetFiles(logs).SelectMany(ReadShared).Where(line => (ExpectsWarnings ? Failing : Alarming).Any(line.Contains)).ToList()
            : [];
        Require(alarms.Count == 0, $"By {when} the game had logged: {string.Join(" | ", alarms)}");
    }

    /// <summary>The lines of a file that the game may still be writing.</summary>
    private static IEnumerable<string> ReadShared(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        while (reader.ReadLine() is { } line)
        {
            yield return line;
        }
    }
}
