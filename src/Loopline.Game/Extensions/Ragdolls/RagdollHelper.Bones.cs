namespace Vantrel;

public sealed partial class RagdollHelper
{
    // The rig's axes in the world, taken from the pelvis each time the records are made.
    public Vector3 worldRight = Vector3.UnitX;
    public Vector3 worldUp = Vector3.UnitY;
    public Vector3 worldForward = Vector3.UnitZ;

    /// <summary>The root first, and every record after its parent.</summary>
    public List<BoneInfo> bones = [];

    public BoneInfo? rootBone;

    private void PrepareBones()
    {
        if (pelvis is not null)
        {
            (worldRight, worldUp, worldForward) = (InWorld(right), InWorld(up), InWorld(forward));
        }

        bones = [];
        rootBone = new BoneInfo { name = "Pelvis", anchor = pelvis!, density = 2.5f };
        bones.Add(rootBone);
        AddMirroredJoint("Hips", leftHips, rightHips, "Pelvis", new Limb(worldRight, worldForward, -20, 70, 30, 0.3f, 1.5f));
        AddMirroredJoint("Knee", leftKnee, rightKnee, "Hips", new Limb(worldRight, worldForward, -80, 0, 0, 0.25f, 1.5f));
        AddJoint("Middle Spine", middleSpine, "Pelvis", new Limb(worldRight, worldForward, -20, 20, 10, 1, 2.5f), colliderType: null);
        AddMirroredJoint("Arm", leftArm, rightArm, "Middle Spine", new Limb(worldUp, worldForward, -70, 10, 50, 0.25f, 1));
        AddMirroredJoint("Elbow", leftElbow, rightElbow, "Arm", new Limb(worldForward, worldUp, -90, 0, 0, 0.2f, 1));
        AddJoint("Head", head, "Middle Spine", new Limb(worldRight, worldForward, -40, 25, 25, 1, 1), colliderType: null);
    }

    private void AddMirroredJoint(string name, Transform? leftBone, Transform? rightBone, string parent, Limb limb)
    {
        AddJoint($"Left {name}", leftBone, parent, limb, typeof(CapsuleCollider));
        AddJoint($"Right {name}", rightBone, parent, limb, typeof(CapsuleCollider));
    }

    // A missing bone gets its record too, so that the consistency check can name it. No build gets past that check.
    private void AddJoint(string name, Transform? anchor, string parent, Limb limb, Type? colliderType)
    {
        var side = name.StartsWith("Left", StringComparison.Ordinal) ? "Left " : name.StartsWith("Right", StringComparison.Ordinal) ? "Right " : null;
        var above = FindBone(parent) ?? (side is null ? null : FindBone(side + parent));
        var bone = new BoneInfo
        {
            name = name,
            anchor = anchor!,
            parent = above,
            minLimit = limb.MinLimit,
            maxLimit = limb.MaxLimit,
            swingLimit = limb.SwingLimit,
            axis = limb.Axis,
            normalAxis = limb.NormalAxis,
            radiusScale = limb.RadiusScale,
            colliderType = colliderType,
            density = limb.Density,
        };
        above?.children.Add(bone);
        bones.Add(bone);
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

    private void BuildBodies() => bones.ForEach(bone => bone.anchor.SceneObject.Add(new RigidBody { Mass = bone.density }));

    private void BuildJoints()
    {
        foreach (var bone in bones.Where(bone => bone.parent is not null))
        {
            var toLocal = Quaternion.Conjugate(bone.anchor.Rotation);
            bone.joint = bone.anchor.SceneObject.Add(new CharacterJoint(bone.parent!.Body)
            {
                TwistAxis = CalculateDirectionAxis(Vector3.Transform(bone.axis, toLocal)),
                SwingAxis = CalculateDirectionAxis(Vector3.Transform(bone.normalAxis, toLocal)),
                LowTwistLimit = bone.minLimit,
                HighTwistLimit = bone.maxLimit,
                Swing1Limit = bone.swingLimit,
                IsProjected = true,
            });
        }
    }

    private void CalculateMass()
    {
        var factor = totalMass / CalculateMassRecurse(rootBone!);
        bones.ForEach(bone => bone.Body.Mass *= factor);
        CalculateMassRecurse(rootBone!);
    }

    private static float CalculateMassRecurse(BoneInfo bone) => bone.summedMass = bone.Body.Mass + bone.children.Sum(CalculateMassRecurse);

    /// <summary>How a bone twists and swings in its joint, in degrees, and how thick and dense its capsule is.</summary>
    private readonly record struct Limb(
        Vector3 Axis,
        Vector3 NormalAxis,
        float MinLimit,
        float MaxLimit,
        float SwingLimit,
        float RadiusScale,
        float Density);

    /// <summary>What the builder knows of one bone. Angles are in degrees, axes in the world.</summary>
    public sealed class BoneInfo
    {
        public string name = "";
        public Transform anchor = null!;

        /// <summary>None on the root.</summary>
        public CharacterJoint? joint;

        public BoneInfo? parent;

        /// <summary>The least and the most twist.</summary>
        public float minLimit, maxLimit;

        /// <summary>Either way about <see cref="normalAxis"/>.</summary>
        public float swingLimit;

        /// <summary>What the bone twists about.</summary>
        public Vector3 axis;

        /// <summary>What it swings about.</summary>
        public Vector3 normalAxis;

        /// <summary>A capsule's radius as a share of its length.</summary>
        public float radiusScale;

        /// <summary>The capsule's type for a limb; none for a bone whose collider is made apart.</summary>
        public Type? colliderType;

        public readonly List<BoneInfo> children = [];

        /// <summary>The bone's mass before all are scaled to the total.</summary>
        public float density;

        /// <summary>The bone's mass and that of all below it.</summary>
        public float summedMass;

        internal RigidBody Body => anchor.SceneObject.Get<RigidBody>()!;
    }
}
