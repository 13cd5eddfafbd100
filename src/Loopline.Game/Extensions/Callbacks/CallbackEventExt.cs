namespace Vantrel;

/// <summary>Feeds the engine's callback lists with plain actions.</summary>
public static class CallbackEventExt
{
    public static void AddListener(this CallbackList self, Action call) => self.Add(call);

    /// <summary>Makes <paramref name="call"/> the only listener.</summary>
    public static void SetListener(this CallbackList self, Action call)
    {
        self.Clear();
        self.Add(call);
    }
}
