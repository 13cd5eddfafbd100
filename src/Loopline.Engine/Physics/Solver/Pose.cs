namespace Loopline.Engine;

/// <summary>A position and a rotation. <c>a * b</c> takes <c>b</c> out of the space of <c>a</c>.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public Pose Inverse => new(Vector3.Transform(-Position, Quaternion.Conjugate(Rotation)), Quaternion.Conjugate(Rotation));

    public static Pose At(Vector3 position) => new(position, Quaternion.Identity);

    public static Pose Of(Transform transform) => new(transform.Position, Quaternion.Normalize(transform.Rotation));

    public static Pose operator *(Pose space, Pose local) =>
        new(space.Position + space.Turn(local.Position), Quaternion.Normalize(space.Rotation * local.Rotation));

    public Vector3 Turn(Vector3 direction) => Vector3.Transform(direction, Rotation);
}
