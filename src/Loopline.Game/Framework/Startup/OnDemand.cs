namespace Loopline.Game;

/// <summary>Keeps the scene's one object of a kind that is made by whoever asks for it first, and again in every new scene.</summary>
/// <param name="wakeUp">Runs on a newly made object, which already answers as the instance. One found in the scene gets none.</param>
internal sealed class OnDemand<T>(Action<T>? wakeUp = null)
    where T : Component, new()
{
    private T? instance;

    public T Instance => instance is { IsAlive: true } ? instance : FindOrMake();

    private T FindOrMake()
    {
        instance = Scene.Find<T>();
        if (instance is null)
        {
            instance = new SceneObject(typeof(T).Name).Add(new T());
            wakeUp?.Invoke(instance);
        }

        return instance;
    }
}
