namespace Loopline.Game;

/// <summary>A decoration of the shop that turns once every <paramref name="time"/> seconds.</summary>
public sealed class ShopObject(RotationAxis axis, float time = 2.5f) : Behaviour
{
    private Tween? turning;

    public void DestroyTween()
    {
        turning?.Kill();
        Remove();
    }

    protected override void OnStart() => turning = Transform.Revolve(axis, time);
}
