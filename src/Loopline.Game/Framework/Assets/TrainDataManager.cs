namespace Loopline.Game;

/// <summary>The templates of one train skin.</summary>
public sealed record TrainWagonModel(
    MetroType metroType,
    Template<SceneObject> locomotiveTemplate,
    Template<SceneObject> wagonTemplate,
    Template<SceneObject> trailGO);

/// <summary>Makes the parts of trains. For a skin without an entry it makes nothing.</summary>
public sealed class TrainDataManager
{
    /// <summary>The plain locomotive at the head of a new train.</summary>
    public required Template<SceneObject> locomotiveTemplate;
    public required Template<TrainController> trainControllerTemplate;
    public required Template<SceneObject> bonusWagonTemplate;

    /// <summary>The skins as they run on the stations.</summary>
    public IReadOnlyList<TrainWagonModel> trainWagons = [];

    /// <summary>The skins as bare models: what is swapped into a car, and what the shop previews.</summary>
    public IReadOnlyList<TrainWagonModel> trainWagonModels = [];

    public TrainController CreateTrainController(Transform parent) => trainControllerTemplate(parent);

    public SceneObject SpawnLocomotive(Vector3 pos, Transform parent) => Spawn(locomotiveTemplate, pos, parent);

    public SceneObject? SpawnWagon(MetroType metroType, Vector3 pos, Transform parent) =>
        Running(metroType) is { } skin ? Spawn(skin.wagonTemplate, pos, parent) : null;

    public SceneObject SpawnBonusWagon(Vector3 pos, Transform parent) => Spawn(bonusWagonTemplate, pos, parent);

    public LocomotiveHead? GetLocomotiveHead(MetroType metro, Transform parent) =>
        Running(metro)?.locomotiveTemplate(parent).Get<LocomotiveHead>();

    public SceneObject? GetTrainTrail(MetroType metro, Transform parent) => Running(metro)?.trailGO(parent);

    public SceneObject? GetShopTrail(MetroType metro, Transform parent) => Model(metro)?.trailGO(parent);

    public SceneObject? GetWagonModel(MetroType metro, Transform parent) => Model(metro)?.wagonTemplate(parent);

    public SceneObject? GetLocomotiveModel(MetroType metro, Transform parent) => Model(metro)?.locomotiveTemplate(parent);

    private static SceneObject Spawn(Template<SceneObject> template, Vector3 worldPosition, Transform parent)
    {
        var made = template(null);
        made.Transform.Position = worldPosition;
        made.Transform.SetParent(parent);
        return made;
    }

    private TrainWagonModel? Running(MetroType metro) => trainWagons.FirstWith(static skin => skin.metroType, metro);

    private TrainWagonModel? Model(MetroType metro) => trainWagonModels.FirstWith(static skin => skin.metroType, metro);
}
