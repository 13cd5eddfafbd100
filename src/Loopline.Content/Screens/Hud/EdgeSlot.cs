namespace Loopline.Content;

/// <summary>The rows of small buttons down the two edges of the HUD.</summary>
public static class EdgeSlot
{
    private const float INSET = 88;
    private const float FIRST_ROW = 240;

    /// <summary>The left edge holds a row more than the right, so it starts higher, just under the level.</summary>
    private const float FIRST_LEFT_ROW = 228;

    /// <summary>From one row to the next.</summary>
    public const float PITCH = 140;

    public static RectTransform Left(Transform parent, string name, float row) =>
        Slot(parent, name, Anchor.TopLeft, INSET, FIRST_LEFT_ROW + PITCH * row);

    public static RectTransform Right(Transform parent, string name, float row) =>
        Slot(parent, name, Anchor.TopRight, -INSET, FIRST_ROW + PITCH * row);

    /// <summary>A slot of the right edge that stands in another row in a tall phone.</summary>
    public static RectTransform Right(Transform parent, string name, float row, float tallPhoneRow)
    {
        var slot = Right(parent, name, row);
        var usual = new Game.Placement(-INSET, -FIRST_ROW - PITCH * row);
        slot.SceneObject.Add(new ObjectSizeSetter(lowPhone: usual, highPhone: new(-INSET, -FIRST_ROW - PITCH * tallPhoneRow), tablet: usual));
        return slot;
    }

    private static RectTransform Slot(Transform parent, string name, Vector2 corner, float x, float depth) =>
        Theme.Group(parent, name, Hud.TILE, Hud.TILE).At(corner, x, -depth);
}
