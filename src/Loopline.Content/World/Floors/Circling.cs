namespace Loopline.Content;

/// <summary>Turns its object about the upright axis. Unlike a tween, it costs nothing while its floor is still buried.</summary>
internal sealed class Circling(float degreesPerSecond) : Behaviour
{
    protected override void OnUpdate() => Transform.LocalRotation = Quaternion.Euler(0, (float)(Time.Elapsed * degreesPerSecond % 360), 0);
}
