using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Loopline.Desktop;

/// <summary>
/// Premultiplied pixels to be laid on a texture inside a border that repeats their edge, so that neighbours in the atlas never
/// bleed in. A painted picture keeps Skia's own pixels until then, rather than a copy of them on the managed heap.
/// </summary>
internal sealed class Raster : IDisposable
{
    public const int BORDER = 1;

    /// <summary>A column of the border this tall or less is gathered on the stack.</summary>
    private const int COLUMN_ON_STACK = 1024;

    private readonly SKBitmap? painting;
    private readonly uint[]? bordered;

    private Raster(SKBitmap painting)
    {
        this.painting = painting;
        (Width, Height) = (painting.Width + 2 * BORDER, painting.Height + 2 * BORDER);
        IsOpaque = !Content.ContainsAnyInRange(0u, 0xFEFFFFFF);
    }

    private Raster(Glyph glyph)
    {
        var (width, height) = ((int)glyph.Size.X, (int)glyph.Size.Y);
        (Width, Height) = (width + 2 * BORDER, height + 2 * BORDER);
        bordered = new uint[Width * Height];
        for (var y = 0; y < Height; y++)
        {
            var from = glyph.Field.AsSpan(Math.Clamp(y - BORDER, 0, height - 1) * width, width);
            var to = bordered.AsSpan(y * Width, Width);
            for (var x = 0; x < Width; x++)
            {
                // The distance goes into all four channels.
                to[x] = from[Math.Clamp(x - BORDER, 0, width - 1)] * 0x01010101u;
            }
        }
    }

    /// <summary>With the border.</summary>
    public int Width { get; }

    /// <summary>With the border.</summary>
    public int Height { get; }

    public bool IsOpaque { get; }

    /// <summary>The painted pixels, row by row, without the border.</summary>
    private ReadOnlySpan<uint> Content => MemoryMarshal.Cast<byte, uint>(painting!.GetPixelSpan());

    /// <summary>Takes the bitmap, and disposes of it when it is disposed.</summary>
    public static Raster Of(SKBitmap bitmap) => new(bitmap);

    /// <summary>The distance field, in all four channels.</summary>
    public static Raster Of(Glyph glyph) => new(glyph);

    /// <summary>Lays the pixels and their border on the texture, with the border's top left at the place.</summary>
    public void LayOn(GL gl, uint texture, int x, int y)
    {
        if (bordered is not null)
        {
            gl.Patch<uint>(texture, x, y, Width, Height, bordered);
            return;
        }

        var (width, height) = (Width - 2 * BORDER, Height - 2 * BORDER);
        var content = Content;
        gl.Patch(texture, x + BORDER, y + BORDER, width, height, content);
        gl.Patch(texture, x + BORDER, y, width, BORDER, content[..width]);
        gl.Patch(texture, x + BORDER, y + Height - BORDER, width, BORDER, content[^width..]);

        var rented = Height > COLUMN_ON_STACK ? ArrayPool<uint>.Shared.Rent(Height) : null;
        var column = rented is null ? stackalloc uint[Height] : rented.AsSpan(0, Height);
        foreach (var (side, from) in (ReadOnlySpan<(int, int)>)[(0, 0), (Width - BORDER, width - 1)])
        {
            for (var row = 0; row < Height; row++)
            {
                column[row] = content[Math.Clamp(row - BORDER, 0, height - 1) * width + from];
            }

            gl.Patch<uint>(texture, x + side, y, BORDER, Height, column);
        }

        if (rented is not null)
        {
            ArrayPool<uint>.Shared.Return(rented);
        }
    }

    public void Dispose() => painting?.Dispose();
}
