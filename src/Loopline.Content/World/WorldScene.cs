/*
 * Fills an inactive root with one site per station design, switches it on, then adds the sun as an
 * object of its own.
 */
namespace Loopline.Content;

/// <summary>The player's own stations, side by side under the sun.</summary>
public static class WorldScene
{
    /// <summary>From over the camera's left shoulder, so that shadows fall where they can be seen.</summary>
    private static readonly Vector3 SunAngles = new(54, 26, 0);

    public static void Build()
    {
        // Stays inactive until the loop ends, as the manager below receives the station list while
        // it is still empty.
        var root = new SceneObject("Stations", active: false);
        List<SubwayController> stations = [];
        root.Add(new SubwayManager(stations));
        foreach (var design in StationDesign.All)
        {
            // The count so far is the index: the first site stands at 0, the third at twice the
            // spacing.
            var site = root.Transform.Child(design.Name, Vector3.Right * Layout.STATION_SPACING * stations.Count);
            var station = site.Add(new SubwayController(StationScenery.Build(design.Type, site.Transform)));
            StationScenery.AddLowGround(design.Type, site.Transform, station);
            stations.Add(station);
        }

        root.SetActive(true);
        BuildSun();
    }

    private static void BuildSun()
    {
        var sun = new SceneObject("Sun");
        sun.Transform.EulerAngles = SunAngles;
        // The inverted mask covers every layer except the UI one.
        var light = sun.Add(new Light
        {
            Sun = new Color(0.48f, 0.42f, 0.3f),
            Sky = new Color(0.63f, 0.67f, 0.78f),
            Ground = new Color(0.76f, 0.72f, 0.68f),
            CullingMask = ~Layers.MaskOf(Layers.UI),
        });
        sun.Add(new LightController(light));
    }
}
