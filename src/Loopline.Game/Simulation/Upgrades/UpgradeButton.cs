namespace Loopline.Game;

/// <summary>A button that buys an upgrade.</summary>
public sealed partial class UpgradeButton : Behaviour;
