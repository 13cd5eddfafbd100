namespace Loopline.Content;

/// <summary>Everything that lies over the world during play. It keeps to the top, the bottom and the upper edges.</summary>
public static class HudScreen
{
    public static Hud Build(Camera camera)
    {
        // A visit deactivates the canvas, so what has to go on meanwhile stands here.
        var rules = new SceneObject("HudRules");
        var canvas = Canvas.Create("Hud", camera, CanvasOrder.HUD);
        var neighbourCanvas = Canvas.Create("NeighbourView", camera, CanvasOrder.NEIGHBOUR_VIEW).Hidden();
        var scrim = Theme.Scrim(canvas.Rect, Anchor.Top, depth: 340, strength: 0.75f);
        canvas.SceneObject.Add(new ShownWhile(scrim.SceneObject, IsUnderground));
        var controls = Theme.Sheet(canvas.Rect, "Controls", active: false);
        var status = StatusBar.Build(canvas.Rect, controls);
        var bar = UpgradeBar.Build(controls);
        var hud = new Hud
        {
            Canvas = canvas,
            NeighbourCanvas = neighbourCanvas,
            MoneyIcon = status.Money.Icon.Rect,
            ShopSlot = EdgeSlot.Left(controls, "ShopSlot", row: 0),
            LeaderboardSlot = EdgeSlot.Left(controls, "LeaderboardSlot", row: 1),
            PinnedButtons = PinnedOffers.Build(controls, rules),
            CarTierBurst = CarTierButton.Build(controls, bar.AddCar, rules),
        };

        rules.Add(new TimerController(RingTimer.Build(controls)));
        AutoClickButton.Build(controls);
        TutorialHands.Build(controls, bar);
        StationButtons.Build(canvas.Rect, rules);
        TitleScreen.Build(canvas.Rect);
        canvas.SceneObject.Add(new CanvasManager(new HudView
        {
            Group = canvas.SceneObject.Add(new CanvasGroup()),
            NeighbourGroup = neighbourCanvas.SceneObject.Add(new CanvasGroup()),
            LevelText = status.Level,
            MoneyText = status.Money.Label,
            MoneyArea = status.Money.SceneObject,
            PanelsOnStart = [controls.SceneObject],
        }));
        return hud;
    }

    /// <summary>Above the first floor the status bar stands against the sky, which needs no shading.</summary>
    private static bool IsUnderground() => ActionManager.ActiveMetroStation().LastActiveFloor.FloorIndex > 1;
}
