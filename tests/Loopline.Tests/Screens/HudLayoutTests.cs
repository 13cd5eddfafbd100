/*
 * Checks that the buttons, messages and fares on the play screen stay visible and apart at several
 * window sizes. A test builds a saved game that fills the screen, plays it headlessly, then turns
 * what it finds into rectangles measured as fractions of the window, from 0 to 1. Interface
 * elements go through the orthographic camera and world objects through the moving world camera,
 * and only after that can the two be compared with Overlap. The animated cases step the game frame
 * by frame and collect the names of clashing buttons, so a failure lists them together.
 */
using static Loopline.Game.WagonCapacity;

namespace Loopline.Tests;

public sealed class HudLayoutTests
{
    /// <summary>
    /// Each name is the front of a preference key: "fever_mode" becomes
    /// "fever_mode_already_offered", which the saves set to 1 so that the pinned button can show.
    /// </summary>
    private static readonly string[] PinnedOffers = ["income_offer", "speed_offer", "extra_merged_car", "fever_mode", "spin_panel"];

    /// <summary>
    /// Serves both as the list of controls that must exist and as the filter for those measured, so
    /// a button missing here goes unchecked by the first test.
    /// </summary>
    private static readonly string[] FullHud =
    [
        "Settings", "Shop", "Leaderboard", "NewStation", "PreviousStation", "CarTier", "AddCar", "Merge", "AddStop",
        "AddCarVideo", "MergeVideo", "AddStopVideo", "PinnedSpeed", "PinnedIncome", "PinnedMergedCar", "PinnedFever", "PinnedSpin",
    ];

    /// <summary>The buttons down the two edges, under the status bar.</summary>
    private static readonly string[] EdgeButtons =
    [
        "Shop", "Leaderboard", "PinnedSpin", "PinnedFever", "CarTier",
        "NewStation", "PreviousStation", "NextStation", "PinnedSpeed", "PinnedIncome", "PinnedMergedCar",
    ];

    /// <summary>A tall and an ordinary phone, a tablet, a large phone, two wide windows and the smallest window.</summary>
    public static TheoryData<int, int> Windows { get; } = new()
    {
        { 443, 960 }, { 540, 960 }, { 720, 960 }, { 1080, 1920 }, { 1600, 900 }, { 1300, 700 }, { 374, 664 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_fullest_hud_keeps_its_buttons_in_the_window_apart_and_off_the_newest_floor(int width, int height)
    {
        using var game = FullestHud(width, height);

        // Except leaves the expected names that are absent. Without this check a missing button
        // would drop out of the list below and the layout would pass unexamined.
        Assert.Empty(FullHud.Except(game.Controls));
        var buttons = Scene.FindAll<Button>().Where(button => button.IsActive && FullHud.Contains(button.SceneObject.Name)).ToList();
        // Spans the full width, from 45% to 70% of the way down the window.
        var newestFloor = new Rect(0, 0.45f, 1, 0.25f);
        foreach (var button in buttons)
        {
            var (name, area) = (button.SceneObject.Name, ShareOfWindow(button));
            Assert.True(Rect.Unit.Contains(area.Min) && Rect.Unit.Contains(area.Max), $"{name} leaves the window");
            Assert.False(Overlap(area, newestFloor), $"{name} hides the newest floor");
            Assert.DoesNotContain(buttons, other => other != button && Overlap(area, ShareOfWindow(other)));
        }

        // The wall is measured as one box around its parts, so a button lying between the beam and
        // the lettering also counts as a clash.
        var wall = ShareOfWindow(ConstructionWall());
        Assert.Empty(buttons.Where(button => Overlap(ShareOfWindow(button), wall)).Select(button => button.SceneObject.Name));
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_money_toast_rises_clear_of_the_buttons_down_the_edges(int width, int height)
    {
        using var game = FullestHud(width, height);
        var edges = Scene.FindAll<Button>().Where(button => button.IsActive && EdgeButtons.Contains(button.SceneObject.Name)).ToList();
        // The save holds no money, so this tap is refused and brings up the message looked for
        // next.
        game.Tap("AddCar");
        // The label's parent is measured rather than the label, so the whole toast has to stay
        // clear and not just its words.
        var toast = Scene.FindAll<Label>().Single(label => label.IsActive && label.PlainText == "NOT ENOUGH MONEY").Transform.Parent!;

        var clashes = new HashSet<string>();
        for (var frame = 0; toast.SceneObject.IsActive; frame++)
        {
            // Stops the test if the toast is still active after 120 frames, which would otherwise
            // loop forever.
            Assert.InRange(frame, 0, 120);
            var area = ShareOfWindow((RectTransform)toast);
            Assert.True(Rect.Unit.Contains(area.Min) && Rect.Unit.Contains(area.Max), "the toast leaves the window");
            clashes.UnionWith(edges.Where(button => Overlap(area, ShareOfWindow(button))).Select(button => button.SceneObject.Name));
            game.Frame();
        }

        Assert.Empty(clashes);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void Late_in_the_game_the_fares_of_every_floor_on_screen_rise_clear_of_the_buttons_down_the_edges(int width, int height)
    {
        var save = SavedGame.LateGame().Money(3).WithPinnedButtons();
        save = PinnedOffers.Aggregate(save, (saved, offer) => saved.Preference($"{offer}_already_offered", 1));
        using var game = Playtest.NewGame(new PlaytestOptions { Size = (width, height), Save = save }.Tuned(("add_wagon_upgrade_button_status", true)));
        game.Tap("Play");
        game.Wait(2);
        var edges = Scene.FindAll<Button>().Where(button => button.IsActive && EdgeButtons.Contains(button.SceneObject.Name)).ToList();
        // Guards against an empty pass: with few edge buttons on screen there would be little to
        // clash with.
        Assert.True(edges.Count >= 8, "the edges are not full");

        var (fares, clashes) = (0, new HashSet<string>());
        for (var frame = 0; frame < 8 * 60; frame++)
        {
            game.Frame();
            foreach (var fare in Scene.FindAll<GhostTextController>().Where(fare => fare.IsActive))
            {
                // Counts sightings, not separate fares: one that stays visible for 30 frames adds
                // 30.
                fares++;
                var area = ShareOfWindow(fare.SceneObject.Transform.Children[0].SceneObject.Get<SpriteRenderer>()!);
                clashes.UnionWith(edges.Where(button => Overlap(area, ShareOfWindow(button))).Select(button => button.SceneObject.Name));
            }
        }

        Assert.True(fares > 100, "too few fares to judge");
        Assert.Empty(clashes);
    }

    /// <summary>
    /// Starts a game with a late first station, a second at floor 5 with one stop, and no money,
    /// then waits half a second after Play. The caller owns the returned game and must dispose of
    /// it.
    /// </summary>
    private static Playtest FullestHud(int width, int height)
    {
        var save = SavedGame.LateGame(stations: 1).Station(floor: 5, stops: 1, [Tier1, Tier1, Tier1]).Money(0);
        save = PinnedOffers.Aggregate(save, (saved, offer) => saved.Preference($"{offer}_already_offered", 1));
        var game = Playtest.NewGame(new PlaytestOptions { Size = (width, height), Save = save }.Tuned(("add_wagon_upgrade_button_status", true)));
        game.Tap("Play");
        game.Wait(0.5);
        return game;
    }

    /// <summary>The hazard beam and the lettered face of the wall in front of the newest floor.</summary>
    private static IEnumerable<MeshRenderer> ConstructionWall()
    {
        var wall = ActionManager.ActiveMetroStation().SceneObject.Transform;
        // The name pattern covers both alternatives, so activity and position under the station
        // are required of the beam and the lettering alike.
        return Scene.FindAll<MeshRenderer>()
            .Where(part => part.IsActive && part.Transform.IsWithin(wall) && part.Mesh.Name is "Hazard beam" or "Lettering");
    }

    /// <summary>From the window's top left.</summary>
    private static Rect ShareOfWindow(Button button) => ShareOfWindow((RectTransform)button.Transform);

    /// <summary>
    /// Converts the two corners separately and divides by the window size, so a result of 0.5 means
    /// halfway across or down whatever the resolution.
    /// </summary>
    public static Rect ShareOfWindow(RectTransform rect)
    {
        var area = rect.WorldRect;
        return Rect.Between(Share(area.Min), Share(area.Max));

        static Vector2 Share(Vector2 point) => ObjectManager.Instance!.OrthoCamera.WorldToScreen(new Vector3(point, 0)) / Screen.Size;
    }

    /// <summary>The plate as the world camera shows it.</summary>
    private static Rect ShareOfWindow(SpriteRenderer plate)
    {
        // Takes the four corners around the centre: a plate of 2 by 1 gives x of -1 and 1 with y
        // of -0.5 and 0.5. They are moved to world space before measuring, so scale and rotation
        // count.
        var half = plate.Size / 2;
        return Between([.. new[] { -1, 1 }.SelectMany(x => new[] { -1, 1 }.Select(y => plate.Transform.ToWorld(new Vector3(half.X * x, half.Y * y, 0))))]);
    }

    /// <summary>
    /// Uses all eight corners of each mesh's bounds, because under perspective or rotation any of
    /// them may end up outermost on screen.
    /// </summary>
    private static Rect ShareOfWindow(IEnumerable<MeshRenderer> parts) => Between(
    [
        .. from part in parts
           let bounds = part.Mesh.Bounds
           from x in new[] { bounds.Min.X, bounds.Max.X }
           from y in new[] { bounds.Min.Y, bounds.Max.Y }
           from z in new[] { bounds.Min.Z, bounds.Max.Z }
           select part.Transform.ToWorld(new Vector3(x, y, z)),
    ]);

    /// <summary>
    /// Takes the smallest and largest x and y separately over all the points. The list must not be
    /// empty: Aggregate without a seed throws, so a wall that is not found fails the test instead
    /// of passing.
    /// </summary>
    private static Rect Between(IReadOnlyList<Vector3> points)
    {
        var camera = Scene.Find<CameraMovement>()!.SceneObject.Get<Camera>()!;
        var shares = points.Select(point => camera.WorldToScreen(point) / Screen.Size).ToList();
        return Rect.Between(shares.Aggregate(Vector2.Min), shares.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// Both sides of the shared area must exceed a thousandth of the window, so touching edges and
    /// rounding do not count. In a window 1080 wide that is just over one pixel.
    /// </summary>
    public static bool Overlap(Rect a, Rect b) => a.Intersect(b) is { Width: > 0.001f, Height: > 0.001f };
}
