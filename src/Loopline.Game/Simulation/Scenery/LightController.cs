namespace Loopline.Game;

/// <summary>Turns the sun round for the shop's stand and for a neighbour's station, which both face the other way.</summary>
public sealed class LightController(Light directionalLight) : Component
{
    private const float TURNED = 180;

    private Quaternion homeRotation;

    protected override void OnCreate()
    {
        homeRotation = directionalLight.Transform.Rotation;
        ActionManager.OnShopStatusChanged += status => OnShopChanged(isOpen: status != CallbackStatus.Complete);
        ActionManager.OnGameAreaChanged += isOwnArea => Turn(!isOwnArea);
    }

    private void OnShopChanged(bool isOpen)
    {
        Turn(isOpen);
        var others = directionalLight.CullingMask & ~Layers.MaskOf(Layers.UI);
        directionalLight.CullingMask = isOpen ? others | Layers.MaskOf(Layers.UI) : others;
    }

    private void Turn(bool isTurned) => directionalLight.Transform.Rotation = Quaternion.Euler(0, isTurned ? TURNED : 0, 0) * homeRotation;
}
