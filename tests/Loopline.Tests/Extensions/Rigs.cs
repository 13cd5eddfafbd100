namespace Loopline.Tests;

/// <summary>Small scenes for the tests of the toolkit and of physics.</summary>
internal static class Rigs
{
    public static SceneObject At(string name, Vector3 localPosition = default, SceneObject? parent = null)
    {
        var made = new SceneObject(name, parent?.Transform);
        made.Transform.LocalPosition = localPosition;
        return made;
    }

    /// <summary>A wide slab whose top is at height 0.</summary>
    public static BoxCollider Floor() => At("Floor", new Vector3(0, -1, 0)).Add(new BoxCollider(new Vector3(200, 2, 200)));

    /// <summary>A figure 1.8 tall with shoulders 0.4 wide. It faces +z and holds its arms out.</summary>
    public static SceneObject Humanoid(string prefix = "mixamorig:")
    {
        var figure = At("Figure");
        SceneObject Bone(string name, SceneObject parent, float x, float y) => At(prefix + name, new Vector3(x, y, 0), parent);
        var hips = Bone("Hips", figure, 0, 1);
        var spine = Bone("Spine", hips, 0, 0.15f);
        Bone("Head", spine, 0, 0.45f);
        foreach (var (side, x) in new[] { ("Left", -1f), ("Right", 1f) })
        {
            Bone(side + "Foot", Bone(side + "Leg", Bone(side + "UpLeg", hips, 0.14f * x, -0.1f), 0, -0.42f), 0, -0.46f);
            Bone(side + "Hand", Bone(side + "ForeArm", Bone(side + "Arm", spine, 0.2f * x, 0.35f), 0.3f * x, 0), 0.32f * x, 0);
        }

        return figure;
    }

    /// <summary>How far the joint is twisted and swung from a rest pose in which both bodies face the same way, in degrees.</summary>
    public static (float Twist, float Swing1, float Swing2) AnglesOf(CharacterJoint joint)
    {
        var turn = Quaternion.Conjugate(joint.ConnectedBody.Transform.Rotation) * joint.Transform.Rotation;
        var tilted = Vector3.Transform(joint.TwistAxis, turn);
        float Tilt(Vector3 toward) => MathF.Abs(float.RadiansToDegrees(MathF.Asin(Vector3.Dot(tilted, toward))));
        var twist = -2 * MathF.Asin(Vector3.Dot(turn.AsVector4().AsVector3(), joint.TwistAxis) * MathF.Sign(turn.W));
        return (float.RadiansToDegrees(twist), Tilt(Vector3.Cross(joint.TwistAxis, joint.SwingAxis)), Tilt(joint.SwingAxis));
    }
}
