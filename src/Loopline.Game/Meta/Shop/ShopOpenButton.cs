/*
 * Brings in the HUD's shop button once the player's stop total reaches a remotely set level, and
 * introduces it with a popup. Game start registers the milestones, and the shop's milestone opens
 * the popup when the foreground is clear. Both answers to the popup share one closing path: the
 * panel flies into the shop button, the button appears, and after a short wait the shop may open.
 * The shop is opened only by raising ActionManager.OnShopStatusChanged, which this class also
 * listens to.
 */
namespace Loopline.Game;

/// <summary>The HUD's shop button and the popup that introduces it, all inactive at first.</summary>
public sealed record ShopOpenView
{
    public required Button OpenButton { get; init; }

    public required ParticleSystem UnlockParticle { get; init; }

    public required SceneObject IntroBackdrop { get; init; }

    public required SceneObject IntroPanel { get; init; }

    public required Button GoButton { get; init; }

    public required Button NoThanksButton { get; init; }
}

/// <summary>Unlocks the shop button at its stop total, introduces it once, and asks for the skin offer on the way there.</summary>
public sealed class ShopOpenButton(ShopOpenView view) : Behaviour
{
    private const float POP_SECONDS = 0.3f;
    private const float SECONDS_BEFORE_SHOP = 0.6f;
    private const float SECONDS_BEFORE_PLAY = 0.15f;

    private readonly DeclineButton noThanks = new(view.NoThanksButton);
    private Tween? popIn;

    public void GoToShopButton() => CloseIntroduction(EventMessageType.shop_intro_panel_go_button, goesToShop: true);

    public void NoThanksButton() => CloseIntroduction(EventMessageType.shop_intro_panel_nothanks_button, goesToShop: false);

    protected override void OnStart()
    {
        // With the shop switched off remotely nothing is subscribed, so the views keep the
        // inactive state they start in.
        if (!RemoteManager.Instance.ShopActive)
        {
            return;
        }

        GameManager.Instance.GameStart += OnGameStart;
        // Only Complete makes the button usable again, so it cannot raise a second Start while the
        // shop is open.
        ActionManager.OnShopStatusChanged += status => view.OpenButton.IsInteractive = status == CallbackStatus.Complete;
        view.OpenButton.Clicked += OnClick;
        view.GoButton.Clicked += GoToShopButton;
        view.NoThanksButton.Clicked += NoThanksButton;
    }

    private static void OnClick()
    {
        ActionManager.OnShopStatusChanged?.Invoke(CallbackStatus.Start);
        AnalyticsHub.Instance.AnyButtonTappedEvent(EventMessageType.shop_open_button);
    }

    private void OnGameStart()
    {
        var remote = RemoteManager.Instance;
        // The skin offer is queued only if it comes no later than the shop: levels 10 and 15
        // register it, 20 and 15 do not.
        if (remote.SkinOfferStopLevel <= remote.ShopStartStopLevel)
        {
            Milestone.AtStops(remote.SkinOfferStopLevel, () => ActionManager.AddPanelToQueue?.Invoke(new(RWButtonType.TrainSkinOffer)));
        }

        // A true answer keeps the button hidden until the introduction's flight shows it; a false
        // one shows it at once.
        var isLocked = Milestone.AtStops(remote.ShopStartStopLevel, () => Foreground.WhenClear(this, OpenIntroduction));
        view.OpenButton.SceneObject.SetActive(!isLocked);
    }

    private void OpenIntroduction()
    {
        // The scale is read before the pop begins to change it, so that OnKill can restore the
        // full size if a press cuts the pop short.
        var (panel, scale) = (view.IntroPanel.Transform, view.IntroPanel.Transform.LocalScale);
        noThanks.Hide();
        view.IntroBackdrop.Appear();
        view.IntroPanel.SetActive(true);
        RunningOffers.Add(RWButtonType.IntroductionPanel);
        popIn = panel.PopIn(scale, POP_SECONDS).OnComplete(noThanks.RevealLater).OnKill(() => panel.LocalScale = scale);
    }

    private void CloseIntroduction(EventMessageType button, bool goesToShop)
    {
        // Killing the pop restores the panel's scale before the flight takes over, and disabling
        // both answers keeps a second press from starting another flight.
        popIn?.Kill();
        noThanks.Hide();
        view.GoButton.IsInteractive = false;
        AnalyticsHub.Instance.AnyButtonTappedEvent(button);
        VantEnum.FlyIntroductionPanel((RectTransform)view.OpenButton.Transform, view.IntroPanel, view.IntroBackdrop, () =>
        {
            view.OpenButton.SceneObject.SetActive(true);
            view.UnlockParticle.Play();
            After(goesToShop ? SECONDS_BEFORE_SHOP : SECONDS_BEFORE_PLAY, () => EndIntroduction(goesToShop));
        });
    }

    private void EndIntroduction(bool goesToShop)
    {
        // Both answers release the entry that OpenIntroduction added, whether or not the shop
        // opens.
        RunningOffers.Remove(RWButtonType.IntroductionPanel);

        // The HUD was free during the flight, so the player may be somewhere else by now.
        if (goesToShop && Foreground.IsClear)
        {
            ActionManager.OnShopStatusChanged?.Invoke(CallbackStatus.Start);
        }
    }
}
