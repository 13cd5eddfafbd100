namespace Loopline.Game;

/// <summary>A popup's no-thanks button, which only shows after the player has had a moment to look at the offer.</summary>
public sealed class DeclineButton(Button button)
{
    private const float GROW_SECONDS = 0.3f;

    private readonly Vector3 initialScale = button.Transform.LocalScale;
    private DelayedCall? reveal;

    public void RevealLater()
    {
        Hide();
        reveal = button.After(RemoteManager.Instance.NoThanksDelay, () =>
        {
            button.SceneObject.SetActive(true);
            button.Transform.PopIn(initialScale, GROW_SECONDS).Linear();
        });
    }

    /// <summary>A button that is already shown stays.</summary>
    public void CancelReveal() => reveal?.Abort();

    public void Hide()
    {
        CancelReveal();
        button.SceneObject.SetActive(false);
    }
}
