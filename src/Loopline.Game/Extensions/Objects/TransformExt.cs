/*
 * Gives transforms short setters that forward to the SceneObject helpers, so both routes treat the
 * axes left alone in the same way. SetScale does its own work: one overload sets a vector, the
 * other multiplies the current scale by a number, turns its flag round and calls the first.
 */
namespace Vantrel;

/// <summary>Helpers on transforms. A setter of single components leaves the others as they are.</summary>
public static partial class TransformExt
{
    extension(Transform tr)
    {
        // The z of the argument is ignored; the transform keeps its own.
        public void SetPos2D(Vector3 pos) => tr.SetPos2D(pos.X, pos.Y);

        public void SetPos2D(float xPos, float yPos) => tr.SceneObject.SetPosition(xPos, yPos);

        public void SetLocalPos2D(Vector2 pos) => tr.SceneObject.SetLocalPosition(pos);

        public void SetLocalPos2D(float xPos, float yPos) => tr.SceneObject.SetLocalPosition(xPos, yPos);

        public void SetPosX(float x) => tr.SceneObject.SetPositionX(x);

        public void SetPosY(float y) => tr.SceneObject.SetPositionY(y);

        public void SetPosZ(float z) => tr.SceneObject.SetPositionZ(z);

        public void SetLocalPosX(float x) => tr.SceneObject.SetLocalPositionX(x);

        public void SetLocalPosY(float y) => tr.SceneObject.SetLocalPositionY(y);

        public void SetLocalPosZ(float z) => tr.SceneObject.SetLocalPositionZ(z);

        public void SetAngleX(float angle) => tr.SceneObject.SetEulerAngleX(angle);

        public void SetAngleY(float angle) => tr.SceneObject.SetEulerAngleY(angle);

        public void SetAngleZ(float angle) => tr.SceneObject.SetEulerAngleZ(angle);

        public void SetLocalAngleZ(float angle) => tr.SceneObject.SetLocalEulerAngleZ(angle);

        /// <summary>Sets x and y; z stays.</summary>
        public void SetScaleOneValue(float value) => tr.SetLocalScale2D(value, value);

        public void SetLocalScale2D(Vector2 scale) => tr.SceneObject.SetLocalScale(scale);

        public void SetLocalScale2D(float xScale, float yScale) => tr.SceneObject.SetLocalScale(xScale, yScale);

        /// <summary>The children keep their world size exactly only while nothing above this transform is scaled.</summary>
        public void SetScale(Vector3 scale, bool keepChildScale)
        {
            if (keepChildScale)
            {
                // Must run before this transform's scale changes, while WorldScale still holds the
                // size to keep. With this transform at 2 and a child at 0.5, the child's world
                // scale is 1; a new scale of 4 sets the child to 0.25, and 4 * 0.25 is 1 again.
                // The scale is a divisor here, so no component of it may be zero.
                tr.Children.ForEach(child => child.LocalScale = child.WorldScale / scale);
            }

            tr.LocalScale = scale;
        }

        /// <summary>Multiplies the scale.</summary>
        public void SetScale(float scale, bool effectChildrenScale) => tr.SetScale(tr.LocalScale * scale, !effectChildrenScale);
    }
}
