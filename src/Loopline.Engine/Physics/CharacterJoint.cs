namespace Loopline.Engine;

/// <summary>
/// Hangs the body of its object, at the object's origin, on another body: a ball joint whose turning is limited.
/// Angles are in degrees from the pose in which the joint was created. The two bodies do not collide.
/// </summary>
public sealed class CharacterJoint(RigidBody connectedBody) : Component
{
    public RigidBody ConnectedBody => connectedBody;

    /// <summary>In the object's own space.</summary>
    public Vector3 TwistAxis { get; init; } = Vector3.UnitX;

    /// <summary>In the object's own space, square to the twist axis.</summary>
    public Vector3 SwingAxis { get; init; } = Vector3.UnitY;

    /// <summary>Twist is the connected body's turn as this one sees it: about the x axis, a leg that swings forward twists upward.</summary>
    public float LowTwistLimit { get; init; }

    public float HighTwistLimit { get; init; }

    /// <summary>Either way about the swing axis; below 90.</summary>
    public float Swing1Limit { get; init; }

    /// <summary>Either way about the third axis; below 90.</summary>
    public float Swing2Limit { get; init; }

    /// <summary>Closes at once any gap that a violent blow tears into the joint.</summary>
    public bool IsProjected { get; init; }

    /// <summary>Where the object stood in the connected body's space when the joint was created.</summary>
    internal Pose Rest { get; private set; }

    internal override void Enlist(Scene scene) => scene.Joints.Add(this);

    protected override void OnCreate() => Rest = Pose.Of(connectedBody.Transform).Inverse * Pose.Of(Transform);
}
