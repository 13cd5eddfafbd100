namespace Loopline.Engine;

/// <summary>A named place in the scene's hierarchy that carries components.</summary>
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    /// <summary>Makes an object at its parent's origin and on its parent's layer.</summary>
    public SceneObject(string name, Transform? parent = null, bool active = true)
        : this(name, parent, active, static owner => new Transform(owner))
    {
    }

    internal SceneObject(string name, Transform? parent, bool active, Func<SceneObject, Transform> makeTransform)
    {
        Name = name;
        Scene = Scene.Current;
        Id = Scene.NextId();
        Layer = parent?.SceneObject.Layer ?? Layers.DEFAULT;
        IsActiveSelf = active;
        Transform = makeTransform(this);
        Transform.Attach(parent);
        RefreshActive();
    }

    public string Name { get; set; }

    /// <summary>The instance number, unique within the run.</summary>
    public int Id { get; }

    public int Layer { get; set; }

    public string Tag { get; set; } = "";

    public Scene Scene { get; }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => components;

    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch, whatever its parents say.</summary>
    public bool IsActiveSelf { get; private set; }

    /// <summary>Active together with all its parents.</summary>
    public bool IsActive { get; private set; }

    /// <summary>A root object with this set survives scene loads.</summary>
    public bool IsKeptAcrossScenes { get; set; }

    /// <summary>Counts the changes of <see cref="IsActive"/>, so that a routine notices an off and on between two frames.</summary>
    internal int Activation { get; private set; }

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Attaches the component. On an active object its creation handler runs before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.SceneObject = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Scene.Doom(this);

    /// <summary>Destroys the object and all below it before this returns, so its later siblings move up at once.</summary>
    public void DestroyNow()
    {
        if (!IsAlive)
        {
            return;
        }

        IsAlive = false;
        RefreshActive();
        for (var i = 0; i < components.Count; i++)
        {
            components[i].End();
        }

        while (Transform.ChildList.FindLast(static child => child.SceneObject.IsAlive) is { } child)
        {
            child.SceneObject.DestroyNow();
        }

        Transform.Leave();
    }

    public override string ToString() => Name;

    internal void RefreshActive()
    {
        var active = IsAlive && IsActiveSelf && Transform.Parent?.SceneObject.IsActive != false;
        if (active != IsActive)
        {
            // Every flag is right before the first handler runs, so a handler may look at its children.
            MarkActive(active);
            RefreshComponents();
        }
    }

    internal void Detach(Component component)
    {
        component.End();
        components.Remove(component);
    }

    private void MarkActive(bool active)
    {
        IsActive = active;
        Activation++;
        Transform.SkipInterpolation();
        foreach (var child in Transform.ChildList)
        {
            if (child.SceneObject.IsActiveSelf)
            {
                child.SceneObject.MarkActive(active);
            }
        }
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Refresh();
        }

        for (var i = 0; i < Transform.ChildList.Count; i++)
        {
            Transform.ChildList[i].SceneObject.RefreshComponents();
        }
    }
}
