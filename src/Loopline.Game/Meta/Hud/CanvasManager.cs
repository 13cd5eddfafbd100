using Vantrel;

namespace Loopline.Game;

/// <summary>The pieces of the HUD that its manager works.</summary>
public sealed record HudView
{
    /// <summary>On the HUD's root, which is deactivated during a neighbour visit.</summary>
    public required CanvasGroup Group { get; init; }

    /// <summary>On the root of what is shown in its place; inactive at first.</summary>
    public required CanvasGroup NeighbourGroup { get; init; }

    public Label? LevelText { get; init; }

    public Label? MoneyText { get; init; }

    public required SceneObject MoneyArea { get; init; }

    /// <summary>Hidden until play begins.</summary>
    public required SceneObject[] PanelsOnStart { get; init; }

    /// <summary>Shown when the game is won, if there is one.</summary>
    public SceneObject? Confetti { get; init; }
}

/// <summary>The HUD: its level and money texts, its panels, and its cross-fade with the neighbour view.</summary>
public sealed class CanvasManager(HudView view) : Singleton<CanvasManager>
{
    private const float FADE_OUT_SECONDS = 0.6f;
    private const float PAUSE_SECONDS = 0.5f;
    private const float FADE_IN_SECONDS = 0.3f;

    private Tween? fade;
    private (int Level, int Money) written = (-1, -1);

    public void InitializeLevelTexts()
    {
        var (level, money) = (PrefManager.GetLevel, PrefManager.GetMoney);
        if (level != written.Level)
        {
            view.LevelText?.Text = $"Lv.{level}";
        }

        if (money != written.Money)
        {
            view.MoneyText?.Text = Prices.Caption(money);
        }

        written = (level, money);
    }

    public void ActivateMoneyArea(bool active) => view.MoneyArea.SetActive(active);

    public void Confetti() => view.Confetti?.SetActive(true);

    protected override void OnStart()
    {
        InitializeLevelTexts();
        ActionManager.OnMoneyChanged += InitializeLevelTexts;
        ActionManager.PrepareForNeighbourVisit += PrepareForNeighbourVisit;
        GameManager.Instance.GameWin += Confetti;
        GameManager.Instance.GameStart += ShowPanels;
    }

    private void ShowPanels() => view.PanelsOnStart.SetActiveElements(true);

    private void PrepareForNeighbourVisit(CallbackStatus status, Action<Transform?> forCamera)
    {
        if (status == CallbackStatus.Start)
        {
            CrossFade(view.Group, view.NeighbourGroup);
        }
        else if (status == CallbackStatus.Complete)
        {
            CrossFade(view.NeighbourGroup, view.Group);
        }
    }

    private void CrossFade(CanvasGroup leaving, CanvasGroup coming)
    {
        // A visit that fails turns round before its fade has ended.
        fade?.Kill();
        leaving.IsInteractive = false;
        fade = leaving.FadeTo(0, FADE_OUT_SECONDS).Linear().OnFixedStep().OnComplete(() =>
        {
            leaving.SceneObject.SetActive(false);
            (coming.Alpha, coming.IsInteractive) = (0, false);
            coming.SceneObject.SetActive(true);
            fade = coming.FadeTo(1, FADE_IN_SECONDS).Linear().Delayed(PAUSE_SECONDS).OnFixedStep()
                .OnComplete(() => coming.IsInteractive = true);
        });
    }
}
