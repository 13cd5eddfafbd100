using Jitter2;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Loopline.Engine;

/// <summary>Keeps a <see cref="RigidBody"/>, or a collider that belongs to none, in step with its twin in the solver.</summary>
internal sealed class BodyLink
{
    private const float FRICTION = 0.6f;

    /// <summary>A body that turns and moves more slowly than this for a while falls asleep.</summary>
    private static readonly (float Angular, float Linear) SleepSpeed = (0.5f, 0.1f);

    /// <summary>The share of its velocity and of its spin that a body loses in a step.</summary>
    private static readonly (float Linear, float Angular) Damping = (0, 0.02f);

    private static readonly (BodyConstraints Frozen, MotionAxes Axis)[] Axes =
    [
        (BodyConstraints.MoveX, MotionAxes.LinearX),
        (BodyConstraints.MoveY, MotionAxes.LinearY),
        (BodyConstraints.MoveZ, MotionAxes.LinearZ),
        (BodyConstraints.TurnX, MotionAxes.AngularX),
        (BodyConstraints.TurnY, MotionAxes.AngularY),
        (BodyConstraints.TurnZ, MotionAxes.AngularZ),
    ];

    private readonly Component owner;
    private readonly Vector3 centerOfMass;
    private Pose lastSeen;

    public BodyLink(World world, Component owner, List<Solid> solids)
    {
        this.owner = owner;
        Solids = solids;
        Setup = SetupOf(owner);
        var volume = solids.Sum(solid => solid.Volume);
        centerOfMass = solids.Aggregate(Vector3.Zero, (center, solid) => center + solid.Place.Position * (solid.Volume / volume));

        Twin = world.CreateRigidBody();
        Twin.AddShapes(solids.Select(solid => solid.ShapeAround(centerOfMass)), MassInertiaUpdateMode.Preserve);
        (Twin.Friction, Twin.Damping, Twin.MotionType) = (FRICTION, Damping, Setup.Motion);
        if (IsDynamic)
        {
            Twin.SetMassInertia(Setup.Mass);
            Twin.DeactivationThreshold = SleepSpeed;
            Twin.AllowedMotion = Axes
                .Where(axis => !Setup.Frozen.HasFlag(axis.Frozen))
                .Aggregate(MotionAxes.None, (free, axis) => free | axis.Axis);
        }

        Pose = lastSeen = Pose.Of(owner.Transform);
    }

    public SolverBody Twin { get; }

    public bool IsDynamic => Setup.Motion == MotionType.Dynamic;

    /// <summary>The object's pose in the solver, whose own bodies stand at their centre of mass.</summary>
    public Pose Pose
    {
        get => new Pose(Twin.Position, Twin.Orientation) * Pose.At(-centerOfMass);
        set => (Twin.Position, Twin.Orientation) = (CenterAt(value), value.Rotation);
    }

    private List<Solid> Solids { get; }

    private (MotionType Motion, float Mass, BodyConstraints Frozen) Setup { get; }

    /// <summary>Whether the twin was made for just these shapes and for the body's present settings.</summary>
    public bool Fits(List<Solid> solids) => Setup == SetupOf(owner) && Solids.SequenceEqual(solids);

    /// <summary>Tells the solver what the game changed since the last step, and only that, so that bodies can sleep.</summary>
    public void Push()
    {
        var pose = Pose.Of(owner.Transform);
        if (Setup.Motion == MotionType.Kinematic)
        {
            Twin.Velocity = owner.Transform.IsJumping ? Vector3.Zero : (CenterAt(pose) - CenterAt(lastSeen)) / Time.FIXED_STEP;
            Pose = pose with { Position = pose.Position - (Vector3)Twin.Velocity * Time.FIXED_STEP };
        }
        else if (pose != lastSeen)
        {
            Pose = pose;
        }

        if (IsDynamic && owner is RigidBody body
            && (body.Velocity != (Vector3)Twin.Velocity || body.AngularVelocity != (Vector3)Twin.AngularVelocity))
        {
            (Twin.Velocity, Twin.AngularVelocity) = (body.Velocity, body.AngularVelocity);
        }
    }

    /// <summary>Takes over the step's result. A parent must go before its children.</summary>
    public void Pull()
    {
        if (IsDynamic && owner is RigidBody body)
        {
            (body.Transform.Position, body.Transform.Rotation) = Pose;

            // A twin falls asleep with the last of its velocity still on it.
            body.Velocity = Twin.IsActive ? (Vector3)Twin.Velocity : Vector3.Zero;
            body.AngularVelocity = Twin.IsActive ? (Vector3)Twin.AngularVelocity : Vector3.Zero;
        }

        lastSeen = Pose.Of(owner.Transform);
    }

    private static (MotionType, float, BodyConstraints) SetupOf(Component owner) => owner switch
    {
        RigidBody { IsKinematic: false } body => (MotionType.Dynamic, body.Mass, body.Constraints),
        RigidBody => (MotionType.Kinematic, 0, BodyConstraints.None),
        _ => (MotionType.Static, 0, BodyConstraints.None),
    };

    private Vector3 CenterAt(Pose pose) => pose.Position + pose.Turn(centerOfMass);
}
