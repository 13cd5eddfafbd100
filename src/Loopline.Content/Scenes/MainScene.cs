namespace Loopline.Content;

/// <summary>The game scene. Objects are created, and then started, in the order in which they are built here.</summary>
public static class MainScene
{
    public static void Build()
    {
        // Saved state and services.
        ServiceObjects.BuildAnalytics();

        // The world. The station manager starts before everything that asks for the active station.

        // Rules without a face.

        // The interface, back to front.
        var camera = InterfaceCamera.Build();
        camera.SceneObject.Add(new ObjectManager(camera));

        ServiceObjects.BuildAds();
    }
}
