using System.Text.Json;

namespace Loopline.Game;

/// <summary>Stands in for a hosted service: it writes a JSON object a line to its own file.</summary>
public sealed class FileSink(string path, Errands errands) : IAnalyticsService, IAttributionSink
{
    /// <summary>A full file replaces the one older file that is kept.</summary>
    public const int FILE_BYTES = 512 << 10;

    public bool IsCollecting { get; set; } = true;

    public void Initialize() => MakeFolder();

    public Task<DependencyStatus> CheckAndFixDependencies() =>
        Task.FromResult(MakeFolder() ? DependencyStatus.Available : DependencyStatus.Unavailable);

    public void Log(string name, params (string Key, object Value)[] parameters)
    {
        if (!IsCollecting)
        {
            return;
        }

        var time = Time.Now;
        errands.Add(() => Append(JsonSerializer.Serialize(new Line(time, name, parameters.ToDictionary()), PlainJson.Default.Line)));
    }

    // The token is a secret, so the file names the milestone in its place.
    public void Track(int level, string? token) => Log($"level_{level}");

    private void Append(string line)
    {
        var file = new FileInfo(path);
        file.Directory!.Create();
        if (file is { Exists: true, Length: >= FILE_BYTES })
        {
            file.MoveTo(path + ".old", overwrite: true);
        }

        File.AppendAllText(path, line + '\n');
    }

    private bool MakeFolder()
    {
        try
        {
            new FileInfo(path).Directory!.Create();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>One line of the file.</summary>
    internal sealed record Line(DateTimeOffset time, string @event, Dictionary<string, object> parameters);
}
