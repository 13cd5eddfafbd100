namespace Loopline.Engine;

/// <summary>A shape that triggers can enter and that stops bodies and rays.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger stops nothing; as it moves, its object's behaviours hear of each solid collider it enters.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set; }

    public Bounds WorldBounds => LocalBounds.Transformed(Transform.LocalToWorld);

    /// <summary>The box around the shape, in the object's own space.</summary>
    public abstract Bounds LocalBounds { get; }

    /// <summary>Where a trigger's centre was after the last step.</summary>
    internal Vector3? LastCenter { get; set; }

    /// <summary>The colliders that a trigger is inside of.</summary>
    internal List<Collider> Touching { get; } = [];

    internal override void Enlist(Scene scene) => scene.Colliders.Add(this);
}

/// <summary>A box along the object's axes.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    public Vector3 Size { get; set; } = size;

    public override Bounds LocalBounds => Bounds.Around(Center, Size);
}

/// <summary>A ball.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    public override Bounds LocalBounds => Bounds.Around(Center, new Vector3(2 * Radius));
}

/// <summary>A cylinder with round ends along one of the object's axes.</summary>
/// <param name="radius">Of the cylinder and of its ends.</param>
/// <param name="height">From tip to tip.</param>
/// <param name="direction">The axis: 0 is x, 1 is y, 2 is z.</param>
public sealed class CapsuleCollider(float radius, float height, int direction = 1) : Collider
{
    public float Radius { get; set; } = radius;

    public float Height { get; set; } = height;

    public int Direction { get; set; } = direction;

    public override Bounds LocalBounds => Bounds.Around(Center, new Vector3(2 * Radius).WithElement(Direction, MathF.Max(Height, 2 * Radius)));
}
