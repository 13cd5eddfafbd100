namespace Loopline.Game;

/// <summary>A colour scheme of the city; the remote configuration picks one by its number.</summary>
public enum ColorPaletteType
{
    Palette1_BlackAndWhite = 1,
    Palette2_Colorful = 2,
    Palette3 = 3,
    Palette4 = 4,
}
