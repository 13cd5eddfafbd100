namespace Loopline.Engine;

/// <summary>What a tween does when a loop ends and another follows.</summary>
public enum Loop
{
    Restart,
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A change over time, which plays as soon as it is made and reads its start value when its delay is over.
/// It goes on while its object is inactive and ends silently when the object is destroyed.
/// </summary>
public abstract partial class Tween
{
    public const int FOREVER = -1;

    /// <summary>Absorbs rounding, so that fifteen steps of 0.02 s finish a tween of 0.3 s.</summary>
    private const float SLACK = 1e-5f;

    private readonly SceneObject owner;
    private double elapsed;
    private bool hasBegun;
    private bool isOver;

    private protected Tween(SceneObject owner, float seconds)
    {
        this.owner = owner;
        Duration = seconds;
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>How many tweens the run holds.</summary>
    public static int Count => Runtime.Current.Tweens.Count;

    public bool IsAlive => !isOver && owner.IsAlive;

    public bool IsPaused { get; set; }

    /// <summary>A factor on this tween's own clock.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The delay and all loops together.</summary>
    internal float TotalDuration => delay + Duration * loops;

    /// <summary>A sequence plays this tween, so the engine does not.</summary>
    internal bool IsNested { get; set; }

    /// <summary>The length of one loop.</summary>
    private protected float Duration { get; set; }

    /// <summary>Kills every tween made <see cref="WithId"/> this key and tag.</summary>
    public static void Kill(object key, string? tag = null) => Runtime.Current.Tweens.ForEach(key, tag, static tween => tween.Kill());

    public static void Pause(object key, string? tag = null) =>
        Runtime.Current.Tweens.ForEach(key, tag, static tween => tween.IsPaused = true);

    public static void Resume(object key, string? tag = null) =>
        Runtime.Current.Tweens.ForEach(key, tag, static tween => tween.IsPaused = false);

    /// <summary>Runs a number from one value to another and hands each step to <paramref name="apply"/>.</summary>
    public static Tween Value(SceneObject owner, float from, float to, float seconds, Action<float> apply) =>
        new ProgressTween(owner, seconds, null, progress => apply(float.Lerp(from, to, progress)));

    /// <summary>Runs a colour from what <paramref name="read"/> answers at the beginning to <paramref name="to"/>.</summary>
    public static Tween Value(SceneObject owner, Func<Color> read, Color to, float seconds, Action<Color> apply)
    {
        var from = default(Color);
        return new ProgressTween(owner, seconds, () => from = read(), progress => apply(Color.Lerp(from, to, progress)));
    }

    /// <summary>Runs a number from what <paramref name="read"/> answers at the beginning to <paramref name="to"/>.</summary>
    public static Tween Value(SceneObject owner, Func<float> read, float to, float seconds, Action<float> apply)
    {
        var from = 0f;
        return new ProgressTween(owner, seconds, () => from = read(), progress => apply(float.Lerp(from, to, progress)));
    }

    /// <summary>Stops the tween where it is. Its kill callback runs at once, its completion callback never.</summary>
    public void Kill()
    {
        if (IsAlive)
        {
            isOver = true;
            killed?.Invoke();
        }
    }

    /// <summary>Ends a tween that has failed, without running any more of its callbacks.</summary>
    internal void Abandon() => isOver = true;

    internal void Advance(float seconds)
    {
        elapsed += seconds * Speed;
        if (Seek(elapsed) && !isOver)
        {
            isOver = true;
            completed?.Invoke();
            killed?.Invoke();
        }
    }

    /// <summary>Shows the state at a time since the tween was made, and answers whether that is its end.</summary>
    internal bool Seek(double time)
    {
        var played = time - delay;
        if (played < 0 && !hasBegun)
        {
            return false;
        }

        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        var isEnd = Duration <= 0 || loops != FOREVER && played + SLACK >= Duration * loops;
        var rounds = isEnd ? Math.Max(loops, 1) : Math.Max(played, 0) / Duration;
        var round = isEnd ? (long)rounds - 1 : (long)rounds;
        var share = (float)(rounds - round);
        var progress = ease.At(loop == Loop.Yoyo && round % 2 == 1 ? 1 - share : share, overshoot);
        Apply(loop == Loop.Incremental ? round + progress : progress);
        return isEnd;
    }

    private protected abstract void Begin();

    /// <param name="progress">0 at the start value and 1 at the end value; eases and incremental loops go beyond.</param>
    private protected abstract void Apply(float progress);
}
