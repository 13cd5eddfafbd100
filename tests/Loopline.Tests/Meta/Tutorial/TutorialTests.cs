/*
 * Plays a new game to the end of the tutorial, by its steps or by expanding, and checks that its
 * flag clears.
 */
namespace Loopline.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void Two_cars_a_merge_and_a_tap_on_the_world_finish_the_tutorial_for_good()
    {
        using var game = Playtest.NewGame();
        game.Tap("Play");
        // A tap on the world this early must not count; the same click after the merge ends the
        // tutorial.
        game.Click(Screen.Size / 2);
        game.Tap("AddCar", "AddCar");
        game.TapWhenReady("Merge");
        game.Tap("AddCar");
        game.Wait(5);
        Assert.True(PrefManager.HasTutorial);

        game.Click(Screen.Size / 2);
        Assert.False(PrefManager.HasTutorial);
        game.Reopen();
        Assert.Null(Scene.Find<TutorialController>());
    }

    [Fact]
    public void Expanding_ends_the_tutorial_at_any_step()
    {
        using var game = Playtest.NewGame(("initial_money_amount", 100));
        game.Tap("Play", "Expand");
        Assert.False(PrefManager.HasTutorial);
    }
}
