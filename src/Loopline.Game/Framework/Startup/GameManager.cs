namespace Loopline.Game;

/// <summary>The state of play and its events. Both end with the scene.</summary>
public sealed class GameManager : Behaviour
{
    private static readonly OnDemand<GameManager> Shared = new(static manager => manager.WakeUp());

    public static GameManager Instance => Shared.Instance;

    public bool IsGameFinish { get; private set; }

    public bool IsFinishEnter { get; private set; }

    public bool IsGameStarted { get; private set; }

    public bool ExecuteGame => IsGameStarted && !IsGameFinish;

    /// <summary>The level object has started.</summary>
    public Action? GameInit { get; set; }

    /// <summary>The play button has been pressed.</summary>
    public Action? GameStart { get; set; }

    public Action? FinishEnter { get; set; }

    public Action? GameWin { get; set; }

    public Action? GameFail { get; set; }

    public Action? GameRestart { get; set; }

    /// <summary>Builds the game scene anew from the saved state, with nothing of the old one left on the event hub.</summary>
    public void RestartLevel()
    {
        ActionManager.ClearActionManagerData();
        GameRestart?.Invoke();
        Runtime.Current.LoadScene(VantUtil.MAIN_SCENE);
    }

    public void NextLevel()
    {
        PrefManager.SetByPass(true);
        PrefManager.IncrementLevel();
        RestartLevel();
    }

    public void PreviousLevel()
    {
        PrefManager.SetByPass(true);
        PrefManager.DecrementLevel();
        RestartLevel();
    }

    private void WakeUp()
    {
        GameStart += () => IsGameStarted = true;
        GameWin += () => IsGameFinish = true;
        GameFail += () => IsGameFinish = true;
        FinishEnter += () => IsFinishEnter = true;
    }
}
