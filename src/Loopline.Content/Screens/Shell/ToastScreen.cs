namespace Loopline.Content;

/// <summary>The strip on which short messages rise over everything else.</summary>
public static class ToastScreen
{
    public static void Build(Camera camera)
    {
        var canvas = Canvas.Create("ToastScreen", camera, CanvasOrder.TOAST);
        var toast = Theme.Pill(canvas.Rect, Icons.Notice, "", 860, 104).At(0, 120).Hidden();
        toast.Label.Style = TextStyles.Outlined(46);
        canvas.SceneObject.Add(new ToastMessage(toast.Rect, toast.Label));
    }
}
