namespace Loopline.Content;

/// <summary>The passengers' animations, as one mesh for each pose.</summary>
public static class PassengerClips
{
    private const float POSES_PER_SECOND = 12;
    private const int LEAST_POSES = 8;

    private static readonly Dictionary<AnimationType, (float Seconds, Motion Motion)> Motions = new()
    {
        [AnimationType.Idle1] = (1.3f, Sway),
        [AnimationType.Idle2] = (2.1f, LookAround),
        [AnimationType.Idle3] = (0.9f, ReadPhone),
        [AnimationType.Idle4] = (0.75f, Wave),
        [AnimationType.Run1] = (0.36f, Run),
        [AnimationType.Run2] = (0.42f, Rush),
    };

    /// <summary>The pose at a point of the loop, which is given by the sine and the cosine of its phase.</summary>
    private delegate Pose Motion(float sin, float cos);

    /// <summary>The clips of each hair style, by name. Every clip of every style costs the crowd one draw call.</summary>
    public static IReadOnlyList<IReadOnlyDictionary<string, MeshClip>> Styles { get; } = [.. Enum.GetValues<HairStyle>().Select(ClipsOf)];

    /// <summary>A waving passenger, smooth enough to be seen large.</summary>
    public static Mesh Portrait { get; } =
        Model.Mesh("Portrait", model => new PassengerFigure(HairStyle.Short, detail: 3).Stand(model, Wave(0.4f, 1) with { Heading = 0 }));

    private static Dictionary<string, MeshClip> ClipsOf(HairStyle style)
    {
        var figure = new PassengerFigure(style, detail: 1);
        return Motions.ToDictionary(clip => clip.Key.ToString(), clip =>
        {
            // A clip with poses enough at this rate keeps to it exactly, so that the waiting figures of every clip change pose in
            // the same frames, and a frame at rest between those draws none of them again.
            var count = (int)(clip.Value.Seconds * POSES_PER_SECOND);
            var rate = count >= LEAST_POSES ? POSES_PER_SECOND : LEAST_POSES / clip.Value.Seconds;
            count = Math.Max(LEAST_POSES, count);
            var poses = Enumerable.Range(0, count).Select(i => Model.Mesh($"{style} {clip.Key}", model =>
                figure.Stand(model, clip.Value.Motion(float.SinPi(2f * i / count), float.CosPi(2f * i / count)))));
            return new MeshClip([.. poses], rate);
        });
    }

    private static Pose Sway(float sin, float cos) => new()
    {
        Torso = new(0, 0, 5 * sin),
        Head = new(0, 0, -5 * cos),
        LeftArm = new(0, 24 + 6 * sin),
        RightArm = new(0, 24 - 6 * sin),
    };

    private static Pose LookAround(float sin, float cos) => new()
    {
        Torso = new(0, 16 * sin, 0),
        Head = new(-4 * cos, Math.Clamp(55 * sin, -40, 40), 0),
        LeftArm = new(-20, 28),
        RightArm = new(-20, 28),
    };

    private static Pose ReadPhone(float sin, float cos) => new()
    {
        Heading = 155,
        Head = new(8 + 3 * sin, 10, 0),
        LeftArm = new(0, 22),
        RightArm = new(85 + 4 * cos, 0),
        Stride = 8 + 8 * sin,
        HoldsPhone = true,
    };

    private static Pose Wave(float sin, float cos) => new()
    {
        Heading = -165,
        Hop = 0.12f * sin * sin,
        Torso = new(0, 0, 6),
        Head = new(0, 0, 4 + 3 * cos),
        LeftArm = new(0, 30),
        RightArm = new(12, 116 + 18 * sin),
    };

    private static Pose Run(float sin, float cos) => new()
    {
        Hop = 0.16f * sin * sin,
        Torso = new(12, -10 * sin, 0),
        LeftArm = new(65 * sin, 26),
        RightArm = new(-65 * sin, 26),
        Stride = 55 * sin,
    };

    private static Pose Rush(float sin, float cos) => new()
    {
        Hop = 0.24f * sin * sin,
        Torso = new(5, 0, 7 * cos),
        LeftArm = new(15, 108 + 18 * sin),
        RightArm = new(15, 108 - 18 * sin),
        Stride = 48 * sin,
    };
}
