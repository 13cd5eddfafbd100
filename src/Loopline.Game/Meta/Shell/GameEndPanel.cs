using Vantrel;

namespace Loopline.Game;

/// <summary>Shows a panel when the game is won or lost. An idle game is neither, so both stay hidden in play.</summary>
/// <param name="panels">In the order of <see cref="PanelType"/>.</param>
public sealed class GameEndPanel(SceneObject[] panels) : Singleton<GameEndPanel>
{
    /// <summary>How the game has ended.</summary>
    public enum PanelType
    {
        GameWin,
        GameFail,
    }

    protected override void OnStart()
    {
        panels.SetActiveElements(false);
        GameManager.Instance.GameWin += () => Show(PanelType.GameWin);
        GameManager.Instance.GameFail += () => Show(PanelType.GameFail);
    }

    private void Show(PanelType type) => panels[(int)type].SetActive(true);
}
