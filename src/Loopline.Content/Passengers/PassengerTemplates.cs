namespace Loopline.Content;

/// <summary>The passengers that queue at stops, and the ones that only stand about.</summary>
public static class PassengerTemplates
{
    /// <summary>Enough for the first floors; the pool grows with the station.</summary>
    private const int POOL_SIZE = 72;

    /// <summary>Shades lie under everything else that is see-through, so they go first and all in one draw call.</summary>
    private static readonly Material Shade = new("PassengerShade") { Blend = BlendMode.Fade, RenderQueue = -1 };

    // A blob under the feet grounds a passenger for far less than a cast shadow would cost.
    private static readonly Mesh Blob = Model.Mesh("PassengerShade", model =>
        model.At(0, 0.04f, 0).Pool(Outline.Circle(0.9f, 6), Model.Shade(1).WithAlpha(0.6f), Model.Shade(1).WithAlpha(0)));

    public static Pool NewPool()
    {
        var made = 0;
        return new Pool(PoolType.Passenger, Passenger, POOL_SIZE);

        SceneObject Passenger(Transform? parent)
        {
            var chibi = Chibi(parent, made++, material: null);
            chibi.SceneObject.Add(new PassengerController(chibi));
            return chibi.SceneObject;
        }
    }

    /// <summary>The materials of ordinary passengers, which the palette dresses.</summary>
    public static List<Material> NewMaterials() => [.. Wardrobe.Crisp.Select(outfit => new Material("Passenger") { Texture = outfit })];

    public static List<Material> NewVipMaterials() =>
        [.. Wardrobe.Vip.Select(outfit => new Material("Vip") { Texture = outfit, Smoothness = 0.6f })];

    /// <summary>A passenger who idles for decoration. Its number picks its looks and its clip.</summary>
    public static SceneObject Bystander(Transform parent, int number)
    {
        var materials = GameResources.Manager<MaterialManager>().chibiMaterials;
        var chibi = Chibi(parent, number, materials[number * 7 % materials.Count]);
        chibi.Play(number % 2 == 0 ? nameof(AnimationType.Idle1) : nameof(AnimationType.Idle2));
        return chibi.SceneObject;
    }

    private static SnapshotRenderer Chibi(Transform? parent, int number, Material? material)
    {
        var figure = new SceneObject("Passenger", parent);
        var chibi = figure.Add(
            new SnapshotRenderer(PassengerClips.Styles[number % PassengerClips.Styles.Count], material) { CastsShadow = false });
        figure.Add(new MeshRenderer(Blob, Shade));
        return chibi;
    }
}
