/*
 * Starts the built game on a private X server, drives it with xdotool and judges it from outside:
 * by its window size, exit code, error output and the files in its data folder. Each test gets its
 * own temporary home, and the display is disposed when the test method ends, so its programs are
 * gone before Dispose deletes the folder. Button positions come from a playtest game inside the
 * test process, since the window itself can't be asked for them.
 */
using System.Diagnostics;

namespace Loopline.Tests;

/// <summary>The real program, in a real window.</summary>
public sealed class WindowTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("loopline-");

    /// <summary>
    /// Only the path is made here, not the folder, so its existence shows that the game has written
    /// something.
    /// </summary>
    private string Folder => Path.Combine(home.FullName, "data");

    private string Events => Path.Combine(Folder, "analytics", "social.jsonl");

    public void Dispose() => home.Delete(recursive: true);

    [Fact]
    public void One_click_after_minimising_buys_one_car_that_is_there_after_closing_and_a_second_copy_is_turned_away()
    {
        var (play, addCar) = FindButtons();
        using var display = new VirtualDisplay();
        display.StartWindowManager();
        var program = StartGame(display);
        var window = display.Run("xdotool", "search --sync --onlyvisible --name ^Loopline$");
        // The clicks below are in window pixels and only hit the buttons if the window is laid out
        // like the playtest game, so its size is checked first.
        Assert.Contains("540x960", display.Run("xdotool", $"getwindowgeometry {window}"));
        AssertRefuses(StartGame(display), "already running");

        // Nothing outside the window says when the title is up, so the player keeps trying.
        WaitFor("Play did not begin.", () =>
        {
            Click(play);
            return File.Exists(Events) && File.ReadAllText(Events).Contains("started_level");
        });
        display.Run("xdotool", $"windowminimize --sync {window} windowactivate --sync {window} sleep 0.5");
        // Clicked once, outside the polling, because each further click could buy another car and
        // spoil the exact count of 2 below.
        Click(addCar);
        WaitFor("No car was bought.", () => SavedCars() > 1);

        display.Run("kill", $"-TERM {program.Id}");
        // A termination request must count as a normal end: exit code 0 and nothing on the error
        // output. Waiting for it here also means the save is read only after the program has
        // closed.
        Assert.Equal((0, ""), Outcome(program));
        Assert.DoesNotContain("[ERR]", File.ReadAllText(Path.Combine(Folder, "logs", "loopline.log")));

        using var game = Playtest.Open(new Settings { DataFolder = Folder }, new PlaytestOptions());
        game.Wait(1);
        Assert.Equal(2, game.Cars.Count);

        void Click(Vector2 pixel) => display.Run("xdotool", $"mousemove --window {window} {(int)pixel.X} {(int)pixel.Y} click 1 sleep 0.3");

        void WaitFor(string otherwise, Func<bool> condition)
        {
            // The condition is tried before each pause of 50 ms. A program that has ended fails
            // the wait at once instead of using up the whole minute.
            for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            {
                Assert.True(clock.Elapsed < Patience && !program.HasExited, otherwise);
            }
        }
    }

    /// <summary>At 374x664 the smallest caption of the interface is 10 pixels tall.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_window_dragged_smaller_than_its_captions_can_be_read_stops_at_the_smallest_readable_size(bool hasWindowManager)
    {
        using var display = new VirtualDisplay();
        if (hasWindowManager)
        {
            display.StartWindowManager();
        }

        var program = StartGame(display);
        var window = display.Run("xdotool", "search --sync --onlyvisible --name ^Loopline$");
        // Each side is held to its minimum on its own: 1000x500 keeps its width and only grows to
        // 664 in height, while 300x1200 keeps its height and widens to 374.
        foreach (var (asked, kept) in new[] { ("200 300", "374x664"), ("1000 500", "1000x664"), ("300 1200", "374x1200") })
        {
            display.Run("xdotool", $"windowsize {window} {asked}");
            for (var clock = Stopwatch.StartNew(); !display.Run("xdotool", $"getwindowgeometry {window}").Contains(kept); Thread.Sleep(50))
            {
                Assert.True(clock.Elapsed < Patience && !program.HasExited, $"Asked for {asked}, the window is not {kept}.");
            }
        }
    }

    [Theory]
    [InlineData("DISPLAY", "", "needs a display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "3.0", "needs OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_is_told_so_and_nothing_is_written(string variable, string value, string reason)
    {
        using var display = new VirtualDisplay();
        // The extra variable is set after those of the display, so it can replace even DISPLAY.
        // The Mesa override makes the driver report OpenGL 3.0, below the 3.3 the game asks for.
        AssertRefuses(StartGame(display, (variable, value)), reason);
        Assert.False(Directory.Exists(Folder));
    }

    /// <summary>
    /// Plays a new game up to each button and takes its centre. AddCar is looked up two seconds
    /// after Play is tapped, once the level has had time to show it.
    /// </summary>
    private static (Vector2 Play, Vector2 AddCar) FindButtons()
    {
        using var game = Playtest.NewGame();
        game.WaitUntil(() => game.CanTap("Play"));
        var play = Find("Play");
        game.Tap("Play");
        game.Wait(2);
        return (play, Find("AddCar"));

        static Vector2 Find(string name) => Playtest.CenterOf(Scene.FindAll<Button>().Last(button => button.SceneObject.Name == name));
    }

    private static (int ExitCode, string Errors) Outcome(Process program)
    {
        Assert.True(program.WaitForExit(Patience), "The program did not end.");
        return (program.ExitCode, program.StandardError.ReadToEnd());
    }

    /// <summary>
    /// A refusal is exit code 1 with exactly one line of errors. Trimming drops the final line
    /// break, which would otherwise count as a second, empty line.
    /// </summary>
    private static void AssertRefuses(Process program, string reason)
    {
        var (exitCode, errors) = Outcome(program);
        Assert.Equal(1, exitCode);
        Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
    }

    private Process StartGame(VirtualDisplay display, params (string, string)[] environment) =>
        display.Start(WindowedGame.Program, [], [("LOOPLINE_DATA", Folder), .. environment]);

    /// <summary>
    /// Answers 0 until the save exists, so it can be polled from the start. It counts only the cars
    /// of the first train at the first station.
    /// </summary>
    private int SavedCars()
    {
        var save = Path.Combine(Folder, "KDGameData.json");
        return File.Exists(save)
            ? JsonHelper.FromJson<KDGameData>(File.ReadAllText(save))[0].metroStations[0].metroTrains[0].metroWagons.Count
            : 0;
    }
}
