/*
 * Checks how ParticleManager hands out effects and takes them back: a copy is reused once its time
 * is up, and a new one is made only when none is free. The manager knows a single type, Upgrade,
 * whose template Make counts the copies it builds. Stage.Wait moves time on, which brings due
 * effects back.
 */
namespace Loopline.Tests;

public sealed class ParticleManagerTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly ParticleManager effects;
    private int copies;

    public ParticleManagerTests()
    {
        effects = new ParticleManager { particles = new Dictionary<ParticleType, Template<SceneObject>> { [ParticleType.Upgrade] = Make } };
        effects.Initialize();
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_copy_is_made_for_each_use_at_one_time_and_serves_again_once_it_is_back()
    {
        var returned = 0;
        Play(destroyTime: ParticleManager.KEEP);
        // Counts the return only if the effect is already inactive when the callback runs.
        effects.GetParticle(ParticleType.Upgrade, default, destroyTime: 1, onReturnPool: effect => returned += effect.IsActive ? 0 : 1);
        stage.Wait(1.1);
        // The first effect is kept and the second is back after its one second, so the next Play
        // reuses a copy and the one after it needs a third.
        Assert.Equal((2, 1), (copies, returned));

        Assert.True(Play().IsPlaying);
        Assert.Equal(2, copies);
        Play();
        Assert.Equal(3, copies);
        Assert.Null(effects.GetParticle(ParticleType.MoneyBlast, default));
    }

    [Fact]
    public void An_effect_takes_its_place_and_colour_and_a_zero_scale_keeps_the_template_s()
    {
        var car = new SceneObject("Car").Transform;
        car.Position = new Vector3(4, 0, 0);

        var effect = effects.GetParticle(ParticleType.Upgrade, Vector3.One, parent: car, material: new("Tier") { Color = Color.Clear })!;

        // Make sets a scale of 2, and no scale is passed here, so 2 must survive.
        Assert.Equal((car, Vector3.One, new Vector3(2)), (effect.Transform.Parent, effect.Transform.Position, effect.Transform.LocalScale));
        Assert.Equal(Color.Clear, effect.Material.Color);
    }

    [Fact]
    public void An_effect_that_was_destroyed_with_its_car_is_not_handed_out_again()
    {
        var car = new SceneObject("Car");
        Play(car.Transform);
        car.Destroy();
        // Waits past the effect's one second, so its return falls due after it was destroyed.
        stage.Wait(1.1);

        Assert.True(Play().IsPlaying);
    }

    private ParticleSystem Play(Transform? parent = null, float destroyTime = 1) =>
        effects.GetParticle(ParticleType.Upgrade, default, parent: parent, destroyTime: destroyTime)!;

    private SceneObject Make(Transform? parent)
    {
        copies++;
        var effect = new SceneObject("Upgrade", parent);
        effect.Transform.LocalScale = new Vector3(2);
        effect.Add(new ParticleSystem(new ParticleStyle(Sprite.Blank, 1)));
        return effect;
    }
}
