namespace Loopline.Game;

/// <summary>Whether an offer enters or leaves the registry of running offers.</summary>
public enum PanelProcessType
{
    Add,
    Remove,
}
