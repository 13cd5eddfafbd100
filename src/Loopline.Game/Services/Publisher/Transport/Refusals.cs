using System.Net;
using Loopline.Game;

namespace TembrixSDK;

/// <summary>
/// The batches that the server refused for good, a line each with the status it gave, kept for whoever looks into why.
/// A full file replaces the one older file that is kept.
/// </summary>
public sealed class Refusals(string path)
{
    public const int FILE_BYTES = 512 << 10;

    /// <summary>Call from one thread at a time.</summary>
    public void Keep(string[] batch, HttpStatusCode status)
    {
        EngineLog.Warning($"The publisher refused with {(int)status} a batch of {batch.Length} records; it is set aside in {Path.GetFileName(path)}.");
        var file = new FileInfo(path);
        file.Directory!.Create();
        if (file is { Exists: true, Length: >= FILE_BYTES })
        {
            file.MoveTo(path + ".old", overwrite: true);
        }

        File.AppendAllText(path, $"{{\"status\":{(int)status},\"records\":[{string.Join(',', batch)}]}}\n");
    }
}
