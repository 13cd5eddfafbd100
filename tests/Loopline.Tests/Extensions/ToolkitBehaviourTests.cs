/*
 * Runs toolkit components for whole frames on a stage and checks what a player would see: strokes,
 * a runner, a mover on a spline, clips and ordered nodes. The tests feed the input queue or call a
 * component, let the stage advance, then compare positions or names. Time passes only through the
 * stage, so an input has no visible effect until a frame follows it.
 */
using Vantrel;
using static Loopline.Tests.Rigs;

namespace Loopline.Tests;

public sealed class ToolkitBehaviourTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_finger_draws_spaced_points_on_the_floor_and_lifting_it_wipes_them()
    {
        Floor();
        var camera = At("Camera", new Vector3(0, 20, -10)).Add(new Camera());
        camera.Transform.LookAt(Vector3.Zero);
        var line = At("Line", new Vector3(1, 0, 0)).Add(new LineRenderer());
        var drawing = At("Drawing").Add(new DrawManager(line, sensitivity: 0.5f));
        Vector2 Pixel(float z) => camera.WorldToScreen(new Vector3(0, 0, z));

        Input.PostPress(Pixel(0));
        // Spacing is measured from the last accepted place and must exceed 0.5: from 0, the
        // finger's 0.3 is too near and 0.6 counts; from 0.6, 0.9 is too near and 8.1 counts. The
        // place of the press itself is not stored. Points are in the line's own space, so x is 0 -
        // 1 = -1.
        foreach (var z in new[] { 0, 0.3f, 0.6f, 0.9f, 8.1f })
        {
            Input.PostMove(Pixel(z));
            stage.Frame();
        }

        Assert.Collection(
            drawing.Points,
            point => Near.Equal(new Vector3(-1, 0, 0.6f), point),
            point => Near.Equal(new Vector3(-1, 0, 8.1f), point));

        // A stroke 7.5 long shows its sprite one and a half times.
        var batch = new QuadBatch();
        line.Emit(batch, camera.Transform.LocalToWorld);
        Assert.Equal([1, 0.5f], batch.Quads.ToArray().Select(quad => MathF.Round(quad.B.Uv.X, 2)));

        Input.PostRelease(Pixel(8.1f));
        stage.Frame();
        Assert.Empty(drawing.Points);
        Assert.Empty(line.Points);
    }

    [Fact]
    public void The_runner_waits_for_the_start_then_runs_steers_within_its_lane_and_sprints()
    {
        Floor();
        At("Objects").Add(new ObjectManager(At("Ortho").Add(new Camera { IsOrthographic = true })));
        var runner = At("Runner", new Vector3(-9, 1, 0));
        runner.Add(new CapsuleCollider(0.5f, 2));
        runner.Add(new RigidBody { Constraints = BodyConstraints.Turn });
        runner.Add(new PlayerMovementController(new() { ForwardSpeed = 5, Sensitivity = 10, HorizontalBounds = new Vector2(-2, 2) }));
        // Before the start the runner is already pulled from x = -9 to its bound at -2, but does
        // not advance.
        stage.Wait(1);
        Near.Equal(new Vector3(-2, 1, 0), runner.GetPosition(), 0.03f);

        // One second at speed 5 gives z = 5, while the drag to the right ends at the bound of 2.
        // Holding T covers 15 in the next second, three times the usual speed.
        GameManager.Instance.GameStart!();
        Input.PostPress(new Vector2(100, 500));
        stage.Frame();
        Input.PostMove(new Vector2(500, 500));
        stage.Wait(1);
        Near.Equal(new Vector3(2, 1, 5), runner.GetPosition(), 0.2f);

        Input.PostKey(Key.T, isDown: true);
        stage.Wait(1);
        Near.Equal(new Vector3(2, 1, 20), runner.GetPosition(), 0.5f);
    }

    [Fact]
    public void A_mover_starts_by_its_place_in_the_column_stops_on_the_end_and_begins_again()
    {
        var way = At("Way").Add(new SplineComponent([new(-12, 0, 0), new(0, 0, 0), new(12, 0, 0), new(24, 0, 0)]));
        var mover = At("Mover").Add(new TestMovement(way, moveSpeed: 45, orderIndex: 1)).Transform;
        // At speed 45 a fixed step covers 0.9, so the first value puts the start at 10 for order
        // index 1. The third step would reach 12.7 but stops on 12, the third of the four points;
        // the next frame is back at 0, the second point.
        foreach (var x in new[] { 10.9f, 11.8f, 12, 0, 0.9f })
        {
            stage.Runtime.Frame(Time.FIXED_STEP);
            Near.Equal(new Vector3(x, 0, 0), mover.Position, 0.05f);
            Near.Equal(Vector3.UnitX, mover.Forward);
        }
    }

    [Fact]
    public void The_animator_switch_changes_the_clip_that_plays()
    {
        var clip = new MeshClip([new Mesh("Pose", () => new MeshData([], []))], 1);
        var figure = At("Figure");
        var renderer = figure.Add(new SnapshotRenderer(Enum.GetNames<AnimationType>().ToDictionary(name => name, _ => clip), null));
        // The MODE number becomes an AnimationType name, which is the key of the clip to play. One
        // clip can serve under all the names because the test compares the name alone.
        var animator = figure.Add(new Animator(renderer, self => $"{(AnimationType)self[PlayerAnimatorController.MODE]}"));
        Assert.Equal("Idle1", renderer.Playing);

        figure.Add(new PlayerAnimatorController(animator)).SetAnimation(AnimationType.Run2);
        Assert.Equal("Run2", renderer.Playing);
    }

    [Fact]
    public void Nodes_are_lined_up_and_numbered_in_either_direction()
    {
        var path = At("Path");
        SceneObject[] nodes = [At("A"), At("B", parent: path), At("C")];
        var tool = path.Add(new OrderNodes(nodes, path.Transform));

        // Only B starts under Path, so ordering must also bring in A and C. After the reversal C
        // comes first and is numbered 0, which leaves A with 2.
        tool.Order();
        Assert.Equal(nodes, path.GetChildren());
        tool.ReverseChildren();
        Assert.Equal(nodes.Reverse(), path.GetChildren());
        Assert.Equal(["Path 2", "Path 1", "Path 0"], nodes.Select(node => node.Name));
    }
}
