namespace Loopline.Game;

/// <summary>The two introduction panels and their backdrop, all inactive at first.</summary>
public sealed record IntroductionView
{
    public required Transform NewTrainPanel { get; init; }

    public required Transform CarTierPanel { get; init; }

    public required SceneObject Backdrop { get; init; }

    /// <summary>The burst on the car-tier button.</summary>
    public required ParticleSystem UnlockParticle { get; init; }
}

/// <summary>The one-time popups that introduce the second train and the car-tier button.</summary>
public sealed class IntroductionPanelController(IntroductionView view) : Singleton<IntroductionPanelController>
{
    private const float POP_SECONDS = 0.45f;

    private Tween? newTrainMotion;
    private RectTransform? wagonUpgradeButton;

    /// <summary>Runs when the car-tier panel has flown into <see cref="wagonUpgradeButton"/>.</summary>
    private Action? WagonUpgradeCallback { get; set; }

    /// <summary>Whether either panel is on screen.</summary>
    public bool IsOpen => view.NewTrainPanel.SceneObject.IsActiveSelf || view.CarTierPanel.SceneObject.IsActiveSelf;

    public void CloseTrainIntroPanel()
    {
        var panel = view.NewTrainPanel;
        view.Backdrop.EaseOut();
        newTrainMotion?.Kill();
        newTrainMotion = panel.ScaleTo(0, POP_SECONDS).Eased(Ease.OutBack).OnComplete(() => panel.SceneObject.SetActive(false));
    }

    public void CloseWagonUpgradeIntroPanel()
    {
        // A second press during the flight finds nothing left to do.
        if ((WagonUpgradeCallback, wagonUpgradeButton) is not ({ } callback, { } button))
        {
            return;
        }

        (WagonUpgradeCallback, wagonUpgradeButton) = (null, null);
        VantEnum.FlyIntroductionPanel(button, view.CarTierPanel.SceneObject, view.Backdrop, () =>
        {
            callback();
            view.UnlockParticle.Play();
        });
    }

    protected override void OnStart()
    {
        ActionManager.OpenNewTrainIntroPanel += OpenNewTrainIntroPanel;
        ActionManager.OpenWagonUpgradeIntroPanel += OpenWagonUpgradeIntroPanel;
    }

    private void OpenNewTrainIntroPanel()
    {
        ActionManager.OpenNewTrainIntroPanel -= OpenNewTrainIntroPanel;
        Foreground.WhenClear(this, () =>
        {
            Show(view.NewTrainPanel);
            newTrainMotion = view.NewTrainPanel.PopIn(view.NewTrainPanel.LocalScale, POP_SECONDS);
        });
    }

    private void OpenWagonUpgradeIntroPanel(Action callback, RectTransform button) => Foreground.WhenClear(this, () =>
    {
        (WagonUpgradeCallback, wagonUpgradeButton) = (callback, button);
        Show(view.CarTierPanel);
    });

    private void Show(Transform panel)
    {
        view.Backdrop.Appear();
        panel.SceneObject.SetActive(true);
    }
}
