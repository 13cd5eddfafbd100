using System.Runtime.InteropServices;
using TembrixSDK;
using Vantrel;

namespace Loopline.Game;

// Money changes, which are summed by source and sent in batches.
public sealed partial class AnalyticsHub
{
    private readonly List<TransactionEventData> transactionEventDatas = [];
    private Routine? transactionEventTimer;

    /// <summary>Adds a money change to its source's pending sum. Called on every fare, so it allocates nothing.</summary>
    public void TransactionEventHolder(int changeAmount, int finalAmount, EventMessageType source)
    {
        foreach (ref var pending in CollectionsMarshal.AsSpan(transactionEventDatas))
        {
            if (pending.Source == source)
            {
                pending = new TransactionEventData(pending.ChangeAmount + changeAmount, finalAmount, source);
                return;
            }
        }

        transactionEventDatas.Add(new TransactionEventData(changeAmount, finalAmount, source));
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
        {
            StartTimer();
            return;
        }

        transactionEventTimer?.Stop();
        SendPending();
    }

    // The game earns on behind other windows, and closing it from there brings no further loss of focus.
    protected override void OnDestroy() => SendPending();

    private void AwaitGameStart() => GameManager.Instance.GameStart += StartTimer;

    private void StartTimer()
    {
        if (transactionEventTimer is not { IsRunning: true })
        {
            transactionEventTimer = Run(SendEvery(Remote.TransactionEventSentTime));
        }
    }

    private IEnumerable<Wait> SendEvery(int seconds)
    {
        while (true)
        {
            yield return Wait.Seconds(seconds);
            SendPending();
        }
    }

    private void SendPending()
    {
        for (var left = transactionEventDatas.Count; left > 0; left--)
        {
            SendTransaction(transactionEventDatas.RemoveFirst()!);
        }
    }

    private void SendTransaction(TransactionEventData record)
    {
        var (change, final, level) = (record.ChangeAmount, record.FinalAmount, Level);
        var (name, source) = Remote.SentSeperatedTransactionEvent
            ? (change < 0 ? "cash_spent" : "cash_earned", record.Source.ToString())
            : ("money", nameof(EventMessageType.level_completed));
        sinks.Social.Log(
            name, ("floor_level", level), ("change_amount", Text(change)), ("final_amount", Text(final)), Station, ("source", source));
        Tembrix.Transaction(name, level, change, final, source);
        EngineLog.Info($"{name} => changeAmount : {change} source : {source}");
    }

    /// <summary>The sum is wider than a balance, since a batch may hold more than any one balance does.</summary>
    private readonly record struct TransactionEventData(long ChangeAmount, int FinalAmount, EventMessageType Source);
}
