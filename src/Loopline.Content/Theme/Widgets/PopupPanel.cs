namespace Loopline.Content;

/// <summary>The parts of a popup made by <see cref="Theme.Popup"/>.</summary>
public sealed class PopupPanel(Image sheet, Plate ribbon) : Component
{
    /// <summary>The parent of the popup's content.</summary>
    public RectTransform Rect => sheet.Rect;

    public Plate Ribbon => ribbon;

    public Label Title => ribbon.Label;
}
