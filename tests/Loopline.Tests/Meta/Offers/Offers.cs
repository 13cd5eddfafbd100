namespace Loopline.Tests;

/// <summary>Brings an offer's panel up without playing for it.</summary>
public static class Offers
{
    extension(Playtest game)
    {
        public void OpenOffer(RWButtonType offer)
        {
            ActionManager.AddPanelToQueue!(new PanelQueue(offer, null));
            game.WaitUntil(() => game.Offer == offer);
            game.Wait(0.4);
        }

        /// <summary>Opens the panel, watches its video and waits until the panel has gone.</summary>
        public void TakeOffer(RWButtonType offer)
        {
            game.OpenOffer(offer);
            game.WatchVideo();
            game.Wait(1.2);
        }
    }
}
