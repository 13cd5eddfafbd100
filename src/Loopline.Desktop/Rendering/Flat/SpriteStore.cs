namespace Loopline.Desktop;

/// <summary>Makes the pixels of pictures, model pictures and glyphs, at about the size at which they are shown.</summary>
internal sealed class SpriteStore
{
    // A picture has levels, each half as dense as the one before. The natural level is pixel for pixel on a canvas.
    private const int LEVELS = 6;
    private const int NATURAL = 2;
    private const int LONGEST_SIDE = 2048;

    private readonly Atlas atlas;
    private readonly ModelStudio studio;
    private readonly GpuCache<Texture, Region?[]> levels;
    private float density;

    public SpriteStore(Gpu gpu, ModelStudio studio)
    {
        this.studio = studio;
        atlas = new Atlas(gpu.Gl);
        levels = gpu.NewCache<Texture, Region?[]>(_ => new Region?[LEVELS], regions => Array.ForEach([.. regions.OfType<Region>()], atlas.Free));
    }

    public void BeginFrame(bool isStill)
    {
        if (density != Canvas.PixelsPerUnit || atlas.IsOvergrown)
        {
            density = Canvas.PixelsPerUnit;
            levels.Clear();
            atlas.Clear();
        }
    }

    /// <param name="texture">What is shown.</param>
    /// <param name="scale">How many pixels one unit of its size covers.</param>
    public Region Find(Texture texture, float scale)
    {
        var level = texture is Glyph ? NATURAL : Math.Clamp(NATURAL + (int)MathF.Floor(MathF.Log2(density / scale) + 0.25f), 0, LEVELS - 1);
        return levels[texture][level] ??= atlas.Add(Paint(texture, density * MathF.Pow(2, NATURAL - level)));
    }

    private Raster Paint(Texture texture, float scale)
    {
        var size = Vector2.Clamp(Vector2.Round(texture.Size * scale), Vector2.One, new Vector2(LONGEST_SIDE));
        return texture switch
        {
            Glyph glyph => Raster.Of(glyph),
            Picture picture => Raster.Of(picture.Rasterize((int)size.X, (int)size.Y)),
            ModelPicture models => Raster.Of(studio.Shoot(models, (int)size.X, (int)size.Y)),
            _ => throw new NotSupportedException($"\"{texture.Name}\" can only be shown on a mesh."),
        };
    }
}
