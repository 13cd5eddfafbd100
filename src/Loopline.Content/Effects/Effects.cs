namespace Loopline.Content;

/// <summary>The particle effects of the world, each a few layers that play together.</summary>
public static partial class Effects
{
    private static readonly Color[] Golds = Hues(0xFFD83A, 0xFFEE8A, 0xFFB62E);
    private static readonly Color[] Party = Hues(0xFF4F6E, 0xFFC62B, 0x3FD467, 0x35A4FF, 0xB06BFF, 0xFF8A2E);
    private static readonly Color[] Dust = Hues(0xF2DDBD, 0xE3C69C, 0xFFF1DC);
    private static readonly Color[] Smoke = Hues(0xFFFFFF, 0xD9DEF0, 0xBFC6E0);
    private static readonly Color[] Stone = Hues(0xB8B4C2, 0x9C96A6, 0xD1C4B4);
    private static readonly Color[] Earth = Hues(0xB87A48, 0x96603A, 0xA8A0A8);

    /// <summary>The explosion is played over the ground below the floor that it opens, where the buttons would hide it.</summary>
    private static readonly Vector3 TowardOpenedFloor = new(0, 1, 16);

    /// <summary>The particle manager's templates.</summary>
    public static IReadOnlyDictionary<ParticleType, Template<SceneObject>> Templates => new Dictionary<ParticleType, ParticleStyle[]>
    {
        [ParticleType.ChibiPopParticle] = Pop,
        [ParticleType.Upgrade] = Upgrade,
        [ParticleType.FloorParticle] = FloorDust,
        [ParticleType.NewMapUnlock] = Celebration,
        [ParticleType.StoneBreakParticle] = BreakingStone,
        [ParticleType.FillWall_DustParticle] = WallDust,
        [ParticleType.SmokeFillParticle] = Billow,
        [ParticleType.MoneyBlast] = MoneyFountain,
    }.ToDictionary(
        effect => effect.Key,
        effect => (Template<SceneObject>)(parent => Build(effect.Key.ToString(), parent, effect.Value).SceneObject));

    /// <summary>The blast that opens a floor. It waits to be played.</summary>
    public static ParticleSystem Explosion(Transform parent) =>
        Build(nameof(Explosion), parent, [.. Blast.Select(layer => layer with { Center = TowardOpenedFloor })], playsOnEnable: false);

    /// <summary>Twinkles without end over something of a car's size.</summary>
    public static ParticleSystem Glitter(Transform parent) => Build(nameof(Glitter), parent, [Twinkles]);

    private static ParticleSystem Build(string name, Transform? parent, ParticleStyle[] layers, bool playsOnEnable = true, bool active = true)
    {
        var effect = new SceneObject(name, parent, active: false);

        // The first layer is the effect's handle, and starts the others.
        var systems = Array.ConvertAll(
            layers, layer => effect.Add(new ParticleSystem(layer) { PlaysOnEnable = false, IgnoresDepth = !layer.LiesFlat }));
        systems[0].PlaysOnEnable = playsOnEnable;
        effect.SetActive(active);
        return systems[0];
    }

    /// <summary>One sprite that swells where it is and fades.</summary>
    private static ParticleStyle Swell(Sprite sprite, float size, float seconds, Color color) =>
        new(sprite, 1) { Size = size / 5, Growth = 5, Lifetime = seconds, PopIn = 0, FadeOut = 0.6f, Colors = [color] };

    /// <summary>Clouds that rush out, slow down and drift up.</summary>
    private static ParticleStyle Puffs(int count, Spread size, Spread speed, Spread lifetime, Color[] colors) =>
        new(EffectSprites.Puff, count)
        {
            Size = size,
            Speed = speed,
            Lifetime = lifetime,
            Colors = colors,
            Drag = 4,
            Gravity = -3,
            Growth = 1.6f,
            PopIn = 0.15f,
            FadeOut = 0.55f,
            Angle = (50, 90),
            Roll = (-25, 25),
            Spin = (-30, 30),
        };

    /// <summary>Pieces that are thrown up and tumble down.</summary>
    private static ParticleStyle Debris(Sprite sprite, int count, Spread size, Spread speed, Color[] colors) => new(sprite, count)
    {
        Size = size,
        Speed = speed,
        Colors = colors,
        Lifetime = (0.7f, 1),
        Angle = (5, 38),
        Gravity = speed.Most * 1.9f,
        Spin = (-400, 400),
        FadeOut = 0.15f,
    };

    /// <summary>Shapes that fly out all round and dwindle.</summary>
    private static ParticleStyle Sparks(Sprite sprite, int count, Spread size, Spread speed, Color[] colors) => new(sprite, count)
    {
        Size = size,
        Speed = speed,
        Colors = colors,
        Lifetime = (0.55f, 0.9f),
        Drag = 5,
        Growth = 0.45f,
        Spin = (-200, 200),
        FadeOut = 0.25f,
    };

    private static Color[] Hues(params uint[] colors) => Array.ConvertAll(colors, rgb => Color.Hex(rgb));
}
