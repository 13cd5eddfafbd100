using static Loopline.Content.Layout;

namespace Loopline.Content;

/// <summary>
/// Makes the onlookers of a stop that is only for show: an inactive child of the stop, with people on some of its places.
/// </summary>
public delegate PassengerAnimation CrowdTemplate(Transform stop, IReadOnlyList<Vector3> places);

/// <summary>Builds a station with nothing bought: its floors, the ground that fills them and the city above.</summary>
public static class StationScenery
{
    private static readonly Material Glow = new("Glow") { Blend = BlendMode.Additive };

    /// <summary>Everything is placed in the parent's space, so the same scenery serves a neighbour's station, which has crowds.</summary>
    public static StationParts Build(MetroStationType type, Transform parent, CrowdTemplate? crowd = null)
    {
        var design = StationDesign.Of(type);
        design.City.Place(parent.Child("City", Street).Transform);
        Land.Surround(parent, design.Ground);

        List<StationFloor> floors = [];
        List<SceneObject> fillers = [];
        for (var floor = 1; floor <= FLOORS; floor++)
        {
            var container = parent.Child($"Floor {floor}", OriginOf(floor)).Transform;
            var scenery = Furnish(container, design, floor);
            floors.Add(new StationFloor(floor, BuildFloor(container, scenery.Transform, design, floor, crowd)));
            if (floor > 1)
            {
                fillers.Add(Land.Filler(parent, design.Ground, floor));
                fillers[^1].Add(new BuriedScenery(scenery));
            }
        }

        fillers.Add(Land.Filler(parent, design.Ground, FLOORS + 1));
        return new StationParts
        {
            Layout = new MetroStation(type, floors),
            TrainData = TrainTemplates.Data,
            CameraPoint = parent.Child("CameraPoint").Transform,
            Fillers = Land.FillerController(parent, fillers, isOwn: crowd is null),
            Wall = Hoarding.Build(parent, type),
        };
    }

    /// <summary>Closes the view below the station's last floor; without a station, below the last floor there is.</summary>
    public static void AddLowGround(MetroStationType type, Transform parent, SubwayController? station = null) =>
        Land.LowGround(parent, StationDesign.Of(type).Ground, station);

    private static SceneObject Furnish(Transform container, StationDesign design, int floor)
    {
        var scenery = container.Child("Scenery", active: floor == 1);
        design.Floors[floor - 1].Place(scenery.Transform);
        scenery.Add(new LightsActivator([.. Lamps.Select(foot => Lamp(scenery.Transform, design, foot))]));
        return scenery;
    }

    private static SceneObject Lamp(Transform parent, StationDesign design, Vector3 foot)
    {
        var bulb = parent.Show(design.Bulb, foot + Vector3.Up * Furniture.LAMP_HEIGHT);
        var halo = bulb.Transform.Show(Surfaces.Glow, new Vector2(3.4f), new Vector3(0, 0.5f, -0.5f));
        (halo.Color, halo.Material) = (design.Light.Tint.Darker(0.1f).WithAlpha(0.3f), Glow);
        return bulb.SceneObject;
    }

    private static FloorController BuildFloor(Transform container, Transform scenery, StationDesign design, int floor, CrowdTemplate? crowd)
    {
        var own = container.Child("Loop", active: false);
        own.Transform.Show(design.Track.FarEnd, -OriginOf(floor));
        own.Transform.Show(design.Track.NearEnd);
        for (var above = 1; above < floor; above++)
        {
            own.Transform.Show(design.Track.Ramps, OriginOf(above) - OriginOf(floor));
        }

        return own.Add(new FloorController(new FloorParts
        {
            Route = own.Transform.Child("Route").Add(new SplineComponent(Routes.Through(floor), closed: true)),
            Stops = [.. StopSides.Select(side => StopScenery.Build(container, scenery, side, crowd))],
            SmokePoint = own.Transform.Child("SmokePoint", Vector3.Up).Transform,
            Camera = WorldCamera.PoseAt(floor),
        }));
    }
}
