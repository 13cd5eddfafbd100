namespace Loopline.Content;

/// <summary>The meshes of one skin: its locomotive, its car, and the beam of the locomotive's headlight.</summary>
public sealed record TrainMeshes(DetailedMesh Locomotive, DetailedMesh Car, DetailedMesh Beam)
{
    private const float SHADE_HEIGHT = 1.7f;
    private const float SHADE_DEPTH = 0.14f;
    private const float BEAM_LENGTH = 2.6f;

    /// <summary>
    /// How much a car on the track is shortened. Cars stand 4 apart and one swells by half at a stop, so a car keeps within
    /// about 1.6 of its middle, and less at its inner corners in the end curves.
    /// </summary>
    internal const float LENGTH_ON_TRACK = 0.78f;

    private static readonly Color BeamColor = Color.Hex(0xFFE9A8);

    private static readonly Dictionary<MetroType, TrainMeshes> Skins = new()
    {
        [MetroType.Normal] = Of(new NormalSkin()),
        [MetroType.Express] = Of(new ExpressSkin()),
        [MetroType.YHT] = Of(new HighSpeedSkin()),
        [MetroType.Bunny] = Of(new BunnySkin()),
        [MetroType.Dragon] = Of(new DragonSkin()),
        [MetroType.Mecha] = Of(new MechaSkin()),
        [MetroType.Oldschool] = Of(new OldschoolSkin()),
        [MetroType.Plane] = Of(new PlaneSkin()),
        [MetroType.Shark] = Of(new SharkSkin()),
        [MetroType.Steampunk] = Of(new SteampunkSkin()),
        [MetroType.Teacup] = Of(new TeacupSkin()),
        [MetroType.Unicorn] = Of(new UnicornSkin()),
    };

    /// <summary>On the track a train is seen from afar, so it is drawn stouter than it is close up.</summary>
    public static Vector3 CarScale => new(1.22f, 1.15f, LENGTH_ON_TRACK);

    /// <summary>The light that a headlight throws on the track ahead.</summary>
    public static Mesh LightPool { get; } = Model.Mesh("LightPool", model =>
        model.At(0, 0.06f, 0.6f).Pool(Outline.Ellipse(1.7f, 2.8f, 16), BeamColor.WithAlpha(0.45f), BeamColor.WithAlpha(0)));

    public static TrainMeshes Of(MetroType skin) => Skins[skin];

    private static TrainMeshes Of(TrainSkin skin) => new(
        new DetailedMesh($"{skin.GetType().Name} locomotive", model => skin.Locomotive(Leading(model).Grounded(SHADE_HEIGHT, SHADE_DEPTH))),
        new DetailedMesh($"{skin.GetType().Name} car", model => skin.Car(Trailing(model).Grounded(SHADE_HEIGHT, SHADE_DEPTH))),
        new DetailedMesh($"{skin.GetType().Name} beam", model => LightCone(Leading(model).At(skin.Headlight))));

    /// <summary>A locomotive is a size up from its cars, and grows forward so that it keeps its back within its place.</summary>
    private static Model Leading(Model model) => model.IsRefined
        ? model.At(0, 0, 0.18f).Scale(1.1f)
        : model.Scale(1, 1, CarScale.Z).At(0, 0, 0.8f).Scale(CarScale.X, 1.3f, 1.2f);

    private static Model Trailing(Model model) => model.IsRefined ? model : model.Scale(CarScale.X, CarScale.Y, CarScale.Z);

    private static void LightCone(Model at) => at.Turn(x: 104).Scale(1, 1, 0.5f)
        .Gradient(Vector3.Zero, Color.White.WithAlpha(0.3f), Vector3.Up * BEAM_LENGTH, Color.White.WithAlpha(0))
        .Lathe(Outline.Of((0.4f, 0), (1.2f, BEAM_LENGTH)), BeamColor);
}
