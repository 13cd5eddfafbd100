namespace Loopline.Engine;

/// <summary>The window, in pixels from its top left corner.</summary>
public static class Screen
{
    /// <summary>At this height a 9:16 window counts as a phone and a 3:4 window as a tablet.</summary>
    private const float HEIGHT_INCHES = 5.3f;

    public static int Width { get; private set; } = 1;

    public static int Height { get; private set; } = 1;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    public static float Dpi => Height / HEIGHT_INCHES;

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
