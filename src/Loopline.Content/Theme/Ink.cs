namespace Loopline.Content;

/// <summary>The flat colours of the interface.</summary>
public static class Ink
{
    /// <summary>Every outline, and text on paper.</summary>
    public static Color Navy { get; } = Color.Hex(0x1C2450);

    /// <summary>Text of lesser weight on paper.</summary>
    public static Color Slate { get; } = Color.Hex(0x56639A);

    public static Color Paper { get; } = Color.Hex(0xFFFBF0);

    /// <summary>A well sunk into paper.</summary>
    public static Color Sand { get; } = Color.Hex(0xF1E4CB);

    public static Color Money { get; } = Color.Hex(0xFFE14D);

    public static Color Gain { get; } = Color.Hex(0x9BF56A);

    public static Color Warning { get; } = Color.Hex(0xFF7A70);

    public static Color Shadow { get; } = Color.Hex(0x0B1030, 0.4f);

    public static Color Dim { get; } = Color.Hex(0x0D1233, 0.82f);
}
