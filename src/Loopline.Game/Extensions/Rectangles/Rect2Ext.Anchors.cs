namespace Vantrel;

public static partial class Rect2Ext
{
    public const float top = 1;
    public const float middle = 0.5f;
    public const float lower = 0;
    public const float right = 1;
    public const float center = 0.5f;
    public const float left = 0;

    private static readonly float[] Columns = [left, center, right];
    private static readonly float[] Rows = [top, middle, lower];

    /// <summary>The point as shares of a rectangle's size, y up.</summary>
    public static Vector2 ToViewportCoords(this NinePoint textAnchor) => Enum.IsDefined(textAnchor)
        ? new Vector2(Columns[(int)textAnchor % Columns.Length], Rows[(int)textAnchor / Columns.Length])
        : throw new NotImplementedException("Didn't account for " + textAnchor);

    extension(RectTransform rectTransform)
    {
        /// <summary>The rectangle stays where it is, unless it is scaled or turned.</summary>
        public void SetPivot(Vector2 newPivot)
        {
            var position = rectTransform.LocalPosition + ((newPivot - rectTransform.Pivot) * rectTransform.Size).ToXY0();
            rectTransform.Pivot = newPivot;
            rectTransform.LocalPosition = position;
        }

        public void SetPivot(NinePoint newPivot) => rectTransform.SetPivot(newPivot.ToViewportCoords());

        /// <summary>The former size becomes the size delta.</summary>
        public void SetAnchors(Vector2 anchorMin, Vector2 anchorMax) =>
            (rectTransform.AnchorMin, rectTransform.AnchorMax, rectTransform.SizeDelta) = (anchorMin, anchorMax, rectTransform.Size);

        public void AnchorToPoint(Vector2 anchorPoint) => rectTransform.SetAnchors(anchorPoint, anchorPoint);

        public void AnchorAndPivotToPoint(Vector2 point)
        {
            rectTransform.AnchorToPoint(point);
            rectTransform.SetPivot(point);
        }

        /// <summary>Lays that point of the rectangle on the same point of its parent.</summary>
        public void PositionRelativeToParent(Vector2 anchorPos)
        {
            var parent = rectTransform.Parent as RectTransform
                ?? throw new InvalidOperationException($"{rectTransform} needs to have a parent to be positioned relative to it.");

            // Worked out in the parent's space, since a canvas unit is far smaller than a world unit.
            rectTransform.LocalPosition = (parent.GetPositionOnRect(anchorPos) - rectTransform.GetPositionOnRect(anchorPos)).ToXY0();
            rectTransform.SetPosZ(0);
        }

        public void PositionRelativeToParent(NinePoint preset) => rectTransform.PositionRelativeToParent(preset.ToViewportCoords());

        public void ApplyAnchorPreset(NinePoint presetToApply, bool alsoSetPivot = false, bool alsoSetPosition = false)
        {
            rectTransform.AnchorToPoint(presetToApply.ToViewportCoords());
            if (alsoSetPivot)
            {
                rectTransform.SetPivot(presetToApply);
            }

            if (alsoSetPosition)
            {
                rectTransform.PositionRelativeToParent(presetToApply);
            }
        }

        /// <summary>Every descendant must be a rectangle.</summary>
        public void ApplyAnchorPresetRecursively(NinePoint presetToApply, bool alsoSetPivot = false, bool alsoSetPosition = false)
        {
            foreach (var item in rectTransform.SceneObject.Subtree(includeInactive: true))
            {
                ((RectTransform)item.Transform).ApplyAnchorPreset(presetToApply, alsoSetPivot, alsoSetPosition);
            }
        }
    }
}
