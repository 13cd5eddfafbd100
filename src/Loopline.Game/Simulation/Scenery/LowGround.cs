namespace Loopline.Game;

/// <summary>Moves the ground under a station to below the last floor that the station may have.</summary>
public sealed class LowGround(SubwayController? referansSubway, Vector3 stepPerFloor) : Behaviour
{
    protected override void OnStart()
    {
        if (referansSubway is not null)
        {
            Transform.Position += stepPerFloor * (referansSubway.MetroStation.FloorLimit - 1);
        }
    }
}
