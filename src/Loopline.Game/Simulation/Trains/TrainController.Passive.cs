namespace Loopline.Game;

// A train off screen stands still and earns by the clock.
public sealed partial class TrainController
{
    private Routine? inActiveMoneyTimer;

    /// <summary>Switches between riding and passive income.</summary>
    public void ActivateWagons(bool active)
    {
        foreach (var wagon in wagons)
        {
            wagon.IsEnabled = active;
        }

        if (!active)
        {
            // A train that was off screen already keeps its countdown, or switching between two other stations would reset it for good.
            if (inActiveMoneyTimer is not { IsRunning: true })
            {
                inActiveMoneyTimer = Run(EarnPassively());
            }

            return;
        }

        inActiveMoneyTimer?.Stop();
        inActiveMoneyTimer = null;

        // An offer's cars have ridden on meanwhile.
        Respace();
        CatchUpWithBoost();
    }

    private IEnumerable<Wait> EarnPassively()
    {
        var period = Wait.Seconds(RemoteManager.Instance.PassiveMapCashCooldown);
        while (true)
        {
            yield return period;
            for (var i = 1; i < wagons.Count; i++)
            {
                var amount = Prices.Fare(wagons[i].WagonCapacity);
                PrefManager.ChangeMoney(amount);
                ActionManager.OnMoneyChanged?.Invoke();
                AnalyticsHub.Instance.TransactionEventHolder(amount, PrefManager.GetMoney, EventMessageType.passenger);
            }
        }
    }
}
