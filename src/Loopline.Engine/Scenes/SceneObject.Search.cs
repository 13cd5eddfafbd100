namespace Loopline.Engine;

public sealed partial class SceneObject
{
    /// <summary>This object's first component of the type, which may be an interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first match on this object or the nearest object above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every match on this object and below it, depth first. This object counts even when it is inactive.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectFromHere(found, includeInactive);
        return found;
    }

    internal void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        if (includeInactive || IsActiveSelf)
        {
            CollectFromHere(found, includeInactive);
        }
    }

    private void CollectFromHere<T>(List<T> found, bool includeInactive)
        where T : class
    {
        foreach (var component in components)
        {
            if (component.IsAlive && component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in Transform.ChildList)
        {
            child.SceneObject.Collect(found, includeInactive);
        }
    }
}
