/*
 * Handles an object's rotation relative to its parent, so a reset lines it up with the parent and
 * not with the world. The setters of one axis write back the whole vector of local angles with the
 * other two as read; the adders work on LocalRotation.
 */
namespace Vantrel;

// The adders turn the object about its own axes; they do not add to the stored angle.
public static partial class SceneObjectExt
{
    extension(SceneObject self)
    {
        public void ResetLocalEulerAngles() => self.Transform.LocalRotation = Quaternion.Identity;

        public Vector3 GetLocalEulerAngles() => self.Transform.LocalEulerAngles;

        public float GetLocalEulerAngleX() => self.Transform.LocalEulerAngles.X;

        public float GetLocalEulerAngleY() => self.Transform.LocalEulerAngles.Y;

        public float GetLocalEulerAngleZ() => self.Transform.LocalEulerAngles.Z;

        public void SetLocalEulerAngle(Vector3 v) => self.Transform.LocalEulerAngles = v;

        public void SetLocalEulerAngleX(float x) => self.Transform.LocalEulerAngles = self.Transform.LocalEulerAngles with { X = x };

        public void SetLocalEulerAngleY(float y) => self.Transform.LocalEulerAngles = self.Transform.LocalEulerAngles with { Y = y };

        public void SetLocalEulerAngleZ(float z) => self.Transform.LocalEulerAngles = self.Transform.LocalEulerAngles with { Z = z };

        // The new turn goes on the right of the current rotation, and the order matters: after a
        // quarter turn about y, this tips the object about its turned x axis, not about the
        // parent's.
        public void AddLocalEulerAngleX(float x) => self.Transform.LocalRotation *= Quaternion.Euler(x, 0, 0);

        public void AddLocalEulerAngleY(float y) => self.Transform.LocalRotation *= Quaternion.Euler(0, y, 0);

        public void AddLocalEulerAngleZ(float z) => self.Transform.LocalRotation *= Quaternion.Euler(0, 0, z);
    }
}
