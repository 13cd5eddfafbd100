/*
 * Checks the speed boost from both sources: taps sent through the input on a bare stage, and the
 * tapper working by itself in a whole game.
 */
namespace Loopline.Tests;

public sealed class BoostTests
{
    [Theory]
    [InlineData(0.9, 2)]
    [InlineData(1.1, 1)]
    public void Without_the_tapper_three_quick_taps_boost_for_a_moment(double gap, float speed)
    {
        using var stage = new Stage();
        new SceneObject("Player").Add(new PlayerController { IsConductorWorking = false });
        for (var tap = 0; tap < 3; tap++)
        {
            // Gaps of 0.9 put 1.8 seconds between the first and third tap, which boosts; gaps of
            // 1.1 make it 2.2, which does not.
            stage.Wait(gap);
            Input.PostPress(Vector2.One);
            Input.PostRelease(Vector2.One);
            stage.Frame();
        }

        Assert.Equal(speed, ActionManager.SpeedMultiplier());
        stage.Wait(0.75);
        Assert.Equal(1, ActionManager.SpeedMultiplier());
    }

    [Fact]
    public void In_the_game_the_tapper_keeps_the_boost_on_from_the_title()
    {
        using var game = Playtest.NewGame();
        var changes = new List<bool>();
        ActionManager.OnBoostActivated += changes.Add;

        game.Wait(20);

        // A single true means that the boost was not dropped and started again on the way.
        Assert.Equal([true], changes);
        Assert.Equal((2, 3), (ActionManager.SpeedMultiplier(), ActionManager.MoneyMultiplier()));
    }
}
