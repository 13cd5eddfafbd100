namespace Loopline.Engine;

/// <summary>The shape of a tween's progress.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InBack,
    OutBack,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Makes a back ease pass its end by a tenth.</summary>
    public const float DEFAULT_OVERSHOOT = 1.70158f;

    public static float At(this Ease ease, float t, float overshoot = DEFAULT_OVERSHOOT) => ease switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InBack => t * t * (t + overshoot * (t - 1)),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t, overshoot),
        _ => t,
    };
}
