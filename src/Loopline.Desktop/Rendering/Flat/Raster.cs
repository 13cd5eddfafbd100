using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Loopline.Desktop;

/// <summary>Premultiplied pixels inside a border that repeats their edge, so that neighbours in the atlas never bleed in.</summary>
internal sealed class Raster : IDisposable
{
    public const int BORDER = 1;

    /// <summary>The pixels of the largest pooled raster: all that share a page of the atlas fit.</summary>
    private const int LARGEST_POOLED = 1 << 17;

    /// <summary>
    /// Rasters are painted on the workers and dropped once placed. Most would go to the large object heap, whose every few
    /// megabytes cost a full collection in the middle of a frame, so their pixels are lent from a small pool.
    /// </summary>
    private static readonly ArrayPool<uint> Lender = ArrayPool<uint>.Create(LARGEST_POOLED, maxArraysPerBucket: 4);

    private uint[] pixels;

    private Raster(int width, int height, ReadOnlySpan<uint> content)
    {
        (Width, Height) = (width + 2 * BORDER, height + 2 * BORDER);
        pixels = Lender.Rent(Width * Height);
        IsOpaque = !content.ContainsAnyInRange(0u, 0xFEFFFFFF);
        for (var y = 0; y < Height; y++)
        {
            var from = content.Slice(Math.Clamp(y - BORDER, 0, height - 1) * width, width);
            var to = pixels.AsSpan(y * Width, Width);
            from.CopyTo(to[BORDER..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Empty once disposed.</summary>
    public ReadOnlySpan<uint> Pixels => pixels.AsSpan(0, Math.Min(Width * Height, pixels.Length));

    public bool IsOpaque { get; }

    /// <summary>Gives the pixels back to the pool.</summary>
    public void Dispose()
    {
        if (pixels.Length > 0)
        {
            Lender.Return(pixels);
            pixels = [];
        }
    }

    /// <summary>Takes the bitmap's pixels and disposes of it.</summary>
    public static Raster Of(SKBitmap bitmap)
    {
        using (bitmap)
        {
            return new Raster(bitmap.Width, bitmap.Height, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()));
        }
    }

    /// <summary>The distance field, in all four channels.</summary>
    public static Raster Of(Glyph glyph) =>
        new((int)glyph.Size.X, (int)glyph.Size.Y, Array.ConvertAll(glyph.Field, distance => distance * 0x01010101u));
}
