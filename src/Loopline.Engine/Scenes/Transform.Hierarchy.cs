namespace Loopline.Engine;

public partial class Transform
{
    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => ChildList;

    /// <summary>The place among the parent's children; on a canvas, later siblings are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal List<Transform> ChildList { get; } = [];

    private List<Transform> Siblings => SceneObject.Scene.ChildrenOf(Parent);

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Moves under another parent (or to the root), keeping either the world placement or the local values.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent || !SceneObject.IsAlive)
        {
            return;
        }

        if (parent?.IsWithin(this) == true)
        {
            throw new ArgumentException($"{this} cannot become a child of itself.", nameof(parent));
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Leave();
        Attach(parent);
        if (keepWorld)
        {
            var inherited = parent?.WorldScale ?? Vector3.One;
            Position = position;
            Rotation = rotation;
            LocalScale = Vector3.EqualsAny(inherited, Vector3.Zero) ? localScale : scale / inherited;
        }

        SceneObject.RefreshActive();
    }

    internal void Attach(Transform? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        MarkStale();
        SkipInterpolation();
        OnParentChanged();
    }

    internal void Leave() => Siblings.Remove(this);

    private protected virtual void OnParentChanged()
    {
    }
}
