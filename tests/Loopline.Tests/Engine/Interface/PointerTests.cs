/*
 * Posts presses and releases at window pixels, runs a frame and reads from a shared list which
 * buttons were clicked. Buttons are large and centred, so they lie on top of each other at the
 * middle of the window and a click there has to choose between them. The last test checks where
 * the canvas ends in windows of different shapes.
 */
using Loopline.Content;

namespace Loopline.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = new(270, 480);

    /// <summary>
    /// Field initialisers run in the order they are written, so the stage is there before the
    /// canvas is built on it.
    /// </summary>
    private readonly Stage stage = new();
    private readonly Canvas canvas = Canvas.Create("Canvas", InterfaceCamera.Build());
    private readonly List<string> clicks = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_press_and_release_inside_one_frame_is_one_click_with_one_touch()
    {
        AddButton("Button", canvas.Rect).Clicked += () => clicks.Add($"{Input.TouchCount} touch");

        Click(Middle);

        // The name comes first because AddButton subscribes before the test does. The touch still
        // counts during the click although its release was already posted, and is gone a frame
        // later.
        Assert.Equal(["Button", "1 touch"], clicks);
        stage.Frame();
        Assert.Equal(0, Input.TouchCount);
    }

    [Fact]
    public void The_top_graphic_takes_the_click_unless_its_group_or_its_clip_says_otherwise()
    {
        AddButton("Below", canvas.Rect);
        var window = RectTransform.Create("Window", canvas.Rect).Place(Anchor.Center, Vector2.Zero, new Vector2(100));
        var group = window.SceneObject.Add(new CanvasGroup());
        window.SceneObject.Add(new Clip());
        AddButton("Above", window);

        Click(Middle);
        // 60 pixels to the side is outside the clip but still over the larger button below, which
        // therefore gets this click.
        Click(Middle + new Vector2(60, 0));
        group.IsInteractive = false;
        // This click adds nothing to the list: a group that is not interactive silences its button
        // but still keeps the click from the one below.
        Click(Middle);

        Assert.Equal(["Above", "Below"], clicks);
    }

    [Fact]
    public void Of_two_canvases_of_one_order_the_one_drawn_in_front_takes_the_click_whichever_was_shown_last()
    {
        AddButton("Behind", canvas.Rect);
        AddButton("In front", Canvas.Create("Newer", canvas.Camera).Rect);
        canvas.SceneObject.SetActive(false);
        Click(Middle);
        // The older canvas is now the one shown last, yet it must stay behind the newer one.
        canvas.SceneObject.SetActive(true);
        Click(Middle);

        Assert.Equal(["In front", "In front"], clicks);
    }

    [Theory]
    [InlineData(540, 960, 540, 0)]
    [InlineData(443, 960, 443, 0)]
    [InlineData(1600, 900, 1137.5f, 0)]
    public void The_canvas_fills_a_narrow_window_and_keeps_to_a_column_in_a_wide_one(int width, int height, float right, float top)
    {
        var corner = RectTransform.Create("Corner", canvas.Rect).Place(Anchor.TopRight, Vector2.Zero, Vector2.One);

        Screen.Resize(width, height);
        stage.Frame();

        Near.Equal(new Vector3(right, top, 0), new Vector3(canvas.Camera.WorldToScreen(corner.Position), 0), 0.05f);
    }

    private Button AddButton(string name, Transform parent)
    {
        var holder = RectTransform.Create(name, parent).Place(Anchor.Center, Vector2.Zero, new Vector2(400)).SceneObject;
        holder.Add(new Image { TakesPointer = true });
        var button = holder.Add(new Button());
        button.Clicked += () => clicks.Add(name);
        return button;
    }

    /// <summary>
    /// Both events are posted before the frame runs, so the whole click falls within one frame.
    /// </summary>
    private void Click(Vector2 pixel)
    {
        Input.PostPress(pixel);
        Input.PostRelease(pixel);
        stage.Frame();
    }
}
