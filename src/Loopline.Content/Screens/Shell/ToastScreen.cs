namespace Loopline.Content;

/// <summary>The strip on which short messages rise over everything else.</summary>
public static class ToastScreen
{
    /// <summary>
    /// Below the middle of the window, so that the whole rise passes under the lowest buttons at the edges,
    /// even in the shortest window the interface allows.
    /// </summary>
    private const float START_Y = -180;

    public static void Build(Camera camera)
    {
        var canvas = Canvas.Create("ToastScreen", camera, CanvasOrder.TOAST);
        var toast = Theme.Pill(canvas.Rect, Icons.Notice, "", 860, 104).At(0, START_Y).Hidden();
        toast.Label.Style = TextStyles.Outlined(46);
        canvas.SceneObject.Add(new ToastMessage(toast.Rect, toast.Label));
    }
}
