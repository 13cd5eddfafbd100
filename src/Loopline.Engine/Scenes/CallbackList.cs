namespace Loopline.Engine;

/// <summary>Listeners that run in the order in which they were added. Unlike an event, it can be handed around.</summary>
public sealed class CallbackList
{
    private Action? listeners;

    public void Add(Action listener) => listeners += listener;

    public void Clear() => listeners = null;

    public void Invoke() => listeners?.Invoke();
}
