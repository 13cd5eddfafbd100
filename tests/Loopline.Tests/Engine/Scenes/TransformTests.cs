/*
 * Checks how transforms place, turn, interpolate and meet triggers while a Stage runs the engine
 * loop. xUnit builds the class anew for each case, so a case starts on its own Stage and Dispose
 * ends it. The nested Mover does its work in the fixed step, and tests advance time through the
 * Stage before reading transforms or its contact count.
 */
namespace Loopline.Tests;

public sealed class TransformTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-15, 190, -90, 345, 190, 270)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void Euler_angles_read_back_between_0_and_360(float x, float y, float z, float readX, float readY, float readZ) =>
        Near.Equal(new Vector3(readX, readY, readZ), Quaternion.Euler(x, y, z).EulerAngles, 0.05f);

    [Fact]
    public void A_new_parent_keeps_the_world_placement()
    {
        var parent = new SceneObject("Parent").Transform;
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new Vector3(5, 0, 0), new Vector3(0, 90, 0), new Vector3(2));
        var child = new SceneObject("Child").Transform;
        // The child sits 4 along world X from the parent. Undoing the parent's quarter turn makes
        // that 4 along Z, and its scale of 2 halves it to 2.
        child.Position = new Vector3(9, 0, 0);

        child.SetParent(parent);

        Near.Equal(new Vector3(0, 0, 2), child.LocalPosition);
        Near.Equal(Vector3.UnitZ, child.Forward);
        Near.Equal(Vector3.One, child.WorldScale);
    }

    [Fact]
    public void Fixed_step_motion_is_drawn_evenly_and_a_jump_is_not_smeared()
    {
        var mover = new SceneObject("Mover").Add(new Mover(speed: 6));
        var rider = new SceneObject("Rider", mover.Transform).Transform;
        stage.Wait(0.5);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = rider.DrawMatrix.Translation.X;
            stage.Frame();
            // Speed 6 at 60 frames a second is 0.1 per frame, however fixed steps fall between
            // frames.
            Assert.Equal(0.1f, rider.DrawMatrix.Translation.X - before, 0.001f);
        }

        mover.JumpTo = 100;
        stage.Runtime.Frame(Time.FIXED_STEP);
        Assert.Equal(100, rider.DrawMatrix.Translation.X);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5000)]
    public void A_trigger_meets_a_collider_once_at_any_speed(float speed)
    {
        // The gate stands halfway along the five second path. At speed 5000 the mover covers its
        // one unit width in 0.2 ms.
        new SceneObject("Gate").Add(new BoxCollider(Vector3.One) { Center = new Vector3(speed * 2.5f, 0, 0) });
        var mover = new SceneObject("Mover").Add(new Mover(speed));
        mover.SceneObject.Add(new SphereCollider(0.5f) { IsTrigger = true });

        stage.Wait(5);

        Assert.Equal(1, mover.Contacts);
    }

    private sealed class Mover(float speed) : Behaviour
    {
        public float? JumpTo { get; set; }

        public int Contacts { get; private set; }

        protected override void OnFixedUpdate()
        {
            Transform.Position = Vector3.UnitX * (JumpTo ?? Transform.Position.X + speed * Time.Delta);
            if (JumpTo is not null)
            {
                // Without this the drawn position would be blended between the old place and the
                // target.
                Transform.SkipInterpolation();
            }
        }

        protected override void OnTriggerEnter(Collider other) => Contacts++;
    }
}
