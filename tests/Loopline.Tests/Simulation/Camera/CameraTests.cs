/*
 * Checks where the camera stands, how far touch and wheel may move it, and how it behaves on a
 * visit to another station. Each test opens a saved game with a given number of floors, posts
 * input, lets game time pass and compares the pose. The expected pose mostly comes from the game
 * itself, such as the place after a restart or the starting point, so few coordinates are written
 * here.
 */
using Loopline.Content;

namespace Loopline.Tests;

public sealed class CameraTests
{
    private static readonly Vector2 Above = new(270, 300);
    private static readonly Vector2 Below = new(270, 600);

    private static Vector3 Position => Camera.Main!.Transform.Position;

    private static TouchCamera Touch => Scene.Find<TouchCamera>()!;

    [Fact]
    public void Two_quick_floors_end_where_a_restart_puts_the_camera()
    {
        using var game = Metro.Open(Metro.Saved(floors: 2, [1]));
        Metro.Station.ChangeFloor();
        game.Wait(0.2);
        // The second floor comes 0.2 s after the first, while the camera may still be gliding. The
        // glide must end at the newest floor, not at a target left over from the first.
        Metro.Station.ChangeFloor();
        game.Wait(1.1);
        var glidedTo = Position;

        game.Reopen();

        Assert.True(Vector3.Distance(glidedTo, Position) < 0.01f);
    }

    [Fact]
    public void Dragging_pans_from_the_newest_floor_up_to_the_city_but_not_under_the_settings()
    {
        using var game = Metro.Open(Metro.Saved(floors: 4, [1]));
        var home = Position;
        // Eight drags are meant to run into the upper limit. The 100 to the side must not show,
        // since panning leaves X alone.
        Swipe(game, Above, Below + new Vector2(100, 0), times: 8);
        var top = Position;
        Assert.Equal(home.X, top.X);
        // At least 66 further in Z and 18 higher than the start.
        Assert.True(top.Z > home.Z + 3 * 22 && top.Y > home.Y + 3 * 6);

        // One more drag the same way must change nothing, as the check below still expects the
        // top. The drag back under the settings must do nothing either, though the same drag moves
        // the camera once they are closed.
        Swipe(game, Above, Below, times: 1);
        game.Tap("Settings");
        Swipe(game, Below, Above, times: 1);
        Assert.Equal(top, Position);

        game.TapWhenReady("Close");
        game.Wait(1);
        Swipe(game, Below, Above, times: 8);
        Assert.True(Vector3.Distance(home, Position) < 0.01f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(-30)]
    public void The_wheel_zooms_as_far_as_the_limit(float notches)
    {
        using var game = Metro.Open(Metro.Saved(floors: 1, [1]));
        var range = Scene.Find<TouchCamera>()!.ZoomRange;
        Input.PostMove(Above);
        Input.PostWheel(notches);
        game.Wait(1);

        // Positive notches end at X of the range and negative ones at Y, without passing either.
        Assert.Equal(notches > 0 ? range.X : range.Y, Camera.Main!.FieldOfView, tolerance: 0.01);
    }

    [Fact]
    public void The_camera_stands_at_the_newest_floor_before_play_and_play_only_lets_it_pan()
    {
        using var game = Playtest.NewGame(new PlaytestOptions { Save = Metro.Saved(floors: 3, [1]) });
        var floor = game.Station.LastActiveFloor.FloorController.Transform.Position;
        var pose = WorldCamera.PoseAt(3);
        // The pose for three floors is an offset from the newest floor, here moved back by 2. X
        // comes from the station's camera point instead.
        var expected = (floor + pose.Offset - Vector3.Forward * 2) with { X = game.Station.CameraPoint.Position.X };
        Assert.True(Vector3.Distance(expected, Position) < 0.01f);
        Assert.False(Touch.IsEnabled);

        game.Tap("Play");
        game.Wait(0.1);
        Assert.True(Vector3.Distance(expected, Position) < 0.01f);
        Assert.True(Touch.IsEnabled);
    }

    [Fact]
    public void Clouds_close_and_open_round_each_way_of_a_visit_the_sun_turns_and_panning_waits_for_home()
    {
        using var game = Metro.Open(Metro.Saved(floors: 2, [1]));
        var (camera, sun) = (CameraMovement.Instance!, Scene.Find<Light>()!.Transform);
        var home = sun.Rotation;
        game.Tap("Leaderboard");
        foreach (var (control, isHome) in new[] { ("Row:1", false), ("Home", true) })
        {
            game.TapWhenReady(control);
            game.WaitUntil(() => camera.ClosingClouds!.IsActive);
            // The change of clouds falls between 0.9 and 1.1 s after they start to close, and a
            // second later both sets are gone. Touch comes back only at home.
            game.Wait(0.9);
            Assert.Equal((true, false, false), (camera.ClosingClouds!.IsActive, camera.OpeningClouds!.IsActive, Touch.IsEnabled));
            game.Wait(0.2);
            Assert.Equal((false, true), (camera.ClosingClouds.IsActive, camera.OpeningClouds.IsActive));
            game.Wait(1);
            Assert.Equal((false, false, isHome), (camera.ClosingClouds.IsActive, camera.OpeningClouds.IsActive, Touch.IsEnabled));
            // On a visit the sun is turned half round the vertical axis, and the way home must
            // restore its first rotation, not add another turn.
            Assert.Equal(isHome ? home : Quaternion.Euler(0, 180, 0) * home, sun.Rotation);
        }
    }

    private static void Swipe(Playtest game, Vector2 from, Vector2 to, int times)
    {
        for (var i = 0; i < times; i++)
        {
            game.Drag(from, to);
            // Gives the camera a second of game time to settle before the next drag or check.
            game.Wait(1);
        }
    }
}
