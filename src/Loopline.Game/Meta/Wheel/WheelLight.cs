using Vantrel;

namespace Loopline.Game;

/// <summary>One bulb of the wheel's rim.</summary>
public sealed class WheelLight(Image lightGlow) : Component
{
    /// <summary>From dark to full and back.</summary>
    public const float BLINK_SECONDS = 2;

    /// <summary>Blinks until the answered tween is killed.</summary>
    public Tween Blink(float delay) =>
        lightGlow.FadeTo(1, BLINK_SECONDS / 2).Linear().Looped(Tween.FOREVER, Loop.Yoyo).Delayed(delay).OnKill(GoOut);

    protected override void OnCreate() => GoOut();

    private void GoOut() => lightGlow.SetColorAlpha(0);
}
