namespace Loopline.Game;

/// <summary>Shows a panel when the game is won or lost. An idle game is neither, so both stay hidden in play.</summary>
public sealed class GameEndPanel(SceneObject winPanel, SceneObject failPanel) : Singleton<GameEndPanel>
{
    protected override void OnStart()
    {
        winPanel.SetActive(false);
        failPanel.SetActive(false);
        GameManager.Instance.GameWin += () => winPanel.SetActive(true);
        GameManager.Instance.GameFail += () => failPanel.SetActive(true);
    }
}
