/*
 * Drives a bare Stage whose Main scene only initialises VantrelManagers, and checks the lifetime
 * of managers, hub listeners, levels and singletons. Restarts and destruction show their result
 * only after a frame, so the tests call stage.Frame() before they look. Dispose ends the stage
 * after each test.
 */
namespace Loopline.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly Stage stage = new(scenes: new() { ["Main"] = () => VantrelManagers.Instance.Init() });

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_restart_rebuilds_the_managers_and_leaves_nothing_on_the_hub()
    {
        var (managers, game, remote) = (VantrelManagers.Instance, GameManager.Instance, RemoteManager.Instance);
        ActionManager.OnMoneyChanged += () => Assert.Fail("A listener of the old scene was called.");
        ActionManager.MoneyMultiplier = () => 3;
        game.GameStart += () => Assert.True(game.ExecuteGame);
        game.GameStart();
        Assert.Same(managers, VantrelManagers.Instance);

        game.RestartLevel();
        stage.Frame();

        // Had the restart kept the listener added above, this change of balance could reach its
        // Assert.Fail.
        PrefManager.ChangeMoney(1);
        Assert.Null(ActionManager.MoneyMultiplier);
        Assert.False(GameManager.Instance.IsGameStarted);
        Assert.NotSame(managers, VantrelManagers.Instance);
        Assert.NotSame(remote, RemoteManager.Instance);
        // Exactly one listener: the rebuilt managers have subscribed again, and those of the old
        // scene are gone.
        Assert.Single(ActionManager.GetTrainSpeedMultiplier.GetInvocationList());
    }

    [Fact]
    public void The_hub_does_not_outlive_its_run()
    {
        ActionManager.OnTapTap += () => { };
        stage.Runtime.Dispose();

        Assert.Null(ActionManager.OnTapTap);
    }

    [Fact]
    public void The_reached_level_replaces_one_placed_by_hand_and_the_levels_come_round_again()
    {
        Resources.Add("ScriptableManagers/LevelManager", new LevelManager());
        Resources.Add("Levels/Level 1", new LevelAsset("Level 1", PlaceLevel));
        Resources.Add("Levels/Level 2", new LevelAsset("Level 2", PlaceLevel));
        // Placed before Init, so the single level found in the first round proves that this one
        // was replaced.
        PlaceLevel(null);
        VantrelManagers.Instance.Init();

        var played = new List<int>();
        // With two levels stored, the third round must wrap to level 1.
        for (var i = 0; i < 3; i++)
        {
            stage.Frame();
            played.Add(Assert.Single(Scene.FindAll<LevelController>()).LevelID);
            GameManager.Instance.NextLevel();
        }

        Assert.Equal([1, 2, 1], played);

        static LevelController PlaceLevel(Transform? parent) => new SceneObject("Level", parent).Add(new LevelController());
    }

    [Fact]
    public void A_singleton_is_found_once_it_exists_and_twins_are_both_destroyed()
    {
        Assert.Null(Lonely.Instance);
        Lonely[] twins = [new SceneObject("A").Add(new Lonely()), new SceneObject("B").Add(new Lonely())];
        // Two candidates count as none, and the next frame destroys both.
        Assert.Null(Lonely.Instance);
        stage.Frame();
        Assert.DoesNotContain(twins, twin => twin.IsAlive);

        // With the twins gone, a newcomer is found at once, so the failed lookups above have not
        // been remembered.
        Assert.Same(new SceneObject("C").Add(new Lonely()), Lonely.Instance);
    }

    private sealed class Lonely : Singleton<Lonely>;
}
