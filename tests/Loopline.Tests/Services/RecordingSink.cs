namespace Loopline.Tests;

/// <summary>A service whose dependencies are missing, and which notes the names and tokens that it is sent.</summary>
public sealed class RecordingSink : IAnalyticsService, IAttributionSink
{
    public List<string?> Heard { get; } = [];

    public bool IsCollecting { get; set; }

    public void Initialize() => Heard.Add(nameof(Initialize));

    public Task<DependencyStatus> CheckAndFixDependencies() => Task.FromResult(DependencyStatus.Unavailable);

    public void Log(string name, params (string Key, object Value)[] parameters) => Heard.Add(name);

    public void Track(int level, string? token) => Heard.Add(token);
}
