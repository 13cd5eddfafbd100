namespace Loopline.Game;

/// <summary>Ends a neighbour visit.</summary>
public sealed class HomeButton(Button button) : Behaviour
{
    protected override void OnCreate() => button.Clicked += OnHomeButtonClick;

    // The way home reads the status alone.
    private static void OnHomeButtonClick() =>
        ActionManager.OnNeighbourVisitStatusChanged?.Invoke(MetroStationType.MetroStation_1, "", 1, CallbackStatus.Complete);
}
