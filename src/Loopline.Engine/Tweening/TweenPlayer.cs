/*
 * Keeps the tweens in a list that grows whenever one is constructed but shrinks only at the end of
 * AdvanceFrame. Passes go by index up to a count taken beforehand, so a tween made by a callback
 * first advances in a later pass.
 */
namespace Loopline.Engine;

/// <summary>Advances the run's tweens, each on its own clock.</summary>
internal sealed class TweenPlayer
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count(static tween => tween.IsAlive && !tween.IsNested);

    public void Add(Tween tween) => tweens.Add(tween);

    public void ForEach(object key, string? tag, Action<Tween> action)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].HasId(key, tag))
            {
                action(tweens[i]);
            }
        }
    }

    public void AdvanceStep(bool unscaled)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].IsOnFixedStep && tweens[i].IsUnscaled == unscaled)
            {
                Advance(tweens[i], Time.FIXED_STEP);
            }
        }
    }

    public void AdvanceFrame()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (!tweens[i].IsOnFixedStep)
            {
                Advance(tweens[i], tweens[i].IsUnscaled ? Time.UnscaledDelta : Time.Delta);
            }
        }

        // Nested tweens leave the list too, as their sequence holds them and seeks them itself.
        tweens.RemoveAll(static tween => !tween.IsAlive || tween.IsNested);
    }

    private static void Advance(Tween tween, float seconds)
    {
        // At time scale 0 a scaled tween gets 0 seconds here and does not even begin. The halt is
        // checked for each tween, so it also cuts short a pass under way.
        if (seconds <= 0 || !tween.IsAlive || tween.IsPaused || tween.IsNested || Runtime.Current.IsHalted)
        {
            return;
        }

        try
        {
            tween.Advance(seconds);
        }
        catch (Exception exception) when (Runtime.Survives(exception))
        {
            tween.Abandon();
        }
    }
}
