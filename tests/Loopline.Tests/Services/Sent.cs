/*
 * Turns the records of the game's event sinks into short lines that tests can compare. Those for
 * the publisher come from the requests that the test server accepted, the others from .jsonl files
 * in the game's data folder. Either way the reader first sees to it that late events are in, then
 * passes them through Line. Publisher sends an event of its own, so it needs a running game and a
 * server that accepts records.
 */
using System.Text.Json.Nodes;

namespace Loopline.Tests;

/// <summary>What reached the sinks, an event a line: <c>name key=7 other='text'</c>, with <c>@level</c> for the publisher.</summary>
public static class Sent
{
    private const string LAST = "end_of_reading";

    public static IReadOnlyList<string> Social => FromFile("social");

    public static IReadOnlyList<string> Analytics => FromFile("analytics");

    public static IReadOnlyList<string> Attribution => FromFile("attribution");

    /// <summary>Every event so far. Events arrive in order, so one more marks their end.</summary>
    public static IReadOnlyList<string> Publisher(PublisherServer server)
    {
        // Marks of earlier calls stay in the server's list, so the wait is for one more than
        // before, not for the first.
        var marks = server.Events.Count(IsMark);
        TembrixSDK.Tembrix.Event(LAST, 0);
        PublisherServer.Await(() => server.Events.Count(IsMark) > marks);
        return [.. server.Events.Where(record => !IsMark(record)).Select(Describe)];
    }

    /// <summary>
    /// Sends no mark, so the caller must say how many to wait for; any beyond that count are
    /// returned too.
    /// </summary>
    public static IReadOnlyList<string> Transactions(PublisherServer server, int count)
    {
        PublisherServer.Await(() => server.Transactions.Count >= count);
        string[] fields = ["amount", "final_amount", "source"];
        return [.. server.Transactions.Select(record =>
            Line($"{record["type"]}@{record["level"]}", fields.Select(key => (key, record[key]))))];
    }

    public static IReadOnlyList<string> FromFile(string dataFolder, string sink)
    {
        // A sink that has written nothing has no file, which reads as no events.
        var path = Path.Combine(dataFolder, "analytics", sink + ".jsonl");
        return
        [
            .. from line in File.Exists(path) ? File.ReadAllLines(path) : []
               let entry = JsonNode.Parse(line)!
               select Line($"{entry["event"]}", entry["parameters"]!.AsObject().Select(pair => (pair.Key, pair.Value))),
        ];
    }

    private static IReadOnlyList<string> FromFile(string sink)
    {
        // Events may still be held in memory, so they are written out before the file is read.
        LocalAnalytics.Instance.Flush();
        return FromFile(Runtime.Current.Host.Settings.DataFolder, sink);
    }

    private static bool IsMark(JsonNode record) => $"{record["type"]}" == LAST;

    /// <summary>The filled slots: the numbers, then the texts.</summary>
    private static string Describe(JsonNode record) => Line(
        $"{record["type"]}@{record["level"]}",
        from kind in new[] { "int", "string" }
        from slot in Enumerable.Range(1, 4)
        let key = record[$"key_{kind}{slot}"]!.ToString()
        where key != ""
        select (key, record[$"value_{kind}{slot}"]));

    /// <summary>
    /// JSON text keeps the kinds apart: the number 7 gives key=7, and the text "7" gives key='7'.
    /// </summary>
    private static string Line(string name, IEnumerable<(string Key, JsonNode? Value)> parameters) =>
        name + string.Concat(parameters.Select(pair => $" {pair.Key}={pair.Value!.ToJsonString().Replace('"', '\'')}"));
}
