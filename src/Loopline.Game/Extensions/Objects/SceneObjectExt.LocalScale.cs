/*
 * Gets, sets and changes an object's scale factors relative to its parent, and reads its world
 * scale, for which there is no setter here. The neutral scale is one, not zero, so a reset writes
 * Vector3.One.
 */
namespace Vantrel;

public static partial class SceneObjectExt
{
    extension(SceneObject self)
    {
        public void ResetLocalScale() => self.Transform.LocalScale = Vector3.One;

        public Vector3 GetLocalScale() => self.Transform.LocalScale;

        public float GetLocalScaleX() => self.Transform.LocalScale.X;

        public float GetLocalScaleY() => self.Transform.LocalScale.Y;

        public float GetLocalScaleZ() => self.Transform.LocalScale.Z;

        public void SetLocalScale(Vector3 v) => self.Transform.LocalScale = v;

        // z keeps its present factor: (1, 1, 5) set to (2, 2) ends at (2, 2, 5).
        public void SetLocalScale(Vector2 v) => self.Transform.LocalScale = new Vector3(v, self.GetLocalScaleZ());

        public void SetLocalScale(float x, float y) => self.SetLocalScale(new Vector2(x, y));

        public void SetLocalScale(float x, float y, float z) => self.Transform.LocalScale = new Vector3(x, y, z);

        public void SetLocalScaleX(float x) => self.Transform.LocalScale = self.Transform.LocalScale with { X = x };

        public void SetLocalScaleY(float y) => self.Transform.LocalScale = self.Transform.LocalScale with { Y = y };

        public void SetLocalScaleZ(float z) => self.Transform.LocalScale = self.Transform.LocalScale with { Z = z };

        // Adds to the factors and does not multiply them: 0.5 on each axis takes (1, 2, 4) to
        // (1.5, 2.5, 4.5), which changes the proportions. To resize by a factor, use
        // TransformExt.SetScale with a single number.
        public void AddLocalScale(Vector3 v) => self.Transform.LocalScale += v;

        public void AddLocalScale(Vector2 v) => self.AddLocalScale(v.X, v.Y);

        public void AddLocalScale(float x, float y, float z = 0) => self.Transform.LocalScale += new Vector3(x, y, z);

        public void AddLocalScaleX(float x) => self.AddLocalScale(x, 0, 0);

        public void AddLocalScaleY(float y) => self.AddLocalScale(0, y, 0);

        public void AddLocalScaleZ(float z) => self.AddLocalScale(0, 0, z);

        // Takes in the scales above the object, so it can differ from the local scale.
        public Vector3 GetGlobalScale() => self.Transform.WorldScale;

        public float GetGlobalScaleX() => self.Transform.WorldScale.X;

        public float GetGlobalScaleY() => self.Transform.WorldScale.Y;

        public float GetGlobalScaleZ() => self.Transform.WorldScale.Z;
    }
}
