namespace Loopline.Engine;

/// <summary>A component that the engine calls every frame, every fixed step, on contact and on focus changes.</summary>
public abstract class Behaviour : Component
{
    // The empty base handlers note that they were not overridden, so a behaviour costs nothing in a phase it ignores.
    private Phase ignored;
    private Phase enlisted;
    private bool isStarted;

    internal override void Enlist(Scene scene)
    {
        if (!isStarted)
        {
            scene.QueueStart(this);
            return;
        }

        foreach (var phase in (ReadOnlySpan<Phase>)[Phase.FixedUpdate, Phase.Update, Phase.LateUpdate])
        {
            if (((ignored | enlisted) & phase) == 0)
            {
                enlisted |= phase;
                scene.Join(phase, this);
            }
        }
    }

    internal void Start()
    {
        if (isStarted || !IsActive)
        {
            return;
        }

        isStarted = true;
        Enlist(SceneObject.Scene);
        Guard(static behaviour => ((Behaviour)behaviour).OnStart());
    }

    /// <summary>Runs the phase's handler and answers whether to stay on the phase's list.</summary>
    internal bool Tick(Phase phase)
    {
        if (!IsActive || (ignored & phase) != 0)
        {
            enlisted &= ~phase;
            return false;
        }

        Guard(phase switch
        {
            Phase.FixedUpdate => static behaviour => ((Behaviour)behaviour).OnFixedUpdate(),
            Phase.Update => static behaviour => ((Behaviour)behaviour).OnUpdate(),
            _ => static behaviour => ((Behaviour)behaviour).OnLateUpdate(),
        });
        return true;
    }

    internal void Touch(Collider other)
    {
        try
        {
            OnTriggerEnter(other);
        }
        catch (Exception exception) when (Runtime.Survives(exception))
        {
        }
    }

    internal void Focus(bool hasFocus) => Guard(behaviour => ((Behaviour)behaviour).OnFocusChanged(hasFocus));

    /// <summary>Runs once, before the first step after the behaviour became active.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>An override must not call this base.</summary>
    protected virtual void OnFixedUpdate() => ignored |= Phase.FixedUpdate;

    /// <summary>An override must not call this base.</summary>
    protected virtual void OnUpdate() => ignored |= Phase.Update;

    /// <summary>An override must not call this base.</summary>
    protected virtual void OnLateUpdate() => ignored |= Phase.LateUpdate;

    /// <summary>This object's trigger has entered <paramref name="other"/>.</summary>
    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    protected virtual void OnFocusChanged(bool hasFocus)
    {
    }
}

/// <summary>The per-frame lists that a behaviour can be on.</summary>
[Flags]
internal enum Phase
{
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
}
