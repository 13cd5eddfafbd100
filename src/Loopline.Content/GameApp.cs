namespace Loopline.Content;

/// <summary>Puts the game together and starts it.</summary>
public static class GameApp
{
    private static readonly Dictionary<string, Action> Scenes = new()
    {
        [LoaderScene.NAME] = LoaderScene.Build,
        ["Main"] = MainScene.Build,
    };

    /// <summary>Starts a run whose first frame loads the first scene.</summary>
    public static Runtime Start(Host host)
    {
        var runtime = new Runtime(host, Scenes);
        GameResources.Register();
        runtime.LoadScene(LoaderScene.NAME);
        return runtime;
    }
}
