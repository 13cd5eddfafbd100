/*
 * Prepares the analytics service and then logs the revenue of ad impressions. AdvertisementManager
 * activates this object once the ad network has started; OnStart then begins the dependency check
 * and subscribes to QSAdvertisementManager, whose impressions arrive in Report. The two paths are
 * independent, so an impression may be logged before the check has ended.
 */
using QuasetGames.Advertisements;

namespace Loopline.Game;

/// <summary>Makes the analytics service ready, and reports to it what every impression earned.</summary>
public sealed class AdRevenueReporter(IAnalyticsService analytics) : Behaviour
{
    public static AdRevenueReporter? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    protected override void OnStart()
    {
        // A later copy must leave before it subscribes, or each impression would be logged once
        // per copy.
        if (Instance is not null)
        {
            SceneObject.SetActive(false);
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        SceneObject.IsKeptAcrossScenes = true;
        // The continuation runs on whichever thread completes the check, or right here if the task
        // is already complete, as FileSink's is.
        analytics.CheckAndFixDependencies().ContinueWith(StartCollecting, TaskContinuationOptions.ExecuteSynchronously);
        QSAdvertisementManager.Instance.OnImpressionData += Report;
    }

    // May run on any thread, so it touches nothing but the service.
    private void StartCollecting(Task<DependencyStatus> check)
    {
        analytics.IsCollecting = true;
        // Reading Result of a failed or cancelled task would throw, so those count as Unavailable.
        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.Unavailable;
        if (status == DependencyStatus.Available)
        {
            analytics.Initialize();
        }
        else
        {
            EngineLog.Error($"The analytics service's dependencies could not be resolved: {status}", check.Exception);
        }
    }

    /// <summary>
    /// Unknown revenue is logged as 0. Network is set before it is connected, so it is not null
    /// once a network reports.
    /// </summary>
    private void Report(Impression impression)
    {
        (string, object)[] parameters =
        [
            ("ad_platform", QSAdvertisementManager.Instance.Network!.Name),
            ("ad_source", impression.AdNetwork),
            ("ad_unit_name", impression.AdUnit),
            ("ad_format", impression.InstanceName),
            ("value", impression.Revenue ?? 0),
            ("currency", "USD"),
            ("precision", impression.Precision),
        ];
        analytics.Log("ad_impression", parameters);
        analytics.Log("custom_ad_impression", parameters);
    }
}
