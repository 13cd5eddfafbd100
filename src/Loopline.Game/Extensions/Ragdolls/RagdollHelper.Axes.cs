namespace Vantrel;

public sealed partial class RagdollHelper
{
    // The rig's axes in the space of the pelvis.
    public Vector3 right = Vector3.UnitX;
    public Vector3 up = Vector3.UnitY;
    public Vector3 forward = Vector3.UnitZ;

    /// <summary>Derives the axes from where the head and the right elbow are.</summary>
    public void CalculateAxes()
    {
        if (pelvis is not null && head is not null)
        {
            up = CalculateDirectionAxis(pelvis.ToLocal(head.Position));
        }

        if (pelvis is not null && rightElbow is not null)
        {
            right = CalculateDirectionAxis(DecomposeVector(pelvis.ToLocal(rightElbow.Position), up.Normalized));
        }

        forward = Vector3.Cross(right, up) * (flipForward ? -1 : 1);
    }

    /// <summary>The part of the vector that is square to the normal.</summary>
    private static Vector3 DecomposeVector(Vector3 vector, Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);

    /// <summary>The dominant axis, and the signed component on it.</summary>
    private static (int Axis, float Length) CalculateDirection(Vector3 point) => (LargestComponent(point), point[LargestComponent(point)]);

    private static Vector3 CalculateDirectionAxis(Vector3 point)
    {
        var (axis, length) = CalculateDirection(point);
        return Vector3.Zero.WithElement(axis, length > 0 ? 1 : -1);
    }

    private static int LargestComponent(Vector3 point) => Enumerable.Range(0, 3).MaxBy(axis => MathF.Abs(point[axis]));

    private static int SmallestComponent(Vector3 point) => Enumerable.Range(0, 3).MinBy(axis => MathF.Abs(point[axis]));

    private Vector3 InWorld(Vector3 axis) => Vector3.Transform(axis, pelvis?.Rotation ?? Quaternion.Identity);
}
