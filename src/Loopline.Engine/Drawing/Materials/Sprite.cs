using SkiaSharp;

namespace Loopline.Engine;

/// <summary>A texture as an image shows it.</summary>
public sealed class Sprite(Texture texture)
{
    /// <summary>A sprite of painted art; see <see cref="Picture"/>.</summary>
    public Sprite(string name, float width, float height, Action<SKCanvas> paint)
        : this(new Picture(name, width, height, paint))
    {
    }

    /// <summary>What an image without a sprite shows.</summary>
    public static Sprite Blank { get; } = new("Blank", 8, 8, canvas => canvas.Clear(SKColors.White)) { Border = new Edges(3) };

    public Texture Texture => texture;

    public string Name => texture.Name;

    public Vector2 Size => texture.Size;

    /// <summary>With a border the sprite is sliced: its corners keep their size and the rest stretches.</summary>
    public Edges Border { get; init; }
}
