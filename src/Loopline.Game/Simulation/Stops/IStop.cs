namespace Loopline.Game;

/// <summary>Something that a car's trigger can touch to earn.</summary>
public interface IStop
{
    /// <param name="wagon">The car that touched the stop.</param>
    /// <param name="trainCapacity">The tier that it earns by.</param>
    /// <param name="callback">Hears true when passengers were collected; not called when the car earns nothing.</param>
    void OnWagonInteract(Transform wagon, WagonCapacity trainCapacity, Action<bool> callback);
}
