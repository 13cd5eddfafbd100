/*
 * Follows visits to neighbours' stations from the leaderboard row to the way home. Visit and
 * GoHome do the tapping, while Visited and View read the station on show and the camera and light.
 * The tests check that a visit restores what it changed, that repeated visits pile nothing up,
 * that the stored stations build, and that a broken one sends the player home.
 */
using Loopline.Content;

namespace Loopline.Tests;

public sealed class VisitTests
{
    private static SubwayInitializer? Visited => Scene.Find<NeighbourSubwayManager>()!.CurrentNeighbourStation;

    /// <summary>
    /// One tuple, so a single comparison covers camera position, rotation, field of view and the
    /// light's direction.
    /// </summary>
    private static (Vector3, Quaternion, float, Quaternion) View =>
        (Camera.Main!.Transform.Position, Camera.Main.Transform.Rotation, Camera.Main.FieldOfView, Scene.Find<Light>()!.Transform.Rotation);

    [Fact]
    public void A_visit_shows_the_users_station_and_leaves_camera_light_hud_and_offer_as_they_were()
    {
        using var game = Metro.Open(Metro.Saved(floors: 2, [1]));
        Metro.Offer(RWButtonType.Income, CallbackStatus.Start);
        ActionManager.SetOfferActive!(RWButtonType.Income, PanelProcessType.Add);
        // Moves and zooms the camera away from its starting view, so that a return to the default
        // would not pass for a restored view.
        game.Drag(new Vector2(270, 300), new Vector2(270, 400));
        Input.PostWheel(3);
        game.Wait(3);
        var (view, controls, money) = (View, game.Controls, PrefManager.GetMoney);

        Visit(game, "Row:1");
        Assert.Equal(["Home"], game.Controls);
        Assert.Equal(Visited!.CameraPoint.Position, Camera.Main!.Transform.Position);
        Assert.Contains(Visited.SceneObject.GetAllInChildren<WorldText>(), text => text.Text == "#1");
        game.Wait(5);
        // The player's own station goes on earning during the visit.
        Assert.True(PrefManager.GetMoney > money);
        GoHome(game);

        Assert.Equal(view, View);
        // Every earlier control must be back, though more may have appeared. Names ending in Video
        // are left out of the comparison.
        Assert.Subset(game.Controls.ToHashSet(), controls.Where(name => !name.EndsWith("Video", StringComparison.Ordinal)).ToHashSet());
        // The income offer still runs: 3 without it, times 3, is 9.
        Assert.Equal((RWButtonType.Income, 9), (ActionManager.IsOfferActive(), ActionManager.MoneyMultiplier()));
    }

    [Fact]
    public void Twenty_visits_show_the_same_station_and_leave_nothing_behind()
    {
        using var game = Metro.Open(Metro.Saved(floors: 2, [1]));
        // Offers are held and the first car is switched off so that the counts below do not change
        // for reasons other than the visits.
        Metro.HoldOffers();
        Metro.Cars[0].IsEnabled = false;
        // Sets drop equal entries, so one entry after twenty visits means that each visit gave the
        // same result.
        var (shown, left) = (new HashSet<TextAsset?>(), new HashSet<(int Parts, int Tweens, int Art)>());
        var art = new HashSet<object>();
        game.Wait(10);
        for (var i = 0; i < 20; i++)
        {
            Visit(game, "Row:2");
            shown.Add(Visited!.OfflineData);
            // The set grows over all visits. A texture or mesh made anew for each visit would
            // raise art.Count and add a second entry to left.
            art.UnionWith(Visited.SceneObject.GetAllInChildren<SpriteRenderer>().Select(picture => picture.Sprite.Texture));
            art.UnionWith(Visited.SceneObject.GetAllInChildren<MeshRenderer>()
                .Where(part => part is not SnapshotRenderer)
                .Select(part => part.Mesh));
            GoHome(game);
            left.Add((Scene.FindAll<Component>(includeInactive: true).Count, Tween.Count, art.Count));
        }

        Assert.Single(shown);
        Assert.Single(left);
    }

    [Fact]
    public void The_user_just_above_the_player_owns_a_station_of_the_players_newest_kind()
    {
        using var game = Metro.Open(new SavedGame().Station(floor: 8).Station(floor: 8).Station(floor: 2).WithPinnedButtons());
        game.Tap("Leaderboard");
        game.WaitUntil(() => game.CanTap("Close"));
        // Ranks count down towards the top, so the row above the player is the rank minus one.
        game.Tap($"Row:{Scene.Find<LeaderBoardPanel>()!.UserRank - 1}");
        game.WaitUntil(() => game.CanTap("Home"));

        var shown = NeighbourTables.Stations.NeighbourDataModels.Single(model => model.StationData == Visited!.OfflineData);
        // The save holds three stations, and the newest is the third.
        Assert.Equal(MetroStationType.MetroStation_3, shown.StationType);
    }

    [Fact]
    public void Every_stored_station_builds_with_its_cars_on_its_track()
    {
        using var game = Playtest.NewGame();
        Assert.All(NeighbourTables.Stations.NeighbourDataModels, model =>
        {
            var station = VantrelManagers.Instance.TemplateManager!.GetNeighbourSubway(model.StationType, null)!.Get<SubwayInitializer>()!;
            // The data must be in place before InitializeStation, which builds from it.
            station.OfflineData = model.StationData;

            Assert.True(station.InitializeStation("Ada", 7));
            var cars = station.SceneObject.GetAllInChildren<OfflineWagonController>();
            var start = cars[0].Transform.Position;
            game.Wait(0.2);
            // About 10 units a second, so 0.2 seconds moves a car by some 2 units, while its
            // neighbour keeps a distance of about 4.
            Assert.InRange(Vector3.Distance(start, cars[0].Transform.Position), 1.9f, 2.5f);
            Assert.InRange(Vector3.Distance(cars[0].Transform.Position, cars[1].Transform.Position), 3.9f, 4.05f);
            Assert.Empty(station.SceneObject.GetAllInChildren<StopController>());
        });
    }

    /// <summary>
    /// No content, broken JSON, and JSON that parses but names floor 40: the three fail at
    /// different depths and must end alike.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ broken")]
    [InlineData("""{"name":[{"metroStations":[{"stationFloors":[{"floorIndex":40}]}]}]}""")]
    public void A_stored_station_that_cannot_be_built_gets_the_toast_and_the_way_home(string stored)
    {
        using var game = Metro.Open(Metro.Saved(floors: 2, [1]));
        var view = View;
        // Clears the listeners of the scene's own manager, so that only the one created next
        // answers the visit. Cleared afterwards, the new one would be lost too.
        ActionManager.OnNeighbourVisitStatusChanged = null;
        new SceneObject("Neighbours").Add(new NeighbourSubwayManager(
            VantrelManagers.Instance.TemplateManager!, new([new(MetroStationType.MetroStation_1, new TextAsset(stored))])));

        ActionManager.OnNeighbourVisitStatusChanged!(MetroStationType.MetroStation_1, "Ada", 7, CallbackStatus.Start);
        Assert.Equal(RWButtonType.NeighbourView, ActionManager.IsOfferActive());
        game.WaitUntil(() => game.Texts.Contains("Neighbour is not at home!"), atMost: 2);
        game.WaitUntil(() => game.CanTap("Leaderboard"), atMost: 3);

        Assert.Equal((view, RWButtonType.None), (View, ActionManager.IsOfferActive()));
        // Inactive objects are searched as well, so a half-built station that was merely hidden
        // would be found.
        Assert.Empty(Scene.FindAll<SubwayInitializer>(includeInactive: true));
    }

    private static void Visit(Playtest game, string row)
    {
        game.Tap("Leaderboard");
        game.TapWhenReady(row);
        game.WaitUntil(() => game.CanTap("Home"));
    }

    private static void GoHome(Playtest game)
    {
        game.Tap("Home");
        // The return takes about two seconds. A shorter wait would compare the view before it is
        // restored.
        game.Wait(2.1);
    }
}
