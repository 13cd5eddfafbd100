using System.Runtime.InteropServices;
using SkiaSharp;

namespace Loopline.Desktop;

/// <summary>Premultiplied pixels inside a border that repeats their edge, so that neighbours in the atlas never bleed in.</summary>
internal sealed class Raster
{
    public const int BORDER = 1;

    private Raster(int width, int height, ReadOnlySpan<uint> content)
    {
        (Width, Height) = (width + 2 * BORDER, height + 2 * BORDER);
        Pixels = new uint[Width * Height];
        IsOpaque = !content.ContainsAnyInRange(0u, 0xFEFFFFFF);
        for (var y = 0; y < Height; y++)
        {
            var from = content.Slice(Math.Clamp(y - BORDER, 0, height - 1) * width, width);
            var to = Pixels.AsSpan(y * Width, Width);
            from.CopyTo(to[BORDER..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
    }

    public int Width { get; }

    public int Height { get; }

    public uint[] Pixels { get; }

    public bool IsOpaque { get; }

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
