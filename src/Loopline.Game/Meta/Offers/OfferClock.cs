namespace Loopline.Game;

/// <summary>The clock between offers, which stands still while a panel is open or an offer runs.</summary>
internal static class OfferClock
{
    /// <summary>Waits that many counted seconds, and one at the least.</summary>
    public static IEnumerable<Wait> Count(int seconds)
    {
        for (var counted = 0; counted < Math.Max(seconds, 1); counted++)
        {
            yield return Wait.Seconds(1);
            while (ActionManager.offerPanelController().IsOfferPanelActive || !RunningOffers.IsEmpty)
            {
                yield return Wait.Frame;
            }
        }
    }
}
