namespace Loopline.Content;

/// <summary>Turns its object anticlockwise for as long as it shows, also while the game is paused.</summary>
public sealed class Turning(float degreesPerSecond) : Behaviour
{
    protected override void OnUpdate() =>
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(
            Vector3.UnitZ, (float)double.DegreesToRadians(Time.RealElapsed * degreesPerSecond % 360));
}

/// <summary>Sways its rectangle from where it starts by an offset and back.</summary>
public sealed class Bobbing(Vector2 offset, float seconds) : Behaviour
{
    private Vector2 rest;

    protected override void OnStart() => rest = ((RectTransform)Transform).AnchoredPosition;

    protected override void OnUpdate() => ((RectTransform)Transform).AnchoredPosition = rest + offset * Swing.Every(seconds);
}

/// <summary>Swells its object by a share of its size and lets it sink back.</summary>
public sealed class Breathing(float swell, float seconds) : Behaviour
{
    protected override void OnUpdate() => Transform.LocalScale = new Vector3(1 + swell * Swing.Every(seconds));
}

/// <summary>Lets its object spring out to full size whenever it is shown, also while the game is paused.</summary>
public sealed class Springing : Behaviour
{
    protected override void OnEnable()
    {
        Transform.LocalScale = new Vector3(0.8f);
        Transform.ScaleTo(1, 0.22f).Eased(Ease.OutBack).Unscaled();
    }
}

file static class Swing
{
    /// <summary>Runs smoothly from 0 to 1 and back, on real time.</summary>
    public static float Every(float seconds) => (float)(1 - double.CosPi(2 * Time.RealElapsed / seconds)) / 2;
}
