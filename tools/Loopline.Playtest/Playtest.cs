using Loopline.Content;

namespace Loopline.Playtesting;

/// <summary>The real game on a manual clock, without a window. An exception in the game comes out of the call that ran it.</summary>
public sealed partial class Playtest : IDisposable
{
    private const string MAIN_SCENE = "Main";
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(20);

    private readonly Settings settings;
    private readonly PlaytestOptions options;
    private readonly Random ids;
    private readonly bool ownsFolder;

    private Playtest(Settings settings, PlaytestOptions options, bool ownsFolder)
    {
        (this.settings, this.options, this.ownsFolder) = (settings, options, ownsFolder);
        ids = new Random(options.Seed);
        Date = options.Date;
        options.WriteTo(DataFolder);
        Start();
    }

    public Runtime Runtime { get; private set; } = null!;

    public string DataFolder => settings.DataFolder;

    /// <summary>The date that the game sees; unlike its clocks it runs on through a reopening.</summary>
    public DateTimeOffset Date { get; private set; }

    /// <summary>A first run in a folder of its own, which goes when the playtest is disposed.</summary>
    public static Playtest NewGame(PlaytestOptions? options = null) =>
        new(new Settings { DataFolder = Directory.CreateTempSubdirectory("loopline-").FullName }, options ?? new(), ownsFolder: true);

    /// <summary>A first run with these remote values.</summary>
    public static Playtest NewGame(params (string Key, object Value)[] remote) => NewGame(new PlaytestOptions().Tuned(remote));

    /// <summary>A run that finds this progress and these remote values, with the play button pressed.</summary>
    public static Playtest Playing(SavedGame save, params (string Key, object Value)[] remote)
    {
        var game = NewGame(new PlaytestOptions { Save = save }.Tuned(remote));
        game.Tap("Play");
        return game;
    }

    /// <summary>A run on whatever the settings' data folder holds.</summary>
    public static Playtest Open(Settings settings, PlaytestOptions options) => new(settings, options, ownsFolder: false);

    public void Frame()
    {
        var seconds = 1.0 / options.FramesPerSecond;
        Date += TimeSpan.FromSeconds(seconds);
        meter?.Begin();
        Runtime.Frame(seconds);
        meter?.DrawAndEnd();
    }

    public void Wait(double seconds)
    {
        for (var frames = (long)Math.Round(seconds * options.FramesPerSecond); frames > 0; frames--)
        {
            Frame();
        }
    }

    /// <summary>Runs frames until the condition holds, and answers how many seconds that took.</summary>
    public double WaitUntil(Func<bool> condition, double atMost = 30)
    {
        var began = Time.RealElapsed;
        while (!condition())
        {
            if (Time.RealElapsed - began > atMost)
            {
                throw new PlaytestException($"Still waiting after {atMost} s. Controls: {string.Join(", ", Controls)}.");
            }

            Frame();
        }

        return Time.RealElapsed - began;
    }

    /// <summary>Closes the game as closing the window does, and starts it again on the same folder.</summary>
    /// <param name="closedFor">How far the date moves on meanwhile.</param>
    /// <param name="meanwhile">Runs while the game is closed.</param>
    public void Reopen(TimeSpan closedFor = default, Action? meanwhile = null)
    {
        Runtime.Dispose();
        Date += closedFor;
        meanwhile?.Invoke();
        Start();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        if (ownsFolder)
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private void Start()
    {
        Runtime = GameApp.Start(options.Adjust(new Host(settings)
        {
            Date = () => Date,
            Seed = options.Seed,
            NewId = NextId,
            ScreenSize = options.Size,
            FailsOnError = true,
        }));

        // The loader may wait for a server, so these frames take real time. It stops early for a question to the player.
        var giveUp = DateTime.UtcNow + LongestStart;
        for (Frame(); Runtime.SceneName != MAIN_SCENE && Controls.Count == 0 && DateTime.UtcNow < giveUp; Frame())
        {
            Thread.Sleep(Runtime.Host.Settings.Endpoint is null ? 0 : 1000 / options.FramesPerSecond);
        }

        Frame();
    }

    private Guid NextId()
    {
        Span<byte> bytes = stackalloc byte[16];
        ids.NextBytes(bytes);
        return new Guid(bytes);
    }
}

/// <summary>The playtest was asked for something that a player could not do now.</summary>
public sealed class PlaytestException(string message) : Exception(message);
