using System.Text;

namespace Loopline.Engine;

/// <summary>
/// Replaces several files of a folder as one step. Each is first written beside its place; a marker then declares the
/// set complete, and only then are they renamed. Whenever the process is killed, the next start finds all or none.
/// </summary>
internal sealed class Disk(string folder)
{
    private const string STAGED = ".loopline-staged";
    private const string DAMAGED = ".damaged";
    private const string KEPT_PREFERENCES = ".preferences";

    private readonly string marker = Path.Combine(folder, ".commit");

    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => Path.Combine(folder, name);

    /// <summary>Gives each file its text, or deletes it where the text is null.</summary>
    public void Commit(IReadOnlyCollection<KeyValuePair<string, string?>> files)
    {
        // A commit cut off after its marker is finished first: staging anew would drop what it still has to rename.
        Directory.CreateDirectory(folder);
        Recover();
        foreach (var (name, text) in files)
        {
            if (text is not null)
            {
                WriteThrough(PathOf(name) + STAGED, text);
            }
        }

        if (files.Count > 1)
        {
            WriteThrough(marker, "");
        }

        foreach (var (name, text) in files)
        {
            if (text is null)
            {
                File.Delete(PathOf(name));
            }
            else
            {
                File.Move(PathOf(name) + STAGED, PathOf(name), overwrite: true);
            }
        }

        File.Delete(marker);
    }

    /// <summary>Finishes a commit that was cut off after its marker, and forgets one that was cut off before.</summary>
    public void Recover()
    {
        if (!File.Exists(marker))
        {
            DropStaged();
            return;
        }

        foreach (var staged in StagedFiles())
        {
            File.Move(staged, staged[..^STAGED.Length], overwrite: true);
        }

        File.Delete(marker);
    }

    /// <summary>
    /// Renames a damaged file to a name that no earlier one has, <c>NAME.damaged</c> or <c>NAME.damaged.2</c> and so on. Unless
    /// it is the preferences, they are copied beside it as they stand, to <c>NAME.preferences</c> or <c>NAME.preferences.2</c>,
    /// before a new game replaces them: the file and the money that paid for it can be put back together.
    /// </summary>
    public void SetAside(string name)
    {
        var path = PathOf(name);
        if (!File.Exists(path))
        {
            return;
        }

        var count = "";
        for (var number = 2; Path.Exists(path + DAMAGED + count); number++)
        {
            count = $".{number}";
        }

        var preferences = PathOf(PreferenceTable.FILE_NAME);
        if (name != PreferenceTable.FILE_NAME && File.Exists(preferences))
        {
            File.Copy(preferences, path + KEPT_PREFERENCES + count, overwrite: true);
        }

        File.Move(path, path + DAMAGED + count);
    }

    private static void WriteThrough(string path, string text)
    {
        using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, Encoding.UTF8.GetBytes(text), 0);
        RandomAccess.FlushToDisk(file);
    }

    private string[] StagedFiles() => Directory.GetFiles(folder, "*" + STAGED);

    private void DropStaged() => Array.ForEach(StagedFiles(), File.Delete);
}
