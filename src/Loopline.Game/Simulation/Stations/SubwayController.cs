namespace Loopline.Game;

/// <summary>A station.</summary>
public sealed partial class SubwayController : Behaviour;
