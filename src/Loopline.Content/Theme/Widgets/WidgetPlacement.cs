namespace Loopline.Content;

/// <summary>Places a widget in the statement that makes it. Offsets are of its middle, in canvas units, y up.</summary>
public static class WidgetPlacement
{
    public static RectTransform At(this RectTransform rect, Vector2 anchor, float x, float y) =>
        rect.Place(anchor, new Vector2(x, y), rect.Size);

    public static RectTransform At(this RectTransform rect, float x, float y) => rect.At(Anchor.Center, x, y);

    public static T At<T>(this T widget, Vector2 anchor, float x, float y)
        where T : Component
    {
        ((RectTransform)widget.Transform).At(anchor, x, y);
        return widget;
    }

    public static T At<T>(this T widget, float x, float y)
        where T : Component => widget.At(Anchor.Center, x, y);

    /// <summary>Stretches the widget over its parent, less a margin.</summary>
    public static T Filling<T>(this T widget, Edges margin = default)
        where T : Component
    {
        ((RectTransform)widget.Transform).Fill(margin);
        return widget;
    }

    /// <summary>Turns the widget anticlockwise.</summary>
    public static T Tilted<T>(this T widget, float degrees)
        where T : Component
    {
        widget.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));
        return widget;
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Makes the graphic stop the pointer.</summary>
    public static T Blocking<T>(this T graphic)
        where T : Graphic
    {
        graphic.TakesPointer = true;
        return graphic;
    }

    /// <summary>Switches the widget's object off.</summary>
    public static T Hidden<T>(this T widget)
        where T : Component
    {
        widget.SceneObject.SetActive(false);
        return widget;
    }
}
