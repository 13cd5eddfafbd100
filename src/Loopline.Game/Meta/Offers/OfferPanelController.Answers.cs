/*
 * Handles the player's answer to an open panel: a decline, a free claim or a rewarded video. Each
 * of them closes the panel through ActivatePanel, and a taken offer is processed in the fly
 * callback, because that runs whether the panel flies into a button or simply closes.
 */
using QuasetGames.Advertisements;

namespace Loopline.Game;

// The three ways out of the panel, and what a taken offer does.
public sealed partial class OfferPanelController
{
    private const float WHEEL_DELAY = 0.5f;

    private static void OpenWheel() => ActionManager.OnSpinPanelStatusChanged?.Invoke(CallbackStatus.Start);

    private void OnNoThanksClicked() => Decline();

    private void OnClaimButtonClick() => Take(null);

    private void OnRWButtonClicked() => AdvertisementController.ShowRewardedAD(
        EventMessageType.offer_rw_button, EventMessageType.offer_panel, OnVideoChecked, OnVideoEnded);

    private void OnVideoChecked(bool hasVideo)
    {
        // Without a video the pending reveal is left alone, so the player still gets a way to
        // decline.
        if (hasVideo)
        {
            noThanks.CancelReveal();
        }
    }

    private void OnVideoEnded(QSRewardedAdResult result)
    {
        // The type is copied because currentOfferType changes with the next panel, while the
        // analytics callback may run only after the flight.
        var offer = currentOfferType;
        if (result == QSRewardedAdResult.Finished)
        {
            Take(() => AnalyticsHub.Instance.OfferEvent(offer, true));
            return;
        }

        ActionManager.RWButtonStatus?.Invoke(offer, CallbackStatus.Failed);
        Decline();
        AnalyticsHub.Instance.OfferEvent(offer, false);
    }

    /// <summary>
    /// On a plain close this removal is what frees the queue; after a flight, FlyAway has already
    /// removed the offer.
    /// </summary>
    private void Decline() => ActivatePanel(false, isFlyCallback: _ => RunningOffers.Remove(currentOfferType));

    private void Take(Action? taken)
    {
        noThanks.CancelReveal();
        ActivatePanel(false, taken, _ => ProcessOffer());
    }

    private void ProcessOffer()
    {
        var offer = currentOfferType;
        if (offer == RWButtonType.SpinPanelOffer)
        {
            // It stays registered until the wheel takes over, or a queued panel would open in between.
            RunningOffers.Add(offer);
            After(WHEEL_DELAY, () => Foreground.WhenClear(this, OpenWheel, own: offer));
        }
        else if (VantEnum.IsDirectlyComplete(offer))
        {
            ActionManager.RWButtonStatus?.Invoke(offer, CallbackStatus.Complete);
            RunningOffers.Remove(offer);
        }
        else
        {
            // TimerController answers Start by registering the offer and counting it down, and
            // removes it when it ends.
            ActionManager.RWButtonStatus?.Invoke(offer, CallbackStatus.Start);
        }
    }
}
