namespace Loopline.Game;

/// <summary>The ring's two colours for one kind of offer.</summary>
public readonly record struct TimerColor(RWButtonType ActivatedOfferType, Color FillImageGroundColor, Color FillImageColor);

/// <summary>The pieces of the ring timer.</summary>
public sealed record TimerView
{
    /// <summary>Inactive at first.</summary>
    public required Transform Panel { get; init; }

    public required Label Seconds { get; init; }

    public required Label Title { get; init; }

    public required Image RingGround { get; init; }

    public required Image Ring { get; init; }

    public required IReadOnlyList<TimerColor> Colors { get; init; }
}

/// <summary>
/// Counts the running offer down and ends it. It stands outside the HUD, which a neighbour visit deactivates,
/// and is created before anything else starts, so that it hears of each offer first.
/// </summary>
public sealed class TimerController(TimerView view) : Singleton<TimerController>
{
    private const float POP_SECONDS = 0.25f;
    private const float SHRINK_SECONDS = 0.2f;
    private const float TICK_SECONDS = 0.3f;
    private const float PULSE_SECONDS = 0.5f;
    private const float PULSE_SCALE = 1.1f;

    private readonly Vector3 defaultTimerScale = view.Panel.LocalScale;
    private readonly Vector3 secondsScale = view.Seconds.Transform.LocalScale;
    private Routine? countdownTimer;
    private Tween? pulse;
    private int innerTimer;

    /// <summary>The offer that is being counted down.</summary>
    public RWButtonType? Running { get; private set; }

    protected override void OnCreate()
    {
        ActionManager.RWButtonStatus += OnRWButtonStatusChanged;
        ActionManager.OnFullScreenADStatusChanged += OnFullScreenADStatusChanged;
    }

    private void OnRWButtonStatusChanged(RWButtonType type, CallbackStatus status)
    {
        if (status == CallbackStatus.Start && !VantEnum.IsDirectlyComplete(type))
        {
            // One timer runs at a time, so the offer it was counting ends now rather than never.
            CompleteRunning();
            Begin(type);
        }
        else if (status == CallbackStatus.Complete && type == Running)
        {
            End(type);
        }
    }

    private void OnFullScreenADStatusChanged(bool shown)
    {
        if (Running is not null && shown)
        {
            KillTimer();
        }
        else if (Running is not null)
        {
            countdownTimer ??= Run(StartTimerIE(innerTimer, popsIn: false));
        }
    }

    private void Begin(RWButtonType type)
    {
        Running = type;
        ActivateTimer(true, OfferTerms.Duration(type));
        view.Title.Text = OfferTerms.TimerTitle(type);

        var (title, rest) = (view.Title.Transform, view.Title.Transform.LocalScale);
        pulse = title.ScaleTo(rest * PULSE_SCALE, PULSE_SECONDS).Eased(Ease.OutBack).Looped(Tween.FOREVER, Loop.Yoyo).OnFixedStep()
            .OnKill(() => title.LocalScale = rest);
        RunningOffers.Add(type);
    }

    private void End(RWButtonType type)
    {
        pulse?.Kill();
        Running = null;
        view.Title.Text = "";
        ActivateTimer(false);
        RunningOffers.Remove(type);
    }

    /// <summary>Shows the ring for the running offer and counts <paramref name="seconds"/> down, or shrinks it away.</summary>
    private void ActivateTimer(bool active, int seconds = 0)
    {
        KillTimer();
        if (active)
        {
            (_, view.RingGround.Color, view.Ring.Color) = view.Colors.FirstOrDefault(entry => entry.ActivatedOfferType == Running);
            view.Seconds.Text = $"{seconds}";
            view.Panel.SceneObject.SetActive(true);
            countdownTimer = Run(StartTimerIE(seconds, popsIn: true));
            return;
        }

        view.Seconds.Text = "";
        view.Panel.LocalScale = defaultTimerScale;
        Animate(view.Panel.ScaleTo(0, SHRINK_SECONDS).Linear()).OnKill(() =>
        {
            view.Panel.SceneObject.SetActive(false);
            view.Ring.Fill = 1;
            view.Panel.LocalScale = defaultTimerScale;
        });
    }

    private IEnumerable<Wait> StartTimerIE(int seconds, bool popsIn)
    {
        innerTimer = seconds;
        if (popsIn)
        {
            Animate(view.Panel.PopIn(defaultTimerScale, POP_SECONDS)).OnKill(() => view.Panel.LocalScale = defaultTimerScale);
            yield return Wait.Seconds(POP_SECONDS);
        }

        Animate(view.Ring.FillTo(0, innerTimer).Linear());
        while (innerTimer > 0)
        {
            yield return Wait.Seconds(1);
            view.Seconds.Text = $"{--innerTimer}";
            view.Seconds.Transform.PopIn(secondsScale, TICK_SECONDS).OnFixedStep();
        }

        CompleteRunning();
    }

    private void CompleteRunning()
    {
        if (Running is { } type)
        {
            ActionManager.RWButtonStatus?.Invoke(type, CallbackStatus.Complete);
        }
    }

    private Tween Animate(Tween tween) => tween.OnFixedStep().WithId(this);

    private void KillTimer()
    {
        Tween.Kill(this);
        countdownTimer?.Stop();
        countdownTimer = null;
    }
}
