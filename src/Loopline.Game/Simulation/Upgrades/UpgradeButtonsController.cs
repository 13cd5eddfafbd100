namespace Loopline.Game;

/// <summary>The upgrade bar: MERGE while a merge is possible, and ADD STOP or EXPAND AREA, whichever comes next.</summary>
public sealed class UpgradeButtonsController(LayoutGroup bar, SceneObject mergeButton, SceneObject stopButton, SceneObject expandButton)
    : Behaviour
{
    private const float TWO_BUTTON_SPACING = -500;
    private const float THREE_BUTTON_SPACING = -300;
    private const float POP_SECONDS = 0.4f;
    private const float POP_OVERSHOOT = 2;

    private readonly Vector3 initialMergeButtonScale = mergeButton.Transform.LocalScale;
    private Tween? mergePop;

    protected override void OnStart()
    {
        Refresh(animate: false);
        ActionManager.OnUpgradeProcessComplete += _ => Refresh(animate: true);
        ActionManager.OnActiveStationChanged += _ => Refresh(animate: true);
        ActionManager.RWButtonStatus += (_, status) =>
        {
            // An offer's end may have given cars, or lowered raised ones.
            if (status == CallbackStatus.Complete)
            {
                Refresh(animate: true);
            }
        };
    }

    private void Refresh(bool animate)
    {
        UpdateButtonType();
        var canMerge = ActionManager.ActiveMetroStation().HasMergable();
        bar.Spacing = canMerge ? THREE_BUTTON_SPACING : TWO_BUTTON_SPACING;
        if (canMerge && animate && !mergeButton.IsActiveSelf)
        {
            mergePop?.Kill();
            mergePop = mergeButton.Transform.PopIn(initialMergeButtonScale, POP_SECONDS, POP_OVERSHOOT).OnFixedStep();
        }

        mergeButton.SetActive(canMerge);
    }

    /// <summary>ADD STOP while the floor in play has stops to buy, and EXPAND AREA after that.</summary>
    private void UpdateButtonType()
    {
        var isStopButton = !ActionManager.ActiveMetroStation().LastActiveFloor.FloorController.IsAllStopsActivated();
        stopButton.SetActive(isStopButton);
        expandButton.SetActive(!isStopButton);
    }
}
