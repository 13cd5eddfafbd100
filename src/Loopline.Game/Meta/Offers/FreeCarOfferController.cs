/*
 * Decides when an offer panel may open: a request is shown at once when no offer runs and the
 * foreground is clear, and otherwise waits in a list that holds one entry per panel type. Requests
 * come from other code through ActionManager.AddPanelToQueue, from milestones that call
 * WaitOtherProcess, and from a repeating free-car timer. The loop in WaitForActiveOffer takes
 * queued requests out in order. Listeners are attached in OnCreate and OnStart, while the loop,
 * the timer and the milestones begin at GameStart.
 */
using Vantrel;

namespace Loopline.Game;

/// <summary>The queue of wanted offer panels, and two of its sources: the milestones and the free-car timer.</summary>
public sealed class FreeCarOfferController : Behaviour
{
    private const float SECONDS_BETWEEN_PANELS = 1.5f;

    private readonly List<PanelQueue> panelQueue = [];
    private Routine? freeCarTimer;

    private static bool MayShowPanel => RunningOffers.IsEmpty && Foreground.IsClear;

    /// <summary>A request for a panel that is already queued is dropped, with its callback.</summary>
    public void AddPanelToQueue(PanelQueue panel)
    {
        // Only the type is compared, so the request already waiting keeps both its place and its
        // callback.
        if (!panelQueue.Contains(queued => queued.panelType == panel.panelType))
        {
            panelQueue.Add(panel);
        }
    }

    /// <summary>Shows the panel now if nothing else runs, and queues it otherwise.</summary>
    public void WaitOtherProcess(RWButtonType buttonType, Action? callback)
    {
        var request = new PanelQueue(buttonType, callback);
        // A request that finds the way clear is shown at once, even ahead of entries still waiting
        // for the loop's pause to end.
        if (MayShowPanel)
        {
            Show(request);
        }
        else
        {
            AddPanelToQueue(request);
        }
    }

    protected override void OnCreate() => ActionManager.AddPanelToQueue += AddPanelToQueue;

    protected override void OnStart() => GameManager.Instance.GameStart += OnGameStart;

    private static void Show(PanelQueue request)
    {
        // Opening the panel registers its offer in RunningOffers, which makes MayShowPanel false
        // for later requests. The callback follows the handlers, so it finds the panel already
        // asked to open.
        ActionManager.ActivateOfferPanel?.Invoke(request.panelType, CallbackStatus.Start);
        request.callback?.Invoke();
    }

    private void OnGameStart()
    {
        var remote = RemoteManager.Instance;
        // The queue loop, the free-car timer and all the milestones below depend on this one flag.
        if (!remote.FreeCarOfferActive)
        {
            return;
        }

        Run(WaitForActiveOffer());
        // AtStops returns false when the total is there already. With a start level of 10 and 12
        // stops bought, the timer starts here without a first panel; with 8 stops,
        // OfferFirstFreeCars shows the panel at the tenth and starts the timer then.
        if (!Milestone.AtStops(remote.FreeCarOfferStartLevel, OfferFirstFreeCars))
        {
            StartFreeCarTimer();
        }

        OfferAt(Milestone.AtFloor, remote.FeverModeStartExpandLevel, remote.FeverModeOfferStatus, FeverModeActivation);
        OfferAt(Milestone.AtFloor, remote.BonusWagonStartExpandLevel, remote.BonusWagonOfferStatus, BonusWagonActivation);
        OfferAt(Milestone.AtStops, remote.AutoTapStartStopLevel, remote.AutoTapOfferStatus, AutoTapActivation);
        OfferAt(Milestone.AtStops, remote.UpgradeWagonsStartStopLevel, remote.UpgradeWagonsOfferStatus, UpgradeWagonsActivation);
        OfferAt(Milestone.AtStops, remote.XWagonStartStopLevel, remote.XWagonsOfferStatus, xWagonActivation);
        OfferAt(Milestone.AtStops, remote.SpinStartStopLevel, remote.SpinPanelStatus, SpinPanelActivation);
    }

    private static void OfferAt(Func<int, Action, bool> milestone, int level, bool isOn, Action reached)
    {
        // The milestone's result is ignored, so an offer whose level was already reached at game
        // start is not asked for here.
        if (isOn)
        {
            milestone(level, reached);
        }
    }

    private void FeverModeActivation() => WaitOtherProcess(RWButtonType.FeverOffer, null);

    private void BonusWagonActivation() => WaitOtherProcess(RWButtonType.BonusWagonIncomeOffer, null);

    private void AutoTapActivation() => WaitOtherProcess(RWButtonType.AutoTapOffer, null);

    private void UpgradeWagonsActivation() => WaitOtherProcess(RWButtonType.UpgradeWagonsOffer, null);

    private void xWagonActivation() => WaitOtherProcess(RWButtonType.xWagonOffer, null);

    private void SpinPanelActivation() => WaitOtherProcess(RWButtonType.SpinPanelOffer, null);

    private void OfferFirstFreeCars()
    {
        WaitOtherProcess(RWButtonType.FreeCarsOffer, null);
        StartFreeCarTimer();
    }

    /// <summary>
    /// The routine is kept once started, so a second call leaves the running timer alone instead of
    /// adding another.
    /// </summary>
    private void StartFreeCarTimer() => freeCarTimer ??= Run(OfferIE());

    private IEnumerable<Wait> WaitForActiveOffer()
    {
        while (true)
        {
            // The pause comes before each look at the queue, which keeps two queued panels at
            // least this far apart.
            yield return Wait.Seconds(SECONDS_BETWEEN_PANELS);

            // Both conditions are tested again each frame, since an offer can start while the
            // queue waits. Leaving this loop also means that the list has a head to read.
            while (panelQueue.Count == 0 || !MayShowPanel)
            {
                yield return Wait.Frame;
            }

            var head = panelQueue[0];
            // The head leaves the list before it is shown, so a new request for its type made
            // during Show is not dropped as a duplicate.
            panelQueue.RemoveFirst();
            Show(head);
        }
    }

    private static IEnumerable<Wait> OfferIE()
    {
        // The remote time is read anew each round. A time of 1 gives a count of 0, which
        // OfferClock raises to one second, so the loop cannot spin without waiting.
        while (true)
        {
            // This timer counts from 1, so it runs a second short of its remote time.
            foreach (var wait in OfferClock.Count(RemoteManager.Instance.FreeCarOfferTime - 1))
            {
                yield return wait;
            }

            // Going through the queue means that a free-car panel still waiting there absorbs this
            // request.
            ActionManager.AddPanelToQueue?.Invoke(new PanelQueue(RWButtonType.FreeCarsOffer, null));
        }
    }
}
