namespace TembrixSDK;

/// <summary>The parameters of one publisher event: at most four of each kind, in the order in which they were first set.</summary>
public sealed class Params
{
    public const int SLOTS = 4;

    public OrderedDictionary<string, string> stringVals { get; } = [];

    public OrderedDictionary<string, int> intVals { get; } = [];

    public OrderedDictionary<string, double> doubleVals { get; } = [];

    public string customData { get; set; } = "";

    public static Params New() => new();

    public Params Set(string key, string value) => Set(stringVals, key, value);

    public Params Set(string key, int value) => Set(intVals, key, value);

    private Params Set<T>(OrderedDictionary<string, T> values, string key, T value)
    {
        if (values.Count < SLOTS)
        {
            values[key] = value;
        }
        else
        {
            EngineLog.Error("You cannot set more than 4 string values for event parameters.");
        }

        return this;
    }
}
