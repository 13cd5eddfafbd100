/*
 * Finds points on a rectangle transform, such as edges, corners and the centre. Each is first
 * written as a share of the size, from 0 at the left or bottom to 1 at the right or top, and then
 * goes through Point, which yields local or world coordinates. GetPositionOnRect instead walks
 * from the lower left corner by a share of the size.
 */
namespace Vantrel;

/// <summary>The edges and corners of a rectangle transform, and its pivot, anchors and place in its parent.</summary>
public static partial class Rect2Ext
{
    extension(RectTransform rectTransform)
    {
        public float Width() => rectTransform.Rect.Width;

        public float Height() => rectTransform.Rect.Height;

        // A turned edge has no single X in the world, so the edges are read level with the pivot:
        // the side edges at its height, the top and lower ones at its X.
        public float LeftEdgeX(bool inWorldCoordinates = false) => rectTransform.Point(new(left, rectTransform.Pivot.Y), inWorldCoordinates).X;

        public float RightEdgeX(bool inWorldCoordinates = false) => rectTransform.Point(new(right, rectTransform.Pivot.Y), inWorldCoordinates).X;

        public float LowerEdgeY(bool inWorldCoordinates = false) => rectTransform.Point(new(rectTransform.Pivot.X, lower), inWorldCoordinates).Y;

        public float TopEdgeY(bool inWorldCoordinates = false) => rectTransform.Point(new(rectTransform.Pivot.X, top), inWorldCoordinates).Y;

        public Vector2 LowerLeftCorner(bool inWorldCoordinates = false) => rectTransform.Point(Anchor.BottomLeft, inWorldCoordinates);

        public Vector2 LowerRightCorner(bool inWorldCoordinates = false) => rectTransform.Point(Anchor.BottomRight, inWorldCoordinates);

        public Vector2 TopRightCorner(bool inWorldCoordinates = false) => rectTransform.Point(Anchor.TopRight, inWorldCoordinates);

        public Vector2 TopLeftCorner(bool inWorldCoordinates = false) => rectTransform.Point(Anchor.TopLeft, inWorldCoordinates);

        public Vector2 Center(bool inWorldCoordinates = false) => rectTransform.Point(Anchor.Center, inWorldCoordinates);

        /// <summary>The way from the lower left corner is measured in the rectangle's own units, in world coordinates too.</summary>
        public Vector2 GetPositionOnRect(Vector2 anchorPos, bool inWorldCoordinates = false) =>
            rectTransform.LowerLeftCorner(inWorldCoordinates) + rectTransform.Size * anchorPos;

        // The change to world space comes before Z is dropped, so rotation and scale count in the
        // result.
        private Vector2 Point(Vector2 share, bool inWorld)
        {
            var local = rectTransform.Rect.At(share);
            return inWorld ? rectTransform.ToWorld(local.ToXY0()).ToXY() : local;
        }
    }
}
