using System.Text.Json;

namespace TembrixSDK;

/// <summary>
/// The records that wait to be posted, oldest first, mirrored in a file a line each. Safe to use from any thread.
/// When the disk refuses a change, the records in memory still have it.
/// </summary>
public sealed class Outbox(string path)
{
    /// <summary>Past this size the oldest quarter is dropped. Records are ASCII, so characters count as bytes.</summary>
    public const int MAX_BYTES = 2 << 20;

    private readonly Lock gate = new();
    private readonly List<string> records = [];
    private int bytes;

    /// <summary>Takes in what the last run left, less a line that a crash cut short.</summary>
    public void Load()
    {
        lock (gate)
        {
            if (File.Exists(path))
            {
                records.AddRange(File.ReadLines(path).Where(IsWhole));
                Rewrite();
            }
        }
    }

    public void Add(string record)
    {
        lock (gate)
        {
            records.Add(record);
            bytes += SizeOf(record);
            if (bytes > MAX_BYTES)
            {
                records.RemoveRange(0, records.Count / 4 + 1);
                Rewrite();
                EngineLog.Warning("Too many records are waiting for the publisher; the oldest were dropped.");
                return;
            }

            new FileInfo(path).Directory!.Create();
            File.AppendAllText(path, record + '\n');
        }
    }

    public string[] Oldest(int count)
    {
        lock (gate)
        {
            return [.. records.Take(count)];
        }
    }

    public void Remove(IEnumerable<string> delivered)
    {
        lock (gate)
        {
            records.RemoveAll(delivered.ToHashSet().Contains);
            Rewrite();
        }
    }

    private static int SizeOf(string record) => record.Length + 1;

    private static bool IsWhole(string line)
    {
        try
        {
            using var record = JsonDocument.Parse(line);
            return record.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private void Rewrite()
    {
        bytes = records.Sum(SizeOf);
        var staged = path + ".new";
        File.WriteAllLines(staged, records);
        File.Move(staged, path, overwrite: true);
    }
}
