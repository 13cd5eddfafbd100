namespace Loopline.Engine;

/// <summary>An action that waits on game time. It goes on while its object is inactive and ends with it.</summary>
public sealed class DelayedCall
{
    private readonly SceneObject owner;
    private readonly double due;
    private Action? action;

    internal DelayedCall(SceneObject owner, float seconds, Action action)
    {
        this.owner = owner;
        this.action = action;
        due = Time.Elapsed + seconds;
    }

    public bool IsPending => action is not null && owner.IsAlive;

    public void Abort() => action = null;

    internal void Tick()
    {
        if (Time.Elapsed + Routine.SLACK < due)
        {
            return;
        }

        var call = action!;
        action = null;
        try
        {
            call();
        }
        catch (Exception exception) when (Runtime.Survives(exception))
        {
        }
    }
}
