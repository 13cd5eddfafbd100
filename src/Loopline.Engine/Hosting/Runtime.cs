namespace Loopline.Engine;

/// <summary>One run of the game: its scene, its clocks and the order of a frame. A process holds one at a time.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;

    private readonly IReadOnlyDictionary<string, Action> scenes;
    private string? requestedScene;

    /// <param name="host">What the run takes from outside.</param>
    /// <param name="scenes">The function that builds each scene, by name.</param>
    /// <exception cref="DataFolderException">Another copy of the game holds the data folder, or a file of it stays out of reach.</exception>
    public Runtime(Host host, IReadOnlyDictionary<string, Action> scenes)
    {
        current?.Dispose();
        Host = host;
        this.scenes = scenes;
        DataFolder = new DataFolder(host.Settings.DataFolder);
        EngineLog.Open(host.Settings.DataFolder);
        DataFolder.Load();
        current = this;
        Time.Reset();
        Input.Reset();
        Chance.Reseed(host.Seed);
        Screen.Resize(host.ScreenSize.Width, host.ScreenSize.Height);
    }

    /// <summary>Raised when a run has ended, for static state that must not reach the next one.</summary>
    public static event Action? Closed;

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running.");

    public Host Host { get; }

    public DataFolder DataFolder { get; }

    public Scene Scene { get; } = new();

    /// <summary>The name of the scene that is loaded.</summary>
    public string? SceneName { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public Pointer Pointer { get; } = new();

    internal OrderedDictionary<string, object> Assets { get; } = [];

    internal Scheduler Scheduler { get; } = new();

    internal TweenPlayer Tweens { get; } = new();

    internal TriggerContacts Triggers { get; } = new();

    internal Physics Physics { get; } = new();

    /// <summary>Nothing runs between the request for a scene and its load.</summary>
    internal bool IsHalted => requestedScene is not null;

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public void LoadScene(string name) =>
        requestedScene = scenes.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    /// <summary>Runs one frame that lasted <paramref name="seconds"/> of real time.</summary>
    public void Frame(double seconds)
    {
        Time.BeginFrame(seconds);
        Input.Drain(this);
        Scene.RunStarts();
        RunFixedSteps();
        Scene.RunStarts();
        Scene.RunPhase(Phase.Update);
        Scheduler.RunFrame();
        Tweens.AdvanceFrame();
        Scene.RunStarts();
        Scene.RunPhase(Phase.LateUpdate);
        Scene.DestroyDoomed();
        LoadRequestedScene();
        DataFolder.EndFrame();
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
        {
            return;
        }

        HasFocus = hasFocus;
        Scene.AnnounceFocus(hasFocus);
        if (!hasFocus)
        {
            DataFolder.Flush();
        }
    }

    /// <summary>Closes the game: a loss of focus, then the end of the scene, then the wait for the disk.</summary>
    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        try
        {
            SetFocus(false);
            Scene.Clear(includingKept: true);
        }
        finally
        {
            DataFolder.Close();
            Physics.Release();
            EngineLog.Close();
            current = null;
            Closed?.Invoke();
        }
    }

    /// <summary>The filter of every handler's catch: logs the exception, unless this run is to fail on it.</summary>
    internal static bool Survives(Exception exception)
    {
        if (Current.Host.FailsOnError)
        {
            return false;
        }

        EngineLog.Error("A handler failed; the game goes on.", exception);
        return true;
    }

    private void RunFixedSteps()
    {
        while (!IsHalted && Time.ScaledSteps.TryBegin())
        {
            Scene.RunStarts();
            Scene.RunPhase(Phase.FixedUpdate);
            Physics.Step();
            Triggers.Step();
            Scheduler.RunFixedStep();
            Tweens.AdvanceStep(unscaled: false);
            StepClock.End();
        }

        while (!IsHalted && Time.UnscaledSteps.TryBegin())
        {
            Tweens.AdvanceStep(unscaled: true);
            StepClock.End();
        }
    }

    private void LoadRequestedScene()
    {
        if (requestedScene is not { } name)
        {
            return;
        }

        Scene.Clear(includingKept: false);
        requestedScene = null;
        SceneName = name;
        scenes[name]();
        Scene.RunStarts();
        Scene.DestroyDoomed();
    }
}
