/*
 * Stands between the game and an IAdNetwork. After init the network reports its start through
 * IAdListener; until then no video is available and show requests are dropped. Each accepted
 * showRewardedVideo creates a debt of one result, which the first OnClosed or OnFailedToPlay
 * settles through rewardedAdResultCallback. Network reports are also passed on as events, those
 * about videos being sent to Tembrix as well.
 */
using System.Globalization;
using Loopline.Game;
using TembrixSDK;

namespace QuasetGames.Advertisements;

/// <summary>The publisher's wrapper over the ad network: it turns the network's reports into one result for each video.</summary>
public sealed class QSAdvertisementManager : Component, IAdListener
{
    private const string DEFAULT_RETRY_PERIODS = "2,4,8,16";

    private static readonly OnDemand<QSAdvertisementManager> Shared = new();

    private bool isStarted;
    /// <summary>
    /// Set by OnRewarded, read by OnClosed and cleared by OnShown, so a network must report a video
    /// as shown before it reports the reward.
    /// </summary>
    private bool isRewardReceived;
    /// <summary>
    /// True from a show request until its result is given.
    /// </summary>
    private bool isResultOwed;

    public static event Action? OnQuasetAdsSdkInitializedEvent;

    public event Action? OnRewardedVideoShownEvent;

    public event Action? OnRewardedVideoReceivedRewardEvent;

    public event Action? OnRewardedVideoClosedEvent;

    public event Action? OnRewardedVideoFailedToPlayEvent;

    public event Action<Impression>? OnImpressionData;

    public static QSAdvertisementManager Instance => Shared.Instance;

    public IAdNetwork? Network { get; private set; }

    public Action<QSRewardedAdResult>? rewardedAdResultCallback { get; set; }

    /// <summary>Starts a network, in place of any earlier one.</summary>
    public void init(string? appKey, IAdNetwork network)
    {
        (Network, isStarted) = (network, false);
        // Connect comes last because the network may call OnStarted inside it; resetting isStarted
        // afterwards would undo that start.
        network.Connect(new AdNetworkSetup(appKey, RetryPeriods()), this);
    }

    /// <summary>
    /// Network is set by then, since init assigns it before a start can be reported. Asking before
    /// the start logs an error and answers false.
    /// </summary>
    public bool isRewardedVideoAvailable() => CheckStarted() && Network!.IsVideoReady;

    public void showRewardedVideo()
    {
        if (!CheckStarted())
        {
            return;
        }

        // Set before the network is called, as ShowVideo may report a failure before it returns,
        // and that result would otherwise be dropped.
        isResultOwed = true;
        Report("Quaset_showRewardedVideo", null);
        Network!.ShowVideo();
    }

    void IAdListener.OnStarted()
    {
        isStarted = true;
        OnQuasetAdsSdkInitializedEvent?.Invoke();
    }

    void IAdListener.OnShown()
    {
        isRewardReceived = false;
        Report(nameof(OnRewardedVideoShownEvent), OnRewardedVideoShownEvent);
    }

    void IAdListener.OnRewarded()
    {
        isRewardReceived = true;
        Report(nameof(OnRewardedVideoReceivedRewardEvent), OnRewardedVideoReceivedRewardEvent);
    }

    void IAdListener.OnClosed()
    {
        // The result goes out before the event, so the requester has its answer by the time
        // listeners hear of the closing.
        GiveResult(isRewardReceived ? QSRewardedAdResult.Finished : QSRewardedAdResult.Skipped);
        Report(nameof(OnRewardedVideoClosedEvent), OnRewardedVideoClosedEvent);
    }

    void IAdListener.OnFailedToPlay()
    {
        GiveResult(QSRewardedAdResult.Failed);
        Report(nameof(OnRewardedVideoFailedToPlayEvent), OnRewardedVideoFailedToPlayEvent);
    }

    void IAdListener.OnImpression(Impression impression) => OnImpressionData?.Invoke(impression);

    protected override void OnCreate() => SceneObject.IsKeptAcrossScenes = true;

    /// <summary>
    /// Entries that are not whole numbers above zero are left out: "2,x,0,8" gives 2 and 8.
    /// </summary>
    private static int[] RetryPeriods() =>
    [
        .. RemoteConfig.GetInstance().Get("retry_periods", DEFAULT_RETRY_PERIODS).Split(',')
            .Select(text => int.TryParse(text, CultureInfo.InvariantCulture, out var seconds) ? seconds : 0)
            .Where(seconds => seconds > 0),
    ];

    private static void Report(string adEvent, Action? listeners)
    {
        Tembrix.AdEvent(adEvent, adUnitId: "", errorCode: "");
        listeners?.Invoke();
    }

    private bool CheckStarted()
    {
        if (!isStarted)
        {
            EngineLog.Error(
                "QSAdvertisementManager is not initialized properly! Please make sure that you registered OnSdkInitializedEvent event");
        }

        return isStarted;
    }

    // A network may close a video that it has already reported as failed.
    private void GiveResult(QSRewardedAdResult result)
    {
        if (isResultOwed)
        {
            // Cleared before the callback, so that a new video requested from inside the callback
            // keeps its own debt.
            isResultOwed = false;
            rewardedAdResultCallback?.Invoke(result);
        }
    }
}
