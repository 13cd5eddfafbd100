namespace Loopline.Engine;

/// <summary>The direction in which a <see cref="LayoutGroup"/> lines up its children.</summary>
public enum Flow
{
    LeftToRight,
    TopToBottom,
}

/// <summary>Lines up its active child rectangles, which keep their own size.</summary>
public sealed class LayoutGroup(Flow flow) : Behaviour
{
    /// <summary>The gap between neighbours; it may be negative.</summary>
    public float Spacing { get; set; }

    /// <summary>Where the line sits when it is shorter than the rectangle: 0 at the start, 0.5 centred, 1 at the end.</summary>
    public float Alignment { get; init; } = 0.5f;

    /// <summary>Shares the spare room out evenly around the children. A negative spacing then draws them toward the middle.</summary>
    public bool Spreads { get; init; }

    protected override void OnEnable() => Arrange();

    protected override void OnLateUpdate() => Arrange();

    private void Arrange()
    {
        var axis = flow == Flow.LeftToRight ? 0 : 1;
        var (count, length) = (0, -Spacing);
        foreach (var child in Transform.ChildList)
        {
            if (child is RectTransform { SceneObject.IsActiveSelf: true } rect)
            {
                count++;
                length += rect.Size[axis] + Spacing;
            }
        }

        var area = ((RectTransform)Transform).Rect;
        var spare = area.Size[axis] - length;
        var padding = Spreads && count > 0 ? MathF.Max(spare, 0) / count : 0;
        var along = (spare - padding * count) * Alignment + padding / 2;
        foreach (var child in Transform.ChildList)
        {
            if (child is RectTransform { SceneObject.IsActiveSelf: true } rect)
            {
                var middle = along + rect.Size[axis] / 2;
                var center = axis == 0 ? area.Center with { X = area.X + middle } : area.Center with { Y = area.Max.Y - middle };
                var position = new Vector3(center - rect.Rect.Center, rect.LocalPosition.Z);
                if (rect.LocalPosition != position)
                {
                    rect.LocalPosition = position;
                }

                along += rect.Size[axis] + Spacing + padding;
            }
        }
    }
}
