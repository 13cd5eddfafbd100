namespace Loopline.Game;

/// <summary>A button of the game-end panel.</summary>
public sealed class GameEndButtonController(GameEndButtonController.ButtonType type, Button button) : Behaviour
{
    /// <summary>Whether the button goes on to the next level or plays this one again.</summary>
    public enum ButtonType
    {
        NextButton,
        RetryButton,
    }

    protected override void OnCreate() =>
        button.Clicked += type == ButtonType.NextButton ? GameManager.Instance.NextLevel : GameManager.Instance.RestartLevel;
}
