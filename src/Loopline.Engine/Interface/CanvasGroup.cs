namespace Loopline.Engine;

/// <summary>Fades everything below its object together, and switches its input.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the buttons below take no clicks but still cover what lies behind them.</summary>
    public bool IsInteractive { get; set; } = true;

    /// <summary>When false, the pointer passes through everything below, to whatever lies behind, as if it were not shown.</summary>
    public bool BlocksPointer { get; set; } = true;
}
