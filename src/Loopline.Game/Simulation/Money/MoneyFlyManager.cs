namespace Loopline.Game;

/// <summary>The one road by which fares reach the balance.</summary>
public sealed class MoneyFlyManager : Singleton<MoneyFlyManager>
{
    public void MoneyFly(int moneyCount, EventMessageType source)
    {
        if (moneyCount == 0)
        {
            return;
        }

        PrefManager.ChangeMoney(moneyCount);
        ActionManager.OnMoneyChanged?.Invoke();
        AnalyticsHub.Instance.TransactionEventHolder(moneyCount, PrefManager.GetMoney, source);
    }
}
