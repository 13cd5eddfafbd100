namespace Loopline.Engine;

/// <summary>Pans a camera that faces +z over sloping ground by dragging, and zooms it by the wheel or a pinch.</summary>
public sealed class TouchCamera(Camera camera) : Behaviour
{
    private const float ZOOM_PER_NOTCH = 0.92f;

    /// <summary>Rates per second: of a released pan dying away, of its speed following the finger, and of the zoom settling.</summary>
    private const float FRICTION = 5;
    private const float GRIP = 25;
    private const float ZOOM_RATE = 14;

    /// <summary>World units a second below which a released pan rests.</summary>
    private const float RESTING_SPEED = 0.05f;

    private (Vector2 Min, Vector2 Max)? bounds;
    private Vector2 velocity;
    private float wantedFieldOfView;

    public Camera Camera => camera;

    /// <summary>The field of view before any zooming.</summary>
    public float RestingFieldOfView { get; } = camera.FieldOfView;

    /// <summary>The camera's least x and z. A change counts from the next <see cref="RecomputeBounds"/>.</summary>
    public Vector2 PanMin { get; set; }

    /// <summary>The camera's greatest x and z.</summary>
    public Vector2 PanMax { get; set; }

    /// <summary>How far the ground rises for each unit of z.</summary>
    public float Slope { get; init; }

    /// <summary>How far away the ground is, so that it sticks to the finger.</summary>
    public float GroundDistance { get; set; } = 80;

    /// <summary>The least and the greatest field of view.</summary>
    public Vector2 ZoomRange { get; init; } = new(camera.FieldOfView);

    public void RecomputeBounds() => bounds = (PanMin, Vector2.Max(PanMin, PanMax));

    protected override void OnEnable() => (velocity, wantedFieldOfView) = (Vector2.Zero, camera.FieldOfView);

    protected override void OnUpdate()
    {
        var seconds = Time.UnscaledDelta;
        var (first, second) = (WorldTouch(0), WorldTouch(1));
        if (first is null)
        {
            Coast(seconds);
        }
        else if (second is null)
        {
            Drag(first, seconds);
        }
        else
        {
            Pinch(first, second);
        }

        if (Input.Wheel != 0 && !Pointer.IsOverInterface)
        {
            Zoom(MathF.Pow(ZOOM_PER_NOTCH, Input.Wheel));
        }

        camera.FieldOfView = float.Lerp(wantedFieldOfView, camera.FieldOfView, MathF.Exp(-ZOOM_RATE * seconds));
    }

    /// <summary>One of the touches that began on the world, in the order in which they came down.</summary>
    private static Touch? WorldTouch(int rank)
    {
        for (var i = 0; i < Input.TouchCount; i++)
        {
            if (!Input.Touches[i].IsOnInterface && rank-- == 0)
            {
                return Input.Touches[i];
            }
        }

        return null;
    }

    private void Coast(float seconds)
    {
        velocity *= MathF.Exp(-FRICTION * seconds);
        if (velocity.Length() > RESTING_SPEED)
        {
            Pan(velocity * seconds);
        }
    }

    private void Drag(Touch touch, float seconds)
    {
        var unitsPerPixel = Vector3.Distance(
            camera.ScreenToWorld(Vector2.Zero, GroundDistance), camera.ScreenToWorld(Vector2.UnitX, GroundDistance));
        var foreshortening = Vector3.Dot(new Vector3(0, Slope, 1), camera.Transform.Up);
        var step = new Vector2(-touch.Delta.X, touch.Delta.Y / foreshortening) * unitsPerPixel;
        Pan(step);
        if (seconds > 0)
        {
            velocity = Vector2.Lerp(step / seconds, touch.Began ? Vector2.Zero : velocity, MathF.Exp(-GRIP * seconds));
        }
    }

    private void Pinch(Touch first, Touch second)
    {
        velocity = Vector2.Zero;
        var span = Vector2.Distance(first.Position, second.Position);
        if (span > 0)
        {
            Zoom(Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta) / span);
        }
    }

    private void Zoom(float factor) => wantedFieldOfView = Math.Clamp(wantedFieldOfView * factor, ZoomRange.X, ZoomRange.Y);

    private void Pan(Vector2 step)
    {
        var (min, max) = bounds ?? (PanMin, PanMax);
        var from = camera.Transform.Position;
        var to = Vector2.Clamp(new Vector2(from.X, from.Z) + step, min, max);
        camera.Transform.Position = new Vector3(to.X, from.Y + (to.Y - from.Z) * Slope, to.Y);
    }
}
