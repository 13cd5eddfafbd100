namespace Loopline.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Ray casts, and the fixed step of the bodies. Until a scene needs either, the physics library is not even loaded.</summary>
public sealed class Physics
{
    private BodySolver? solver;

    internal Physics()
    {
    }

    /// <summary>The nearest solid collider on the mask's layers that the ray enters. One that it starts in does not count.</summary>
    public static RayHit? Cast(Ray ray, float maxDistance, int layerMask = Layers.EVERYTHING)
    {
        RayHit? nearest = null;
        foreach (var collider in Scene.Current.Colliders.Snapshot())
        {
            if (!collider.IsTrigger
                && Layers.Includes(layerMask, collider.SceneObject.Layer)
                && Solid.Of(collider, collider.Transform).DistanceAlong(ray, Pose.Of(collider.Transform)) is { } distance
                && distance <= (nearest?.Distance ?? maxDistance))
            {
                nearest = new RayHit(collider, ray.At(distance), distance);
            }
        }

        return nearest;
    }

    internal void Step()
    {
        foreach (var body in Scene.Current.Bodies.Snapshot())
        {
            if (!body.IsKinematic)
            {
                (solver ??= new BodySolver()).Step();
                return;
            }
        }

        Release();
    }

    internal void Release()
    {
        solver?.Dispose();
        solver = null;
    }
}
