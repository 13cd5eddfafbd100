namespace Loopline.Content;

/// <summary>Irregularity for models and pictures. It is the same in every run and leaves the game's chance alone.</summary>
internal static class Scatter
{
    /// <summary>A number from 0 up to 1 that depends on the seeds alone.</summary>
    public static float Share(int seed, int second = 0)
    {
        var bits = (uint)seed * 0x9E3779B1u + (uint)second * 0x85EBCA77u + 0x165667B1u;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6Du;
        bits = (bits ^ bits >> 12) * 0x297A2D39u;
        return (bits >> 8) / (float)(1 << 24);
    }

    public static float Between(float least, float most, int seed, int second = 0) => float.Lerp(least, most, Share(seed, second));
}
