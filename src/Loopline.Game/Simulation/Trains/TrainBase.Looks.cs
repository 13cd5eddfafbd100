using Vantrel;

namespace Loopline.Game;

// The tier, and the model that shows it.
public abstract partial class TrainBase
{
    private TrainPart? model;
    private bool isRaised;

    /// <summary>The tier that the car owns, which is the one in the save.</summary>
    public WagonCapacity DefaultWagonCapacity { get; private set; }

    /// <summary>The tier that the car shows and earns by: one above its own while an offer raises it.</summary>
    public WagonCapacity WagonCapacity => isRaised ? NextTier : DefaultWagonCapacity;

    /// <summary>The car can neither merge nor be raised.</summary>
    public bool MaxLevel => wagonType == WagonType.Locomotive || DefaultWagonCapacity.IsMaxLevelWagon();

    public MeshRenderer? WagonRenderer => model?.PartRenderers[0];

    /// <summary>What is scaled. Models come and go below it, so a swap disturbs neither the scale nor its tweens.</summary>
    public Transform MeshPivot => field ??= ownModel ?? new SceneObject("Model", Transform).Transform;

    private WagonCapacity NextTier => MaxLevel ? DefaultWagonCapacity : DefaultWagonCapacity.Next();

    /// <summary>Takes on a skin's speed without its look.</summary>
    public void UpdateMetro(MetroType metro) => MyMetroType = metro;

    public void UpdateWagon(MetroType myMetro)
    {
        MyMetroType = myMetro;
        Wear(trainDataManager.GetWagonModel(myMetro, MeshPivot));
    }

    /// <summary>Dresses the car as its skin's locomotive; it keeps its tier and its earnings.</summary>
    public void SetLocomotive() => Wear(trainDataManager.GetLocomotiveModel(MyMetroType, MeshPivot));

    public void UpgradeWagonMesh() => SetRaised(true);

    public void DowngradeWagonMesh() => SetRaised(false);

    private void SetRaised(bool raised)
    {
        isRaised = raised;
        Repaint();
    }

    private void Wear(SceneObject? newModel)
    {
        model?.SceneObject.Destroy();
        model = newModel?.Get<TrainPart>();
        Repaint();
    }

    private void Repaint() => model?.SetColor(MyMetroType, WagonCapacity);
}
