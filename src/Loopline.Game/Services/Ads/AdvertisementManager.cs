/*
 * Links the game's requests for rewarded videos to QSAdvertisementManager. A request passes from
 * AdvertisementController through RequestRewardedAD to the network, and its result comes back
 * through RewardedAdResultCallback, which informs the caller, ends the full-screen state and
 * counts finished videos. OnCreate does the wiring once per run, and the network's start switches
 * on the revenue reporter.
 */
using QuasetGames.Advertisements;
using TembrixSDK;
using Vantrel;

namespace Loopline.Game;

/// <summary>Starts the ad network, shows its videos and counts the finished ones. The first of a run survives scene loads.</summary>
public sealed class AdvertisementManager(IAdNetwork network, SceneObject adRevenueReporterObject) : Behaviour
{
    private static readonly IReadOnlyList<int> WatchecRWEventFunnel = [1, 2, 3, 5];

    public static AdvertisementManager? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    public bool HasRewardedAD => ADManager.isRewardedVideoAvailable();

    private static QSAdvertisementManager ADManager => QSAdvertisementManager.Instance;

    /// <summary>Answers whether there was a video to show.</summary>
    public bool RequestRewardedAD()
    {
        if (!HasRewardedAD)
        {
            return false;
        }

        // Announced first: a video that fails at once reports its end before the show call returns.
        ActionManager.OnFullScreenADStatusChanged?.Invoke(true);
        ADManager.showRewardedVideo();
        return true;
    }

    public void AdvertisementEvent(AdvertisementEventStatus status) =>
        Tembrix.Event(status.ToString(), PrefManager.GetLevel, Params.New().Set("level_id", ""));

    /// <summary>
    /// Reached from QSAdvertisementManager when a video ends, and from AdvertisementController when
    /// the video was gone by the time it was requested. In the second case listeners hear false
    /// with no true before it.
    /// </summary>
    public void RewardedAdResultCallback(QSRewardedAdResult result)
    {
        AdvertisementController.OnRWCallback?.Invoke(result);
        ActionManager.OnFullScreenADStatusChanged?.Invoke(false);
        if (result == QSRewardedAdResult.Failed)
        {
            Time.Scale = 1;
        }
        else if (result == QSRewardedAdResult.Finished)
        {
            CountFinishedVideo();
        }
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            // The surviving manager does not run OnCreate again, so the copy that came with a new
            // scene sizes that scene's objects before it goes.
            Scene.FindAll<ObjectSizeSetter>(includeInactive: true).ForEach(setter => setter.SetSize());
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        SceneObject.IsKeptAcrossScenes = true;
        // Subscribed before init, because a network may report its start from within Connect, as
        // HouseAdNetwork does.
        QSAdvertisementManager.OnQuasetAdsSdkInitializedEvent += StartRevenueReporter;
        ADManager.rewardedAdResultCallback = RewardedAdResultCallback;
        ADManager.init(Runtime.Current.Host.Settings.AppKey, network);
    }

    /// <summary>
    /// For a discarded copy this removes nothing, since its own handler was never added.
    /// </summary>
    protected override void OnDestroy() => QSAdvertisementManager.OnQuasetAdsSdkInitializedEvent -= StartRevenueReporter;

    /// <summary>
    /// The count goes up with each finished video, but only the counts in the funnel are sent: the
    /// third and the fifth video send an event, the fourth does not.
    /// </summary>
    private static void CountFinishedVideo()
    {
        PrefManager.IncrementWatchedRWCount();
        if (WatchecRWEventFunnel.Contains(PrefManager.GetWatchedRWCount))
        {
            AnalyticsHub.Instance.CustomWatchedRWCountEvent(PrefManager.GetWatchedRWCount);
        }
    }

    private void StartRevenueReporter()
    {
        if (!adRevenueReporterObject.IsActiveSelf)
        {
            adRevenueReporterObject.SetActive(true);
            EngineLog.Info("The analytics service has started.");
        }
    }
}
