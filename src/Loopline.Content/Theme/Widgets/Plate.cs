namespace Loopline.Content;

/// <summary>A text on a surface: a pill, a badge or a ribbon.</summary>
public sealed class Plate(Image face, Label label) : Component
{
    public RectTransform Rect => face.Rect;

    public Image Face => face;

    public Label Label => label;
}
