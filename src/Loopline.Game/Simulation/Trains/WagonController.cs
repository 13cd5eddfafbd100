namespace Loopline.Game;

/// <summary>A car. Only the bonus car brings a model of its own; the others take their skin's.</summary>
public sealed class WagonController(TrainSettings settings, TrainDataManager trainDataManager, Transform? model = null)
    : TrainBase(settings, trainDataManager, model);
