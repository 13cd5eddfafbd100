namespace Loopline.Game;

/// <summary>Shows what the station on screen earns a second, with the income factor and the speed now in force.</summary>
public sealed class CashPerSecondUIText(Label cashPerSecondText) : Behaviour
{
    /// <summary>The time from one stop to the next at plain speed.</summary>
    private const float SECONDS_PER_STOP = 2.38f;

    private bool isStale = true;

    protected override void OnCreate()
    {
        // The label waits for the end of the frame, when every other listener has changed the speed, the cars or the income
        // factor. The factor changes only with an offer's status, and once at the start, before the first late update.
        ActionManager.OnActiveStationChanged += _ => isStale = true;
        ActionManager.WagonCountChanged += () => isStale = true;
        ActionManager.OnBoostActivated += _ => isStale = true;
        ActionManager.RWButtonStatus += (_, _) => isStale = true;
    }

    protected override void OnLateUpdate()
    {
        if (!isStale)
        {
            return;
        }

        isStale = false;
        var perStop = ActionManager.ActiveMetroStation().GetTotalWagonCapacity();
        var perSecond = perStop / SECONDS_PER_STOP * ActionManager.SpeedMultiplier() * ActionManager.MoneyMultiplier()
            * RemoteManager.Instance.PerSecondMultiplier;
        cashPerSecondText.Text = $"${CalcUtils.FormatNumber(perSecond)}/s";
    }
}
