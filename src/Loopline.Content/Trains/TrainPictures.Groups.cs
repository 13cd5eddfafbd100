namespace Loopline.Content;

public static partial class TrainPictures
{
    /// <summary>Three VIPs, the middle one a step ahead.</summary>
    public static Sprite VipParty => Render(
        nameof(VipParty),
        Wide,
        FaceOn,
        Put(Portrait(Wardrobe.Vip[0]), 0, 0.9f, scale: 1.15f),
        Put(Portrait(Wardrobe.Vip[2]), 1.3f, 0),
        Put(Portrait(Wardrobe.Vip[^1]), -1.3f, 0));

    /// <summary>A locomotive of the first tier named and a car of each other one; a longer train is seen more from the front.</summary>
    public static Sprite Consist(MetroType skin, params WagonCapacity[] tiers) =>
        Render($"{skin} consist {string.Join(' ', tiers)}", Wide, new Vector3(11, 118 + 7 * tiers.Length, 0), [.. Coupled(skin, tiers)]);

    /// <summary>Two trains side by side.</summary>
    public static Sprite Pair(WagonCapacity near, WagonCapacity far) => Render(
        $"Pair {near} {far}",
        Wide,
        new Vector3(15, 152, 0),
        [.. Coupled(MetroType.Normal, [near, near]), .. Coupled(MetroType.Normal, [far, far]).Select(part => Put(part, 3.8f, 0))]);

    /// <summary>Cars side by side, each larger than the one before.</summary>
    public static Sprite Steps(params WagonCapacity[] tiers) => Render(
        $"Steps {string.Join(' ', tiers)}",
        Wide,
        new Vector3(14, 160, 0),
        [.. tiers.Select((tier, i) => Put(Part(TrainMeshes.Of(MetroType.Normal).Locomotive, tier), -i * (2 + 0.45f * i), 0, 0.6f + 0.25f * i))]);

    private static IEnumerable<ModelPart> Coupled(MetroType skin, WagonCapacity[] tiers) =>
        tiers.Select((tier, i) => Part(i == 0 ? TrainMeshes.Of(skin).Locomotive : TrainMeshes.Of(skin).Car, tier, -COUPLING * i));

    private static ModelPart Put(ModelPart part, float x, float z, float scale = 1) =>
        part with { Placement = part.Placement * Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(x, 0, z) };
}
