using System.Buffers;
using SkiaSharp;

namespace Loopline.Engine;

/// <summary>Measures how far each pixel lies from the edge of a shape.</summary>
internal static class DistanceField
{
    /// <summary>The spacing, in pixels, of the points that stand for the edge.</summary>
    private const float EDGE_STEP = 1.5f;

    /// <summary>A byte per pixel of <paramref name="box"/>: 128 on the edge, 0 at <paramref name="reach"/> pixels outside.</summary>
    public static byte[] Of(SKPath shape, SKRectI box, int reach)
    {
        // The squared distances are only working space, and a screen of new text needs them for dozens of glyphs at once.
        var rented = ArrayPool<float>.Shared.Rent(box.Width * box.Height);
        try
        {
            return Of(shape, box, reach, rented.AsSpan(0, box.Width * box.Height));
        }
        finally
        {
            ArrayPool<float>.Shared.Return(rented);

            // Skia's wrapper would let a collection free the shape while it is read.
            GC.KeepAlive(shape);
        }
    }

    private static byte[] Of(SKPath shape, SKRectI box, int reach, Span<float> nearest)
    {
        nearest.Fill(reach * reach);
        using var merged = shape.Simplify() ?? new SKPath(shape);
        merged.Offset(-box.Left, -box.Top);
        using var edge = new SKPathMeasure(merged, forceClosed: true, resScale: 4);
        do
        {
            var count = (int)MathF.Ceiling(edge.Length / EDGE_STEP);
            for (var i = 0; i < count; i++)
            {
                var from = edge.GetPosition(edge.Length * i / count);
                var to = edge.GetPosition(edge.Length * (i + 1) / count);
                Approach(nearest, box.Size, new Vector2(from.X, from.Y), new Vector2(to.X, to.Y), reach);
            }
        }
        while (edge.NextContour());

        using var mask = Coverage(merged, box.Size);
        var covered = mask.GetPixelSpan();
        var field = new byte[nearest.Length];
        for (var i = 0; i < field.Length; i++)
        {
            var isInside = covered[i / box.Width * mask.RowBytes + i % box.Width] >= 128;
            field[i] = (byte)MathF.Round(127.5f + MathF.Sqrt(nearest[i]) / reach * (isInside ? 127.5f : -127.5f));
        }

        return field;
    }

    /// <summary>Lowers the squared distance of every pixel within reach of one piece of the edge.</summary>
    private static void Approach(Span<float> nearest, SKSizeI size, Vector2 from, Vector2 to, int reach)
    {
        var along = to - from;
        var inverse = along / MathF.Max(along.LengthSquared(), 1e-6f);
        var (right, bottom) = (Math.Min((int)from.X + reach + 1, size.Width - 1), Math.Min((int)from.Y + reach + 1, size.Height - 1));
        for (var y = Math.Max((int)from.Y - reach - 1, 0); y <= bottom; y++)
        {
            for (var x = Math.Max((int)from.X - reach - 1, 0); x <= right; x++)
            {
                var (dx, dy) = (x + 0.5f - from.X, y + 0.5f - from.Y);
                var share = dx * inverse.X + dy * inverse.Y;
                share = share < 0 ? 0 : share > 1 ? 1 : share;
                (dx, dy) = (dx - along.X * share, dy - along.Y * share);
                var squared = dx * dx + dy * dy;
                if (squared < nearest[y * size.Width + x])
                {
                    nearest[y * size.Width + x] = squared;
                }
            }
        }
    }

    private static SKBitmap Coverage(SKPath shape, SKSizeI size)
    {
        var mask = new SKBitmap(size.Width, size.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(mask);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.DrawPath(shape, paint);
        return mask;
    }
}
