namespace Loopline.Game;

/// <summary>Short words for the hub's running-offer registry, the gate that keeps offers, popups and visits apart.</summary>
public static class RunningOffers
{
    public static bool IsEmpty => ActionManager.IsOfferActive() == RWButtonType.None;

    public static void Add(RWButtonType offer) => ActionManager.SetOfferActive?.Invoke(offer, PanelProcessType.Add);

    public static void Remove(RWButtonType offer) => ActionManager.SetOfferActive?.Invoke(offer, PanelProcessType.Remove);
}
