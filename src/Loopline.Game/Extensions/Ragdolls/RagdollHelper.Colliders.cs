namespace Vantrel;

public sealed partial class RagdollHelper
{
    private static Bounds BoundsIn(Transform space, IEnumerable<Transform?> points) =>
        points.Aggregate(default(Bounds), (bounds, point) => bounds.Including(space.ToLocal(point!.Position)));

    private void BuildCapsules()
    {
        foreach (var bone in bones)
        {
            if (bone.colliderType == typeof(CapsuleCollider))
            {
                var (axis, length) = ReachOf(bone);
                bone.anchor.SceneObject.Add(new CapsuleCollider(MathF.Abs(length * bone.radiusScale), MathF.Abs(length), axis)
                {
                    Center = Vector3.Zero.WithElement(axis, length / 2),
                });
            }
        }
    }

    /// <summary>A limb runs to its one child. The last of a chain goes on as its parent did, out to its hand or foot if it has one.</summary>
    private static (int Axis, float Length) ReachOf(BoneInfo bone)
    {
        var anchor = bone.anchor;
        if (bone.children is [var child])
        {
            return CalculateDirection(anchor.ToLocal(child.anchor.Position));
        }

        var (axis, length) = CalculateDirection(anchor.ToLocal(2 * anchor.Position - bone.parent!.anchor.Position));
        var tips = anchor.GetAllChildrenTransforms();
        var bounds = BoundsIn(anchor, tips);
        return (axis, tips.IsEmpty() ? length : length > 0 ? bounds.Max[axis] : bounds.Min[axis]);
    }

    /// <summary>The trunk is cut at the spine bone: the pelvis gets what lies below, the spine what lies above.</summary>
    private void AddBreastColliders()
    {
        foreach (var (bone, cutsBottom) in new[] { (pelvis!, false), (middleSpine!, true) })
        {
            var bounds = Clip(GetBreastBounds(bone), bone, middleSpine!, cutsBottom);
            bone.SceneObject.Add(new BoxCollider(bounds.Size) { Center = bounds.Center });
        }
    }

    /// <summary>Hips and shoulders lie nearly in a plane, so the box is given half its largest size as its depth.</summary>
    private Bounds GetBreastBounds(Transform space)
    {
        var bounds = BoundsIn(space, [leftHips, rightHips, leftArm, rightArm]);
        var size = bounds.Size;
        return Bounds.Around(bounds.Center, size.WithElement(SmallestComponent(size), size[LargestComponent(size)] / 2));
    }

    private Bounds Clip(Bounds bounds, Transform space, Transform at, bool cutsBottom)
    {
        var axis = LargestComponent(bounds.Size);
        var cut = space.ToLocal(at.Position)[axis];
        var isMaxHigher = Vector3.Dot(worldUp, space.ToWorld(bounds.Max) - space.ToWorld(bounds.Min)) > 0;
        return isMaxHigher == cutsBottom
            ? bounds with { Min = bounds.Min.WithElement(axis, cut) }
            : bounds with { Max = bounds.Max.WithElement(axis, cut) };
    }

    private void AddHeadCollider()
    {
        // Measured in the head's own space, or a scaled rig would scale the sphere twice.
        var radius = head!.ToLocal(leftArm!.Position).Distance(head.ToLocal(rightArm!.Position)) * headColliderRadius;
        var awayFromPelvis = -CalculateDirectionAxis(head.ToLocal(pelvis!.Position));
        head.SceneObject.Add(new SphereCollider(radius) { Center = awayFromPelvis * radius });
    }
}
