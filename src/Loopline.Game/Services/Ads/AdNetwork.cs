namespace QuasetGames.Advertisements;

/// <summary>An ad mediation network. It answers through its listener, always on the main thread.</summary>
public interface IAdNetwork
{
    /// <summary>The platform's name in revenue reports.</summary>
    string Name { get; }

    bool IsVideoReady { get; }

    void Connect(AdNetworkSetup setup, IAdListener listener);

    /// <summary>Every call ends in <see cref="IAdListener.OnClosed"/> or <see cref="IAdListener.OnFailedToPlay"/>.</summary>
    void ShowVideo();
}

/// <summary>What a network reports.</summary>
public interface IAdListener
{
    void OnStarted();

    void OnShown();

    void OnRewarded();

    void OnClosed();

    void OnFailedToPlay();

    void OnImpression(Impression impression);
}

/// <summary>What a network needs to start. Not a record, so that printing it cannot give the key away.</summary>
public sealed class AdNetworkSetup(string? appKey, IReadOnlyList<int> retryPeriods)
{
    public string? AppKey => appKey;

    /// <summary>Seconds between the attempts to load a video.</summary>
    public IReadOnlyList<int> RetryPeriods => retryPeriods;
}

/// <summary>One showing of an advertisement, with what it earned in dollars if the network knows.</summary>
public sealed record Impression(string AdNetwork, string AdUnit, string InstanceName, double? Revenue, string Precision);
