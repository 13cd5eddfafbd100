namespace Loopline.Content;

/// <summary>The assets that the game finds by path, filled from the designers' tables.</summary>
public static class GameResources
{
    /// <summary>Registers them all for the run that has just begun.</summary>
    public static void Register()
    {
        AddManager(new AudioManager());
        AddManager(new DataManager());
        AddManager(new LevelManager());
        AddManager(new SystemControlManager());
        AddManager(new ParticleManager { particles = Effects.Templates });
        AddManager(new TemplateManager { offlineSubways = NeighbourVisits.StationTemplates });
        AddManager(new SpriteManager
        {
            ugradeButtonSprites = UpgradeBar.Faces,
            metroWagonsData = TrainTemplates.TierTextures,
            wagonIconDatas = TrainPictures.TierIcons,
        });
        AddManager(new MaterialManager
        {
            chibiMaterials = PassengerTemplates.NewMaterials(),
            vipMats = PassengerTemplates.NewVipMaterials(),
            mapAtlasMaterial = WorldPalettes.Map,
            skyBoxMaterial = WorldPalettes.Sky,
            colorPaletteModels = WorldPalettes.All,
        });
        AddManager(new ColorManager { ghostMoneyColors = FareText.Colors });
        AddLevel(1);
        Resources.Add(UserName.RESOURCE, NeighbourTables.UserNames);
        Resources.Add($"{LanguageInitializer.FOLDER}/{nameof(Languages.English)}", Languages.English);
    }

    /// <summary>The registered manager of that kind.</summary>
    public static T Manager<T>()
        where T : ManagerAsset => Resources.LoadAll<T>(VantUtil.SCRIPTABLE_MANAGERS).Single();

    private static void AddManager(ManagerAsset manager) => Resources.Add($"{VantUtil.SCRIPTABLE_MANAGERS}/{manager.GetType().Name}", manager);

    // The stations belong to the scene, so a level is no more than its root.
    private static void AddLevel(int number)
    {
        var name = $"{VantUtil.LEVEL} {number}";
        Resources.Add(VantUtil.LEVELS_PATH + number, new LevelAsset(name, parent => new SceneObject(name, parent).Add(new LevelController())));
    }
}
