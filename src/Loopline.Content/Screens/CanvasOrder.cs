namespace Loopline.Content;

/// <summary>The canvases from back to front.</summary>
public static class CanvasOrder
{
    public const int HUD = 0;
    public const int NEIGHBOUR_VIEW = 5;
    public const int SHOP = 10;
    public const int POPUP = 20;
    public const int CLOUDS = 25;
    public const int SETTINGS = 30;
    public const int TOAST = 40;

    /// <summary>The loader and the video, which hide the whole game.</summary>
    public const int CURTAIN = 100;
}
