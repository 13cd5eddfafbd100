using Jitter2;
using Jitter2.Dynamics.Constraints;

namespace Loopline.Engine;

/// <summary>The solver's constraints behind one <see cref="CharacterJoint"/>.</summary>
internal sealed class JointLink
{
    /// <summary>The gap, in world units, from which a projected joint is closed by hand.</summary>
    private const float WIDEST_GAP = 0.1f;

    private readonly World world;
    private readonly CharacterJoint joint;
    private readonly BodyLink body;
    private readonly BodyLink connected;
    private readonly List<Constraint> constraints = [];

    public JointLink(World world, CharacterJoint joint, BodyLink body, BodyLink connected)
    {
        (this.world, this.joint, this.body, this.connected) = (world, joint, body, connected);

        // The solver counts from the pose that it finds, and the limb may be bent by now.
        var bent = body.Pose;
        var rest = body.Pose = connected.Pose * joint.Rest;
        var (twist, swing) = (rest.Turn(joint.TwistAxis), rest.Turn(joint.SwingAxis));
        Add<BallSocket>().Initialize(rest.Position);
        Add<TwistAngle>().Initialize(twist, twist, AngularLimit.FromDegree(-joint.HighTwistLimit, -joint.LowTwistLimit));

        // A swing about one axis tilts the twist axis out of its right angle to the other.
        Add<ConeLimit>().Initialize(Vector3.Cross(twist, swing), twist, AroundSquare(joint.Swing1Limit));
        Add<ConeLimit>().Initialize(swing, twist, AroundSquare(joint.Swing2Limit));
        body.Pose = bent;
    }

    /// <summary>The constraints go with the twin of either body.</summary>
    public bool IsValid => constraints[0].IsValid;

    public void Remove() => constraints.FindAll(constraint => constraint.IsValid).ForEach(world.Remove);

    public void Project()
    {
        var socket = (connected.Pose * joint.Rest).Position;
        if (joint.IsProjected && body.IsDynamic && Vector3.Distance(socket, body.Pose.Position) > WIDEST_GAP)
        {
            body.Pose = body.Pose with { Position = socket };
        }
    }

    private static AngularLimit AroundSquare(float degrees) => AngularLimit.FromDegree(90 - degrees, 90 + degrees);

    private T Add<T>()
        where T : Constraint, new()
    {
        var constraint = world.CreateConstraint<T>(connected.Twin, body.Twin);
        constraints.Add(constraint);
        return constraint;
    }
}
