namespace Loopline.Desktop;

/// <summary>A texture at one size in pixels, on its way from a description to the atlas.</summary>
internal sealed class SpriteLevel
{
    private Func<ModelStudio, Raster>? finish;
    private Lazy<Raster?>? groundwork;
    private Task? rushed;

    public SpriteLevel(Texture texture, int index, int width, int height)
    {
        (Texture, Index) = (texture, index);
        groundwork = new Lazy<Raster?>(() => Paint(texture, width, height));
        finish = studio => groundwork.Value ?? Raster.Of(studio.Shoot((ModelPicture)texture, width, height));
    }

    /// <summary>What it shows; null once it is placed.</summary>
    public Texture? Texture { get; private set; }

    /// <summary>Its place among the texture's levels.</summary>
    public int Index { get; }

    /// <summary>The number of the last frame that showed it.</summary>
    public int LastDrawn { get; set; }

    /// <summary>Null until it is placed.</summary>
    public Region? Region { get; private set; }

    public bool CanBePlaced => groundwork is { IsValueCreated: true };

    /// <summary>Starts the work now, whatever else is queued.</summary>
    public Task Rush() => rushed ??= Task.Run(Prepare);

    /// <summary>Does the part of the work that needs no graphics context. Safe on any thread.</summary>
    public void Prepare() => _ = groundwork?.Value;

    public void Place(Atlas atlas, ModelStudio studio)
    {
        using var raster = finish!(studio);
        Region = atlas.Add(raster);

        // These hold the texture, which must be free to go when the game lets go of it.
        (groundwork, finish, rushed, Texture) = (null, null, null, null);
    }

    private static Raster? Paint(Texture texture, int width, int height)
    {
        switch (texture)
        {
            case Glyph glyph:
                return Raster.Of(glyph);
            case Picture picture:
                return Raster.Of(picture.Rasterize(width, height));
            case ModelPicture models:
                models.Parts.ToList().ForEach(part => part.Mesh.Prepare());
                ModelStudio.Prepare(models);
                return null;
            default:
                throw new NotSupportedException($"\"{texture.Name}\" can only be shown on a mesh.");
        }
    }
}
