using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Loopline.Desktop;

/// <summary>Pictures as meshes wear them: repeating and mipmapped.</summary>
internal sealed class MeshPictures
{
    private readonly GL gl;
    private readonly Workshop workshop;
    private readonly GpuCache<Picture, StrongBox<uint>> textures;
    private readonly ConditionalWeakTable<Picture, Lazy<SKBitmap[]>> bitmaps = [];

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

    /// <summary>
    /// Paints the picture and each of its smaller levels. Sides are powers of two, which halve cleanly all the way down. A software
    /// rasteriser's own way of halving compiles a shader on first use, which costs a start a sixth of a second.
    /// </summary>
    /// <remarks>
    /// A level larger than the picture both ways is read only where the picture is drawn larger than it was made, as the floors'
    /// signs, of 400 by 240, are not: it is painted, to be halved, and let go. Nine signs held 4.6 MB of it.
    /// </remarks>
    private static Lazy<SKBitmap[]> PaintingOf(Picture picture) => new(() =>
    {
        List<SKBitmap> levels = [picture.Rasterize(
            (int)BitOperations.RoundUpToPowerOf2((uint)MathF.Ceiling(picture.Size.X)),
            (int)BitOperations.RoundUpToPowerOf2((uint)MathF.Ceiling(picture.Size.Y)))];
        while (levels[^1] is { Width: > 1 } or { Height: > 1 })
        {
            levels.Add(Halved(levels[^1]));
            if (levels[0].Width > picture.Size.X && levels[0].Height > picture.Size.Y)
            {
                levels[0].Dispose();
                levels.RemoveAt(0);
            }
        }

        return [.. levels];
    });

    /// <summary>Each pixel is the mean of the four it covers, since a linear sample between their centres weighs them alike.</summary>
    private static SKBitmap Halved(SKBitmap bitmap) =>
        bitmap.Resize(bitmap.Info.WithSize(Math.Max(bitmap.Width / 2, 1), Math.Max(bitmap.Height / 2, 1)), new SKSamplingOptions(SKFilterMode.Linear));

    private StrongBox<uint> Upload(Picture picture)
    {
        var levels = bitmaps.GetValue(picture, PaintingOf).Value;
        var texture = gl.NewTexture(levels[0].Width, levels[0].Height, levels[0].GetPixelSpan());
        for (var level = 1; level < levels.Length; level++)
        {
            gl.AddLevel(level, levels[level].Width, levels[level].Height, levels[level].GetPixelSpan());
        }

        Array.ForEach(levels, bitmap => bitmap.Dispose());

        // One level to a pixel: blending two would double the cost of a textured floor.
        gl.SetSampling(GLEnum.LinearMipmapNearest, GLEnum.Repeat);
        return new StrongBox<uint>(texture);
    }
}
