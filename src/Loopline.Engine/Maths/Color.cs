using SkiaSharp;

namespace Loopline.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public static implicit operator SKColor(Color color)
    {
        var bytes = (Color32)color;
        return new SKColor(bytes.R, bytes.G, bytes.B, bytes.A);
    }

    public Vector4 ToVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>This colour moved toward white by a share from 0 to 1.</summary>
    public Color Lighter(float share) => Lerp(this, White.WithAlpha(A), share);

    /// <summary>This colour moved toward black by a share from 0 to 1.</summary>
    public Color Darker(float share) => Lerp(this, Black.WithAlpha(A), share);
}
