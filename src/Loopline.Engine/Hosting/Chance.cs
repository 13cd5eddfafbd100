namespace Loopline.Engine;

/// <summary>The game's global random generator. Reseeding it allocates nothing.</summary>
public static class Chance
{
    private static ulong state;

    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => (Next() >> 40) / (float)(1 << 24);

    public static void Reseed(int seed) => state = (ulong)seed;

    /// <summary>A whole number from <paramref name="min"/> up to, but not at, <paramref name="limit"/>.</summary>
    public static int Range(int min, int limit) =>
        limit <= min ? min : (int)(min + (long)(Next() % (ulong)((long)limit - min)));

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A fresh unique identifier from the host's source.</summary>
    public static Guid NewId() => Runtime.Current.Host.NewId();

    // A counter run through a 64-bit mixer: neighbouring seeds give unrelated streams.
    private static ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
