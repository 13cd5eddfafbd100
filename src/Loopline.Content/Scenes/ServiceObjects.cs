namespace Loopline.Content;

/// <summary>The game scene's copies of the services that last the whole run. Only those of its first load stay.</summary>
public static class ServiceObjects
{
    public static void BuildAnalytics() => AnalyticsHub.Create(LocalAnalytics.Instance.Sinks);

    /// <summary>Comes after the interface, whose layout a reloaded scene's copy refreshes.</summary>
    public static void BuildAds()
    {
        var ads = new SceneObject(nameof(AdvertisementManager));
        var reporter = new SceneObject(nameof(AdRevenueReporter), ads.Transform, active: false);
        reporter.Add(new AdRevenueReporter(LocalAnalytics.Instance.Sinks.Analytics));
        ads.Add(new AdvertisementManager(new HouseAdNetwork(), reporter));
    }
}
