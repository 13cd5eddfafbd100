namespace Loopline.Game;

/// <summary>Shows what all cars of the station on screen earn together at one stop.</summary>
public sealed class CapacityUIText(Label capacityText) : Behaviour
{
    protected override void OnStart()
    {
        Refresh();
        ActionManager.OnActiveStationChanged += _ => Refresh();
        ActionManager.WagonCountChanged += Refresh;
    }

    private void Refresh() => capacityText.Text = $"{ActionManager.ActiveMetroStation().GetTotalWagonCapacity()}";
}
