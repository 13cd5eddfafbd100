/*
 * Gets, sets and moves an object's position in world space, whatever its parent. Setters of fewer
 * than three axes read the current position first to keep the rest. The SetPos methods of
 * TransformExt end here.
 */
namespace Vantrel;

public static partial class SceneObjectExt
{
    extension(SceneObject self)
    {
        public void ResetPosition() => self.Transform.Position = Vector3.Zero;

        public Vector3 GetPosition() => self.Transform.Position;

        public float GetPositionX() => self.Transform.Position.X;

        public float GetPositionY() => self.Transform.Position.Y;

        public float GetPositionZ() => self.Transform.Position.Z;

        public void SetPosition(Vector3 v) => self.Transform.Position = v;

        public void SetPosition(Vector2 v) => self.Transform.Position = new Vector3(v, self.GetPositionZ());

        public void SetPosition(float x, float y) => self.SetPosition(new Vector2(x, y));

        public void SetPosition(float x, float y, float z) => self.Transform.Position = new Vector3(x, y, z);

        // World y and z stay, but under a turned parent this can alter several components of the
        // local position.
        public void SetPositionX(float x) => self.Transform.Position = self.Transform.Position with { X = x };

        public void SetPositionY(float y) => self.Transform.Position = self.Transform.Position with { Y = y };

        public void SetPositionZ(float z) => self.Transform.Position = self.Transform.Position with { Z = z };

        public void AddPosition(Vector3 v) => self.Transform.Position += v;

        public void AddPosition(Vector2 v) => self.AddPosition(v.X, v.Y);

        // z may be left out and then stays: (1, 2, 3) moved by (4, 5) lands on (5, 7, 3).
        public void AddPosition(float x, float y, float z = 0) => self.Transform.Position += new Vector3(x, y, z);

        public void AddPositionX(float x) => self.AddPosition(x, 0, 0);

        public void AddPositionY(float y) => self.AddPosition(0, y, 0);

        public void AddPositionZ(float z) => self.AddPosition(0, 0, z);
    }
}
