namespace Loopline.Engine;

/// <summary>
/// The run's text files. A write is seen by reads at once and reaches the disk after the frame, together with the other
/// writes and the preferences of that frame. For the main thread only.
/// </summary>
public sealed class DataFolder
{
    private readonly IDisposable? folderLock;
    private readonly Disk disk;
    private readonly DiskWriter writer;

    // Null stands for a file that is gone.
    private readonly Dictionary<string, string?> latest = [];
    private readonly Dictionary<string, string?> changed = [];

    /// <exception cref="DataFolderInUseException">Another copy of the game holds the folder.</exception>
    internal DataFolder(string path)
    {
        folderLock = FolderLock.Take(path);
        disk = new Disk(path);
        writer = new DiskWriter(disk);
    }

    public static DataFolder Current => Runtime.Current.DataFolder;

    internal PreferenceTable Preferences { get; private set; } = new();

    public string PathOf(string name) => disk.PathOf(name);

    public bool Exists(string name) => latest.TryGetValue(name, out var text) ? text is not null : File.Exists(PathOf(name));

    /// <summary>
    /// What <paramref name="parse"/> makes of the file's text, or nothing when there is no such file. A file that cannot be
    /// read, or that it rejects with an <see cref="InvalidDataException"/>, is set aside as damaged and counts as missing.
    /// </summary>
    public T? Read<T>(string name, Func<string, T> parse)
        where T : class
    {
        try
        {
            return Exists(name) ? parse(latest.GetValueOrDefault(name) ?? File.ReadAllText(PathOf(name))) : null;
        }
        catch (Exception fault) when (fault is InvalidDataException || Disk.IsFailure(fault))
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

    internal void Load()
    {
        try
        {
            disk.Recover();
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            EngineLog.Error("The data folder could not be put in order.", failure);
        }

        Preferences = Read(PreferenceTable.FILE_NAME, PreferenceTable.Parse) ?? new PreferenceTable();
    }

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

    private void Change(string name, string? text)
    {
        if (name != Path.GetFileName(name))
        {
            throw new ArgumentException($"\"{name}\" is not the name of a file in the data folder.", nameof(name));
        }

        latest[name] = changed[name] = text;
    }
}
