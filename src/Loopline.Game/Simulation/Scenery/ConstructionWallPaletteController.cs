/*
 * Finds a station's entry in the active palette and hands its materials to the wall's renderers at
 * start; SeperatorWall shares the lookup.
 */
namespace Loopline.Game;

/// <summary>Gives a station's construction wall the materials of the active palette.</summary>
public sealed class ConstructionWallPaletteController(
    MetroStationType metroStationType, MeshRenderer topWall, MeshRenderer constructionText, MeshRenderer bottomWall, SceneObject warningIcon)
    : Behaviour
{
    /// <summary>
    /// Null without a material manager or an active palette; of several entries for a station, the
    /// first wins.
    /// </summary>
    internal static ConstructionWallData? PaletteEntry(MetroStationType station) =>
        VantrelManagers.Instance.MaterialManager?.ActiveColorPalette
            ?.constructionWallDatas.FirstOrDefault(wall => wall.stationType == station);

    protected override void OnStart()
    {
        var entry = PaletteEntry(metroStationType);
        // A null entry sets null materials here.
        topWall.Material = entry?.topWallMat;
        constructionText.Material = entry?.constructionTextMat;
        bottomWall.Material = entry?.bottomWallMat;
        warningIcon.SetActive(RemoteManager.Instance.UcWarningIcon);
    }
}
