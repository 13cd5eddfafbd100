namespace Loopline.Game;

// The registry of running offers, and what each timed offer does to the multipliers.
public sealed partial class PlayerController
{
    private readonly List<RWButtonType> currentActiveOffers = [];
    private Routine? autoClickTimer;

    /// <summary>The running-offer registry, oldest entry first.</summary>
    public IReadOnlyList<RWButtonType> CurrentActiveOffers => currentActiveOffers;

    private void SetOfferActive(RWButtonType offer, PanelProcessType process)
    {
        if (process == PanelProcessType.Remove)
        {
            currentActiveOffers.Remove(offer);
        }
        else if (!currentActiveOffers.Contains(offer))
        {
            currentActiveOffers.Add(offer);
        }
    }

    private void OnRWButtonStatus(RWButtonType type, CallbackStatus status)
    {
        if (status == CallbackStatus.Failed)
        {
            return;
        }

        var remote = RemoteManager.Instance;
        var starts = status == CallbackStatus.Start;
        switch (type)
        {
            case RWButtonType.AutoTapOffer:
                SwitchOfferTapper(starts);
                break;
            case RWButtonType.Income:
                offerMoneyMultiplier = starts ? remote.IncomeOfferMultiplier : 1;
                break;
            case RWButtonType.VIPCustomer:
                offerMoneyMultiplier = starts ? remote.VipCustomerMultiplier : 1;
                break;
            case RWButtonType.BonusWagonIncomeOffer:
                offerMoneyMultiplier = starts ? remote.BonusWagonIncomeMult : 1;
                break;
            case RWButtonType.SpeedBoost:
                boostedSpeedMultiplier = starts ? remote.SpeedOfferMultiplier : BOOSTED_SPEED;
                SwitchOfferTapper(starts);
                break;
            case RWButtonType.FeverOffer:
                OnRWButtonStatus(RWButtonType.Income, status);
                OnRWButtonStatus(RWButtonType.SpeedBoost, status);
                break;
            default:
                return;
        }

        if (!starts)
        {
            RunningOffers.Remove(type);
        }
    }

    private void SwitchOfferTapper(bool on)
    {
        tapEventCounter = 0;
        if (on)
        {
            // The very next tap starts the boost.
            tapCounter = TAPS_TO_BOOST - 1;
            StartTapper();
        }
        else if (!IsConductorWorking)
        {
            autoClickTimer?.Stop();
            autoClickTimer = null;
            isAutoPilot = false;
        }
    }

    private void StartTapper()
    {
        isAutoPilot = true;
        autoClickTimer ??= Run(AutoClickIE());
    }
}
