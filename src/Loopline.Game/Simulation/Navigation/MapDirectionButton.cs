namespace Loopline.Game;

/// <summary>An arrow to the neighbouring station, shown while that station is owned. It stands on an object that stays active.</summary>
/// <param name="buttonDirection">Where the arrow leads.</param>
/// <param name="arrow">Its object is shown and hidden.</param>
/// <param name="newMapButton">For the next arrow: the button that is shown in its place.</param>
public sealed class MapDirectionButton(Direction buttonDirection, Button arrow, SceneObject? newMapButton = null) : Behaviour
{
    protected override void OnStart()
    {
        arrow.Clicked += () => ActionManager.ChangeActiveStation(buttonDirection);
        ActionManager.OnActiveStationChanged += _ => Refresh();
        GameManager.Instance.GameStart += Refresh;
        Refresh();
    }

    private void Refresh()
    {
        var isPlaying = GameManager.Instance.IsGameStarted;
        var isOwned = ActionManager.GetStation(buttonDirection) is { } station && ActionManager.IsStationPurchased(station) is not null;
        arrow.SceneObject.SetActive(isPlaying && isOwned);
        newMapButton?.SetActive(isPlaying && !isOwned);
    }
}
