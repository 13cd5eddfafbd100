namespace Loopline.Game;

/// <summary>A closing panel's flight into the HUD button that will open it from now on.</summary>
public static class PanelFlight
{
    private const float SHRUNK_SCALE = 0.3f;
    private const float SHRINK_SECONDS = 0.25f;
    private const float PATH_SECONDS = 0.5f;
    private const float PATH_DIP = 1.5f;
    private const int PATH_RESOLUTION = 30;
    private const float REST_SECONDS = 0.25f;
    private const float VANISH_SECONDS = 0.1f;

    /// <summary>
    /// Shrinks the panel, swoops it to the button and lets it vanish there. It is then hidden and put back
    /// as it was, ready for its next opening, and <paramref name="arrived"/> runs.
    /// </summary>
    public static void FlyInto(this Transform panel, Transform button, Action? arrived)
    {
        var (home, scale) = (panel.LocalPosition, panel.LocalScale);
        var (from, to) = (panel.Position, button.Position);
        new Sequence(panel.SceneObject)
            .Then(panel.ScaleTo(scale * SHRUNK_SCALE, SHRINK_SECONDS).Eased(Ease.OutBack))
            .Then(panel.MoveAlong([from, (from + to) / 2 - Vector3.Up * PATH_DIP, to], PATH_SECONDS, PATH_RESOLUTION).Eased(Ease.InSine))
            .Then(panel.ScaleTo(0, VANISH_SECONDS).Linear().Delayed(REST_SECONDS))
            .OnFixedStep()
            .OnComplete(() =>
            {
                panel.SceneObject.SetActive(false);
                (panel.LocalPosition, panel.LocalScale) = (home, scale);
                arrived?.Invoke();
            });
    }
}
