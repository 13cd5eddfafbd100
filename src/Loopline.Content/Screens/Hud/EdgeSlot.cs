namespace Loopline.Content;

/// <summary>The rows of small buttons down the two edges of the HUD.</summary>
public static class EdgeSlot
{
    private const float INSET = 88;
    private const float FIRST_ROW = 240;
    private const float PITCH = 140;

    public static RectTransform Left(Transform parent, string name, float row) => Slot(parent, name, Anchor.TopLeft, INSET, row);

    public static RectTransform Right(Transform parent, string name, float row) => Slot(parent, name, Anchor.TopRight, -INSET, row);

    private static RectTransform Slot(Transform parent, string name, Vector2 corner, float x, float row) =>
        Theme.Group(parent, name, Hud.TILE, Hud.TILE).At(corner, x, -FIRST_ROW - PITCH * row);
}
