namespace Loopline.Desktop;

/// <summary>A texture at one size in pixels, on its way from a description to the atlas.</summary>
internal sealed class SpriteLevel
{
    private Func<ModelStudio, Raster>? finish;
    private Lazy<Raster?>? groundwork;
    private Task? rushed;

    public SpriteLevel(Texture texture, int width, int height)
    {
        groundwork = new Lazy<Raster?>(() => Paint(texture, width, height));
        finish = studio => groundwork.Value ?? Raster.Of(studio.Shoot((ModelPicture)texture, width, height));
    }

    /// <summary>Null until it is placed.</summary>
    public Region? Region { get; private set; }

    public bool CanBePlaced => groundwork is { IsValueCreated: true };

    /// <summary>Starts the work now, whatever else is queued.</summary>
    public Task Rush() => rushed ??= Task.Run(Prepare);

    /// <summary>Does the part of the work that needs no graphics context. Safe on any thread.</summary>
    public void Prepare() => _ = groundwork?.Value;

    public void Place(Atlas atlas, ModelStudio studio)
    {
        Region = atlas.Add(finish!(studio));

        // These hold the texture, which must be free to go when the game lets go of it.
        (groundwork, finish, rushed) = (null, null, null);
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
                return null;
            default:
                throw new NotSupportedException($"\"{texture.Name}\" can only be shown on a mesh.");
        }
    }
}
