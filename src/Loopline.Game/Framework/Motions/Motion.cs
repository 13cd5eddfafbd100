namespace Loopline.Game;

/// <summary>The small motions that buttons and panels share.</summary>
public static class Motion
{
    private const string SQUEEZE = "UpgradeButtonScale";
    private const float SQUEEZE_SCALE = 0.9f;
    private const float SQUEEZE_SECONDS = 0.1f;

    /// <summary>Dips a pressed button and lets it come back. A squeeze that is still running gives way.</summary>
    public static void Squeeze(this Transform target)
    {
        Tween.Kill(target, SQUEEZE);
        var rest = target.LocalScale;
        target.ScaleTo(rest * SQUEEZE_SCALE, SQUEEZE_SECONDS).Linear().Looped(2, Loop.Yoyo)
            .WithId(target, SQUEEZE)
            .OnKill(() => target.LocalScale = rest);
    }

    /// <summary>Grows from nothing to <paramref name="scale"/>, a little past it and back.</summary>
    public static Tween PopIn(this Transform target, Vector3 scale, float seconds, float overshoot = Easing.DEFAULT_OVERSHOOT)
    {
        target.LocalScale = Vector3.Zero;
        return target.ScaleTo(scale, seconds).Eased(Ease.OutBack, overshoot);
    }
}
