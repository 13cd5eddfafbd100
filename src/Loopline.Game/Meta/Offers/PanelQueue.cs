namespace Loopline.Game;

/// <summary>A request for the offer panel; the callback runs right after the panel has been asked to open.</summary>
public sealed record PanelQueue(RWButtonType panelType, Action? callback = null);
