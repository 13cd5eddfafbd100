namespace Loopline.Engine;

/// <summary>A tween whose effect is a pair of functions.</summary>
internal sealed class ProgressTween(SceneObject owner, float seconds, Action? begin, Action<float> apply) : Tween(owner, seconds)
{
    private protected override void Begin() => begin?.Invoke();

    private protected override void Apply(float progress) => apply(progress);
}
