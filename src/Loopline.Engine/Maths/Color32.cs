/*
 * Converts to and from float colours; a round trip snaps each channel to a step of 1/255.
 */
namespace Loopline.Engine;

/// <summary>A colour packed into four bytes, as vertices carry it.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A)
{
    public static implicit operator Color32(Color color)
    {
        // The casts truncate, so the added half rounds: 0.5 becomes 128, while 1 becomes 255.5 and
        // still fits as 255.
        var scaled = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255f + new Vector4(0.5f);
        return new Color32((byte)scaled.X, (byte)scaled.Y, (byte)scaled.Z, (byte)scaled.W);
    }

    public static implicit operator Color(Color32 bytes) => new(bytes.R / 255f, bytes.G / 255f, bytes.B / 255f, bytes.A / 255f);
}
