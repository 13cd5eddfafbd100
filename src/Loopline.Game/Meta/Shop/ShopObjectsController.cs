using Vantrel;

namespace Loopline.Game;

/// <summary>The stand of the shop's preview.</summary>
public sealed record ShopStand
{
    /// <summary>What turns.</summary>
    public required Transform Circle { get; init; }

    /// <summary>On the circle: the models are made under it.</summary>
    public required Transform TrainParent { get; init; }

    public required Vector3 LocomotivePoint { get; init; }

    public required Vector3 CarPoint { get; init; }

    public required Renderer Rails { get; init; }
}

/// <summary>Shows a skin's locomotive and one car on a turning stand.</summary>
public sealed class ShopObjectsController(TrainDataManager trainDataManager, ShopStand stand) : Behaviour
{
    public const float LOCOMOTIVE_HEADING = 170;
    public const float CAR_HEADING = 150;
    public const float TRAIL_SCALE = 0.2f;
    private const float SECONDS_PER_TURN = 3;
    private const int RAIL_ORDER = 3001;
    private const int GLOW_ORDER = 3002;
    private const string PREVIEW_LAYER = "UI";

    private string? lastItemName;
    private Tween? turning;

    public void CreatePreview(string itemName)
    {
        if (itemName == lastItemName)
        {
            return;
        }

        Clear();
        lastItemName = itemName;
        var skin = VantEnum.ConvertStringToEnum(itemName);
        var locomotive = Exhibit(
            trainDataManager.GetLocomotiveModel(skin, stand.TrainParent)!, skin, stand.LocomotivePoint, LOCOMOTIVE_HEADING);
        var car = Exhibit(trainDataManager.GetWagonModel(skin, stand.TrainParent)!, skin, stand.CarPoint, CAR_HEADING);
        var trail = trainDataManager.GetShopTrail(skin, car.Transform)!;
        trail.SetActive(true);
        trail.ResetLocalPosition();
        trail.Transform.LocalScale = new Vector3(TRAIL_SCALE);
        trail.SetLayer(PREVIEW_LAYER);
        trail.GetInChildren<Renderer>()?.SortingOrder = GLOW_ORDER;
        locomotive.FindDeep("volumetriclight", includeInactive: true)?.Get<MeshRenderer>()?.SortingOrder = GLOW_ORDER;
        turning = stand.Circle.Revolve(RotationAxis.Y, SECONDS_PER_TURN);
    }

    public void ShowObjectActive(bool active) => SceneObject.SetActiveChildren(active);

    protected override void OnCreate() => stand.Rails.SortingOrder = RAIL_ORDER;

    // A closed shop fades out with its turntable shrinking, so the models go with the screen once it is hidden, not when it closes.
    protected override void OnDisable() => Clear();

    private static SceneObject Exhibit(SceneObject model, MetroType skin, Vector3 point, float heading)
    {
        // The interface camera sees the models only on its layer, and there they wear their fine meshes.
        model.SetLayer(PREVIEW_LAYER, includeChild: true);
        model.Get<TrainPart>()?.SetColor(skin, WagonCapacity.Tier1);
        (model.Transform.LocalPosition, model.Transform.LocalEulerAngles) = (point, Vector3.Up * heading);
        return model;
    }

    private void Clear()
    {
        lastItemName = null;
        turning?.Kill();
        stand.TrainParent.DestroyAllChild();
    }
}
