namespace Loopline.Playtesting;

public sealed partial class Playtest
{
    private const int DRAG_FRAMES = 12;

    /// <summary>Presses and releases the pointer on each control in turn, through the real input path.</summary>
    public void Tap(params ReadOnlySpan<string> controls)
    {
        foreach (var name in controls)
        {
            var button = Control(name);
            Input.PostPress(CenterOf(button));
            Frame();

            // The finger follows a control that is still popping in.
            Input.PostRelease(button.IsActive ? CenterOf(button) : Input.PointerPosition);
            Frame();
        }
    }

    /// <summary>The control of that name that can be tapped now.</summary>
    public Button Control(string name) => Buttons.LastOrDefault(button => IsTappable(button, name))
        ?? throw new PlaytestException($"{name} {WhyNot(name)}. Controls: {string.Join(", ", Controls)}.");

    /// <summary>Waits until the control can be tapped, then taps it.</summary>
    public void TapWhenReady(string control, double atMost = 30)
    {
        WaitUntil(() => CanTap(control), atMost);
        Tap(control);
    }

    public bool CanTap(string control) => Buttons.Any(button => IsTappable(button, control));

    public void Click(Vector2 pixel)
    {
        Input.PostPress(pixel);
        Frame();
        Input.PostRelease(pixel);
        Frame();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Input.PostPress(from);
        Frame();
        for (var i = 1; i <= DRAG_FRAMES; i++)
        {
            Input.PostMove(Vector2.Lerp(from, to, (float)i / DRAG_FRAMES));
            Frame();
        }

        Input.PostRelease(to);
        Frame();
    }

    public void Press(Key key)
    {
        Input.PostKey(key, isDown: true);
        Frame();
        Input.PostKey(key, isDown: false);
        Frame();
    }

    public void Focus(bool hasFocus)
    {
        Runtime.SetFocus(hasFocus);
        Frame();
    }

    private static bool IsTappable(Button button, string name) => button.SceneObject.Name == name && IsReachable(button);

    private static string WhyNot(string name) => Buttons.LastOrDefault(button => button.SceneObject.Name == name) switch
    {
        null => "is hidden",
        { TakesClicks: false } => "is not interactive",
        _ => "is covered",
    };
}
