namespace Loopline.Engine;

/// <summary>A row of pages, each as wide as this rectangle, that is dragged sideways and snaps to one of them.</summary>
/// <param name="strip">Holds the pages, the first at its origin; the active ones count.</param>
public sealed class PagedView(RectTransform strip) : Component, IDragHandler
{
    private const float SNAP_SECONDS = 0.25f;

    /// <summary>The share of a page that a drag must cover to turn it.</summary>
    private const float TURNING_SHARE = 0.15f;

    /// <summary>How far, as a share of a page, the strip can be pulled past either end.</summary>
    private const float GIVE = 0.12f;

    private Tween? snap;

    /// <summary>A page has come to the front, or the pages have changed.</summary>
    public event Action? PageShown;

    public int Page { get; private set; }

    public int PageCount => strip.Children.Count(page => page.SceneObject.IsActiveSelf);

    private float PageWidth => ((RectTransform)Transform).Size.X;

    /// <summary>Jumps to the first page.</summary>
    public void Rewind()
    {
        strip.AnchoredPosition = Vector2.Zero;
        TurnTo(0);
    }

    public void TurnTo(int page)
    {
        Page = Math.Clamp(page, 0, Math.Max(PageCount - 1, 0));
        snap?.Kill();
        snap = strip.SlideTo(new Vector2(-Page * PageWidth, 0), SNAP_SECONDS).Unscaled();
        PageShown?.Invoke();
    }

    public void OnDrag(Vector2 step)
    {
        snap?.Kill();
        var pages = (strip.AnchoredPosition.X + step.X / Canvas.PixelsPerUnit) / PageWidth;
        strip.AnchoredPosition = new Vector2(Math.Clamp(pages, 1 - Math.Max(PageCount, 1) - GIVE, GIVE) * PageWidth, 0);
    }

    public void OnDragEnd(Vector2 total)
    {
        var share = total.X / Canvas.PixelsPerUnit / PageWidth;
        TurnTo(MathF.Abs(share) < TURNING_SHARE ? Page : Page - Math.Sign(share));
    }
}
