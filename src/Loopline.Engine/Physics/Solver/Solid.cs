using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Loopline.Engine;

/// <summary>A collider's shape at world scale, placed in the space of the object that owns it. A round one is a capsule along y.</summary>
internal readonly record struct Solid(bool IsRound, Vector3 Size, Pose Place)
{
    private const float THINNEST = 0.001f;

    /// <summary>Close enough to weigh the parts of one body against each other.</summary>
    public float Volume => Size.X * Size.Y * Size.Z;

    // Built from local values alone, so it stays exactly equal while the owner moves.
    public static Solid Of(Collider collider, Transform owner)
    {
        var scale = collider.Transform.WorldScale;
        var size = Vector3.Max(Vector3.Abs(collider.LocalBounds.Size * scale), new Vector3(THINNEST));
        var place = Pose.At(collider.Center * scale);
        for (var part = collider.Transform; part != owner; part = part.Parent!)
        {
            place = new Pose(part.LocalPosition * part.Parent!.WorldScale, part.LocalRotation) * place;
        }

        if (collider is CapsuleCollider { Direction: var axis })
        {
            var width = MathF.Max(size[(axis + 1) % 3], size[(axis + 2) % 3]);
            var upright = Quaternion.Euler(axis == 2 ? 90 : 0, 0, axis == 0 ? 90 : 0);
            return new Solid(true, new Vector3(width, MathF.Max(size[axis], width), width), place * new Pose(Vector3.Zero, upright));
        }

        return collider is SphereCollider
            ? new Solid(true, new Vector3(MathF.Max(size.X, MathF.Max(size.Y, size.Z))), place)
            : new Solid(false, size, place);
    }

    public RigidBodyShape ShapeAround(Vector3 centerOfMass) =>
        new TransformedShape(Shape(), Place.Position - centerOfMass, JMatrix.CreateFromQuaternion(Place.Rotation));

    public float? DistanceAlong(Ray ray, Pose owner)
    {
        var toLocal = (owner * Place).Inverse;
        var origin = (toLocal * Pose.At(ray.Origin)).Position;
        return Shape().LocalRayCast(origin, toLocal.Turn(ray.Direction), out _, out var distance) && distance > 0 ? distance : null;
    }

    private RigidBodyShape Shape() => !IsRound ? new BoxShape(Size)
        : Size.Y > Size.X ? new CapsuleShape(Size.X / 2, Size.Y - Size.X)
        : new SphereShape(Size.X / 2);
}
