namespace Loopline.Game;

/// <summary>The base of a behaviour that a scene holds once. It finds its object and never makes it.</summary>
public abstract class Singleton<T> : Behaviour
    where T : Singleton<T>
{
    private static T? instance;

    /// <summary>The scene's one active object of the type. Several are an error: all of them are destroyed.</summary>
    public static T? Instance => instance is { IsAlive: true } ? instance : instance = FindTheOnly();

    private static T? FindTheOnly()
    {
        var found = Scene.FindAll<T>();
        if (found.Count <= 1)
        {
            return found.FirstOrDefault();
        }

        EngineLog.Error($"You have more than one {typeof(T).Name} in the scene. You only need 1, it's a singleton!");
        found.ForEach(static copy => copy.SceneObject.Destroy());
        return null;
    }
}
