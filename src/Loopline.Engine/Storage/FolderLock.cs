namespace Loopline.Engine;

/// <summary>Keeps a second copy of the game out of a folder. The system lets go of the lock when the process dies.</summary>
internal static class FolderLock
{
    private const string FILE_NAME = ".lock";
    private const int BUSY_ON_WINDOWS = unchecked((int)0x80070020);
    private const int BUSY_ON_LINUX = 11;
    private const int BUSY_ON_MACOS = 35;

    /// <summary>The held lock, or nothing where the folder cannot be written: such a folder can still be played from.</summary>
    public static IDisposable? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return File.OpenHandle(Path.Combine(folder, FILE_NAME), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException busy) when (busy.HResult is BUSY_ON_WINDOWS or BUSY_ON_LINUX or BUSY_ON_MACOS)
        {
            throw new DataFolderInUseException(folder, busy);
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            return null;
        }
    }
}
