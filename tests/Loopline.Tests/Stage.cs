namespace Loopline.Tests;

/// <summary>A bare engine in a folder of its own, for tests that build their own few objects.</summary>
public sealed class Stage : IDisposable
{
    /// <param name="adjust">Changes the host before the run starts.</param>
    /// <param name="scenes">The scenes that the test loads.</param>
    public Stage(Func<Host, Host>? adjust = null, Dictionary<string, Action>? scenes = null)
    {
        var host = new Host(new Settings { DataFolder = DataFolder }) { Seed = 1, FailsOnError = true };
        Runtime = new Runtime(adjust?.Invoke(host) ?? host, scenes ?? []);
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("loopline-").FullName;

    public Runtime Runtime { get; }

    public void Frame() => Runtime.Frame(1.0 / 60);

    public void Wait(double seconds, int framesPerSecond = 60)
    {
        for (var frames = (int)Math.Round(seconds * framesPerSecond); frames > 0; frames--)
        {
            Runtime.Frame(1.0 / framesPerSecond);
        }
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }
}
