namespace Loopline.Game;

/// <summary>A locomotive's body on an object of its own, which can take on a car's colours.</summary>
public sealed class LocomotiveHead(TrainDataManager trainDataManager) : Component
{
    private TrainPart? model;

    public IReadOnlyList<MeshRenderer> LocomotiveRenderers => model?.PartRenderers ?? [];

    public void BuildModel(MetroType metro)
    {
        model?.SceneObject.Destroy();
        model = trainDataManager.GetLocomotiveModel(metro, Transform)?.Get<TrainPart>();
    }

    public void CopyWagonColor(Renderer wagonRenderer) => model?.CopyWagonColorToLocomotive(wagonRenderer);
}
