/*
 * Moves plain rectangles without resizing them, and writes the offsets and anchors of rectangle
 * transforms. The margin setters each change one component of an offset and keep the other.
 * SetAnchor turns a preset into a pair of anchors, leaning on NinePoint for the presets that are
 * single points. GetAnchorMinMax and SetAnchorMinMax carry a pair of anchors out and back in.
 */
namespace Vantrel;

/// <summary>The two anchors of a rectangle transform.</summary>
public sealed class AnchorMinMax(Vector2 anchorMin, Vector2 anchorMax)
{
    public Vector2 anchorMax = anchorMax;
    public Vector2 anchorMin = anchorMin;
}

/// <summary>Shifts plain rectangles, and sets the margins and anchors of rectangle transforms.</summary>
public static class RectExt
{
    /// <summary>The first nine are those of <see cref="NinePoint"/>.</summary>
    public enum AnchorPresets
    {
        /// <summary>
        /// SetAnchor casts these to NinePoint by number, so the order of the first nine must match
        /// that enum. BottonCenter is 7, which gives column 1 and row 2, the point (0.5, 0).
        /// </summary>
        TopLeft,
        TopCenter,
        TopRight,
        MiddleLeft,
        MiddleCenter,
        MiddleRight,
        BottomLeft,
        BottonCenter,
        BottomRight,
        /// <summary>
        /// From here on a value has no NinePoint, so each needs its own arm in SetAnchor, or
        /// ToViewportCoords throws.
        /// </summary>
        BottomStretch,
        VertStretchLeft,
        VertStretchRight,
        VertStretchCenter,
        HorStretchTop,
        HorStretchMiddle,
        HorStretchBottom,
        StretchAll,
    }

    public static Rect Shift(this Rect self, Vector2 offset) => new(self.Min + offset, self.Size);

    public static Rect Shift(this Rect self, float offsetX, float offsetY) => self.Shift(new Vector2(offsetX, offsetY));

    extension(RectTransform rt)
    {
        public void SetAnchorPosY(float posY) => rt.AnchoredPosition = rt.AnchoredPosition.SetY(posY);

        public void SetLeft(float left) => rt.OffsetMin = rt.OffsetMin.SetX(left);

        // Right and top margins count inward, hence the minus: a margin of 10 puts the edge 10
        // units inside the upper anchor.
        public void SetRight(float right) => rt.OffsetMax = rt.OffsetMax.SetX(-right);

        public void SetTop(float top) => rt.OffsetMax = rt.OffsetMax.SetY(-top);

        public void SetBottom(float bottom) => rt.OffsetMin = rt.OffsetMin.SetY(bottom);

        /// <summary>Sets the anchors alone: pivot, size delta and anchored position stay.</summary>
        public void SetAnchor(AnchorPresets allign) => (rt.AnchorMin, rt.AnchorMax) = allign switch
        {
            AnchorPresets.VertStretchLeft => (Anchor.BottomLeft, Anchor.TopLeft),
            AnchorPresets.VertStretchRight => (Anchor.BottomRight, Anchor.TopRight),
            AnchorPresets.VertStretchCenter => (Anchor.Bottom, Anchor.Top),
            AnchorPresets.HorStretchTop => (Anchor.TopLeft, Anchor.TopRight),
            AnchorPresets.HorStretchMiddle => (Anchor.Left, Anchor.Right),
            AnchorPresets.HorStretchBottom or AnchorPresets.BottomStretch => (Anchor.BottomLeft, Anchor.BottomRight),
            AnchorPresets.StretchAll => (Anchor.BottomLeft, Anchor.TopRight),
            _ => (((NinePoint)allign).ToViewportCoords(), ((NinePoint)allign).ToViewportCoords()),
        };

        // Changing the returned object's fields does nothing to the transform until it goes
        // through SetAnchorMinMax.
        public AnchorMinMax GetAnchorMinMax() => new(rt.AnchorMin, rt.AnchorMax);

        public void SetAnchorMinMax(AnchorMinMax anchorMinMax) =>
            (rt.AnchorMin, rt.AnchorMax) = (anchorMinMax.anchorMin, anchorMinMax.anchorMax);
    }
}
