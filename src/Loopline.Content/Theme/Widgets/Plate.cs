namespace Loopline.Content;

/// <summary>A text on a surface: a badge or a ribbon.</summary>
public class Plate(Image face, Label label) : Component
{
    public RectTransform Rect => face.Rect;

    public Image Face => face;

    public Label Label => label;
}

/// <summary>A plate with an icon over its left end.</summary>
public sealed class Pill(Image face, Label label, Image icon) : Plate(face, label)
{
    public Image Icon => icon;
}
