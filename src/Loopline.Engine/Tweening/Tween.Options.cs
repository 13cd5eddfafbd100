namespace Loopline.Engine;

public abstract partial class Tween
{
    private Ease ease = Ease.OutQuad;
    private float overshoot = Easing.DEFAULT_OVERSHOOT;
    private float delay;
    private int loops = 1;
    private Loop loop;
    private object? key;
    private string? tag;
    private Action? completed;
    private Action? killed;

    internal bool IsOnFixedStep { get; private set; }

    internal bool IsUnscaled { get; private set; }

    private protected bool IsRelative { get; private set; }

    /// <summary>Without this a tween eases out-quad.</summary>
    public Tween Eased(Ease ease, float overshoot = Easing.DEFAULT_OVERSHOOT)
    {
        (this.ease, this.overshoot) = (ease, overshoot);
        return this;
    }

    public Tween Linear() => Eased(Ease.Linear);

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times or <see cref="FOREVER"/>; there and back counts as two.</summary>
    public Tween Looped(int count, Loop kind = Loop.Restart)
    {
        (loops, loop) = (count, kind);
        return this;
    }

    /// <summary>Reads the end value of a move, turn or scaling as an amount to add to the start value.</summary>
    public Tween Relative()
    {
        IsRelative = true;
        return this;
    }

    public Tween OnFixedStep()
    {
        IsOnFixedStep = true;
        return this;
    }

    /// <summary>Goes on whatever the time scale.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Names the tween for <see cref="Kill(object, string?)"/>: by an object, a text, or an object and a tag.</summary>
    public Tween WithId(object key, string? tag = null)
    {
        (this.key, this.tag) = (key, tag);
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Runs when the tween is killed, and also after it has completed.</summary>
    public Tween OnKill(Action action)
    {
        killed += action;
        return this;
    }

    internal bool HasId(object key, string? tag) => Equals(this.key, key) && this.tag == tag;
}
