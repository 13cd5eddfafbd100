/*
 * Stores the pose relative to the parent and derives the world pose by walking up the Parent
 * chain. The world and Euler setters convert their value and end in the local setters, which call
 * BeforeChange before they store it. That call marks the cached matrices here and below as stale,
 * and LocalToWorld rebuilds one when it is next read.
 */
namespace Loopline.Engine;

/// <summary>An object's position, rotation and scale, and its place in the hierarchy.</summary>
public partial class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private bool isStale = true;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    public SceneObject SceneObject { get; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            PlaceAt(value);
            OnMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            // Must come before the assignment: on the first change in a fixed step, BeforeChange
            // saves all three local fields as the pose to blend from, so they must still hold the
            // old values.
            BeforeChange(ref rotationBefore, value);
            localRotation = value;
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            BeforeChange(ref scaleBefore, value);
            localScale = value;
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : Parent.ToWorld(localPosition);
        // With an unrotated parent at x = 10 and scale 2, setting x = 14 stores a local x of 2.
        // Under a parent whose matrix has no inverse, the local position becomes zero.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        // The conjugate undoes the parent's rotation only while that has unit length.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale in the world; exact as long as no unevenly scaled parent has a rotated child.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (isStale)
            {
                localToWorld = Space.Compose(localPosition, localRotation, localScale);
                if (Parent is not null)
                {
                    // Reading the parent's matrix also refreshes the parent, so a fresh matrix
                    // never has a stale one above it.
                    localToWorld *= Parent.LocalToWorld;
                }

                isStale = false;
            }

            return ref localToWorld;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>The world point in this transform's space; the origin while the transform is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns the forward axis to a world point, keeping the head up. A point at the own position changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = (point - Position).Normalized;
        if (direction != Vector3.Zero)
        {
            Rotation = Quaternion.Looking(direction, Vector3.UnitY);
        }
    }

    public override string ToString() => SceneObject.Name;

    /// <summary>
    /// Leaves out OnMoved, so an override of that can place the transform without calling itself
    /// again.
    /// </summary>
    private protected void PlaceAt(Vector3 position)
    {
        BeforeChange(ref positionBefore, position);
        localPosition = position;
    }

    private protected virtual void OnMoved()
    {
    }

    private void MarkStale()
    {
        // Everything below a stale transform is already stale, so the walk can stop here.
        if (isStale)
        {
            return;
        }

        isStale = true;
        foreach (var child in ChildList)
        {
            child.MarkStale();
        }
    }
}
