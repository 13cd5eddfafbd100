namespace Loopline.Game;

/// <summary>Gives the skyline the active palette's colour and material.</summary>
public sealed class CityPaletteController(SpriteRenderer buildingRenderer) : Behaviour
{
    protected override void OnStart()
    {
        if (VantrelManagers.Instance.MaterialManager?.ActiveColorPalette is { } palette)
        {
            (buildingRenderer.Color, buildingRenderer.Material) = (palette.buildingColor, palette.buildingMat);
        }
    }
}
