/*
 * Reads the interface as it stands at the moment of the call: which controls a pointer can hit and
 * which texts show. Both start from OnCanvases, which walks the current scene's canvases anew each
 * time. Controls and Tap share the IsReachable test, so they agree on what can be tapped.
 */
namespace Loopline.Playtesting;

public sealed partial class Playtest
{
    /// <summary>The names that <see cref="Tap"/> would accept now.</summary>
    public IReadOnlyList<string> Controls => [.. Buttons.Where(IsReachable).Select(button => button.SceneObject.Name).Distinct()];

    /// <summary>Every text of the interface that is showing, without its tags.</summary>
    public IReadOnlyList<string> Texts => [.. OnCanvases<Label>().Where(IsShowing).Select(label => label.PlainText)];

    /// <summary>
    /// Buttons on canvases of higher order come last, which is why Control takes the last match.
    /// </summary>
    private static IEnumerable<Button> Buttons => OnCanvases<Button>();

    /// <summary>The window pixel at a control's centre.</summary>
    public static Vector2 CenterOf(Component control)
    {
        var center = ((RectTransform)control.Transform).WorldRect.Center;
        // The control must sit under a canvas, or this fails on null.
        return control.SceneObject.GetInParents<Canvas>()!.Camera.WorldToScreen(new Vector3(center, 0));
    }

    private static IEnumerable<T> OnCanvases<T>()
        where T : Component =>
        Scene.Current.Canvases.Snapshot().ToArray()
            .OrderBy(canvas => canvas.Order)
            .SelectMany(canvas => canvas.SceneObject.GetAllInChildren<T>())
            .Where(component => component.IsActive);

    private static bool IsReachable(Button button)
    {
        var pixel = CenterOf(button);
        // Only the centre counts: a button whose edge alone is visible is not reachable.
        return new Rect(Vector2.Zero, Screen.Size).Contains(pixel) && Pointer.ButtonAt(pixel) == button;
    }

    private static bool IsShowing(Label label)
    {
        var area = label.Rect.WorldRect;
        for (var node = label.Transform; node is not null; node = node.Parent)
        {
            // A clip hides the label only if the label's centre lies outside it, so one scrolled
            // partly out may still count.
            if (node.SceneObject.Get<CanvasGroup>() is { Alpha: <= 0 }
                || node.SceneObject.Get<Clip>() is not null && !((RectTransform)node).Contains(area.Center))
            {
                return false;
            }
        }

        return area.Width > 0 && label.Color.A > 0 && label.Text.Length > 0;
    }
}
