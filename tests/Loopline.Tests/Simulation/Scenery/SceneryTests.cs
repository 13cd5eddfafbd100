/*
 * Checks that the scenery of a station agrees with its state: fillers, lamps, signposts, the
 * construction wall, the low ground, the sun and the colours. Simple pieces are built alone on a
 * Stage; the rest is read from a running game, whose save and remote settings choose the floors
 * and stations. Wall and ground heights are expected as multiples of Layout.Step, so a change of
 * layout moves the expected values along.
 */
using Loopline.Content;
using Vantrel;

namespace Loopline.Tests;

public sealed class SceneryTests
{
    /// <summary>
    /// The index is the number of fillers to hide, counted from the first, so 4 clears all four and
    /// 0 none. The explosion needs both a dig in play and something dug: 0 stays quiet though it is
    /// not initial.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, false)]
    [InlineData(3, true, 3, false)]
    [InlineData(2, false, 2, true)]
    [InlineData(4, false, 4, true)]
    public void Digging_hides_the_fillers_above_and_explodes_only_in_play(int index, bool initial, int hidden, bool explodes)
    {
        using var stage = new Stage();
        var fillers = Objects(4);
        var explosion = new SceneObject("Explosion", active: false).Add(new ParticleSystem(new ParticleStyle(Sprite.Blank, 1)));

        new HoleFillerController(fillers, new SceneObject("Mark"), null, explosion).RemoveFiller(index, initial);

        Assert.Equal(fillers.Take(hidden), fillers.Where(filler => !filler.IsActive));
        Assert.Equal(explodes, explosion.IsPlaying);
    }

    [Fact]
    public void A_chain_of_lamps_lights_from_its_far_end()
    {
        using var stage = new Stage();
        var lamps = Objects(4);
        new SceneObject("Chain").Add(new LightsActivator(lamps));

        stage.Wait(0.5);
        // Half a second in, the last two of the four are lit; the first two follow by 0.95.
        Assert.Equal([false, false, true, true], lamps.Select(lamp => lamp.IsActive));
        stage.Wait(0.45);
        Assert.All(lamps, lamp => Assert.True(lamp.IsActive));
    }

    [Fact]
    public void The_construction_wall_sinks_to_where_a_restart_puts_it()
    {
        using var game = Metro.Open(Metro.Saved(floors: 2, [1]));
        var before = game.Station.ConstructionWallController.Transform.Position;
        game.Station.ChangeFloor();
        game.Wait(0.8);
        // The position has to be read before Reopen, because game.Station answers with the new
        // game's station afterwards. That one is placed from the save, without the sinking.
        var sunk = game.Station.ConstructionWallController.Transform.Position;

        game.Reopen();

        Assert.True(sunk.Y < before.Y);
        Assert.True(Vector3.Distance(sunk, game.Station.ConstructionWallController.Transform.Position) < 0.01f);
    }

    /// <summary>
    /// The mark for the next station shows only with the unlock mode on and a station left to buy;
    /// owning three leaves none. The train's mark stays on filler 5 in all three cases.
    /// </summary>
    [Theory]
    [InlineData(1, true, "Filler 8")]
    [InlineData(1, false, null)]
    [InlineData(3, true, null)]
    public void The_signposts_stand_on_the_ground_of_the_second_train_and_of_the_last_floor(int stations, bool unlocks, string? nextStation)
    {
        var save = new SavedGame();
        for (var i = 0; i < stations; i++)
        {
            save.Station();
        }

        using var game = Playtest.Playing(save, ("has_new_map_unlock", unlocks));
        var (train, station) = (Mark(game, "NewTrainMark"), Mark(game, "NewStationMark"));

        Assert.Equal(("Filler 5", Vector2.Zero), (train.Transform.Parent!.SceneObject.Name, new Vector2(train.Transform.LocalPosition.X, train.Transform.LocalPosition.Y)));
        Assert.Equal(nextStation, station.IsActiveSelf ? station.Transform.Parent!.SceneObject.Name : null);
    }

    /// <summary>
    /// One floor leaves the wall at home, the second drops it two steps at once, and from there on
    /// the number of steps equals the floor.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void The_construction_wall_stands_a_step_lower_for_each_floor_from_the_second(int floor, int steps)
    {
        using var game = Playtest.Playing(new SavedGame().Station(floor));
        var home = game.Station.Transform.Position + Vector3.Forward * Layout.FRONT;

        Assert.True(Vector3.Distance(home + Layout.Step * steps, game.Station.ConstructionWallController.Transform.Position) < 0.01f);
    }

    [Fact]
    public void The_wall_takes_the_deep_shade_once_it_has_sunk_below_the_first_floor()
    {
        using var game = Playtest.Playing(new SavedGame().Station());
        Assert.Equal((true, false), Shades(game));
        game.Station.ChangeFloor();
        game.Wait(0.5);
        // Half a second into the sinking the light shade still shows; the swap comes in the next
        // half second.
        Assert.Equal((true, false), Shades(game));
        game.Wait(0.5);
        Assert.Equal((false, true), Shades(game));
    }

    [Fact]
    public void The_low_ground_lies_under_the_last_floor_that_the_station_may_have()
    {
        // Raising the limit from 3 to 8 puts the ground five steps further along. Each call opens
        // and closes its own game, and only the position outlives it.
        Assert.True(Vector3.Distance(Layout.Step * 5, LowGround(limit: 8) - LowGround(limit: 3)) < 0.01f);

        static Vector3 LowGround(int limit)
        {
            using var game = Playtest.NewGame(("map_max_floor_funnel", $"s1,{limit}"));
            return game.Station.SceneObject.FindDeep("LowGround")!.Transform.Position;
        }
    }

    [Fact]
    public void The_sun_turns_round_for_the_shop_s_stand_and_lights_it_until_the_shop_closes()
    {
        using var game = Playtest.Playing(new SavedGame().Station(floor: 3));
        var sun = Scene.Find<Light>()!;
        var (home, mask) = (sun.Transform.Rotation, sun.CullingMask);
        game.Press(Key.M);
        game.WaitUntil(() => game.CanTap("Close"));

        Assert.Equal(Quaternion.Euler(0, 180, 0) * home, sun.Transform.Rotation);
        // The UI layer is added to the mask and does not replace it, so the layers lit before stay
        // lit.
        Assert.Equal(mask | Layers.MaskOf(Layers.UI), sun.CullingMask);
        game.Tap("Close");
        Assert.Equal((home, mask), (sun.Transform.Rotation, sun.CullingMask));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_station_s_walls_wear_its_own_palette_entry_and_the_skyline_the_palette_s_colour(bool warns)
    {
        using var game = Playtest.Playing(new SavedGame().Station().Station().Station(), ("uc_warning_icon", warns));
        var palette = VantrelManagers.Instance.MaterialManager!.ActiveColorPalette!;
        Assert.All(Scene.FindAll<SubwayController>(), station =>
        {
            var wall = station.ConstructionWallController.SceneObject;
            var entry = palette.constructionWallDatas.Single(data => data.stationType == station.MetroStation.Type);
            var worn = wall.GetAllInChildren<MeshRenderer>().Select(part => part.Material).ToHashSet();
            var ends = station.SceneObject.GetAllInChildren<SeperatorWall>().Select(end => end.SceneObject.Get<MeshRenderer>()!.Material);

            // Assert.Subset takes the superset first: the wall must wear all three materials, and
            // may wear others besides.
            Assert.Subset(worn, new HashSet<Material?> { entry.topWallMat, entry.constructionTextMat, entry.bottomWallMat });
            // A single distinct value means that all ends wear it and that there is at least one
            // end.
            Assert.Equal([entry.bottomWallMat], ends.Distinct());
            Assert.Equal(warns, wall.FindDeep("Warning signs", includeInactive: true)!.IsActiveSelf);
        });
        var skylines = Scene.FindAll<CityPaletteController>().Select(skyline => skyline.SceneObject.Get<SpriteRenderer>()!).ToList();
        // Assert.All passes on an empty list, so missing skylines have to be caught here.
        Assert.NotEmpty(skylines);
        Assert.All(skylines, sprite => Assert.Equal((palette.buildingColor, palette.buildingMat), (sprite.Color, sprite.Material)));
    }

    private static SceneObject Mark(Playtest game, string name) => game.Station.SceneObject.FindDeep(name, includeInactive: true)!;

    private static (bool Light, bool Deep) Shades(Playtest game)
    {
        // The shade not in use is inactive, so the search must include inactive objects. Single
        // below fails unless exactly one renderer wears the named material.
        var shades = game.Station.ConstructionWallController.SceneObject.GetAllInChildren<MeshRenderer>(includeInactive: true);
        return (Shown("Light shade"), Shown("Deep shade"));

        bool Shown(string material) => shades.Single(shade => shade.Material?.Name == material).SceneObject.IsActiveSelf;
    }

    private static SceneObject[] Objects(int count) => [.. Enumerable.Range(0, count).Select(i => new SceneObject($"Piece {i}"))];
}
