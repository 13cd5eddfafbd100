/*
 * Checks tween timing, loops, ids, pausing, easing and sequences by starting tweens on a shared
 * target and stepping a Stage through known times. Positions are read at moments where the
 * expected value can be worked out by hand, and callbacks are recorded in a list to show which ran
 * and when.
 */
namespace Loopline.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly Stage stage = new();
    /// <summary>
    /// Field initialisers run in textual order, so the object is created after the stage.
    /// </summary>
    private readonly Transform target = new SceneObject("Target").Transform;

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(Loop.Restart, 1.25, 12.5f, 20)]
    [InlineData(Loop.Yoyo, 1.25, 17.5f, 10)]
    [InlineData(Loop.Incremental, 1.25, 22.5f, 30)]
    public void Loops_go_on_in_their_own_way(Loop loop, double seconds, float midway, float end)
    {
        target.Position = Vector3.UnitX * 10;
        // Relative makes the first loop run from 10 to 20. At 1.25 s the second loop is a quarter
        // done: Restart gives 10 + 2.5, Yoyo 20 - 2.5 and Incremental 20 + 2.5.
        target.MoveTo(Vector3.UnitX * 10, 1).Relative().Linear().Looped(2, loop);

        stage.Wait(seconds);
        Assert.Equal(midway, target.Position.X, 0.01f);
        stage.Wait(5);
        Assert.Equal(end, target.Position.X);
    }

    [Fact]
    public void Killing_by_id_calls_back_at_once_and_destroying_the_object_calls_nothing()
    {
        var calls = new List<string>();
        target.ScaleTo(2, 1).WithId(target, "bump").OnComplete(() => calls.Add("completed")).OnKill(() => calls.Add("bump"));
        target.MoveTo(Vector3.One, 1).WithId(target).OnKill(() => calls.Add("move"));

        // Only the tween with both the object and "bump" matches; the move shares the object alone
        // and lives until the object is destroyed.
        Tween.Kill(target, "bump");
        Assert.Equal(["bump"], calls);
        target.SceneObject.Destroy();
        stage.Wait(2);
        Assert.Equal(["bump"], calls);
    }

    [Fact]
    public void Only_unscaled_tweens_move_while_time_stands_still_and_paused_ones_wait()
    {
        Time.Scale = 0;
        target.MoveTo(Vector3.One, 0.5f).OnFixedStep().Unscaled();
        target.ScaleTo(2, 0.5f).OnFixedStep();
        target.RotateTo(new Vector3(0, 90, 0), 0.5f).Unscaled().WithId("turn");
        Tween.Pause("turn");

        stage.Wait(1);
        // The unscaled move has finished at time scale 0, the scaled one has not begun, and the
        // paused turn has kept its start.
        Assert.Equal((Vector3.One, Vector3.One, Quaternion.Identity), (target.Position, target.LocalScale, target.Rotation));

        Tween.Resume("turn");
        stage.Wait(1);
        Near.Equal(Vector3.UnitX, target.Forward);
    }

    [Fact]
    public void A_pop_overshoots_by_a_tenth_and_a_jump_is_highest_halfway_before_both_settle()
    {
        var jumper = new SceneObject("Jumper").Transform;
        target.ScaleTo(2, 1).Eased(Ease.OutBack);
        jumper.JumpLocalTo(new Vector3(4, 0, 0), 3, 1).Linear();

        var largest = 0f;
        for (var frame = 1; frame <= 90; frame++)
        {
            stage.Frame();
            largest = Math.Max(largest, target.LocalScale.X);
            if (frame == 30)
            {
                Near.Equal(new Vector3(2, 3, 0), jumper.LocalPosition, 0.05f);
            }
        }

        // The scale grows by 1, from 1 to 2, so a tenth of overshoot peaks near 2.1.
        Assert.InRange(largest, 2.09f, 2.11f);
        Assert.Equal((Vector3.One * 2, new Vector3(4, 0, 0)), (target.LocalScale, jumper.LocalPosition));
    }

    [Fact]
    public void A_sequence_plays_its_steps_in_turn_and_back_again()
    {
        new Sequence(target.SceneObject)
            .Then(target.MoveTo(new Vector3(4, 0, 0), 1).Linear())
            .Then(target.MoveAlong([new Vector3(4, 0, 0), new Vector3(4, 1, 0), new Vector3(4, 8, 0)], 1, 30).Linear().Delayed(1))
            .Looped(2, Loop.Yoyo);

        // One pass lasts 3 s: move, one second of delay, path. The path is 8 long, so halfway is y
        // = 4 by distance, not the middle waypoint at y = 1. The checks fall at 0.5, 1.5, 2.5,
        // 3.5, 5.5 and 6.5 s; from 3 s on the pass runs backward, so 3.5 s mirrors 2.5 s.
        foreach (var (wait, x, y) in new[] { (0.5, 2, 0), (1, 4, 0), (1, 4, 4), (1, 4, 4), (2, 2, 0), (1, 0, 0) })
        {
            stage.Wait(wait);
            Near.Equal(new Vector3(x, y, 0), target.Position, 0.15f);
        }
    }
}
