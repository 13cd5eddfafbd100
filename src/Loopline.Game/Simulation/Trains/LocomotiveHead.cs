namespace Loopline.Game;

/// <summary>The head of a train.</summary>
public sealed partial class LocomotiveHead : Behaviour;
