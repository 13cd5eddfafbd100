namespace Loopline.Content;

// Effects on a canvas, in its units. Each starts hidden and plays whenever its object is shown.
public static partial class Effects
{
    /// <summary>Stars that ring a button as it unlocks.</summary>
    public static ParticleSystem UnlockBurst(Transform parent) => Build(
        nameof(UnlockBurst),
        parent,
        [
            Swell(Surfaces.Glow, size: 460, seconds: 0.45f, Golds[1]),
            Swell(EffectSprites.Shockwave, size: 340, seconds: 0.5f, Color.White),
            Sparks(EffectSprites.Star, 12, size: (64, 100), speed: (650, 1050), Golds) with { Direction = Vector3.Forward, Angle = 90 },
            Sparks(Surfaces.Sparkle, 10, size: (34, 60), speed: (400, 1200), [Color.White])
                with { Direction = Vector3.Forward, Angle = 90 },
        ],
        playsOnEnable: false);

    /// <summary>Confetti that bursts from the middle of its parent and flutters down the screen.</summary>
    public static ParticleSystem Confetti(Transform parent) => Build(
        nameof(Confetti),
        parent,
        [Flutter(EffectSprites.Streamer, 110, size: (28, 42)), Flutter(EffectSprites.Star, 14, size: (50, 74))],
        active: false);

    private static ParticleStyle Flutter(Sprite sprite, int count, Spread size) => new(sprite, count)
    {
        Size = size,
        Colors = Party,
        Lifetime = (1.6f, 2.4f),
        Angle = (0, 100),
        Speed = (900, 3000),
        Drag = 4,
        Gravity = 520,
        Spin = (-260, 260),
        Flip = (200, 640),
        PopIn = 0.03f,
        FadeOut = 0.2f,
    };
}
