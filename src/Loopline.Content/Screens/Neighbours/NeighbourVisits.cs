/*
 * Sets up the scene pieces for visiting a neighbour's station. Build runs the setup once per call:
 * it adds the home button, gives the world camera its closing and opening clouds, and puts a
 * NeighbourSubwayManager on a root far from the origin. StationTemplates holds one deferred
 * builder per design; running one assembles scenery, low ground and name sign under the given
 * parent, and passes Crowd along as the callback that fills a stop with bystanders.
 */
namespace Loopline.Content;

/// <summary>All that a visit shows: the clouds, the neighbour's station and the way home.</summary>
public static class NeighbourVisits
{
    private const int SMALLEST_CROWD = 12;
    private const int LARGEST_CROWD = 28;

    /// <summary>Out of sight of the player's own stations.</summary>
    private static readonly Vector3 Neighbourhood = new(-2000, 0, 0);

    /// <summary>
    /// The list is made once, in the order of StationDesign.All, but each entry is only a function:
    /// no station exists until a template is called with a parent.
    /// </summary>
    public static IReadOnlyList<Template<SceneObject>> StationTemplates { get; } =
        [.. StationDesign.All.Select(design => Station(design.Type))];

    public static void Build(Camera interfaceCamera, CameraMovement worldCamera, Transform neighbourView)
    {
        var home = Theme.PrimaryButton(neighbourView, "Home", "HOME", Icons.Home, Tone.Blue, 460, 170).At(Anchor.Bottom, 0, 150);
        home.SceneObject.Add(new HomeButton(home.Button));

        var sky = Canvas.Create("Clouds", interfaceCamera, CanvasOrder.CLOUDS).Rect;
        (worldCamera.ClosingClouds, worldCamera.OpeningClouds) = (Clouds.Build(sky, closes: true), Clouds.Build(sky, closes: false));

        // Turned round, as the sun is during a visit.
        var grounds = new SceneObject("Neighbours");
        (grounds.Transform.Position, grounds.Transform.EulerAngles) = (Neighbourhood, new Vector3(0, 180, 0));
        grounds.Add(new NeighbourSubwayManager(GameResources.Manager<TemplateManager>(), NeighbourTables.Stations));
    }

    private static Template<SceneObject> Station(MetroStationType type) => parent =>
    {
        var station = new SceneObject($"Neighbour {type}", parent);
        // The parts come first because the sign below hangs on their CameraPoint.
        var parts = StationScenery.Build(type, station.Transform, Crowd);
        StationScenery.AddLowGround(type, station.Transform);
        station.Add(new SubwayInitializer(parts, GameResources.Manager<DataManager>(), NameSign.Build(parts.CameraPoint)));
        return station;
    };

    private static PassengerAnimation Crowd(Transform stop, IReadOnlyList<Vector3> places)
    {
        var crowd = stop.Child(nameof(PassengerAnimation), active: false);
        // Take stops at the end of the list, so a stop with fewer places than the number drawn
        // just gets a smaller crowd.
        foreach (var (number, place) in places.Take(Chance.Range(SMALLEST_CROWD, LARGEST_CROWD)).Index())
        {
            var bystander = PassengerTemplates.Bystander(crowd.Transform, number).Transform;
            bystander.LocalPosition = place + new Vector3(Chance.Range(-0.4f, 0.4f), 0, Chance.Range(-0.4f, 0.4f));
            // Between 110 and 250 degrees is a half turn, give or take 70.
            bystander.LocalEulerAngles = new Vector3(0, Chance.Range(110f, 250f), 0);
        }

        return crowd.Add(new PassengerAnimation());
    }
}
