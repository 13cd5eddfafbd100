/*
 * Holds the settings, data and object templates from which trains are spawned. Data hands the game
 * its templates as methods that take a parent, and each call builds a new object with its
 * renderers and controllers. Wagons that run on the track start from Frame, which gives them their
 * trigger, while the display models made by ModelsOf go through Painted. The controllers receive
 * the shared Settings and Data.
 */
namespace Loopline.Content;

/// <summary>Everything that trains are put together from.</summary>
public static class TrainTemplates
{
    private static readonly Material Coachwork = new("Coachwork") { Texture = Livery.SwatchesOf(WagonCapacity.Tier1) };
    private static readonly Material Headlight = new("Headlight") { Blend = BlendMode.Additive };
    private static readonly Vector3 TriggerSize = new(2, 2, 2);

    public static TrainSettings Settings { get; } = new(moveSpeed: 11);

    /// <summary>
    /// Train, Head, Car and Bonus are passed on without being called, because they read Data, which
    /// is not assigned until this initializer ends. ModelsOf does run here, so every skin needs its
    /// meshes by now.
    /// </summary>
    public static TrainDataManager Data { get; } = new()
    {
        trainControllerTemplate = Train,
        locomotiveTemplate = Head,
        bonusWagonTemplate = Bonus,
        trainWagons = [.. Enum.GetValues<MetroType>().Select(skin => new TrainWagonModel(skin, Head, Car, Trails.Of(skin)))],
        trainWagonModels = [.. Enum.GetValues<MetroType>().Select(ModelsOf)],
    };

    /// <summary>The tier textures of every skin.</summary>
    public static IReadOnlyList<MetroWagon> TierTextures { get; } =
    [
        .. Enum.GetValues<MetroType>()
            .Select(skin => new MetroWagon(skin, [.. Livery.Capacities.Select(tier => new WagonUVData(tier, Livery.SwatchesOf(tier)))])),
    ];

    private static TrainController Train(Transform? parent) => new SceneObject("Train", parent).Add(new TrainController(Data));

    /// <summary>What leads a train is only its light: the first car wears the locomotive.</summary>
    private static SceneObject Head(Transform? parent)
    {
        var head = new SceneObject("Locomotive", parent);
        head.Add(new MeshRenderer(TrainMeshes.LightPool, Headlight));
        head.Add(new LocomotiveController(Settings, Data));
        return head;
    }

    private static SceneObject Car(Transform? parent)
    {
        var car = Frame("Wagon", parent);
        car.Add(new WagonController(Settings, Data));
        return car;
    }

    private static SceneObject Bonus(Transform? parent)
    {
        var car = Frame("BonusWagon", parent);
        var model = new SceneObject("Model", car.Transform);
        var body = new SceneObject("Body", model.Transform);
        // The scale sits on Body rather than Model, so the glitter, which hangs on Model, is not
        // squeezed with the car.
        body.Transform.LocalScale = TrainMeshes.CarScale;
        body.Add(new MeshRenderer(BonusCar.Chest.Lean, Coachwork));
        car.Add(new BonusWagon(body.Add(new MeshRenderer(BonusCar.Band, BonusCar.Lights))));
        car.Add(new WagonController(Settings, Data, model.Transform));
        Effects.Glitter(model.Transform);
        return car;
    }

    private static SceneObject Frame(string name, Transform? parent)
    {
        var frame = new SceneObject(name, parent);
        // Raising the centre by half the height makes the box stand on the rails, from y 0 to 2.
        frame.Add(new BoxCollider(TriggerSize) { IsTrigger = true, Center = Vector3.Up * TriggerSize.Y / 2 });
        return frame;
    }

    private static TrainWagonModel ModelsOf(MetroType skin)
    {
        var meshes = TrainMeshes.Of(skin);
        return new TrainWagonModel(skin, Locomotive, parent => Painted("CarModel", meshes.Car, parent), Trails.OnShow(skin));

        SceneObject Locomotive(Transform? parent)
        {
            var model = Painted("LocomotiveModel", meshes.Locomotive, parent);
            // The beam is a child of the model and moves with it, but stays out of the TrainPart's
            // list, which holds only the bodywork's renderer.
            new SceneObject("volumetriclight", model.Transform).Add(new DetailedRenderer(meshes.Beam, Headlight));
            return model;
        }
    }

    private static SceneObject Painted(string name, DetailedMesh mesh, Transform? parent)
    {
        var model = new SceneObject(name, parent);
        // The inner Add runs first and returns the renderer, which TrainPart then receives.
        model.Add(new TrainPart([model.Add(new DetailedRenderer(mesh, Coachwork))]));
        return model;
    }
}
