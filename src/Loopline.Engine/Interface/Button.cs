namespace Loopline.Engine;

/// <summary>Takes the clicks that land on the graphics on or below its object, and shades them for hover and press.</summary>
public sealed class Button : Component
{
    private const float HOVER_SHADE = 1.1f;
    private const float PRESS_SHADE = 0.85f;

    /// <summary>The pointer came down on the button.</summary>
    public event Action? Pressed;

    /// <summary>The pointer came down and was lifted on the button.</summary>
    public event Action? Clicked;

    public bool IsInteractive { get; set; } = true;

    /// <summary>False for a backdrop, which takes clicks without showing it.</summary>
    public bool ShowsState { get; init; } = true;

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; internal set; }

    /// <summary>Active and interactive, as is every group above it.</summary>
    public bool TakesClicks
    {
        get
        {
            for (var node = Transform; node is not null; node = node.Parent)
            {
                if (node.SceneObject.Get<CanvasGroup>() is { IsInteractive: false })
                {
                    return false;
                }
            }

            return IsActive && IsInteractive;
        }
    }

    internal float Shade => !ShowsState || !IsInteractive ? 1 : IsPressed ? PRESS_SHADE : IsHovered ? HOVER_SHADE : 1;

    internal void Press()
    {
        IsPressed = true;
        Pressed?.Invoke();
    }

    internal void Click() => Clicked?.Invoke();

    protected override void OnDisable() => IsHovered = IsPressed = false;
}
