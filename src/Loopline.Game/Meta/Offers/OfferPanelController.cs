/*
 * Opens, fills and closes the offer panel for one offer at a time, held in currentOfferType. A
 * request arrives through ActionManager.ActivateOfferPanel, is dressed with art and text, and
 * registers its offer in RunningOffers, which holds back the queue and the offer clock. Closing
 * takes one of two routes: a flight into a pinned button that is still hidden, or a plain fade.
 * Both end by announcing the close, which OfferRWButtonPanel uses to reveal its buttons.
 */
namespace Loopline.Game;

/// <summary>The popup in which the player takes or declines one offer, and the funnel that asks for such popups.</summary>
public sealed partial class OfferPanelController(OfferPanelView view) : Behaviour
{
    private const float POP_SECONDS = 0.3f;

    private readonly Vector3 panelInitialScale = view.Panel.Transform.LocalScale;
    private readonly DeclineButton noThanks = new(view.NoThanksButton);
    private RWButtonType currentOfferType = RWButtonType.None;
    private Tween? popIn;

    /// <summary>True from the moment the panel is asked to open until it is asked to close.</summary>
    public bool IsOfferPanelActive { get; private set; }

    /// <summary>
    /// Null when no pinned button relates to the offer, and the panel then closes without a flight.
    /// </summary>
    private Transform? PinnedButton => view.ButtonInfos.FirstOrDefault(info => currentOfferType.IsRelatedOffer(info.ButtonType))?.ButtonTR;

    public void ControlOfferPanel(RWButtonType offerType, CallbackStatus status)
    {
        // Set before anything else, because PinnedButton, Open and AnnounceClose all read it.
        currentOfferType = offerType;
        if (status == CallbackStatus.Start)
        {
            Dress(offerType);
            noThanks.RevealLater();
        }

        ActivatePanel(status == CallbackStatus.Start);
    }

    /// <param name="active">Whether to open or to close.</param>
    /// <param name="callback">Runs when that is done.</param>
    /// <param name="isFlyCallback">On closing, learns whether the panel flew into its pinned button.</param>
    public void ActivatePanel(bool active, Action? callback = null, Action<bool>? isFlyCallback = null)
    {
        // A pop-in still under way is ended first, and its OnKill puts the panel back to full
        // scale, so that the closing animation doesn't start from a half-grown panel.
        popIn?.Kill();
        view.Backdrop.SetShown(active);
        // This turns false as soon as a flight begins, but the offer stays in RunningOffers until
        // landing, so the clock and the queue keep waiting.
        IsOfferPanelActive = active;
        if (active)
        {
            Open();
            callback?.Invoke();
        }
        else if (PinnedButton is { SceneObject.IsActive: false } hidden)
        {
            FlyAway(hidden, callback, isFlyCallback);
        }
        else
        {
            // The fly callback must come before AnnounceClose: it updates RunningOffers, and
            // OfferRWButtonPanel checks on the close whether that is empty.
            isFlyCallback?.Invoke(false);
            view.Panel.SceneObject.EaseOut(view.Panel.Transform);
            callback?.Invoke();
            AnnounceClose();
        }
    }

    protected override void OnCreate() => ActionManager.offerPanelController = () => this;

    protected override void OnStart()
    {
        ActionManager.ActivateOfferPanel += ControlOfferPanel;
        GameManager.Instance.GameStart += () => Run(OfferIE());
        view.VideoButton.Clicked += OnRWButtonClicked;
        view.ClaimButton.Clicked += OnClaimButtonClick;
        view.NoThanksButton.Clicked += OnNoThanksClicked;
    }

    private void Dress(RWButtonType offer)
    {
        // The fallback needs at least one entry in Assets.
        var asset = view.Assets.FirstOrDefault(asset => asset.OfferType == offer) ?? view.Assets[0];
        view.OfferBG.Sprite = asset.OfferBG;
        view.VideoButtonImage.Sprite = view.ClaimButtonImage.Sprite = asset.OfferButtonSprite;
        view.DescriptionText.Text = OfferTerms.Description(offer) ?? asset.OfferDescription;
        view.MultiplierText.Text = OfferTerms.CarCount(offer);

        var showsCars = offer == RWButtonType.FreeCarsOffer;
        view.DescriptionImage.SceneObject.SetActive(showsCars || asset.HasDescriptionImage);
        view.DescriptionImage.Sprite = showsCars
            ? VantrelManagers.Instance.SpriteManager!.GetWagonOfferSprite(UpgradeController.FreeCarTier())
            : asset.DescriptionSprite;

        // The wheel offer is claimed without a video, so one of the two buttons is shown and the
        // other hidden.
        var isFree = offer == RWButtonType.SpinPanelOffer;
        view.ClaimButton.SceneObject.SetActive(isFree);
        view.VideoButton.SceneObject.SetActive(!isFree);
    }

    private void Open()
    {
        var panel = view.Panel.Transform;
        panel.SceneObject.Appear();
        ActionManager.OnUIElementStatusChanged?.Invoke(true);
        popIn = panel.PopIn(panelInitialScale, POP_SECONDS).OnFixedStep().OnKill(() => panel.LocalScale = panelInitialScale);
        RunningOffers.Add(currentOfferType);
        AnalyticsHub.Instance.OfferPanelButtonEvent(currentOfferType);
    }

    private void FlyAway(Transform button, Action? callback, Action<bool>? isFlyCallback)
    {
        // Input is off during the flight, so a second press can't answer the same offer twice.
        view.Panel.IsInteractive = false;
        view.Panel.Transform.FlyInto(button, () =>
        {
            // Removed before the close is announced, so that the pinned button can appear at once
            // if nothing else runs. A timed offer that was taken is registered again when
            // isFlyCallback raises its Start status.
            RunningOffers.Remove(currentOfferType);
            AnnounceClose();
            view.Panel.IsInteractive = true;
            isFlyCallback?.Invoke(true);
            callback?.Invoke();
        });
    }

    private void AnnounceClose()
    {
        ActionManager.OnOfferPanelClose?.Invoke(currentOfferType);
        ActionManager.OnUIElementStatusChanged?.Invoke(false);
    }
}
