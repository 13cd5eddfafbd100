namespace Loopline.Engine;

/// <summary>A part of a scene object, with the object's life cycle.</summary>
public abstract class Component
{
    private bool isCreated;
    private bool isDestroyed;

    /// <summary>The object that carries this component; set by <see cref="SceneObject.Add{T}"/>.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public bool IsAlive => !isDestroyed;

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (SceneObject is not null)
            {
                Refresh();
            }
        }
    } = true;

    /// <summary>Enabled, on an object that is active.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Runs <paramref name="action"/> after that much game time, even if the object is inactive by then.</summary>
    public DelayedCall After(float seconds, Action action) => Runtime.Current.Scheduler.Delay(SceneObject, seconds, action);

    /// <summary>Starts a routine, which runs at once up to its first wait. Nothing runs on an inactive object.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Runtime.Current.Scheduler.Start(SceneObject, steps);

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => SceneObject.Scene.Doom(this);

    /// <summary>Takes this component off its object before this returns.</summary>
    public void RemoveNow() => SceneObject.Detach(this);

    internal void Refresh()
    {
        if (!isCreated && !isDestroyed && SceneObject.IsActive)
        {
            isCreated = true;
            Guard(static component => component.OnCreate());
        }

        var shouldBeActive = IsEnabled && !isDestroyed && SceneObject.IsActive;
        if (shouldBeActive == IsActive)
        {
            return;
        }

        IsActive = shouldBeActive;
        if (shouldBeActive)
        {
            Enlist(SceneObject.Scene);
        }

        Guard(shouldBeActive ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void End()
    {
        if (isDestroyed)
        {
            return;
        }

        isDestroyed = true;
        Refresh();
        if (isCreated)
        {
            Guard(static component => component.OnDestroy());
        }
    }

    /// <summary>Joins the scene's lists on becoming active. The lists drop inactive members themselves.</summary>
    internal virtual void Enlist(Scene scene)
    {
    }

    /// <summary>Runs once, as soon as the component is on an active object.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs when the object is destroyed or its scene ends, if <see cref="OnCreate"/> ever ran.</summary>
    protected virtual void OnDestroy()
    {
    }

    private protected void Guard(Action<Component> handler)
    {
        try
        {
            handler(this);
        }
        catch (Exception exception) when (Runtime.Survives(exception))
        {
        }
    }
}
