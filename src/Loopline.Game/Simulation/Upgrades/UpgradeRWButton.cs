namespace Loopline.Game;

/// <summary>The video part of an upgrade button: a finished video gives the upgrade for nothing.</summary>
public sealed class UpgradeRWButton(UpgradeButton upgradeButton, Button rwButton, Transform squeezed) : Behaviour
{
    protected override void OnCreate() => rwButton.Clicked += OnClick;

    private void OnClick()
    {
        if (upgradeButton.RefusesForOffer())
        {
            return;
        }

        squeezed.Squeeze();
        if (Input.TouchCount == 1)
        {
            RewardedVideo.ShowFor(rwButton, () => upgradeButton.ProcessTask(0, UpgradeButton.VIDEO_GIFT, null));
        }
    }
}
