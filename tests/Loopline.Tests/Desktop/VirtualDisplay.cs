using System.Diagnostics;

namespace Loopline.Tests;

/// <summary>An X server of the test's own, and the programs started on it. All of them end with it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly List<Process> started = [];
    private readonly string name = "";

    public VirtualDisplay()
    {
        var server = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "1920x1080x24", "-nolisten", "tcp", "-noreset"]);
        name = $":{server.StandardOutput.ReadLine()}";
    }

    public Process Start(string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        var info = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        info.Environment["DISPLAY"] = name;
        info.Environment["WAYLAND_DISPLAY"] = "none";
        info.Environment.Remove("SDL_VIDEO_DRIVER");
        foreach (var (variable, value) in environment)
        {
            info.Environment[variable] = value;
        }

        started.Add(Process.Start(info)!);
        return started[^1];
    }

    /// <summary>Puts a window manager between the mouse and the windows, as every desktop has.</summary>
    public void StartWindowManager() => Start("openbox", ["--startup", "echo ready"]).StandardOutput.ReadLine();

    /// <summary>Runs a command to its end and returns what it printed.</summary>
    public string Run(string program, string arguments)
    {
        var process = Start(program, arguments.Split(' '));
        Assert.True(process.WaitForExit(TimeSpan.FromMinutes(1)), $"{program} {arguments} did not end.");
        return process.StandardOutput.ReadToEnd().Trim();
    }

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        Run("kill", $"-TERM {started[0].Id}");
        started[0].WaitForExit(TimeSpan.FromSeconds(5));
        foreach (var process in started)
        {
            process.Kill();
            process.Dispose();
        }
    }
}
