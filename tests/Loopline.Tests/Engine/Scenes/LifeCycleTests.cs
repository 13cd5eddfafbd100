/*
 * Checks the order in which the runtime calls behaviours, and what becomes of routines, delayed
 * calls and tweens when objects are switched off, destroyed or left behind by a scene load. A
 * Probe writes the name of each callback into a list, and the tests run frames and compare that
 * list. Two tests let a handler or a destruction throw, to see that the rest carries on.
 */
namespace Loopline.Tests;

public sealed class LifeCycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_behaviour_is_created_on_first_activation_started_before_its_first_step_and_destroyed_late()
    {
        using var stage = new Stage();
        var holder = new SceneObject("Holder", active: false);
        var probe = new SceneObject("Child", holder.Transform).Add(new Probe(calls));
        // The parent is inactive, so adding the probe must not even call its creation.
        Assert.Empty(calls);

        holder.SetActive(true);
        stage.Runtime.Frame(Time.FIXED_STEP);
        Assert.Equal(["create", "enable", "start", "fixed", "update", "late"], calls);

        calls.Clear();
        holder.Destroy();
        Assert.True(probe.IsAlive);
        // A frame of no time runs no fixed step. The destroyed object still gets its update and
        // late update, and only then is disabled and destroyed, which is why it was alive until
        // here.
        stage.Runtime.Frame(0);
        Assert.Equal(["update", "late", "disable", "destroy"], calls);
        Assert.False(probe.IsAlive);
    }

    [Fact]
    public void Switching_off_and_on_within_a_frame_stops_routines_but_not_updates_tweens_or_delayed_calls()
    {
        using var stage = new Stage();
        var probe = new SceneObject("Probe").Add(new Probe(calls));
        stage.Frame();
        var routine = probe.Run([Wait.Seconds(10)]);
        probe.After(0.01f, () => calls.Add("called"));
        probe.Transform.ScaleTo(2, 0.01f);

        probe.SceneObject.SetActive(false);
        probe.SceneObject.SetActive(true);
        // Drops the calls made by the switching itself, so that only those of the next frame are
        // judged.
        calls.Clear();
        stage.Frame();

        Assert.False(routine.IsRunning);
        Assert.Single(calls, "update");
        Assert.Contains("called", calls);
        Assert.Equal(2, probe.Transform.LocalScale.X);
    }

    [Fact]
    public void Nothing_of_the_old_scene_runs_once_a_load_is_requested_and_kept_objects_stay()
    {
        using var stage = new Stage(scenes: new() { ["Next"] = () => calls.Add("built") });
        var kept = new SceneObject("Kept") { IsKeptAcrossScenes = true };
        // This probe has a list of its own, so the callbacks of its destruction don't mix with the
        // calls under test.
        var probe = new SceneObject("Probe").Add(new Probe([]));
        // Delayed calls run in the order they were asked for, so the load is requested first, and
        // the call and the tween after it must be dropped without running even the kill handler.
        probe.After(0, () => stage.Runtime.LoadScene("Next"));
        probe.After(0, () => calls.Add("late call"));
        probe.Transform.ScaleTo(2, 0.001f).OnKill(() => calls.Add("tween"));

        stage.Wait(1);

        Assert.Equal(["built"], calls);
        Assert.True(kept.IsAlive);
        Assert.Equal(0, Tween.Count);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_game_goes_on()
    {
        // A stage normally passes an error on to the test, as the next test relies on; here it has
        // to be logged instead.
        using var stage = new Stage(host => host with { FailsOnError = false });
        var probe = new SceneObject("Probe").Add(new Probe([]));
        probe.After(0, () => throw new InvalidOperationException("out of order"));
        probe.After(0, () => calls.Add("next"));

        stage.Frame();
        stage.Runtime.Dispose();

        Assert.Equal(["next"], calls);
        Assert.Contains("out of order", File.ReadAllText(Path.Combine(stage.DataFolder, "logs", "loopline.log")));
    }

    [Fact]
    public void A_run_that_failed_while_destroying_an_object_can_still_be_closed()
    {
        using var stage = new Stage();
        var doomed = new SceneObject("Doomed").Add(new Fragile());
        var probe = new SceneObject("Probe").Add(new Probe(calls));
        doomed.SceneObject.Destroy();
        // The error interrupts the frame in the middle of its destruction work. Closing the
        // runtime afterwards must neither throw nor leave the other object alive.
        Assert.Throws<InvalidOperationException>(stage.Frame);

        stage.Runtime.Dispose();

        Assert.False(probe.IsAlive);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Steps_and_waits_keep_their_pace_at_any_frame_rate(int framesPerSecond)
    {
        using var stage = new Stage();
        var probe = new SceneObject("Probe").Add(new Probe(calls));
        var ticks = -1;
        // The sequence is lazy, so the counter rises each time the routine asks for its next wait:
        // to 0 at the start, then by one after each wait.
        probe.Run(Enumerable.Repeat(Wait.Seconds(0.35f), 1000).Select(wait => ++ticks < 0 ? default : wait));

        stage.Wait(35.1, framesPerSecond);

        // 100 waits of 0.35 seconds end at 35.0, the next only at 35.35. At 30 frames a second a
        // wait is 10.5 frames; if each were rounded up to 11, only 95 would fit, so the remainder
        // has to carry over.
        Assert.Equal(100, ticks);
        // 35.1 seconds at 50 steps each make 1755, with one step of leeway for rounding.
        Assert.InRange(calls.Count(call => call == "fixed"), 1754, 1756);
    }

    private sealed class Fragile : Component
    {
        protected override void OnDestroy() => throw new InvalidOperationException();
    }

    private sealed class Probe(List<string> calls) : Behaviour
    {
        protected override void OnCreate() => calls.Add("create");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnStart() => calls.Add("start");

        protected override void OnFixedUpdate() => calls.Add("fixed");

        protected override void OnUpdate() => calls.Add("update");

        protected override void OnLateUpdate() => calls.Add("late");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
