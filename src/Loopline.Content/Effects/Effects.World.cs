/*
 * Describes the world's effects as lists of particle layers, which Templates, Explosion and
 * Glitter hand to Build. A layer starts from a helper such as Puffs or Debris, and its "with" part
 * replaces that helper's defaults. The first layer of a list becomes the handle that starts the
 * rest, so its place matters. The lists are properties rather than fields, so they read the
 * palettes only when asked, whatever order the parts of the class are initialised in.
 */
namespace Loopline.Content;

public static partial class Effects
{
    private static ParticleStyle[] Pop =>
    [
        Puffs(6, size: (0.5f, 0.8f), speed: (3, 5), lifetime: (0.3f, 0.45f), Smoke) with { Angle = (0, 100) },
        Sparks(EffectSprites.Star, 4, size: 0.6f, speed: (6, 9), Party) with { Lifetime = 0.45f, Angle = (0, 70) },
    ];

    /// <summary>Played at three times this size, for one second.</summary>
    private static ParticleStyle[] Upgrade =>
    [
        Swell(Surfaces.Glow, size: 3.2f, seconds: 0.3f, Golds[0]) with { Center = new(0, 0.4f, 0) },
        Swell(EffectSprites.Shockwave, size: 3.6f, seconds: 0.5f, Golds[2]) with { LiesFlat = true, Center = new(0, 0.4f, 0) },
        Sparks(EffectSprites.Star, 12, size: (0.6f, 0.95f), speed: (7, 12), Golds) with { Angle = (25, 90), Gravity = 1.5f },
        Sparks(Surfaces.Sparkle, 10, size: (0.55f, 0.9f), speed: (4, 9), [Color.White])
            with { Angle = (0, 35), Area = new(1, 0, 1.2f), Duration = 0.1f },
    ];

    /// <summary>Covers a whole floor, for one second.</summary>
    private static ParticleStyle[] FloorDust =>
    [
        Puffs(22, size: (3, 5), speed: (10, 26), lifetime: (0.65f, 0.95f), Dust) with { Area = new(26, 0, 12), Angle = (80, 90) },
        Sparks(Surfaces.Sparkle, 18, size: (1.2f, 2.2f), speed: (6, 16), Golds)
            with { Area = new(34, 2, 16), Angle = (0, 20), Duration = 0.1f },
    ];

    /// <summary>
    /// Growth 1 keeps the streamers at full size, where Sparks would shrink them to 0.45. Living
    /// 1.3 to 2 seconds, they outlast the rays, which are gone after 1.1.
    /// </summary>
    private static ParticleStyle[] Celebration =>
    [
        Swell(Surfaces.Rays, size: 30, seconds: 1.1f, Golds[1]) with { Spin = 50 },
        Swell(EffectSprites.Shockwave, size: 34, seconds: 0.7f, Color.White),
        Sparks(EffectSprites.Star, 18, size: (1.8f, 3), speed: (40, 75), Golds),
        Sparks(EffectSprites.Streamer, 60, size: (0.7f, 1), speed: (30, 80), Party)
            with { Lifetime = (1.3f, 2), Gravity = 7, Growth = 1, Flip = (300, 700) },
    ];

    /// <summary>
    /// Debris derives gravity from the top speed, here 24 * 1.9 = 45.6 for rocks and 47.5 for
    /// planks, so a change of speed also changes the fall.
    /// </summary>
    private static ParticleStyle[] BreakingStone =>
    [
        Debris(EffectSprites.Rock, 20, size: (0.9f, 2), speed: (15, 24), Stone) with { Area = new(6, 1, 9) },
        Debris(EffectSprites.Plank, 9, size: (2.2f, 3.4f), speed: (17, 25), Hues(0xE0A25C, 0xC9853F)) with { Area = new(5, 1, 8) },
    ];

    /// <summary>
    /// Both layers replace their helper's gravity: the clouds sink at 5 instead of rising at -3,
    /// and the slow rocks fall at 22 instead of 5 * 1.9 = 9.5.
    /// </summary>
    private static ParticleStyle[] WallDust =>
    [
        Puffs(14, size: (1.5f, 2.6f), speed: (1, 3), lifetime: (0.8f, 1.3f), Dust)
            with { Area = new(34, 1, 1), Gravity = 5, Duration = 0.5f },
        Debris(EffectSprites.Rock, 18, size: (0.3f, 0.6f), speed: (2, 5), Earth)
            with { Area = new(34, 1, 1), Gravity = 22, Duration = 0.6f },
    ];

    /// <summary>
    /// The sparkles wait 0.45 seconds, so they come out as the clouds, which live 0.5 to 0.9, begin
    /// to vanish.
    /// </summary>
    private static ParticleStyle[] Billow =>
    [
        Puffs(14, size: (2.4f, 3.6f), speed: (8, 16), lifetime: (0.5f, 0.9f), Smoke) with { Area = new(5, 1, 9), Angle = (75, 95) },
        Sparks(Surfaces.Sparkle, 10, size: (1.2f, 2), speed: (4, 12), Golds)
            with { Area = new(7, 2, 10), Angle = (0, 30), Delay = 0.45f, Duration = 0.5f },
    ];

    /// <summary>Streams from a neighbour's locomotive for as long as it is seen.</summary>
    private static ParticleStyle[] MoneyFountain =>
    [
        Fountain(Icons.Banknote, 9, size: (1.5f, 1.9f)),
        Fountain(Icons.Coin, 7, size: (0.9f, 1.1f)) with { Flip = (300, 600), Delay = 0.05f },
    ];

    /// <summary>
    /// Explosion overwrites the Center of each layer, so one set here would be lost. The dust is
    /// the handle although it starts 0.06 seconds late, behind the fire and the flash. Only the
    /// shockwave lies flat, so Build lets depth hide it but not the others.
    /// </summary>
    private static ParticleStyle[] Blast =>
    [
        Puffs(18, size: (5, 8), speed: (20, 50), lifetime: (0.8f, 1.3f), Dust) with { Area = new(14, 2, 6), Delay = 0.06f },
        Swell(EffectSprites.Shockwave, size: 44, seconds: 0.5f, Color.White) with { LiesFlat = true },
        Puffs(12, size: (4, 6.5f), speed: (12, 34), lifetime: (0.3f, 0.55f), Hues(0xFF8A24, 0xFFC233, 0xFF6230))
            with { Area = new(8, 2, 3), Angle = (0, 90) },
        Swell(EffectSprites.Flash, size: 24, seconds: 0.22f, Color.Hex(0xFFF3B0)),
        Debris(EffectSprites.Rock, 34, size: (1, 2.8f), speed: (18, 36), Earth) with { Area = new(16, 1, 8), Lifetime = (0.9f, 1.2f) },
    ];

    /// <summary>
    /// Duration equals Lifetime, so each round of the loop lasts as long as its sparkles live.
    /// </summary>
    private static ParticleStyle Twinkles => new(Surfaces.Sparkle, 3)
    {
        Loops = true,
        Duration = 0.7f,
        Lifetime = 0.7f,
        Center = new(0, 2.6f, 0),
        Area = new(3, 1, 3.6f),
        Size = (0.8f, 1.2f),
        PopIn = 0.5f,
        Growth = 0.5f,
        Roll = 0,
    };

    /// <summary>
    /// Gravity is set to 13 because Debris would make it 11 * 1.9 = 20.9. White leaves the icons in
    /// their own colours.
    /// </summary>
    private static ParticleStyle Fountain(Sprite sprite, int count, Spread size) =>
        Debris(sprite, count, size, speed: (8, 11), [Color.White]) with
        {
            Loops = true,
            Duration = 1,
            Lifetime = 1,
            Direction = new(0, 1, -0.6f),
            Angle = (5, 28),
            Gravity = 13,
            Spin = (-200, 200),
        };
}
