namespace Loopline.Engine;

/// <summary>A range from which each particle draws its own value.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float exactly) => new(exactly, exactly);

    public static implicit operator Spread((float Least, float Most) range) => new(range.Least, range.Most);

    public float At(float share) => float.Lerp(Least, Most, share);
}

/// <summary>What a <see cref="ParticleSystem"/> throws out. Lengths are in its object's own units, angles in degrees.</summary>
public sealed record ParticleStyle(Sprite Sprite, int Count)
{
    /// <summary>The time over which the particles are born; 0 is one burst.</summary>
    public float Duration { get; init; }

    public float Delay { get; init; }

    /// <summary>Each particle is born again when its life is over.</summary>
    public bool Loops { get; init; }

    public Spread Lifetime { get; init; } = 1;

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The middle of that box.</summary>
    public Vector3 Center { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The angle between a particle's way and <see cref="Direction"/>: up to 180 is a ball, exactly 90 a ring.</summary>
    public Spread Angle { get; init; } = (0, 180);

    public Spread Speed { get; init; }

    /// <summary>How fast the first speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Downward acceleration; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>The width at birth.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>The factor on the size at the end of life.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The share of its life in which a particle swells from nothing.</summary>
    public float PopIn { get; init; } = 0.1f;

    /// <summary>The share of its life, at the end, in which a particle fades.</summary>
    public float FadeOut { get; init; } = 0.4f;

    public Spread Roll { get; init; } = (0, 360);

    /// <summary>Roll per second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turning about the upright axis per second, as of a tumbling coin.</summary>
    public Spread Flip { get; init; }

    /// <summary>Each particle takes one.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public bool IsAdditive { get; init; }

    /// <summary>Lies on the ground instead of facing the camera.</summary>
    public bool LiesFlat { get; init; }
}
