namespace Loopline.Game;

/// <summary>
/// Carries the body of the construction wall, as its child. The wall takes two steps on its way to the second floor
/// and one to each floor after that; the floors are evenly spaced, so the body gives the extra step back.
/// </summary>
public sealed class WallCarriage(Vector3 stepPerFloor) : Behaviour
{
    private float homeHeight;

    protected override void OnCreate() => homeHeight = Transform.Parent!.LocalPosition.Y;

    protected override void OnLateUpdate()
    {
        var steps = (Transform.Parent!.LocalPosition.Y - homeHeight) / stepPerFloor.Y;
        var offset = -stepPerFloor * MathF.Min(steps / 2, 1);
        if (offset != Transform.LocalPosition)
        {
            Transform.LocalPosition = offset;
        }
    }
}
