/*
 * Reads, sets and turns an object's rotation in world space through its Transform. The setters of
 * one axis read the three world angles, swap one and write the whole vector back, while the adders
 * multiply rotations instead. The LookAt overloads narrow from object to transform to point, and
 * the one that takes a point does the work.
 */
namespace Vantrel;

// The adders turn the object about the world's axes; they do not add to the stored angle.
public static partial class SceneObjectExt
{
    extension(SceneObject self)
    {
        public void ResetEulerAngles() => self.Transform.Rotation = Quaternion.Identity;

        public Vector3 GetEulerAngles() => self.Transform.EulerAngles;

        public float GetEulerAngleX() => self.Transform.EulerAngles.X;

        public float GetEulerAngleY() => self.Transform.EulerAngles.Y;

        public float GetEulerAngleZ() => self.Transform.EulerAngles.Z;

        public void SetEulerAngles(Vector3 v) => self.Transform.EulerAngles = v;

        public void SetEulerAngleX(float x) => self.Transform.EulerAngles = self.Transform.EulerAngles with { X = x };

        public void SetEulerAngleY(float y) => self.Transform.EulerAngles = self.Transform.EulerAngles with { Y = y };

        public void SetEulerAngleZ(float z) => self.Transform.EulerAngles = self.Transform.EulerAngles with { Z = z };

        // The new turn stands left of the current rotation, which makes its axis the world's; on
        // the right it would be the object's own, as in AddLocalEulerAngleX.
        public void AddEulerAngleX(float x) => self.Transform.Rotation = Quaternion.Euler(x, 0, 0) * self.Transform.Rotation;

        public void AddEulerAngleY(float y) => self.Transform.Rotation = Quaternion.Euler(0, y, 0) * self.Transform.Rotation;

        public void AddEulerAngleZ(float z) => self.Transform.Rotation = Quaternion.Euler(0, 0, z) * self.Transform.Rotation;

        public void LookAt(SceneObject target, Vector3? worldUp = null) => self.LookAt(target.Transform, worldUp);

        public void LookAt(Transform target, Vector3? worldUp = null) => self.LookAt(target.Position, worldUp);

        public void LookAt(Vector3 point, Vector3? worldUp = null)
        {
            // A point on the object itself gives no direction to face, so the rotation then stays
            // as it was.
            if (point != self.Transform.Position)
            {
                self.Transform.Rotation = Quaternion.Looking(point - self.Transform.Position, worldUp ?? Vector3.UnitY);
            }
        }
    }
}
