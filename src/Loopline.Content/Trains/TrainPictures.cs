using System.Collections.Concurrent;

namespace Loopline.Content;

/// <summary>Renders of the real models, for the interface. Trains head toward the lower left.</summary>
public static partial class TrainPictures
{
    private const float COUPLING = 4;

    private static readonly Vector2 Square = new(400, 400);
    private static readonly Vector2 Wide = new(640, 400);
    private static readonly Vector3 ThreeQuarters = new(22, 138, 0);
    private static readonly Vector3 Alongside = new(22, 124, 0);
    private static readonly Vector3 FromAbove = new(38, 128, 0);
    private static readonly Vector3 FaceOn = new(10, 174, 0);
    private static readonly ConcurrentDictionary<string, Sprite> Made = [];

    public static Sprite BonusCar { get; } = Render(
        nameof(BonusCar),
        Square,
        ThreeQuarters,
        Part(Content.BonusCar.Chest),
        new(Content.BonusCar.Band, Content.BonusCar.Lights, Matrix4x4.Identity));

    /// <summary>The pictures of each tier, on its button and on the offer panel.</summary>
    public static IReadOnlyList<WagonIconData> TierIcons =>
        [.. Livery.Capacities.Select(tier => new WagonIconData(tier, Car(tier), Car(tier)))];

    /// <summary>A square picture.</summary>
    public static Sprite Locomotive(MetroType skin, WagonCapacity tier = WagonCapacity.Tier1) =>
        Render($"{skin} locomotive {tier}", Square, ThreeQuarters, Part(TrainMeshes.Of(skin).Locomotive, tier));

    /// <summary>A square picture, from high enough to show the tier's emblem.</summary>
    public static Sprite Car(WagonCapacity tier, MetroType skin = MetroType.Normal) =>
        Render($"{skin} car {tier}", Square, FromAbove, Part(TrainMeshes.Of(skin).Car, tier));

    /// <summary>A locomotive with one car, 8 wide to 5 high.</summary>
    public static Sprite Train(MetroType skin, WagonCapacity tier = WagonCapacity.Tier1) => Render(
        $"{skin} train {tier}",
        Wide,
        Alongside,
        Part(TrainMeshes.Of(skin).Locomotive, tier),
        Part(TrainMeshes.Of(skin).Car, tier, -COUPLING));

    private static ModelPart Part(DetailedMesh mesh, WagonCapacity tier = WagonCapacity.Tier1, float z = 0) =>
        new(mesh.Fine, new Material(mesh.Fine.Name) { Texture = Livery.SwatchesOf(tier) }, Matrix4x4.CreateTranslation(0, 0, z));

    private static ModelPart Portrait(Texture outfit) =>
        new(PassengerClips.Portrait, new Material(outfit.Name) { Texture = outfit }, Matrix4x4.Identity);

    private static Sprite Render(string name, Vector2 size, Vector3 viewAngles, params ModelPart[] parts) =>
        Made.GetOrAdd(name, _ => new Sprite(new ModelPicture(name, size, parts, viewAngles)));
}
