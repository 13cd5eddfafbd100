/*
 * Checks that an object's placement follows the proportions of the screen, and that decorative
 * tweens run on unscaled time, using a whole game for the first and a bare stage for the second.
 */
namespace Loopline.Tests;

public sealed class DecorationTests
{
    [Theory]
    [InlineData(540, 960, 1)]
    [InlineData(443, 960, 2)]
    [InlineData(720, 960, 3)]
    public void An_object_takes_the_placement_of_the_screens_shape(int width, int height, float expected)
    {
        using var game = Playtest.NewGame(new PlaytestOptions { Size = (width, height) });
        var rect = RectTransform.Create("Placed", null);

        rect.SceneObject.Add(new ObjectSizeSetter(lowPhone: new(1, 0, 1), highPhone: new(2, 0, 2), tablet: new(3, 0, 3)));
        game.Frame();

        Assert.Equal((expected, expected), (rect.AnchoredPosition.X, rect.LocalScale.X));
    }

    [Fact]
    public void Decorative_motions_go_on_while_time_stands_still_until_they_are_killed()
    {
        using var stage = new Stage();
        var shuttle = new SceneObject("Shuttle").Add(new TweenController(MovementType.BasicMovement)
        {
            MovementDirection = MovementDirection.Back,
            MovementRange = 2,
            Symmetrical = true,
        });
        var fan = new SceneObject("Fan").Add(new TweenController(MovementType.Circular));
        Time.Scale = 0;

        stage.Wait(1);
        Assert.Equal(-2, shuttle.Transform.Position.Z, 0.1f);
        stage.Wait(1);
        // After two seconds the shuttle is at the far end of its swing, +2; the last second would
        // carry it back if the kill did not hold it there. Nothing kills the fan, which reaches 90
        // degrees after three.
        shuttle.KillTweens();
        stage.Wait(1);

        Assert.Equal(2, shuttle.Transform.Position.Z, 0.1f);
        Assert.Equal(90, fan.Transform.EulerAngles.Y, 1f);
    }
}
