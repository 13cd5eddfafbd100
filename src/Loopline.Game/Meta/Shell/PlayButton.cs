namespace Loopline.Game;

/// <summary>Starts play as the finger goes down, and hides its own object.</summary>
public sealed class PlayButton(Button button) : Behaviour
{
    public void ButtonClick()
    {
        PrefManager.SetByPass(false);
        SceneObject.SetActive(false);
        GameManager.Instance.GameStart?.Invoke();
    }

    protected override void OnCreate()
    {
        VantrelManagers.Instance.Init();
        button.Pressed += ButtonClick;
    }
}
