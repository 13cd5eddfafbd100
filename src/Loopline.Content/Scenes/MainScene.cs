namespace Loopline.Content;

/// <summary>The game scene. Objects are created, and then started, in the order in which they are built here.</summary>
public static class MainScene
{
    private static readonly StationLimits Limits =
        new(StationDesign.All.Count, Layout.FLOORS, Layout.StopSides.Count, static (station, floor) => RemoteManager.Instance.FloorCapacity(station, floor));

    public static void Build()
    {
        // Saved state and services.
        new SceneObject("GameData").Add(new GameDataController(GameResources.Manager<DataManager>(), Limits));
        ServiceObjects.BuildAnalytics();
        new SceneObject("Pools").Add(new PoolManager([PassengerTemplates.NewPool(), FareText.NewPool()]));

        // The world. The station manager starts before everything that asks for the active station.
        WorldScene.Build();
        var worldCamera = WorldCamera.Build();

        // Rules without a face.
        var rules = new SceneObject("Rules");
        rules.Add(new PlayerController());
        rules.Add(new MoneyFlyManager());
        rules.Add(new UpgradeController());
        rules.Add(new FreeCarOfferController());
        rules.Add(new RateUsRequest());

        // The interface, back to front.
        var camera = InterfaceCamera.Build();
        camera.SceneObject.Add(new ObjectManager(camera));
        var hud = HudScreen.Build(camera);
        ShopScreen.Build(camera, hud);
        OfferScreen.Build(camera, hud);
        IntroductionScreen.Build(camera, hud);
        LeaderboardScreen.Build(camera, hud.LeaderboardSlot);
        NeighbourVisits.Build(camera, worldCamera, hud.NeighbourCanvas.Rect);
        WheelScreen.Build(camera, hud);
        GameEndScreen.Build(camera);
        SettingsScreen.Build(camera);
        ToastScreen.Build(camera);
        VideoScreen.Build(camera);

        ServiceObjects.BuildAds();
    }
}
