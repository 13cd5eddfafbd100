namespace Vantrel;

public sealed partial class RagdollHelper
{
    /// <summary>The root first, and every record after its parent.</summary>
    private readonly List<BoneInfo> bones = [];

    private BoneInfo RootBone => bones[0];

    private void PrepareBones()
    {
        var (worldRight, worldUp, worldForward) = (InWorld(right), InWorld(up), InWorld(forward));

        bones.Clear();
        AddJoint("Pelvis", pelvis, null, new BoneShape(default, default, 0, 0, 0, null, 2.5f));
        AddMirroredJoint("Hips", leftHips, rightHips, "Pelvis", new BoneShape(worldRight, worldForward, -20, 70, 30, 0.3f, 1.5f));
        AddMirroredJoint("Knee", leftKnee, rightKnee, "Hips", new BoneShape(worldRight, worldForward, -80, 0, 0, 0.25f, 1.5f));
        AddJoint("Middle Spine", middleSpine, FindBone("Pelvis"), new BoneShape(worldRight, worldForward, -20, 20, 10, null, 2.5f));
        AddMirroredJoint("Arm", leftArm, rightArm, "Middle Spine", new BoneShape(worldUp, worldForward, -70, 10, 50, 0.25f, 1));
        AddMirroredJoint("Elbow", leftElbow, rightElbow, "Arm", new BoneShape(worldForward, worldUp, -90, 0, 0, 0.2f, 1));
        AddJoint("Head", head, FindBone("Middle Spine"), new BoneShape(worldRight, worldForward, -40, 25, 25, null, 1));
    }

    private void AddMirroredJoint(string name, Transform? leftBone, Transform? rightBone, string parent, BoneShape shape)
    {
        AddJoint($"Left {name}", leftBone, FindBone(parent) ?? FindBone($"Left {parent}"), shape);
        AddJoint($"Right {name}", rightBone, FindBone(parent) ?? FindBone($"Right {parent}"), shape);
    }

    // A missing bone gets its record too, so that the consistency check can name it. No build gets past that check.
    private void AddJoint(string name, Transform? anchor, BoneInfo? parent, BoneShape shape)
    {
        bones.Add(new BoneInfo(name, anchor!, parent, shape));
        parent?.children.Add(bones[^1]);
    }

    private BoneInfo? FindBone(string name) => bones.Find(bone => bone.name == name);

    private bool CheckConsistency()
    {
        PrepareBones();
        infoBoxMessage = FindInconsistency() ?? "";
        if (HasMessage())
        {
            Log.Message(infoBoxMessage);
        }

        return !HasMessage();
    }

    private string? FindInconsistency()
    {
        var (missing, assigned) = bones.Partition(bone => bone.anchor is null);
        foreach (var bone in assigned)
        {
            if (assigned.First(other => other.anchor == bone.anchor) is var earlier && earlier != bone)
            {
                return $"{bone.name} and {earlier.name} may not be assigned to the same bone.";
            }
        }

        return missing is [var first, ..] ? $"{first.name} has not been assigned yet.\n" : null;
    }

    private void BuildBodies() => bones.ForEach(bone => bone.anchor.SceneObject.Add(new RigidBody { Mass = bone.shape.Density }));

    private void BuildJoints()
    {
        foreach (var bone in bones.Where(bone => bone.parent is not null))
        {
            var toLocal = Quaternion.Conjugate(bone.anchor.Rotation);
            bone.anchor.SceneObject.Add(new CharacterJoint(bone.parent!.Body)
            {
                TwistAxis = CalculateDirectionAxis(Vector3.Transform(bone.shape.Axis, toLocal)),
                SwingAxis = CalculateDirectionAxis(Vector3.Transform(bone.shape.NormalAxis, toLocal)),
                LowTwistLimit = bone.shape.MinLimit,
                HighTwistLimit = bone.shape.MaxLimit,
                Swing1Limit = bone.shape.SwingLimit,
                IsProjected = true,
            });
        }
    }

    private void CalculateMass()
    {
        var factor = totalMass / CalculateMassRecurse(RootBone);
        bones.ForEach(bone => bone.Body.Mass *= factor);
    }

    private static float CalculateMassRecurse(BoneInfo bone) => bone.Body.Mass + bone.children.Sum(CalculateMassRecurse);

    /// <param name="Axis">What the bone twists about, in the world.</param>
    /// <param name="NormalAxis">What it swings about.</param>
    /// <param name="MinLimit">The least twist, in degrees.</param>
    /// <param name="MaxLimit">The most.</param>
    /// <param name="SwingLimit">Either way.</param>
    /// <param name="RadiusScale">A limb's radius as a share of its length; none for a bone that is no capsule.</param>
    /// <param name="Density">The bone's mass before all are scaled to the total.</param>
    private sealed record BoneShape(
        Vector3 Axis, Vector3 NormalAxis, float MinLimit, float MaxLimit, float SwingLimit, float? RadiusScale, float Density);

    private sealed class BoneInfo(string name, Transform anchor, BoneInfo? parent, BoneShape shape)
    {
        public readonly string name = name;
        public readonly Transform anchor = anchor;
        public readonly BoneInfo? parent = parent;
        public readonly BoneShape shape = shape;
        public readonly List<BoneInfo> children = [];

        public RigidBody Body => anchor.SceneObject.Get<RigidBody>()!;
    }
}
