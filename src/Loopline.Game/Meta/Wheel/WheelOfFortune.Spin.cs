/*
 * Carries a spin from a chosen slot index to its payout. A free spin picks among the money types
 * and a finished video draws by weight; both meet in OnWheelStart, which settles the prize before
 * the disc moves. The end of the turn and the object's destruction both collect through
 * TakeOwedPrize, which empties owedPrize, so a spin pays once. A won boost waits in waitingBoost
 * until the player leaves.
 */
using Vantrel;

namespace Loopline.Game;

// A spin, from the press to the prize.
public sealed partial class WheelOfFortune
{
    public const float SLOT_DEGREES = 45;

    /// <summary>
    /// Eighty slots of 45 degrees make 3600, ten whole turns, so the resting place depends on the
    /// index alone.
    /// </summary>
    private const int SLOTS_PASSED = 80;
    private const float SPIN_SECONDS = 5;
    private const float LEAST_OVERSHOOT = 0.2f;
    private const float MOST_OVERSHOOT = 0.4f;
    private const float POINTER_RETURN_SECONDS = 0.25f;

    private static readonly WheelSlotType[] FreePrizes = [WheelSlotType.MoneyLow, WheelSlotType.MoneyMid, WheelSlotType.MoneyHigh];

    /// <summary>The prize of the spin that is under way.</summary>
    private WheelSlotInfo? owedPrize;

    /// <summary>A boost that was won, and starts when the player leaves.</summary>
    private RWButtonType? waitingBoost;

    public void FreeSpin()
    {
        // The three types are equally likely here, whatever their weights. Each must be in the
        // table, since IndexOf answers -1 for a missing one.
        OnWheelStart(Data.IndexOf(FreePrizes[Chance.Range(0, FreePrizes.Length)]));
        // Saved as the spin starts, not when it pays, so a spin cut short does not bring the free
        // one back.
        Preferences.SetInt(FIRST_SPIN, 1);
        Offer(null);
    }

    public void WheelRewardAd() => RewardedVideo.Show(EventMessageType.none, on => view.Panel.IsInteractive = on, OnVideoEnded);

    /// <summary>A spin that a reload or a close cuts short still gives its money or its skin.</summary>
    protected override void OnDestroy()
    {
        // A skin is already saved by TakeOwedPrize, so only money still has to be added here.
        if (TakeOwedPrize() is { IsMoney: true } money)
        {
            PrefManager.ChangeMoney(money.amount);
        }
    }

    private static RWButtonType? BoostOf(WheelSlotType type) => type switch
    {
        WheelSlotType.X2Income => RWButtonType.Income,
        WheelSlotType.X3Speed => RWButtonType.SpeedBoost,
        WheelSlotType.FeverMode => RWButtonType.FeverOffer,
        _ => null,
    };

    private void OnVideoEnded(bool finished)
    {
        if (finished)
        {
            OnWheelStart(Data.GetRandomWheel());
        }
    }

    private void OnWheelStart(int index)
    {
        owedPrize = Data.WheelSlots[index];
        view.Panel.IsInteractive = false;
        view.ShowPrize(null);
        Tween.Pause(BUTTON_TWEENS);
        AnalyticsHub.Instance.AnyButtonTappedEvent(EventMessageType.spin_panel_spin_button);

        var overshoot = Chance.Range(LEAST_OVERSHOOT, MOST_OVERSHOOT);
        // Index 3 gives 83 * 45 = 3735 degrees: ten turns and 135 more, which brings slot 3 under
        // the pointer.
        var degrees = (index + SLOTS_PASSED) * SLOT_DEGREES;
        TurnDisc(degrees, SPIN_SECONDS).Eased(Ease.OutBack, overshoot).OnComplete(GivePrize);
        // The same angle, time, ease and overshoot as the disc's keep the pointer in step with it.
        Tween.Value(SceneObject, 0, degrees, SPIN_SECONDS, TickPointer)
            .Eased(Ease.OutBack, overshoot)
            .OnComplete(() => view.Indicator.RotateLocalTo(Vector3.Zero, POINTER_RETURN_SECONDS).Linear());
    }

    /// <summary>
    /// The pointer leans further as a slot passes and snaps back at the next: 100 degrees turned
    /// gives -10, and 90 gives 0.
    /// </summary>
    private void TickPointer(float turned) => view.Indicator.LocalEulerAngles = Vector3.UnitZ * -(turned % SLOT_DEGREES);

    private void GivePrize()
    {
        if (TakeOwedPrize() is not { } prize)
        {
            return;
        }

        Tween.Resume(BUTTON_TWEENS);
        view.Panel.IsInteractive = true;
        view.ShowPrize(prize);
        waitingBoost = BoostOf(prize.wheelSlotType);
        // Money leads straight to another video spin, while any other prize has to be claimed.
        Offer(prize.IsMoney ? view.SpinAdButton : view.ClaimButton);
        if (prize.IsMoney)
        {
            view.CoinAnimation(Transform).AnimateCoin(view.ClaimButton.Transform, prize.amount);
        }
        else if (prize.wheelSlotType == WheelSlotType.Train)
        {
            ActionManager.UpdateTrainSkin?.Invoke();
        }
    }

    /// <summary>Reports the prize and saves a skin. Money is left to the caller, since it may fly to the counter first.</summary>
    private WheelSlotInfo? TakeOwedPrize()
    {
        if (owedPrize is not { } prize)
        {
            return null;
        }

        // Emptied before anything is paid, so a later call finds nothing owed.
        owedPrize = null;
        AnalyticsHub.Instance.SpinOfferEarnedGiftEvent(prize.wheelSlotType.ToDescription());
        if (prize.IsMoney)
        {
            // The prize is not in the balance yet, so it is added for the report. The sum is made
            // as a long and capped: 2,147,483,000 + 1,000 reports 2,147,483,647 instead of
            // wrapping to a negative.
            var balance = int.CreateSaturating((long)PrefManager.GetMoney + prize.amount);
            AnalyticsHub.Instance.TransactionEventHolder(prize.amount, balance, EventMessageType.spin_panel_money_gift);
        }
        else if (prize.wheelSlotType == WheelSlotType.Train)
        {
            Shop.SetBuy(prize.Name);
            Shop.SetActiveItem(ShopType.Train, prize.Name);
        }

        return prize;
    }
}
