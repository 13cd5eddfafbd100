namespace Loopline.Game;

/// <summary>Turns its object without end, once every <paramref name="time"/> seconds.</summary>
public sealed class UIDiamond(RotationAxis axis, float time = 2.5f) : Behaviour
{
    protected override void OnStart() => Transform.Revolve(axis, time);
}
