/*
 * Sets up small scenes of colliders and bodies, lets the stage run its physics steps and compares
 * where things end with values worked out by hand. Most bodies start at a height of 3 through
 * Dropped, spaced along X so that they don't touch. Physics runs 50 steps a second, which the
 * expected speeds and times rely on.
 */
using static Loopline.Tests.Rigs;

namespace Loopline.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Each_shape_lands_on_the_floor_at_its_own_height_and_a_trigger_falls_through()
    {
        Floor();
        var box = Dropped(new BoxCollider(Vector3.One) { Center = new Vector3(0, -1, 0) }, x: 0);
        var ball = Dropped(new SphereCollider(0.5f), x: 5);
        var log = Dropped(new CapsuleCollider(0.25f, 2, direction: 0), x: 10);
        var ghost = Dropped(new SphereCollider(1) { IsTrigger = true }, x: 15);
        ball.Transform.LocalScale = new Vector3(2);
        stage.Wait(3);

        // The box's collider sits 1 below its body and is 0.5 from centre to face, so the body
        // rests at 1.5. The ball's radius of 0.5 is doubled by its scale, and the log lies along
        // X, so it rests at its radius.
        Near.Equal(new Vector3(0, 1.5f, 0), box.Transform.Position, 0.03f);
        Near.Equal(new Vector3(5, 1, 0), ball.Transform.Position, 0.03f);
        Near.Equal(new Vector3(10, 0.25f, 0), log.Transform.Position, 0.03f);
        Assert.True(ghost.Transform.Position.Y < -10);
    }

    [Theory]
    [InlineData(ForceMode.Force, 0.5f)]
    [InlineData(ForceMode.Acceleration, 2)]
    [InlineData(ForceMode.Impulse, 25)]
    [InlineData(ForceMode.VelocityChange, 100)]
    public void A_push_moves_a_body_by_its_mode_along_the_free_axes_only(ForceMode mode, float speed)
    {
        // Expected speeds for a push of 100 on a mass of 4: a force gives 100 / 4 * 0.02 = 0.5 in
        // its single step, an acceleration 100 * 0.02 = 2, an impulse 100 / 4 = 25 and a velocity
        // change the full 100.
        var body = Dropped(new SphereCollider(1), x: 0);
        (body.Mass, body.Constraints) = (4, BodyConstraints.MoveY | BodyConstraints.MoveZ);
        body.AddForce(new Vector3(100), mode);
        stage.Wait(1, framesPerSecond: 50);
        // After one second the distance equals the speed. The tolerance of a fortieth is a little
        // more than one step's travel, and the height stays 3 because the locked Y axis also holds
        // against gravity.
        Near.Equal(new Vector3(speed, 3, 0), body.Transform.Position, speed / 40);
    }

    [Fact]
    public void A_kinematic_body_follows_its_transform_and_shoves_what_is_in_its_way()
    {
        Floor();
        var crate = Dropped(new BoxCollider(Vector3.One), x: 2);
        var blade = At("Blade", new Vector3(0, 1, 0));
        blade.Add(new BoxCollider(new Vector3(1, 2, 4)));
        blade.Add(new RigidBody { IsKinematic = true });
        // The delay of 2 seconds lets the crate land first, and the move is over after 6 of the 7
        // seconds. The blade's face then stands at 4.5, which puts the centre of the crate near 5.
        blade.Transform.MoveTo(new Vector3(4, 1, 0), 4).Linear().Delayed(2).OnFixedStep();
        stage.Wait(7);

        Assert.Equal(new Vector3(4, 1, 0), blade.Transform.Position);
        Assert.InRange(crate.Transform.Position.X, 4.9f, 5.3f);
    }

    [Theory]
    [InlineData(1, 70)]
    [InlineData(-1, -20)]
    public void A_leg_swings_as_far_as_its_joint_allows_even_after_its_body_changed(float forward, float twist)
    {
        var hip = At("Hip").Add(new RigidBody { IsKinematic = true });
        var leg = At("Leg", parent: hip.SceneObject);
        leg.Add(new CapsuleCollider(0.1f, 1) { Center = new Vector3(0, -0.5f, 0) });
        var body = leg.Add(new RigidBody());
        var joint = leg.Add(new CharacterJoint(hip) { LowTwistLimit = -20, HighTwistLimit = 70 });
        for (var step = 0; step < 200; step++)
        {
            // The mass changes halfway, after 100 steps, and the joint must keep its limits. The
            // push is an acceleration, so it swings the leg equally hard at either mass, and it is
            // given anew for each step.
            body.Mass = step < 100 ? 1 : 2;
            body.AddForce(new Vector3(0, 0, 40 * forward), ForceMode.Acceleration);
            stage.Runtime.Frame(Time.FIXED_STEP);
        }

        Assert.Equal(twist, AnglesOf(joint).Twist, tolerance: 3);
    }

    [Fact]
    public void A_ray_finds_the_nearest_solid_on_its_layers_within_reach()
    {
        var floor = Floor();
        var ball = At("Ball", new Vector3(0, 3, 0)).Add(new SphereCollider(1));
        ball.SceneObject.Layer = Layers.UI;
        At("Trigger", new Vector3(0, 6, 0)).Add(new BoxCollider(Vector3.One) { IsTrigger = true });
        var down = new Ray(new Vector3(0.6f, 10, 0), -Vector3.UnitY);

        // At 0.6 from the centre of a ball of radius 1 the surface is 0.8 above it, hence 3 + 0.8
        // = 3.8.
        Near.Equal(new Vector3(0.6f, 3.8f, 0), Physics.Cast(down, 100)!.Value.Point);
        Assert.Same(floor, Physics.Cast(down, 100, Layers.MaskOf(Layers.DEFAULT))?.Collider);
        // This ray is about 1.27 from the ball's axis, so it passes the round shape although it
        // would hit a box around it.
        Assert.Same(floor, Physics.Cast(down with { Origin = new Vector3(0.9f, 10, 0.9f) }, 100)?.Collider);
        // A reach of 6 from a height of 10 ends at 4, just above the ball's surface at 3.8.
        Assert.Null(Physics.Cast(down, 6));
    }

    private static RigidBody Dropped(Collider shape, float x) => At("Body", new Vector3(x, 3, 0)).Add(shape).SceneObject.Add(new RigidBody());
}
