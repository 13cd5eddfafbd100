/*
 * Gets, sets and shifts an object's position relative to its parent. The setters that take only x
 * and y fill in z from the current value, and the adders of one axis pass 0 for the others.
 * SafeSetParent reads the position here and writes it back to hold it across a change of parent.
 */
namespace Vantrel;

public static partial class SceneObjectExt
{
    extension(SceneObject self)
    {
        public void ResetLocalPosition() => self.Transform.LocalPosition = Vector3.Zero;

        public Vector3 GetLocalPosition() => self.Transform.LocalPosition;

        public float GetLocalPositionX() => self.Transform.LocalPosition.X;

        public float GetLocalPositionY() => self.Transform.LocalPosition.Y;

        public float GetLocalPositionZ() => self.Transform.LocalPosition.Z;

        public void SetLocalPosition(Vector3 v) => self.Transform.LocalPosition = v;

        // From (1, 2, 3), setting (7, 8) gives (7, 8, 3); the overload with three numbers, called
        // with (7, 8, 0), would bring z to 0.
        public void SetLocalPosition(Vector2 v) => self.Transform.LocalPosition = new Vector3(v, self.GetLocalPositionZ());

        public void SetLocalPosition(float x, float y) => self.SetLocalPosition(new Vector2(x, y));

        public void SetLocalPosition(float x, float y, float z) => self.Transform.LocalPosition = new Vector3(x, y, z);

        public void SetLocalPositionX(float x) => self.Transform.LocalPosition = self.Transform.LocalPosition with { X = x };

        public void SetLocalPositionY(float y) => self.Transform.LocalPosition = self.Transform.LocalPosition with { Y = y };

        public void SetLocalPositionZ(float z) => self.Transform.LocalPosition = self.Transform.LocalPosition with { Z = z };

        public void AddLocalPosition(Vector3 v) => self.Transform.LocalPosition += v;

        // z falls to the default 0 of the overload with three numbers, which adds nothing.
        public void AddLocalPosition(Vector2 v) => self.AddLocalPosition(v.X, v.Y);

        public void AddLocalPosition(float x, float y, float z = 0) => self.Transform.LocalPosition += new Vector3(x, y, z);

        public void AddLocalPositionX(float x) => self.AddLocalPosition(x, 0, 0);

        public void AddLocalPositionY(float y) => self.AddLocalPosition(0, y, 0);

        public void AddLocalPositionZ(float z) => self.AddLocalPosition(0, 0, z);
    }
}
