using System.Buffers;

namespace Loopline.Engine;

/// <summary>
/// The thread that writes the data folder. What is handed in while it is busy goes out as one commit, so the disk always
/// shows the end of some frame, and never an earlier one than before.
/// </summary>
internal sealed class DiskWriter : IDisposable
{
    private const int PREFERENCES_DELAY_MS = 500;
    private const int RETRY_DELAY_MS = 1000;
    private const long NEVER = long.MaxValue;

    private readonly Disk disk;
    private readonly Thread thread;

    // Shared with the frame, under the gate.
    private readonly object gate = new();
    private readonly Dictionary<string, string?> files = [];
    private readonly HashSet<string> damaged = [];
    private readonly PreferenceTable preferences = new();
    private bool hasNewPreferences;
    private long dueAt = NEVER;
    private long roundsBegun;
    private long roundsEnded;
    private bool isClosed;

    // The thread's own: what it has taken and not yet got onto the disk.
    private readonly OrderedDictionary<string, string?> unwritten = [];
    private readonly HashSet<string> unmoved = [];

    /// <summary>The preferences are written as text about once a second, always into this buffer.</summary>
    private readonly ArrayBufferWriter<byte> preferencesText = new();
    private bool isFailing;

    public DiskWriter(Disk disk)
    {
        this.disk = disk;
        thread = new Thread(Work) { Name = "Disk writer", IsBackground = true };
        thread.Start();
    }

    /// <summary>Takes over the changes of one frame. Files go out at once; preferences alone wait for more to come.</summary>
    public void Submit(Dictionary<string, string?> changedFiles, PreferenceTable current)
    {
        lock (gate)
        {
            foreach (var (name, text) in changedFiles)
            {
                files[name] = text;
            }

            hasNewPreferences |= current.MoveChangesTo(preferences);
            WakeWithin(changedFiles.Count > 0 ? 0 : PREFERENCES_DELAY_MS);
        }
    }

    /// <summary>Has the file renamed. Nothing more is written until that has worked, so it cannot be overwritten.</summary>
    public void SetAside(string name)
    {
        lock (gate)
        {
            damaged.Add(name);
        }

        Flush();
    }

    /// <summary>Waits until everything handed in so far has been written, or has been tried and has failed.</summary>
    public void Flush()
    {
        lock (gate)
        {
            var round = roundsBegun + 1;
            WakeWithin(0);
            while (roundsEnded < round)
            {
                Monitor.Wait(gate);
            }
        }
    }

    public void Dispose()
    {
        Flush();
        lock (gate)
        {
            isClosed = true;
            Monitor.PulseAll(gate);
        }

        thread.Join();
    }

    private void WakeWithin(int milliseconds)
    {
        var time = Environment.TickCount64 + milliseconds;
        if (time < dueAt)
        {
            dueAt = time;
            Monitor.PulseAll(gate);
        }
    }

    private void Work()
    {
        while (TakeWhenDue())
        {
            Write();
            lock (gate)
            {
                roundsEnded++;
                if (isFailing)
                {
                    WakeWithin(RETRY_DELAY_MS);
                }

                Monitor.PulseAll(gate);
            }
        }
    }

    private bool TakeWhenDue()
    {
        PreferenceTable? snapshot;
        lock (gate)
        {
            while (!isClosed && dueAt - Environment.TickCount64 is > 0 and var remaining)
            {
                Monitor.Wait(gate, dueAt == NEVER ? Timeout.Infinite : (int)remaining);
            }

            if (isClosed)
            {
                return false;
            }

            foreach (var (name, text) in files)
            {
                unwritten[name] = text;
            }

            unmoved.UnionWith(damaged);
            snapshot = hasNewPreferences ? preferences.Copy() : null;
            files.Clear();
            damaged.Clear();
            (hasNewPreferences, dueAt) = (false, NEVER);
            roundsBegun++;
        }

        if (snapshot is not null)
        {
            // Last in line: should a save refuse its rename, the price of what it holds is not paid either.
            unwritten.Remove(PreferenceTable.FILE_NAME);
            unwritten.Add(PreferenceTable.FILE_NAME, snapshot.ToJson(preferencesText));
        }

        return true;
    }

    private void Write()
    {
        try
        {
            foreach (var name in unmoved.ToArray())
            {
                disk.SetAside(name);
                unmoved.Remove(name);
            }

            if (unwritten.Count > 0)
            {
                disk.Commit(unwritten);
                unwritten.Clear();
            }

            isFailing = false;
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            if (!isFailing)
            {
                EngineLog.Error("The data folder could not be written. The old files stay, and the write will be tried again.", failure);
            }

            isFailing = true;
        }
    }
}
