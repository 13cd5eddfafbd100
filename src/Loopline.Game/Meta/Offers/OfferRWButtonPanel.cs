/*
 * Reveals pinned offer buttons according to saved flags, which are set when the offer's panel
 * closes. A close refreshes the buttons at once if no offer runs; otherwise awaitsNextStatus
 * leaves the refresh to the next RWButtonStatus event. The buttons can't be pressed from the
 * opening of a panel until its close.
 */
using Vantrel;

namespace Loopline.Game;

/// <summary>The offer buttons pinned to the HUD, each shown once its offer's panel has been seen.</summary>
public sealed class OfferRWButtonPanel(IReadOnlyList<OfferRWButton> buttons) : Behaviour
{
    /// <summary>
    /// CheckButtonStatus looks up each button's type here without a fallback, so a button whose
    /// type has no entry would throw.
    /// </summary>
    private static readonly Dictionary<RWButtonType, (Func<bool> IsSet, Action<bool> Set)> OfferedFlags = new()
    {
        [RWButtonType.Income] = (() => PrefManager.IsIncomeAlreadyOffered, PrefManager.SetIncomeAlreadyOffered),
        [RWButtonType.SpeedBoost] = (() => PrefManager.IsSpeedAlreadyOffered, PrefManager.SetSpeedAlreadyOffered),
        [RWButtonType.VIPCustomer] = (() => PrefManager.IsVIPAlreadyOffered, PrefManager.SetVIPAlreadyOffered),
        [RWButtonType.ExtraMergedCar] = (() => PrefManager.IsExtraMergedCarAlreadyOffered, PrefManager.SetExtraMergedCarAlreadyOffered),
        [RWButtonType.FeverOffer] = (() => PrefManager.IsFeverModeAlreadyOffered, PrefManager.SetFeverModeAlreadyOffered),
        [RWButtonType.SpinPanelOffer] = (() => PrefManager.IsSpinPanelAlreadyOffered, PrefManager.SetSpinPanelAlreadyOffered),
    };

    private bool awaitsNextStatus;

    public void CheckButtonStatus(bool isInit)
    {
        awaitsNextStatus = false;
        foreach (var button in buttons)
        {
            // Set before activation, because OfferRWButton.OnCreate reads it to decide whether to
            // play the unlock particle.
            button.IsInit = isInit;
            button.SceneObject.SetActive(OfferedFlags[button.ButtonType].IsSet());
        }
    }

    protected override void OnCreate()
    {
        ActionManager.ActivateOfferPanel += OnActivateOfferPanel;
        ActionManager.OnOfferPanelClose += OnOfferPanelClose;
        ActionManager.RWButtonStatus += OnRWButtonStatus;
        GameManager.Instance.GameStart += () => CheckButtonStatus(isInit: true);
        foreach (var button in buttons)
        {
            ObjectSizeSetter.SetSizesBelow(button.SceneObject);
        }
    }

    private void OnActivateOfferPanel(RWButtonType offer, CallbackStatus status)
    {
        if (status == CallbackStatus.Start)
        {
            SetInteractive(false);
        }
    }

    private void OnOfferPanelClose(RWButtonType offer)
    {
        if (OfferedFlags.TryGetValue(offer, out var flag))
        {
            // The flag is stored before the refresh below, which reads it to show the button.
            flag.Set(true);
        }

        if (buttons.Contains(button => button.ButtonType == offer))
        {
            awaitsNextStatus = true;
            // After a plain close of a taken income offer, the timer has already registered it, so
            // the refresh waits, for example until its Complete status.
            if (RunningOffers.IsEmpty)
            {
                CheckButtonStatus(isInit: false);
            }
        }

        SetInteractive(true);
    }

    private void OnRWButtonStatus(RWButtonType offer, CallbackStatus status)
    {
        // The status of any offer will do, and CheckButtonStatus clears the flag, so one close
        // leads to a single delayed refresh.
        if (awaitsNextStatus)
        {
            CheckButtonStatus(isInit: false);
        }
    }

    private void SetInteractive(bool isInteractive)
    {
        foreach (var button in buttons)
        {
            button.Button.IsInteractive = isInteractive;
        }
    }
}
