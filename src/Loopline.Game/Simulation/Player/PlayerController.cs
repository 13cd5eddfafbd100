using Vantrel;

namespace Loopline.Game;

/// <summary>Turns taps into the speed boost, runs the automatic tapper and answers the two multiplier queries.</summary>
public sealed partial class PlayerController : Singleton<PlayerController>
{
    private const int TAPS_TO_BOOST = 3;
    private const float SERIES_TIMEOUT = 1;
    private const float CLICK_TIMEOUT = 0.7f;
    private const float PLAIN_SPEED = 1;
    private const float BOOSTED_SPEED = 2;

    private int tapCounter;
    private int tapEventCounter;
    private bool isBoosted;
    private bool isAutoPilot;
    private DelayedCall? cancelBoostRun;
    private DelayedCall? boostRun;
    private float boostedSpeedMultiplier = BOOSTED_SPEED;
    private int defaultMoneyMultiplier = 1;
    private int offerMoneyMultiplier = 1;

    /// <summary>Whether the automatic tapper starts with the scene and never stops. In the game it does.</summary>
    public bool IsConductorWorking { get; init; } = true;

    protected override void OnCreate()
    {
        ActionManager.MoneyMultiplier = () => int.CreateSaturating((long)defaultMoneyMultiplier * offerMoneyMultiplier);
        ActionManager.SpeedMultiplier = () => isBoosted ? boostedSpeedMultiplier : PLAIN_SPEED;
        ActionManager.InterActivated = () => false;
        ActionManager.IsOfferActive = () => currentActiveOffers.Count > 0 ? currentActiveOffers.GetLast() : RWButtonType.None;
        ActionManager.SetOfferActive += SetOfferActive;
    }

    protected override void OnStart()
    {
        defaultMoneyMultiplier = RemoteManager.Instance.EngineerMoneyMultiplier;
        if (IsConductorWorking)
        {
            StartTapper();
        }

        Run(SendTapEventIE());
        ActionManager.RWButtonStatus += OnRWButtonStatus;
    }

    protected override void OnUpdate()
    {
        if (Input.WasPointerPressed)
        {
            ActivateBoost();
        }
    }

    private void ActivateBoost()
    {
        if (!isAutoPilot && SystemExt.IsPointerOverUI())
        {
            tapCounter = 0;
            return;
        }

        cancelBoostRun?.Abort();
        if (++tapCounter < TAPS_TO_BOOST)
        {
            cancelBoostRun = After(SERIES_TIMEOUT, () => tapCounter = 0);
            return;
        }

        if (tapCounter == TAPS_TO_BOOST)
        {
            isBoosted = true;
            ActionManager.OnBoostActivated?.Invoke(true);
        }

        tapEventCounter++;
        ActionManager.OnTapTap?.Invoke();
        boostRun?.Abort();
        boostRun = After(CLICK_TIMEOUT, DeactivateBoost);
    }

    private void DeactivateBoost()
    {
        tapCounter = 0;
        isBoosted = false;
        ActionManager.OnBoostActivated?.Invoke(false);
    }

    private IEnumerable<Wait> AutoClickIE()
    {
        while (true)
        {
            ActivateBoost();
            yield return Wait.Seconds(CLICK_TIMEOUT / 2);
        }
    }

    private IEnumerable<Wait> SendTapEventIE()
    {
        var interval = RemoteManager.Instance.TapEventTimeInterval;
        while (true)
        {
            yield return Wait.RealSeconds(interval);
            if (!isAutoPilot)
            {
                AnalyticsHub.Instance.TapTapEvent(tapEventCounter, interval);
            }

            tapEventCounter = 0;
        }
    }
}
