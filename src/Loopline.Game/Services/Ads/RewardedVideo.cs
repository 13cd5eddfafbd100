using QuasetGames.Advertisements;

namespace Loopline.Game;

/// <summary>How a control trades a video for a reward: it is locked while the video runs, and an unfinished one gets a toast.</summary>
public static class RewardedVideo
{
    public static void ShowFor(Button button, Action reward) => Show(EventMessageType.none, on => button.IsInteractive = on, finished =>
    {
        if (finished)
        {
            reward();
        }
    });

    /// <param name="source">Where the control is, for the analytics.</param>
    /// <param name="setInteractive">Locks and unlocks the control, if it is to be locked.</param>
    /// <param name="ended">Hears whether the video was finished, and nothing when none was ready.</param>
    public static void Show(EventMessageType source, Action<bool>? setInteractive, Action<bool> ended) =>
        AdvertisementController.ShowRewardedAD(EventMessageType.none, source, isReady => setInteractive?.Invoke(!isReady), result =>
        {
            var finished = result == QSRewardedAdResult.Finished;
            setInteractive?.Invoke(true);
            ended(finished);
            if (!finished)
            {
                Toast.Show(VantUtil.TOAST_MESSAGE_AD_FAIL);
            }
        });
}
