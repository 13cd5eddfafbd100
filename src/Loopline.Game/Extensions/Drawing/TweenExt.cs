namespace Vantrel;

/// <summary>What advances a tween.</summary>
public enum TweenClock
{
    FixedStep,
    Frame,
}

/// <summary>Tweens of a line's widths, and the one way in which the toolkit starts a tween.</summary>
public static class TweenExt
{
    public static void DoResize(this LineRenderer line, float startWidth, float endWidth, float time, Ease ease = Ease.Linear)
    {
        Tween.Value(line.SceneObject, line.StartWidth, startWidth, time, width => line.StartWidth = width).Eased(ease);
        Tween.Value(line.SceneObject, line.EndWidth, endWidth, time, width => line.EndWidth = width).Eased(ease);
    }

    /// <summary>Runs a progress from 0 to 1. Every tween needs an object, so one without an owner gets its own while it lasts.</summary>
    internal static Tween Start(this Action<float> apply, SceneObject? owner, Ease ease, TweenClock clock, float time, Action? onComplete)
    {
        var carrier = owner ?? new SceneObject(nameof(Tween));
        var tween = Tween.Value(carrier, 0, 1, time, apply).Eased(ease).OnComplete(onComplete.Call);
        if (owner is null)
        {
            tween.OnKill(carrier.Destroy);
        }

        return clock == TweenClock.FixedStep ? tween.OnFixedStep() : tween;
    }
}
