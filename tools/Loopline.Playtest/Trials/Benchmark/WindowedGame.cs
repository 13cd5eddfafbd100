using System.Diagnostics;
using System.Text.Json.Nodes;
using Loopline.Desktop;

namespace Loopline.Playtesting;

/// <summary>The real program in a window on the X display, in a data folder of its own, watched from outside.</summary>
public sealed class WindowedGame : IDisposable
{
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(30);

    private readonly Process process;
    private readonly string window;

    /// <summary>Starts it on the options' progress and remote values, and waits for the first frame of the game scene.</summary>
    public WindowedGame(PlaytestOptions options)
    {
        options.WriteTo(DataFolder);
        var clock = Stopwatch.StartNew();
        process = Process.Start(new ProcessStartInfo(Program)
        {
            Environment = { ["LOOPLINE_DATA"] = DataFolder },
        })!;

        var log = Path.Combine(DataFolder, "logs", "loopline.log");
        while (!File.Exists(log) || !File.ReadAllText(log).Contains($"Showing {VantUtil.MAIN_SCENE}."))
        {
            if (process.WaitForExit(milliseconds: 5) || clock.Elapsed > LongestStart)
            {
                Dispose();
                throw new PlaytestException("The game did not show its first frame.");
            }
        }

        SecondsToFirstFrame = clock.Elapsed.TotalSeconds;
        window = Xdotool($"search --onlyvisible --pid {process.Id}");
    }

    /// <summary>The game as a player has it, compiled to native code, which the build puts beside this tool.</summary>
    public static string Program { get; } =
        Path.Combine(AppContext.BaseDirectory, "native", OperatingSystem.IsWindows() ? "Loopline.Desktop.exe" : "Loopline.Desktop");

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("loopline-").FullName;

    public double SecondsToFirstFrame { get; }

    /// <summary>The process, with its counters read afresh.</summary>
    public Process Status
    {
        get
        {
            process.Refresh();
            return process;
        }
    }

    public int SavedMoney => (int)JsonNode.Parse(File.ReadAllText(Path.Combine(DataFolder, "Preferences.json")))![VantUtil.PKEY_MONEY]!;

    public void Click(Vector2 pixel) => Xdotool($"mousemove --window {window} {(int)pixel.X} {(int)pixel.Y} click 1");

    /// <summary>Makes the window this many pixels inside, and waits until the game has drawn a few frames at that size.</summary>
    public void Resize(int width, int height)
    {
        Xdotool($"windowsize --sync {window} {width} {height}");
        Thread.Sleep(TimeSpan.FromSeconds(2));
    }

    /// <summary>Inside the window, in pixels.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            var lines = Xdotool($"getwindowgeometry --shell {window}").Split('\n');
            int Read(string name) => int.Parse(lines.First(line => line.StartsWith($"{name}=", StringComparison.Ordinal))[(name.Length + 1)..]);
            return (Read("WIDTH"), Read("HEIGHT"));
        }
    }

    /// <summary>Unmaps the window, which is what a window manager does to minimise it.</summary>
    public void Hide() => Xdotool($"windowunmap --sync {window}");

    public void Dispose()
    {
        // Asked politely, it saves and ends as it does when a player closes it.
        Process.Start("kill", $"-TERM {process.Id}").WaitForExit();
        process.WaitForExit();
        process.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private static string Xdotool(string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }
}
