namespace Loopline.Game;

/// <summary>The dimming behind a popup, which fades in each time the popup is shown instead of appearing at once.</summary>
public sealed class Dimming(Graphic backdrop) : Behaviour
{
    private const string FADE = "DimmingFade";
    private const float FADE_SECONDS = 0.25f;

    private float restingAlpha;

    /// <summary>Taken when first shown, after whoever built the backdrop has tinted it.</summary>
    protected override void OnCreate() => restingAlpha = backdrop.Color.A;

    protected override void OnEnable()
    {
        Tween.Kill(backdrop, FADE);
        backdrop.Color = backdrop.Color.WithAlpha(0);
        // Unscaled, as some popups stand the game still.
        backdrop.FadeTo(restingAlpha, FADE_SECONDS).Eased(Ease.OutQuad).Unscaled().WithId(backdrop, FADE);
    }

    // A popup that closes halfway through its fade keeps no half-dimmed look for its next opening.
    protected override void OnDisable()
    {
        Tween.Kill(backdrop, FADE);
        backdrop.Color = backdrop.Color.WithAlpha(restingAlpha);
    }
}
