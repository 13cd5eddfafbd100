namespace Loopline.Engine;

/// <summary>The world axes along or about which a body may not move.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    MoveX = 1,
    MoveY = 2,
    MoveZ = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Move = MoveX | MoveY | MoveZ,
    Turn = TurnX | TurnY | TurnZ,
}

/// <summary>How a push becomes a change of velocity.</summary>
public enum ForceMode
{
    /// <summary>Acts for one fixed step, against the mass.</summary>
    Force,

    /// <summary>Acts at a stroke, against the mass.</summary>
    Impulse,

    /// <summary>Acts for one fixed step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Acts at a stroke, whatever the mass.</summary>
    VelocityChange,
}

/// <summary>Hands its object to gravity, contacts and joints. Its shape is the solid colliders on and below it, down to the next body.</summary>
public sealed class RigidBody : Component
{
    public float Mass
    {
        get;
        set => field = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A mass must be positive.");
    } = 1;

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>A kinematic body follows its transform: it pushes others and is not pushed.</summary>
    public bool IsKinematic { get; set; }

    public BodyConstraints Constraints { get; set; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic)
        {
            return;
        }

        var seconds = mode is ForceMode.Force or ForceMode.Acceleration ? Time.FIXED_STEP : 1;
        var mass = mode is ForceMode.Force or ForceMode.Impulse ? Mass : 1;
        Velocity += force * seconds / mass;
    }

    internal override void Enlist(Scene scene) => scene.Bodies.Add(this);
}
