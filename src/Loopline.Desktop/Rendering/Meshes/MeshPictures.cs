using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Loopline.Desktop;

/// <summary>Pictures as meshes wear them: repeating and mipmapped.</summary>
internal sealed class MeshPictures
{
    private readonly GL gl;
    private readonly Workshop workshop;
    private readonly GpuCache<Picture, StrongBox<uint>> textures;
    private readonly ConditionalWeakTable<Picture, Lazy<SKBitmap>> bitmaps = [];

    public MeshPictures(Gpu gpu, Workshop workshop)
    {
        (gl, this.workshop) = (gpu.Gl, workshop);
        textures = gpu.NewCache<Picture, StrongBox<uint>>(Upload, texture => gl.DeleteTexture(texture.Value));
    }

    public uint this[Picture picture] => textures[picture].Value;

    /// <summary>Has the picture painted ahead of its first use.</summary>
    public void Order(Picture picture)
    {
        var bitmap = PaintingOf(picture);
        if (bitmaps.TryAdd(picture, bitmap))
        {
            workshop.Start(() => _ = bitmap.Value, isUrgent: true);
        }
    }

    // Sides are powers of two, which halve cleanly all the way down.
    private static Lazy<SKBitmap> PaintingOf(Picture picture) => new(() => picture.Rasterize(
        (int)BitOperations.RoundUpToPowerOf2((uint)MathF.Ceiling(picture.Size.X)),
        (int)BitOperations.RoundUpToPowerOf2((uint)MathF.Ceiling(picture.Size.Y))));

    private StrongBox<uint> Upload(Picture picture)
    {
        using var bitmap = bitmaps.GetValue(picture, PaintingOf).Value;
        var texture = gl.NewTexture(bitmap.Width, bitmap.Height, bitmap.GetPixelSpan());
        gl.GenerateMipmap(TextureTarget.Texture2D);

        // One level to a pixel: blending two would double the cost of a textured floor.
        gl.SetSampling(GLEnum.LinearMipmapNearest, GLEnum.Repeat);
        return new StrongBox<uint>(texture);
    }
}
