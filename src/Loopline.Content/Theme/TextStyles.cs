namespace Loopline.Content;

/// <summary>The interface's text styles. Sizes are in canvas units; 28 is the least that reads in a small window.</summary>
public static class TextStyles
{
    public static TextStyle Title { get; } = Outlined(68);

    public static TextStyle Caption { get; } = Outlined(50);

    public static TextStyle Price { get; } = Outlined(42);

    public static TextStyle Small { get; } = Outlined(32);

    /// <summary>Dark running text on paper.</summary>
    public static TextStyle Body { get; } = new(Fonts.Body, 42) { Color = Ink.Navy, Wraps = true };

    /// <summary>A dark heading or name on paper.</summary>
    public static TextStyle Heading { get; } = new(Fonts.Heavy, 48) { Color = Ink.Navy };

    /// <summary>Small print on paper.</summary>
    public static TextStyle Note { get; } = new(Fonts.Body, 32) { Color = Ink.Slate, Wraps = true };

    /// <summary>White, heavy and outlined: it reads on anything.</summary>
    public static TextStyle Outlined(float size) => new(Fonts.Heavy, size) { OutlineColor = Ink.Navy, Outline = 0.11f, Drop = 0.07f };

    /// <summary>The style with the outline that suits a surface of that tone.</summary>
    public static TextStyle On(this TextStyle style, Tone tone) => style with { OutlineColor = tone.Deep };

    public static TextStyle In(this TextStyle style, Color color) => style with { Color = color };

    public static TextStyle Aligned(this TextStyle style, Vector2 anchor) => style with { Alignment = anchor };
}
