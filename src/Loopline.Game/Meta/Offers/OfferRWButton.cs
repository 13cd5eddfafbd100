namespace Loopline.Game;

/// <summary>One pinned button, which takes its offer again for a video or opens the wheel. Its object is inactive at first.</summary>
/// <param name="buttonType">The offer.</param>
/// <param name="eventType">The button's name in the analytics.</param>
/// <param name="button">What the player presses.</param>
/// <param name="unlockParticle">Played when the button has just been unlocked.</param>
/// <param name="multiplierText">On the income and speed buttons: the factor.</param>
public sealed class OfferRWButton(
    RWButtonType buttonType, EventMessageType eventType, Button button, ParticleSystem unlockParticle, Label? multiplierText = null)
    : Behaviour
{
    public RWButtonType ButtonType => buttonType;

    public Button Button => button;

    /// <summary>False when the button appears because it has just been unlocked.</summary>
    public bool IsInit { get; set; } = true;

    protected override void OnCreate()
    {
        var remote = RemoteManager.Instance;
        button.Clicked += OnClick;
        multiplierText?.Text = $"X{(buttonType == RWButtonType.SpeedBoost ? remote.SpeedOfferMultiplier : remote.IncomeOfferMultiplier)}";
        if (!IsInit)
        {
            unlockParticle.Play();
        }
    }

    private void OnClick()
    {
        switch (buttonType)
        {
            case not RWButtonType.ExtraMergedCar when !RunningOffers.IsEmpty:
                Toast.Show(VantUtil.WAIT_FOR_OFFER_COMPLETE);
                break;
            case RWButtonType.ExtraMergedCar when ActionManager.ActiveMetroStation().ReachedMaxWagon():
                Toast.Show(VantUtil.REACHED_MAX);
                break;
            case RWButtonType.Income or RWButtonType.SpeedBoost or RWButtonType.FeverOffer or RWButtonType.ExtraMergedCar:
                RewardedVideo.Show(EventMessageType.ui_button, null, OnVideoEnded);
                break;
            case RWButtonType.SpinPanelOffer:
                ActionManager.OnSpinPanelStatusChanged?.Invoke(CallbackStatus.Start);
                break;
            default:
                ActionManager.RWButtonStatus?.Invoke(buttonType, CallbackStatus.Failed);
                break;
        }
    }

    private void OnVideoEnded(bool finished)
    {
        var granted = VantEnum.IsDirectlyComplete(buttonType) ? CallbackStatus.Complete : CallbackStatus.Start;
        ActionManager.RWButtonStatus?.Invoke(buttonType, finished ? granted : CallbackStatus.Failed);
        AnalyticsHub.Instance.UIRWButtonEvent(eventType, finished);
        if (finished)
        {
            ActionManager.ButtonProcessCompleted?.Invoke();
        }
    }
}
