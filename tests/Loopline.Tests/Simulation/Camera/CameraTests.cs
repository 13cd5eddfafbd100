namespace Loopline.Tests;

public sealed class CameraTests
{
    private static readonly Vector2 Above = new(270, 300);
    private static readonly Vector2 Below = new(270, 600);

    private static Vector3 Position => Camera.Main!.Transform.Position;

    [Fact]
    public void Two_quick_floors_end_where_a_restart_puts_the_camera()
    {
        using var game = Metro.Open(Metro.Saved(floors: 2, [1]));
        Metro.Station.ChangeFloor();
        game.Wait(0.2);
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
        Swipe(game, Above, Below + new Vector2(100, 0), times: 8);
        var top = Position;
        Assert.Equal(home.X, top.X);
        Assert.True(top.Z > home.Z + 3 * 22 && top.Y > home.Y + 3 * 6);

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

        Assert.Equal(notches > 0 ? range.X : range.Y, Camera.Main!.FieldOfView, tolerance: 0.01);
    }

    private static void Swipe(Playtest game, Vector2 from, Vector2 to, int times)
    {
        for (var i = 0; i < times; i++)
        {
            game.Drag(from, to);
            game.Wait(1);
        }
    }
}
