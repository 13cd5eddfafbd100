using Loopline.Game;

namespace Vantrel;

/// <summary>A runner's speeds and lane.</summary>
public sealed class PlayerMovementSettings
{
    public required float ForwardSpeed { get; init; }

    /// <summary>The sideways speed for each world unit of drag.</summary>
    public required float Sensitivity { get; init; }

    /// <summary>The least and the greatest x.</summary>
    public required Vector2 HorizontalBounds { get; set; }
}

/// <summary>Drives its object's body forward while the game runs, and sideways by a drag. The T key toggles a fast mode.</summary>
public sealed class PlayerMovementController(PlayerMovementSettings movementSettings, float fastModeSpeedMultiplier = 3) : Behaviour
{
    /// <summary>How much of a drag fades in each frame, so that a resting finger stops steering.</summary>
    private const float DRAG_FADE = 0.1f;

    private RigidBody body = null!;
    private Camera ortho = null!;
    private Vector3 diff;
    private Vector3 firstPos;
    private Vector3 mousePos;
    private bool fastMode;

    protected override void OnStart()
    {
        body = SceneObject.Get<RigidBody>() ?? throw new InvalidOperationException($"{SceneObject} needs a rigid body to run.");
        ortho = ObjectManager.Instance!.OrthoCamera;
    }

    protected override void OnUpdate()
    {
        KeepInLane();
        if (!GameManager.Instance.ExecuteGame)
        {
            return;
        }

        firstPos = firstPos.LerpTo(mousePos, DRAG_FADE);
        MobileInputControl();
        fastMode ^= Key.T.GetKeyDown();
    }

    protected override void OnFixedUpdate()
    {
        var speed = movementSettings.ForwardSpeed * (fastMode ? fastModeSpeedMultiplier : 1);
        var run = GameManager.Instance.ExecuteGame ? new Vector3(diff.X, 0, speed) : Vector3.Zero;
        body.Velocity = run with { Y = body.Velocity.Y };
    }

    // Placing the body is a jump to the solver and to the smoothing, so it happens only outside the lane.
    private void KeepInLane()
    {
        var x = Math.Clamp(Transform.Position.X, movementSettings.HorizontalBounds.X, movementSettings.HorizontalBounds.Y);
        if (x != Transform.Position.X)
        {
            Transform.SetPosX(x);
        }
    }

    private void MobileInputControl()
    {
        switch (Input.Touches)
        {
            case [{ Ended: true }, ..]:
                MouseUp();
                break;
            case [{ Began: true } touch, ..]:
                MouseDown(touch.Position);
                break;
            case [var touch, ..]:
                MouseHold(touch.Position);
                break;
        }
    }

    private void MouseDown(Vector2 pixel) => firstPos = mousePos = ortho.ScreenToWorld(pixel, 0);

    private void MouseHold(Vector2 pixel)
    {
        mousePos = ortho.ScreenToWorld(pixel, 0);
        diff = (mousePos - firstPos) * movementSettings.Sensitivity;
    }

    private void MouseUp() => diff = Vector3.Zero;
}
