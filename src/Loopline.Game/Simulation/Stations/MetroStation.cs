namespace Loopline.Game;

/// <summary>A station's type and its floors, the top one first.</summary>
public sealed record MetroStation(MetroStationType Type, IReadOnlyList<StationFloor> StationFloors)
{
    /// <summary>The floor of that number, or null when the station has none.</summary>
    public StationFloor? FloorAt(int floorIndex) => StationFloors.FirstOrDefault(floor => floor.FloorIndex == floorIndex);

    /// <summary>The remote floor limit, held to the floors that exist.</summary>
    public int FloorLimit => Math.Clamp(RemoteManager.Instance.GetSubwayMaxFloor(Type), 1, StationFloors.Count);

    /// <summary>Shows the containers of the floors down to the one below <paramref name="floor"/>, which is the next to be dug.</summary>
    public void ShowContainersAround(StationFloor floor)
    {
        foreach (var shown in StationFloors.Take(floor.FloorIndex + 1))
        {
            shown.FloorController.Transform.Parent?.SceneObject.SetActive(true);
        }
    }
}
