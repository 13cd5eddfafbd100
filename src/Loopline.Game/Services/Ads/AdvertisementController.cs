using QuasetGames.Advertisements;

namespace Loopline.Game;

/// <summary>The one door through which the game asks for a rewarded video.</summary>
public static class AdvertisementController
{
    static AdvertisementController() => Runtime.Closed += () => OnRWCallback = null;

    /// <summary>The result callback of the latest request that found a video ready.</summary>
    public static Action<QSRewardedAdResult>? OnRWCallback { get; private set; }

    private static bool IsVideoReady => AdvertisementManager.Instance is { HasRewardedAD: true };

    /// <param name="adType">The button that asks, or <see cref="EventMessageType.none"/>.</param>
    /// <param name="source">Where that button is.</param>
    /// <param name="hasRewarded">Hears at once whether a video is ready.</param>
    /// <param name="onRWCallback">Hears the result exactly once if a video was ready, and nothing otherwise.</param>
    public static void ShowRewardedAD(
        EventMessageType adType, EventMessageType source, Action<bool>? hasRewarded, Action<QSRewardedAdResult>? onRWCallback)
    {
        var isReady = IsVideoReady;
        hasRewarded?.Invoke(isReady);
        if (!isReady)
        {
            Toast.Show(VantUtil.TOAST_MESSAGE_AD);
            return;
        }

        var manager = AdvertisementManager.Instance!;
        OnRWCallback = onRWCallback;
        manager.AdvertisementEvent(AdvertisementEventStatus.rw_ad_impression);
        manager.AdvertisementEvent(AdvertisementEventStatus.rw_ad_tapped);
        if (adType != EventMessageType.none)
        {
            AnalyticsHub.Instance.ButtonEvent(adType, isRWButton: true, source);
        }

        // The caller was promised a video, and waits for a result even if the video has gone since.
        if (!RequestRewarded())
        {
            manager.RewardedAdResultCallback(QSRewardedAdResult.Failed);
        }
    }

    public static void HasRewardedAD(Action<bool>? answer) => answer?.Invoke(IsVideoReady);

    /// <summary>Answers whether there was a video to show.</summary>
    public static bool RequestRewarded() => AdvertisementManager.Instance?.RequestRewardedAD() ?? false;
}
