namespace Loopline.Game;

/// <summary>The headlight object that leads a train; the first car behind it wears the locomotive's model.</summary>
public sealed class LocomotiveController(TrainSettings settings, TrainDataManager trainDataManager)
    : TrainBase(settings, trainDataManager, null);
