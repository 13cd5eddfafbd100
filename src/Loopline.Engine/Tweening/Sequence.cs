namespace Loopline.Engine;

/// <summary>Plays tweens one after another. They follow the sequence's clock, id and callbacks, not their own.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(Tween Tween, float Start)> steps = [];
    private int reached;

    public Sequence(SceneObject owner)
        : base(owner, 0) => Linear();

    public Sequence Then(Tween tween)
    {
        tween.IsNested = true;
        steps.Add((tween, Duration));
        Duration += tween.TotalDuration;
        return this;
    }

    private protected override void Begin()
    {
    }

    private protected override void Apply(float progress)
    {
        if (steps.Count == 0)
        {
            return;
        }

        // A step that is passed, in either direction, is left exactly at the end it was passed by.
        var time = progress * Duration;
        while (reached < steps.Count - 1 && time >= steps[reached + 1].Start)
        {
            steps[reached].Tween.Seek(steps[reached].Tween.TotalDuration);
            reached++;
        }

        while (reached > 0 && time < steps[reached].Start)
        {
            steps[reached--].Tween.Seek(0);
        }

        steps[reached].Tween.Seek(time - steps[reached].Start);
    }
}
