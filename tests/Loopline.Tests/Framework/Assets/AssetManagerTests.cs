namespace Loopline.Tests;

public sealed class AssetManagerTests : IDisposable
{
    private readonly Ear ear = new();
    private readonly Stage stage;

    /// <summary>
    /// The host record is copied with only its speaker replaced, so whatever the audio code plays
    /// on this stage ends up in ear.Heard.
    /// </summary>
    public AssetManagerTests() => stage = new Stage(host => host with { Speaker = ear });

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_palette_colours_the_sky_and_the_map_and_goes_round_the_passengers()
    {
        // Two textures for three materials force the index to wrap: materials 0 and 1 take red and
        // blue, and material 2 starts over at red.
        Texture[] clothes = [Picture("red"), Picture("blue")];
        var materials = new MaterialManager
        {
            chibiMaterials = [new("a"), new("b"), new("c")],
            colorPaletteModels =
            [
                new ColorPaletteModel
                {
                    paletteType = ColorPaletteType.Palette1_BlackAndWhite,
                    passengerMatSprites = clothes,
                    mapTextureAtlas = Picture("map"),
                    constructionWallDatas = [],
                    skyBoxColors = [Color.White, Color.Clear],
                    buildingMat = new("Buildings"),
                    buildingColor = Color.White,
                },
            ],
        };

        materials.Initialize();

        Assert.Equal(["red", "blue", "red"], materials.chibiMaterials.Select(material => material.Texture?.Name));
        // Color.Clear is the second sky colour, so finding it in _Color2 shows that the two were
        // not swapped.
        Assert.Equal(("map", Color.Clear), (materials.mapAtlasMaterial.Texture?.Name, materials.skyBoxMaterial["_Color2"]));
    }

    [Fact]
    public void A_car_is_spawned_at_its_world_position_and_models_come_from_their_own_table()
    {
        var trains = new TrainDataManager
        {
            locomotiveTemplate = Named("head"),
            bonusWagonTemplate = Named("bonus"),
            trainControllerTemplate = _ => throw new NotSupportedException(),
            trainWagons = [new(MetroType.Shark, Named("head"), Named("car"), Named("trail"))],
            trainWagonModels = [new(MetroType.Shark, Named("head"), Named("model"), Named("trail"))],
        };
        // The parent is moved and turned, so a position mistaken for a local one would land far
        // from (1, 2, 3).
        var train = new SceneObject("Train").Transform;
        (train.Position, train.EulerAngles) = (new Vector3(9, 1, 0), new Vector3(0, 70, 0));

        var car = trains.SpawnWagon(MetroType.Shark, new Vector3(1, 2, 3), train)!;

        // The distance gets a small tolerance because going through a rotated parent costs float
        // precision.
        Assert.InRange(Vector3.Distance(new Vector3(1, 2, 3), car.Transform.Position), 0, 1e-4f);
        Assert.Equal((train, "car", "model"), (car.Transform.Parent, car.Name, trains.GetWagonModel(MetroType.Shark, train)?.Name));
        Assert.Null(trains.SpawnWagon(MetroType.Plane, default, train));
    }

    [Fact]
    public void A_missing_entry_answers_nothing_except_that_money_takes_the_last_colour()
    {
        // With one template, type 0 gives null, type 1 gives "first" and type 2 gives null: the
        // types count from one, the list from zero.
        var neighbours = new TemplateManager { offlineSubways = [Named("first")] };
        var colors = new ColorManager { ghostMoneyColors = [new(WagonCapacity.Tier1, Color.Clear), new(WagonCapacity.Tier2, Color.White)] };

        Assert.Equal(
            [null, "first", null],
            Enumerable.Range(0, 3).Select(type => neighbours.GetNeighbourSubway((MetroStationType)type, null)?.Name));
        Assert.Null(new SpriteManager().GetWagonUVTexture(MetroType.Shark, WagonCapacity.Tier1));
        // Tier9 has no entry here, so it gets White from the last one, Tier2.
        Assert.Equal((Color.Clear, Color.White), (colors.GetMoneyColor(WagonCapacity.Tier1), colors.GetMoneyColor(WagonCapacity.Tier9)));
    }

    /// <summary>
    /// Height over width is about 1.78, 1.33 and 2.17 in the three rows; only the 1.33 counts as a
    /// tablet, while both others than 1.78 count as another shape.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, false, false)]
    [InlineData(1536, 2048, true, true)]
    [InlineData(1080, 2340, false, true)]
    public void Phones_tall_phones_and_tablets_are_told_apart(int width, int height, bool isTablet, bool isOtherShape)
    {
        Screen.Resize(width, height);
        var device = new SystemControlManager();

        Assert.Equal((isTablet, isOtherShape), (device.IsIpad, device.AboveIphone8));
    }

    [Fact]
    public void A_clip_is_played_by_name_and_only_while_the_sound_is_on()
    {
        // The wanted clip stands second and in capitals, so neither taking the first clip nor a
        // case-sensitive match on "Default" would pass.
        var audio = new AudioManager { clips = [new("other", 8000, []), new("DEFAULT", 8000, [])] };

        audio.Play(AudioType.Default);
        PrefManager.SetSound(0);
        audio.Play(AudioType.Default);

        Assert.Equal(["DEFAULT"], ear.Heard);
    }

    private static Picture Picture(string name) => new(name, 1, 1, _ => { });

    private static Template<SceneObject> Named(string name) => parent => new SceneObject(name, parent);

    private sealed class Ear : ISpeaker
    {
        public List<string> Heard { get; } = [];

        public float Volume { get; set; }

        public void Play(AudioClip clip) => Heard.Add(clip.Name);
    }
}
