namespace Loopline.Content;

/// <summary>Shows an ornament only while a condition holds. It stands on an object that stays active.</summary>
public sealed class ShownWhile(SceneObject ornament, Func<bool> condition) : Behaviour
{
    protected override void OnLateUpdate() => ornament.SetActive(condition());
}
