namespace Loopline.Game;

/// <summary>A video button for automatic taps. No remote key turns its switch on, so it hides itself when the scene starts.</summary>
public sealed class AutoClickRWButton : Behaviour
{
    protected override void OnStart()
    {
        if (!RemoteManager.Instance.AutoBoostButtonStatus)
        {
            SceneObject.SetActive(false);
        }
    }
}
