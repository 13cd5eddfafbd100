namespace Loopline.Game;

/// <summary>Shows what the station on screen earns a second, before the income factor.</summary>
public sealed class CashPerSecondUIText(Label cashPerSecondText) : Behaviour
{
    /// <summary>The time from one stop to the next at plain speed.</summary>
    private const float SECONDS_PER_STOP = 2.38f;

    private bool isStale = true;

    protected override void OnCreate()
    {
        // The label waits for the end of the frame, when every other listener has changed the speed or the cars.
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
        var perSecond = perStop / SECONDS_PER_STOP * ActionManager.SpeedMultiplier() * RemoteManager.Instance.PerSecondMultiplier;
        cashPerSecondText.Text = $"${CalcUtils.FormatNumber(perSecond)}/s";
    }
}
