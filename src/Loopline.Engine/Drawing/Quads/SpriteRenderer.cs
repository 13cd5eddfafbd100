namespace Loopline.Engine;

/// <summary>A sprite in the world, centred in its object's x-y plane and read from the -z side.</summary>
public sealed class SpriteRenderer(Sprite sprite, Vector2 size) : QuadRenderer
{
    public Sprite Sprite { get; set; } = sprite;

    /// <summary>In the object's own units.</summary>
    public Vector2 Size { get; set; } = size;

    public Color Color { get; set; } = Color.White;

    /// <summary>Its colour tints the sprite, and an additive one makes it a glow.</summary>
    public Material? Material { get; set; }

    public override void Emit(QuadBatch batch, in Matrix4x4 eye)
    {
        var tint = Color * (Overrides?.Color ?? Material?.Color ?? Color.White);
        var color = QuadBatch.Premultiply(tint, Material?.Blend == BlendMode.Additive);
        batch.Add(Overrides?.Texture ?? Sprite.Texture, Transform.DrawMatrix, new Rect(-Size / 2, Size), Rect.Unit, color);
    }
}
