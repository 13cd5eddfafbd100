namespace Loopline.Game;

/// <summary>Gives the wall between stations the active palette's wall material.</summary>
public sealed class SeperatorWall(MetroStationType metroStationType, MeshRenderer frontSeperatorWall) : Behaviour
{
    protected override void OnStart() =>
        frontSeperatorWall.Material = ConstructionWallPaletteController.PaletteEntry(metroStationType)?.bottomWallMat;
}
