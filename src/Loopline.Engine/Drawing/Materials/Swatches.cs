namespace Loopline.Engine;

/// <summary>
/// A texture that is a row of flat colours, of which each vertex picks one. Changing it recolours a model,
/// and renderers that differ only in their swatches still share a draw call. Faces whose swatch is clear are not drawn.
/// </summary>
public sealed class Swatches(string name, IReadOnlyList<Color> colors) : Texture(name, new Vector2(CAPACITY, 1))
{
    public const int CAPACITY = 64;

    /// <summary>The swatch's colour; white past the end of the list.</summary>
    public Color this[int index] => index < colors.Count ? colors[index] : Color.White;

    public static Vector2 UvOf(int index) => new((index + 0.5f) / CAPACITY, 0.5f);
}
