namespace Loopline.Tests;

public sealed class SceneryTests
{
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
        var sunk = game.Station.ConstructionWallController.Transform.Position;

        game.Reopen();

        Assert.True(sunk.Y < before.Y);
        Assert.True(Vector3.Distance(sunk, game.Station.ConstructionWallController.Transform.Position) < 0.01f);
    }

    private static SceneObject[] Objects(int count) => [.. Enumerable.Range(0, count).Select(i => new SceneObject($"Piece {i}"))];
}
