namespace Loopline.Engine;

/// <summary>
/// The run's text files. A write is seen by reads at once and reaches the disk after the frame, together with the other
/// writes and the preferences of that frame. For the main thread only.
/// </summary>
public sealed class DataFolder
{
    // The game's own files; the rest are set-aside copies and what the disk keeps while it writes.
    private const string READ_AT_START = ".json";

    // A file held by another program is tried for two seconds.
    private const int ATTEMPTS = 20;
    private const int MS_BETWEEN_ATTEMPTS = 100;

    private readonly IDisposable? folderLock;
    private readonly Disk disk;
    private readonly DiskWriter writer;

    // The files as the game sees them, from the start on; null stands for a file that is gone.
    private readonly Dictionary<string, string?> latest = [];
    private readonly Dictionary<string, string?> changed = [];

    /// <summary>Takes the folder, puts it in order and reads its files.</summary>
    /// <exception cref="DataFolderInUseException">Another copy of the game holds the folder.</exception>
    /// <exception cref="DataFolderUnreadableException">A file stayed out of reach; the folder is as it was.</exception>
    internal DataFolder(string path)
    {
        folderLock = FolderLock.Take(path);
        disk = new Disk(path);
        try
        {
            ReadAtStart(path);
        }
        catch
        {
            folderLock?.Dispose();
            throw;
        }

        writer = new DiskWriter(disk);
    }

    public static DataFolder Current => Runtime.Current.DataFolder;

    internal PreferenceTable Preferences { get; private set; } = new();

    public string PathOf(string name) => disk.PathOf(name);

    public bool Exists(string name) => latest.TryGetValue(name, out var text) ? text is not null : File.Exists(PathOf(name));

    /// <summary>
    /// What <paramref name="parse"/> makes of the file's text, or nothing when there is no such file. A text that it rejects
    /// with an <see cref="InvalidDataException"/> is set aside as damaged and counts as missing. A file that cannot be read
    /// is not damaged: it is tried again for a while, and then <see cref="DataFolderUnreadableException"/> is thrown.
    /// </summary>
    public T? Read<T>(string name, Func<string, T> parse)
        where T : class
    {
        if (!Exists(name))
        {
            return null;
        }

        var text = latest.GetValueOrDefault(name) ?? Patiently(name, () => File.ReadAllText(PathOf(name)));
        try
        {
            return parse(text);
        }
        catch (InvalidDataException fault)
        {
            SetAside(name, fault.Message);
            return null;
        }
    }

    public void Write(string name, string text) => Change(name, text);

    public void Delete(string name) => Change(name, null);

    /// <summary>Renames a file to <c>NAME.damaged</c>, where it is kept for good, and logs the reason.</summary>
    public void SetAside(string name, string reason)
    {
        EngineLog.Warning($"{name} is damaged and is set aside: {reason}");
        Flush();
        latest[name] = null;
        writer.SetAside(name);
    }

    /// <summary>Waits for the disk.</summary>
    public void Flush()
    {
        EndFrame();
        writer.Flush();
    }

    internal void Load() => Preferences = Read(PreferenceTable.FILE_NAME, PreferenceTable.Parse) ?? new PreferenceTable();

    internal void EndFrame()
    {
        if (changed.Count > 0 || Preferences.HasChanges)
        {
            writer.Submit(changed, Preferences);
            changed.Clear();
        }
    }

    internal void Close()
    {
        EndFrame();
        writer.Dispose();
        folderLock?.Dispose();
    }

    /// <summary>
    /// Finishes a cut-off commit and takes in every file the game may read, before anything can be changed. A backup or a
    /// virus scan may hold a file for a moment; should one stay out of reach, the game stops and leaves the folder alone.
    /// </summary>
    private void ReadAtStart(string path)
    {
        if (!Directory.Exists(path))
        {
            return;
        }

        Patiently("the data folder " + path, disk.Recover);
        var files = Patiently("the data folder " + path, () => Directory.GetFiles(path, "*" + READ_AT_START));
        foreach (var file in files.Where(static file => file.EndsWith(READ_AT_START, StringComparison.Ordinal)))
        {
            latest[Path.GetFileName(file)] = Patiently(Path.GetFileName(file), () => File.ReadAllText(file));
        }
    }

    private static void Patiently(string what, Action access) => Patiently(what, () =>
    {
        access();
        return true;
    });

    private static T Patiently<T>(string what, Func<T> access)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return access();
            }
            catch (Exception failure) when (Disk.IsFailure(failure))
            {
                if (attempt == ATTEMPTS)
                {
                    throw new DataFolderUnreadableException(what, failure);
                }

                Thread.Sleep(MS_BETWEEN_ATTEMPTS);
            }
        }
    }

    private void Change(string name, string? text)
    {
        if (name != Path.GetFileName(name))
        {
            throw new ArgumentException($"\"{name}\" is not the name of a file in the data folder.", nameof(name));
        }

        latest[name] = changed[name] = text;
    }
}
