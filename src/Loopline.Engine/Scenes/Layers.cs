namespace Loopline.Engine;

/// <summary>The layers, numbered 0 to 31. Bit n of a mask stands for layer n.</summary>
public static class Layers
{
    public const int DEFAULT = 0;
    public const int UI = 5;
    public const int EVERYTHING = -1;

    /// <summary>The layer's number, or -1 for a name that no layer carries.</summary>
    public static int Named(string name) => name switch
    {
        "Default" => DEFAULT,
        "UI" => UI,
        _ => -1,
    };

    public static int MaskOf(int layer) => 1 << layer;

    public static bool Includes(int mask, int layer) => (mask & MaskOf(layer)) != 0;
}
