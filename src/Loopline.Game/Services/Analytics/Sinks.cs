namespace Loopline.Game;

/// <summary>A hosted service that takes named events. A parameter's value is a text or a number.</summary>
public interface IEventSink
{
    void Initialize();

    void Log(string name, params (string Key, object Value)[] parameters);
}

/// <summary>Whether the analytics service has what it needs to run.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>The mobile analytics service, which has to be made ready before it collects.</summary>
public interface IAnalyticsService : IEventSink
{
    bool IsCollecting { get; set; }

    Task<DependencyStatus> CheckAndFixDependencies();
}

/// <summary>The service that credits an advertising campaign with a player's progress.</summary>
public interface IAttributionSink
{
    /// <param name="level">The milestone that was reached.</param>
    /// <param name="token">The account's secret name for it, if one is set.</param>
    void Track(int level, string? token);
}

/// <summary>Where the analytics hub sends its events, besides the publisher.</summary>
public sealed record AnalyticsSinks(IEventSink Social, IAnalyticsService Analytics, IAttributionSink Attribution);
