namespace Loopline.Engine;

/// <summary>The pointer and the keyboard. The host posts events; the next frame takes them in, in order.</summary>
public static class Input
{
    /// <summary>The finger that the left mouse button counts as.</summary>
    public const long MOUSE = -1;

    private static readonly Queue<Action<Runtime>> Posted = new();
    private static readonly List<Touch> ActiveTouches = [];
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];
    private static float wheel;

    /// <summary>While set, only the interface gets input: touches, keys and the wheel read as nothing.</summary>
    public static bool IsCaptured { get; set; }

    public static IReadOnlyList<Touch> Touches => IsCaptured ? Array.Empty<Touch>() : ActiveTouches;

    public static int TouchCount => Touches.Count;

    /// <summary>The first finger or the left mouse button came down in this frame.</summary>
    public static bool WasPointerPressed => Touches is [{ Began: true }, ..];

    /// <summary>Where the pointer was last seen, in window pixels from the top left.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>How far the mouse moved in this frame, with or without a button held.</summary>
    public static Vector2 MouseDelta { get; private set; }

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel => IsCaptured ? 0 : wheel;

    public static bool IsHeld(Key key) => !IsCaptured && Held.Contains(key);

    public static bool WasPressed(Key key) => !IsCaptured && Pressed.Contains(key);

    public static void PostPress(Vector2 position, long finger = MOUSE) => Posted.Enqueue(runtime =>
    {
        var touch = TouchOf(finger);
        if (touch is null)
        {
            ActiveTouches.Add(touch = new Touch(finger));
        }

        (touch.Began, touch.Ended) = (true, false);
        PointerPosition = touch.Origin = touch.Position = position;
        runtime.Pointer.Press(touch);
    });

    public static void PostMove(Vector2 position, long finger = MOUSE) => Posted.Enqueue(runtime => Move(runtime, position, finger));

    public static void PostRelease(Vector2 position, long finger = MOUSE) => Posted.Enqueue(runtime =>
    {
        if (Move(runtime, position, finger) is { } touch)
        {
            touch.Ended = true;
            runtime.Pointer.Release(touch);
        }
    });

    public static void PostWheel(float notches) => Posted.Enqueue(_ => wheel += notches);

    public static void PostKey(Key key, bool isDown) => Posted.Enqueue(_ =>
    {
        if (!isDown)
        {
            Held.Remove(key);
        }
        else if (Held.Add(key))
        {
            Pressed.Add(key);
        }
    });

    internal static void Reset()
    {
        Posted.Clear();
        ActiveTouches.Clear();
        Held.Clear();
        (IsCaptured, PointerPosition) = (false, -Vector2.One);
    }

    internal static void Drain(Runtime runtime)
    {
        wheel = 0;
        MouseDelta = Vector2.Zero;
        Pressed.Clear();
        ActiveTouches.RemoveAll(static touch => touch.Ended);
        foreach (var touch in ActiveTouches)
        {
            (touch.Began, touch.Delta) = (false, Vector2.Zero);
        }

        while (!runtime.IsHalted && Posted.TryDequeue(out var takeIn))
        {
            try
            {
                takeIn(runtime);
            }
            catch (Exception exception) when (Runtime.Survives(exception))
            {
            }
        }
    }

    private static Touch? TouchOf(long finger) => ActiveTouches.Find(touch => touch.Finger == finger);

    private static Touch? Move(Runtime runtime, Vector2 position, long finger)
    {
        if (finger == MOUSE)
        {
            MouseDelta += position - PointerPosition;
            runtime.Pointer.Hover(position);
        }

        PointerPosition = position;
        if (TouchOf(finger) is not { Ended: false } touch)
        {
            return null;
        }

        var step = position - touch.Position;
        touch.Delta += step;
        touch.Position = position;
        runtime.Pointer.Move(touch, step);
        return touch;
    }
}
