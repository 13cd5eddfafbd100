namespace Loopline.Engine;

/// <summary>A rectangle on a canvas, placed by anchors on its parent's rectangle. Canvas units, y up.</summary>
public sealed class RectTransform : Transform
{
    private Vector2 anchorMin = Anchor.Center;
    private Vector2 anchorMax = Anchor.Center;
    private Vector2 pivot = Anchor.Center;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta;

    private RectTransform(SceneObject sceneObject)
        : base(sceneObject)
    {
    }

    /// <summary>The anchors' lower left corner, as shares of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point that the rectangle is placed, turned and scaled by, as shares of its size.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>How much larger than its anchors the rectangle is: with a point anchor, its size.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin { get => anchoredPosition - sizeDelta * pivot; set => Span(value, OffsetMax); }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax { get => OffsetMin + sizeDelta; set => Span(OffsetMin, value); }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size => Rect.Size;

    /// <summary>The box around the rectangle on the canvas plane, in world units.</summary>
    public Rect WorldRect => Rect.Between(ToWorld(new Vector3(Rect.Min, 0)).AsVector2(), ToWorld(new Vector3(Rect.Max, 0)).AsVector2());

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    private Vector2 AnchorPoint => ParentRect.At(anchorMin + (anchorMax - anchorMin) * pivot);

    /// <summary>Makes an object whose rectangle is a point in the middle of its parent.</summary>
    public static RectTransform Create(string name, Transform? parent, bool active = true) =>
        (RectTransform)new SceneObject(name, parent, active, static owner => new RectTransform(owner)).Transform;

    /// <summary>Gives the rectangle a fixed size, with its pivot at an offset from an <see cref="Anchor"/> of the parent.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 offset, Vector2 size)
    {
        (anchorMin, anchorMax, anchoredPosition, sizeDelta) = (anchor, anchor, offset, size);
        Arrange();
        return this;
    }

    /// <summary>Stretches the rectangle over its parent, less a margin.</summary>
    public RectTransform Fill(Edges margin = default)
    {
        (anchorMin, anchorMax) = (Vector2.Zero, Vector2.One);
        Span(new Vector2(margin.Left, margin.Bottom), -new Vector2(margin.Right, margin.Top));
        return this;
    }

    /// <summary>Whether a point of the canvas plane, in world units, lies on the rectangle.</summary>
    public bool Contains(Vector2 point)
    {
        ref readonly var m = ref LocalToWorld;
        return Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var inverse)
            && Rect.Contains(Vector2.Transform(point, inverse));
    }

    private protected override void OnMoved() => anchoredPosition = LocalPosition.AsVector2() - AnchorPoint;

    private protected override void OnParentChanged() => Arrange();

    private void Span(Vector2 offsetMin, Vector2 offsetMax)
    {
        sizeDelta = offsetMax - offsetMin;
        anchoredPosition = offsetMin + sizeDelta * pivot;
        Arrange();
    }

    private void Change(ref Vector2 target, Vector2 value)
    {
        if (target != value)
        {
            target = value;
            Arrange();
        }
    }

    private void Arrange()
    {
        PlaceAt(new Vector3(AnchorPoint + anchoredPosition, LocalPosition.Z));
        var size = ParentRect.Size * (anchorMax - anchorMin) + sizeDelta;
        var rect = new Rect(-size * pivot, size);
        if (rect == Rect)
        {
            return;
        }

        Rect = rect;
        foreach (var child in ChildList)
        {
            (child as RectTransform)?.Arrange();
        }
    }
}
