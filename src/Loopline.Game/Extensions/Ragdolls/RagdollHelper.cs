namespace Vantrel;

/// <summary>Turns a humanoid rig into a ragdoll, which it can then freeze, release and push.</summary>
public sealed partial class RagdollHelper : Component
{
    private const string BONE_PREFIX = "mixamorig:";
    private const float DEFAULT_MASS = 20;
    private const float DEFAULT_HEAD_RADIUS = 0.25f;

    // Found by name on creation; a rig with other names sets them by hand. The feet take no part in the ragdoll.
    public Transform? pelvis;
    public Transform? leftHips, leftKnee, leftFoot;
    public Transform? rightHips, rightKnee, rightFoot;
    public Transform? leftArm, leftElbow;
    public Transform? rightArm, rightElbow;
    public Transform? middleSpine;
    public Transform? head;

    public float totalMass = DEFAULT_MASS;

    /// <summary>The head's radius as a share of the width of the shoulders.</summary>
    public float headColliderRadius = DEFAULT_HEAD_RADIUS;

    /// <summary>Turns the derived forward axis round.</summary>
    public bool flipForward;

    /// <summary>Kept for the caller; the build does not read it.</summary>
    public float strength;

    /// <summary>Kept for the caller; every joint is projected.</summary>
    public bool enebleProjection = true;

    /// <summary>Why the last build was refused; empty when the rig is consistent.</summary>
    public string infoBoxMessage = "";

    /// <summary>Builds a live ragdoll in place of any earlier one. An inconsistent rig is left as it is: see <see cref="HasMessage"/>.</summary>
    public void CreateRagdoll(
        float totalMass = DEFAULT_MASS,
        float strength = 0,
        float headColliderRadius = DEFAULT_HEAD_RADIUS,
        bool enebleProjection = true,
        bool flipForward = false)
    {
        (this.totalMass, this.strength, this.headColliderRadius) = (totalMass, strength, headColliderRadius);
        (this.enebleProjection, this.flipForward) = (enebleProjection, flipForward);
        if (!CheckConsistency())
        {
            return;
        }

        Cleanup();
        BuildCapsules();
        AddBreastColliders();
        AddHeadCollider();
        BuildBodies();
        BuildJoints();
        CalculateMass();
        UpdateRagdollStatus(true);
    }

    /// <summary>Releases the ragdoll, or freezes it so that an animation can drive the rig.</summary>
    public void UpdateRagdollStatus(bool isActive)
    {
        Transform?[] moving = [pelvis, leftHips, leftKnee, rightHips, rightKnee, leftArm, leftElbow, rightArm, rightElbow, middleSpine, head];
        moving.ForEach(bone => ActiveBone(bone!.SceneObject, isActive));
    }

    /// <summary>Pushes the chest.</summary>
    public void ForceRagdoll(Vector3 force, ForceMode forceMode = ForceMode.Force) =>
        middleSpine!.SceneObject.Get<RigidBody>()!.AddForce(force, forceMode);

    public bool HasMessage() => infoBoxMessage.IsNotNullOrEmpty();

    /// <summary>Green while the rig is consistent, else red.</summary>
    public Color GetColor() => CheckConsistency() ? new Color(0, 1, 0) : new Color(1, 0, 0);

    /// <summary>Takes the joints, bodies and colliders off all that lies below this object, provided there is a joint.</summary>
    public void DeleteRagdoll()
    {
        var rig = SceneObject.GetChildren(includeInactive: true);
        if (rig.Parts<CharacterJoint>().IsEmpty())
        {
            Log.ErrorMessage("Joints not found");
            return;
        }

        Strip(rig);
    }

    /// <summary>Looks for the bones by name.</summary>
    public void Reset()
    {
        Transform? Bone(string name) => Transform.FindDeepChild(BONE_PREFIX + name);
        pelvis = Bone("Hips");
        if (pelvis is null)
        {
            Log.WarningMessage("Mixamo Rig Not Found");
            return;
        }

        (leftHips, leftKnee, leftFoot) = (Bone("LeftUpLeg"), Bone("LeftLeg"), Bone("LeftFoot"));
        (rightHips, rightKnee, rightFoot) = (Bone("RightUpLeg"), Bone("RightLeg"), Bone("RightFoot"));
        (leftArm, leftElbow) = (Bone("LeftArm"), Bone("LeftForeArm"));
        (rightArm, rightElbow) = (Bone("RightArm"), Bone("RightForeArm"));
        (middleSpine, head) = (Bone("Spine"), Bone("Head"));
    }

    protected override void OnCreate() => Reset();

    private static void ActiveBone(SceneObject bone, bool isActive)
    {
        bone.Get<RigidBody>()!.IsKinematic = !isActive;
        bone.Get<Collider>()!.IsEnabled = isActive;
    }

    // At once, not at the end of the frame: a second build must find only its own bodies.
    private static void Strip(SceneObject[] objects)
    {
        Component[] parts = [.. objects.Parts<CharacterJoint>(), .. objects.Parts<RigidBody>(), .. objects.Parts<Collider>()];
        parts.ForEach(part => part.RemoveNow());
    }

    private void Cleanup() => bones.ForEach(bone => Strip([bone.anchor.SceneObject, .. bone.anchor.GetAllChildren()]));
}
