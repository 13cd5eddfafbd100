namespace Loopline.Game;

/// <summary>A train.</summary>
public sealed partial class TrainController : Behaviour;
