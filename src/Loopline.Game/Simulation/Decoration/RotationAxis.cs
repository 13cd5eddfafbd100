namespace Loopline.Game;

/// <summary>One of an object's own axes.</summary>
public enum RotationAxis
{
    X,
    Y,
    Z,
}

/// <summary>Turning about a <see cref="RotationAxis"/>.</summary>
public static class RotationAxes
{
    /// <summary>The Euler angles of a turn about the axis; no turn for a value that is no axis.</summary>
    public static Vector3 Turn(this RotationAxis axis, float degrees) => axis switch
    {
        RotationAxis.X => Vector3.UnitX * degrees,
        RotationAxis.Y => Vector3.UnitY * degrees,
        RotationAxis.Z => Vector3.UnitZ * degrees,
        _ => Vector3.Zero,
    };

    /// <summary>Turns the transform evenly and without end, once in that many seconds.</summary>
    public static Tween Revolve(this Transform target, RotationAxis axis, float seconds) =>
        target.SpinBy(axis.Turn(360), seconds).Linear().Looped(Tween.FOREVER);
}
