namespace Loopline.Engine;

/// <summary>A component that is dragged by whatever is pressed on or below its object. Distances are in window pixels.</summary>
public interface IDragHandler
{
    void OnDrag(Vector2 step);

    void OnDragEnd(Vector2 total);
}

/// <summary>Casts the pointer against the interface and turns touches into presses, clicks and drags.</summary>
public sealed class Pointer
{
    /// <summary>How far a press may wander, as a share of the window's height, before it becomes a drag.</summary>
    private const float DRAG_THRESHOLD = 0.012f;

    private Button? hovered;

    public static bool IsOverInterface => GraphicAt(Input.PointerPosition) is not null;

    /// <summary>The topmost graphic that takes the pointer at a window pixel.</summary>
    public static Graphic? GraphicAt(Vector2 pixel)
    {
        Graphic? top = null;
        Canvas? topCanvas = null;
        foreach (var canvas in Scene.Current.Canvases.Snapshot())
        {
            var isInFront = topCanvas is null || Canvas.BackToFront(canvas, topCanvas) > 0;
            if (isInFront && Cast(canvas.Transform, canvas.Camera.ScreenToWorld(pixel, 0).AsVector2()) is { } hit)
            {
                (top, topCanvas) = (hit, canvas);
            }
        }

        return top;
    }

    /// <summary>The button that a click at a window pixel would reach, if it takes clicks now.</summary>
    public static Button? ButtonAt(Vector2 pixel) => ButtonOf(GraphicAt(pixel));

    internal void Hover(Vector2 pixel)
    {
        hovered?.IsHovered = false;
        hovered = ButtonAt(pixel);
        hovered?.IsHovered = true;
    }

    internal void Press(Touch touch)
    {
        var graphic = GraphicAt(touch.Position);
        touch.Pressed?.IsPressed = false;
        touch.IsOnInterface = graphic is not null;
        touch.IsDragging = false;
        touch.Draggable = graphic?.SceneObject.GetInParents<IDragHandler>();
        touch.Pressed = ButtonOf(graphic);
        touch.Pressed?.Press();
    }

    internal void Move(Touch touch, Vector2 step)
    {
        if (touch.IsDragging)
        {
            touch.Draggable?.OnDrag(step);
        }
        else if (touch.Draggable is not null && Vector2.Distance(touch.Origin, touch.Position) > DRAG_THRESHOLD * Screen.Height)
        {
            touch.IsDragging = true;
            touch.Pressed?.IsPressed = false;
            touch.Pressed = null;
            touch.Draggable.OnDrag(touch.Position - touch.Origin);
        }
    }

    internal void Release(Touch touch)
    {
        var pressed = touch.Pressed;
        touch.Pressed = null;
        pressed?.IsPressed = false;
        if (touch.IsDragging)
        {
            touch.Draggable?.OnDragEnd(touch.Position - touch.Origin);
        }
        else if (pressed is not null && ButtonAt(touch.Position) == pressed)
        {
            pressed.Click();
        }
    }

    private static Button? ButtonOf(Graphic? graphic) =>
        graphic?.SceneObject.GetInParents<Button>() is { TakesClicks: true } button ? button : null;

    private static Graphic? Cast(Transform node, Vector2 point)
    {
        var sceneObject = node.SceneObject;
        if (!sceneObject.IsActive
            || sceneObject.Get<CanvasGroup>() is { IsActive: true, BlocksPointer: false }
            || sceneObject.Get<Clip>() is { IsActive: true } && !((RectTransform)node).Contains(point))
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Cast(node.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        return sceneObject.Get<Graphic>() is { IsActive: true, TakesPointer: true } own && own.Rect.Contains(point) ? own : null;
    }
}
