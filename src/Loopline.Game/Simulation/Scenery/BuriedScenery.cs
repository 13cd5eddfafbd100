namespace Loopline.Game;

/// <summary>On a filler: keeps the scenery that the filler buries hidden, and so undrawn, until the filler is removed.</summary>
public sealed class BuriedScenery(SceneObject scenery) : Component
{
    protected override void OnCreate() => scenery.SetActive(false);

    protected override void OnDisable() => scenery.SetActive(!SceneObject.IsActiveSelf);
}
