/*
 * Checks that RagdollHelper builds, measures, freezes and deletes a ragdoll on a humanoid rig, and
 * that the result behaves in simulation. The constructor makes a new figure and helper for each
 * test, and the helper has its bones without the tests assigning them. Tests then call
 * CreateRagdoll, let the Stage run where motion matters, and read the parts back through Part and
 * All.
 */
using Vantrel;
using static Loopline.Tests.Rigs;

namespace Loopline.Tests;

public sealed class RagdollTests : IDisposable
{
    /// <summary>
    /// Leeway for the joint angles, since the solver may leave a limb slightly past its limit.
    /// </summary>
    private const float SLACK_DEGREES = 4;

    private readonly Stage stage = new();
    private readonly SceneObject figure;
    private readonly RagdollHelper ragdoll;

    public RagdollTests()
    {
        figure = Humanoid();
        ragdoll = figure.Add(new RagdollHelper());
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_second_build_replaces_the_first_and_spreads_the_mass_by_density()
    {
        ragdoll.CreateRagdoll(totalMass: 70);
        ragdoll.CreateRagdoll();
        stage.Frame();

        Transform?[] bones = [ragdoll.pelvis, ragdoll.middleSpine, ragdoll.leftHips, ragdoll.rightKnee, ragdoll.leftElbow, ragdoll.head];
        // The default total of 20 is split as 2 x 3.125 for pelvis and spine, 4 x 1.875 for the
        // leg parts and 5 x 1.25 for the arm parts and head.
        Assert.Equal([3.125f, 3.125f, 1.875f, 1.875f, 1.25f, 1.25f], bones.Select(bone => Part<RigidBody>(bone).Mass));
        Assert.Equal(20, All<RigidBody>().Sum(body => body.Mass));
        // Eleven bones carry a body and a collider. The pelvis is the root and has no joint, which
        // leaves ten.
        Assert.Equal((11, 11, 10), (All<RigidBody>().Count, All<Collider>().Count, All<CharacterJoint>().Count));
        // A joint still tied to a body of the first build would fail here.
        Assert.All(All<CharacterJoint>(), joint => Assert.True(joint.ConnectedBody.IsAlive));
    }

    [Fact]
    public void The_records_hang_each_limb_under_its_own_side_and_sum_up_to_the_total_mass()
    {
        ragdoll.CreateRagdoll(totalMass: 40);

        // The summed mass is a bone's own mass plus that of the bones below it. Of 40, the spine
        // has 6.25 itself, 2.5 from the head and 5 from each arm, 18.75 in all; a hip has 3.75 and
        // its knee 3.75.
        var records = ragdoll.bones.ToDictionary(bone => bone.name);
        Assert.Same(ragdoll.bones[0], ragdoll.rootBone);
        Assert.Equal(40, ragdoll.rootBone!.summedMass, 1e-4f);
        (string Name, string? Parent, float SummedMass, bool IsCapsule)[] expected =
        [
            ("Pelvis", null, 40, false),
            ("Left Knee", "Left Hips", 3.75f, true),
            ("Right Hips", "Pelvis", 7.5f, true),
            ("Middle Spine", "Pelvis", 18.75f, false),
            ("Right Elbow", "Right Arm", 2.5f, true),
            ("Head", "Middle Spine", 2.5f, false),
        ];
        foreach (var (name, parent, summedMass, isCapsule) in expected)
        {
            var bone = records[name];
            Assert.Equal(parent, bone.parent?.name);
            Assert.Equal(summedMass, bone.summedMass, 1e-4f);
            Assert.Equal(isCapsule, bone.colliderType == typeof(CapsuleCollider));
            Assert.Equal(parent is null ? null : bone.anchor.SceneObject.Get<CharacterJoint>(), bone.joint);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Colliders_are_measured_from_the_bones_whatever_the_scale_of_the_rig(float scale)
    {
        // The expected numbers are in the bone's local space, so they hold for scale 3 as for
        // scale 1.
        figure.SetLocalScale(new Vector3(scale));
        ragdoll.CreateRagdoll();

        (Transform? Bone, Vector3 Center, Vector3 Size)[] expected =
        [
            (ragdoll.head, new(0, 0.1f, 0), new(0.2f)),
            (ragdoll.pelvis, new(0, 0.025f, 0), new(0.4f, 0.25f, 0.3f)),
            (ragdoll.middleSpine, new(0, 0.175f, 0), new(0.4f, 0.35f, 0.3f)),
            (ragdoll.leftHips, new(0, -0.21f, 0), new(0.252f, 0.42f, 0.252f)),
            (ragdoll.leftKnee, new(0, -0.23f, 0), new(0.23f, 0.46f, 0.23f)),
            (ragdoll.leftElbow, new(-0.16f, 0, 0), new(0.32f, 0.128f, 0.128f)),
        ];
        foreach (var (bone, center, size) in expected)
        {
            Near.Equal(center, Part<Collider>(bone).Center);
            // A limb's capsule is as long as the bone and centred halfway along it. Its width is a
            // share of that length: 0.6 for the hip (0.252 of 0.42), 0.5 for the knee and 0.4 for
            // the elbow.
            Near.Equal(size, Part<Collider>(bone).LocalBounds.Size);
        }
    }

    [Theory]
    [InlineData(0, 0, 15)]
    [InlineData(0, 0, -15)]
    [InlineData(40, 60, 10)]
    public void A_pushed_ragdoll_falls_and_comes_to_rest_in_one_piece_within_its_limits(float x, float y, float z)
    {
        Floor();
        figure.SetPositionY(1);
        ragdoll.CreateRagdoll();
        // Each jointed bone hangs under another, so a local position that drifts means the joint
        // is coming apart.
        var sockets = All<CharacterJoint>().ToDictionary(joint => joint, joint => joint.Transform.LocalPosition);
        ragdoll.ForceRagdoll(new Vector3(x, y, z), ForceMode.Impulse);

        // Eight seconds at 60 frames, checked frame by frame so that a short separation is caught
        // too.
        for (var frame = 0; frame < 8 * 60; frame++)
        {
            stage.Frame();
            Assert.All(sockets, socket => Near.Equal(socket.Value, socket.Key.Transform.LocalPosition, tolerance: 0.05f));
        }

        // The lower bound catches parts sinking away, the upper one a figure that has not fallen
        // over.
        Assert.All(All<Collider>(), collider => Assert.InRange(collider.WorldBounds.Center.Y, 0.03f, 0.6f));
        var resting = All<RigidBody>().ToDictionary(body => body.Transform, body => body.Transform.Position);
        stage.Wait(1);
        // Another second may move the bones by no more than 0.0001, which tells rest from slow
        // creeping.
        Assert.All(resting, bone => Near.Equal(bone.Value, bone.Key.Position, tolerance: 1e-4f));
        Assert.All(sockets.Keys, joint =>
        {
            var (twist, swing1, swing2) = AnglesOf(joint);
            Assert.InRange(twist, joint.LowTwistLimit - SLACK_DEGREES, joint.HighTwistLimit + SLACK_DEGREES);
            Assert.InRange(swing1, 0, joint.Swing1Limit + SLACK_DEGREES);
            // The second swing gets no range of its own, only the slack.
            Assert.InRange(swing2, 0, SLACK_DEGREES);
        });
    }

    [Fact]
    public void A_frozen_ragdoll_hangs_still_until_it_is_released()
    {
        ragdoll.CreateRagdoll();

        // A helper that did not build the ragdoll can switch it too.
        figure.Add(new RagdollHelper()).UpdateRagdollStatus(false);
        stage.Wait(1);
        Assert.Equal(1, ragdoll.pelvis!.Position.Y);
        Assert.DoesNotContain(All<Collider>(), collider => collider.IsEnabled);

        ragdoll.UpdateRagdollStatus(true);
        stage.Wait(1);
        // A second of free fall is about 4.9, which takes the pelvis from 1 to about -3.9; there
        // is no floor in this test.
        Assert.InRange(ragdoll.pelvis.Position.Y, -4.1f, -3.7f);
    }

    [Fact]
    public void An_inconsistent_rig_is_named_and_left_alone()
    {
        ragdoll.head = null;
        ragdoll.CreateRagdoll();
        Assert.Equal("Head has not been assigned yet.\n", ragdoll.infoBoxMessage);

        // The head is still missing, yet the message now names only the doubled bone.
        ragdoll.rightArm = ragdoll.leftArm;
        ragdoll.CreateRagdoll();
        Assert.Equal("Right Arm and Left Arm may not be assigned to the same bone.", ragdoll.infoBoxMessage);
        Assert.Empty(All<Collider>());
    }

    [Fact]
    public void Deleting_needs_a_joint_and_spares_the_carrier()
    {
        var own = figure.Add(new SphereCollider(1));
        ragdoll.head!.SceneObject.Add(new SphereCollider(1));
        ragdoll.DeleteRagdoll();
        // Without a joint there is no ragdoll to delete, so both spheres stay.
        Assert.Equal(2, All<Collider>().Count);

        ragdoll.CreateRagdoll();
        ragdoll.DeleteRagdoll();
        // After a build the sphere on the head goes with the rest, while the one on the figure
        // itself stays beside the helper.
        Assert.Equal([ragdoll, own], All<Component>());
    }

    [Fact]
    public void A_renamed_copy_of_a_rig_is_found_and_tells_its_axes()
    {
        var copy = Humanoid("mixamorig2:");
        // Renaming comes before the helper is added, because the helper already has its bones when
        // Add returns.
        copy.Add(new @namechanger()).RenameBones();
        var helper = copy.Add(new RagdollHelper());
        // The elbow's largest offset is along up, yet right follows the next largest, -z. Forward
        // is then the cross product of right and up: -Z x Y = X.
        helper.rightElbow!.LocalPosition = new Vector3(-0.2f, 0.9f, -0.3f);
        helper.CalculateAxes();
        Assert.Equal([-Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX], [helper.right, helper.up, helper.forward]);
    }

    /// <summary>
    /// A missing bone or component makes the test fail here or at the first use of the result.
    /// </summary>
    private static T Part<T>(Transform? bone)
        where T : class => bone!.SceneObject.Get<T>()!;

    /// <summary>
    /// Covers the figure itself as well as its descendants.
    /// </summary>
    private List<T> All<T>()
        where T : class => figure.GetAllInChildren<T>();
}
