/*
 * Checks that the save and the preferences reach the disk as one commit, and what a new run makes
 * of files that are half written, damaged or held by someone else. Each test starts with the
 * runtime of a Stage in a temporary folder. DataFolder.Current and Runtime.Current belong to the
 * runtime opened last, so Reopen and Open change what the later lines of a test talk to. Failed
 * writes are brought about by folders that stand where a file has to go. ReadSave shows what the
 * game sees and OnDisk what has really been written, and many tests rest on the difference.
 */
namespace Loopline.Tests;

public sealed class DataFolderTests : IDisposable
{
    private const string SAVE = "Save.json";
    private const string PREFERENCES = "Preferences.json";

    /// <summary>
    /// The stage opens its runtime as the field is set. xUnit makes a new instance for each test,
    /// so no two tests share a folder.
    /// </summary>
    private readonly Stage stage = new();
    private readonly LogLines log = new();

    public void Dispose()
    {
        // A reopened runtime is unknown to the stage, so it is closed here first. It holds the
        // lock file in the folder that the stage is about to delete.
        Runtime.Current.Dispose();
        log.Dispose();
        stage.Dispose();
    }

    [Fact]
    public void A_save_is_read_at_once_and_lands_with_the_preferences_of_the_end_of_its_frame()
    {
        DataFolder.Current.Write(SAVE, "first");
        DataFolder.Current.Write(SAVE, "bought");
        Assert.Equal("bought", ReadSave());
        Preferences.SetInt("Money", 45);
        Assert.Null(OnDisk(SAVE));

        stage.Frame();
        // This comes after the end of the frame and no other frame follows, so the file must still
        // hold the 45 that belongs to the save.
        Preferences.SetInt("Money", 999);

        Eventually(() => OnDisk(PREFERENCES) is not null);
        Assert.Equal("bought", OnDisk(SAVE));
        Assert.Contains("45", OnDisk(PREFERENCES));
    }

    [Fact]
    public void Preferences_alone_reach_the_disk_unasked_and_a_loss_of_focus_waits_for_them()
    {
        Preferences.SetInt("Money", 7);
        stage.Frame();
        Eventually(() => OnDisk(PREFERENCES)?.Contains('7') == true);

        Preferences.SetString("Seen", "today");
        // There is no waiting after this call: the file must be complete when it returns.
        stage.Runtime.SetFocus(false);
        Assert.Contains("today", OnDisk(PREFERENCES));
    }

    [Fact]
    public void A_change_in_a_later_run_keeps_the_other_preferences()
    {
        Preferences.SetInt("Money", -3);
        Preferences.SetString("Seen", "\"çok\" önce");
        // No frame has run, so closing the runtime must itself write what is pending.
        Reopen();
        Preferences.SetInt("Rank", 9);
        Reopen();

        Assert.Equal((-3, "\"çok\" önce", 9), (Preferences.GetInt("Money"), Preferences.GetString("Seen"), Preferences.GetInt("Rank")));
        Assert.False(Preferences.HasKey("Other"));
    }

    [Fact]
    public void A_changing_preference_costs_the_frame_no_memory()
    {
        // The first round takes the one-time allocations out of the measurement. The second may
        // allocate 1000 bytes over 1000 frames, which leaves no room for even one small object a
        // frame. Only this thread is counted.
        Earn(from: 0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Earn(from: 1000);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);

        void Earn(int from)
        {
            for (var money = from; money < from + 1000; money++)
            {
                Preferences.SetInt("Money", money);
                stage.Frame();
            }
        }
    }

    [Fact]
    public void A_run_cut_off_between_the_save_and_its_price_is_completed_by_the_next()
    {
        // A folder under the final name of the preferences lets the save land but not its price,
        // which is the state that a run leaves when it is cut off between the two.
        var obstacle = Directory.CreateDirectory(PathOf(PREFERENCES));
        DataFolder.Current.Write(SAVE, "bought");
        Preferences.SetInt("Money", 45);

        Reopen(meanwhile: () =>
        {
            Assert.Equal("bought", OnDisk(SAVE));
            obstacle.Delete();
            // The old balance is put back beside the new save. The next run must finish the commit
            // and replace this 50 with 45.
            File.WriteAllText(PathOf(PREFERENCES), """{"Money": 50}""");
        });

        Assert.Equal(45, Preferences.GetInt("Money"));
    }

    [Fact]
    public void A_retry_that_fails_before_its_marker_still_leaves_the_next_run_the_cut_off_commit()
    {
        var obstacle = Directory.CreateDirectory(PathOf(PREFERENCES));
        DataFolder.Current.Write(SAVE, "bought");
        Preferences.SetInt("Money", 45);
        // This flush stops halfway, with the save landed and the preferences blocked, and leaves
        // the commit that the next run has to complete.
        DataFolder.Current.Flush();

        // The retry cannot even stage the save, so it never writes a marker of its own.
        var stagedObstacle = Directory.CreateDirectory(PathOf(SAVE + ".loopline-staged"));
        Reopen(meanwhile: () =>
        {
            obstacle.Delete();
            stagedObstacle.Delete();
            File.WriteAllText(PathOf(PREFERENCES), """{"Money": 50}""");
        });

        Assert.Equal(("bought", 45), (ReadSave(), Preferences.GetInt("Money")));
    }

    [Fact]
    public void A_write_that_fails_keeps_the_old_files_is_logged_once_and_is_tried_again()
    {
        var obstacle = FailToBuy();
        // The second attempt fails like the one in FailToBuy, yet the log must hold a single line
        // for both.
        DataFolder.Current.Flush();

        Assert.Equal(("old", "bought"), (OnDisk(SAVE), ReadSave()));
        Assert.Single(log);

        obstacle.Delete();
        // Nothing calls for a write here, neither a frame nor a flush, so the retry has to come by
        // itself.
        Eventually(() => OnDisk(PREFERENCES)?.Contains("45") == true);
        Assert.Equal("bought", OnDisk(SAVE));
    }

    [Fact]
    public void A_run_cut_off_before_all_was_written_leaves_neither_the_save_nor_its_price()
    {
        var obstacle = FailToBuy();
        // The obstacle is removed only after the runtime has closed, so the last attempt on
        // closing fails too. The next run must drop the staged save and go back to the old pair.
        Reopen(meanwhile: obstacle.Delete);

        Assert.Equal(("old", 50), (ReadSave(), Preferences.GetInt("Money")));
        Assert.Equal([SAVE], Directory.GetFiles(stage.DataFolder, "Save*").Select(Path.GetFileName));
    }

    [Fact]
    public void Each_damaged_preference_file_is_kept_under_a_name_of_its_own()
    {
        // An empty text, an object that is not closed, and valid JSON that is not an object.
        string[] damaged = ["", """{"Money": 5""", "[1]"];
        foreach (var text in damaged)
        {
            Reopen(meanwhile: () => File.WriteAllText(PathOf(PREFERENCES), text));
            Assert.False(Preferences.HasKey("Money"));
            // This gives the run something to write when the next Reopen closes it, before the
            // next damaged text goes over the file.
            Preferences.SetInt("Money", 1);
        }

        Assert.Equal(damaged, new[] { "", ".2", ".3" }.Select(number => OnDisk($"{PREFERENCES}.damaged{number}")));
        Assert.Equal(3, log.Count);
    }

    [Fact]
    public void A_value_of_the_wrong_kind_reads_as_its_default_and_spares_the_rest()
    {
        // In turn a fraction, a number too large for an int, null, a number in quotes and a sound
        // value. Only the last is read; the others give the default of 7.
        Reopen(meanwhile: () => File.WriteAllText(PathOf(PREFERENCES), """{"a": 1.5, "b": 99999999999, "c": null, "d": "4", "e": 4}"""));

        Assert.Equal([7, 7, 7, 7, 4], "abcde".Select(key => Preferences.GetInt(key.ToString(), 7)));
    }

    [Fact]
    public void A_second_copy_is_refused_before_it_touches_anything()
    {
        var taken = Directory.CreateDirectory(PathOf("taken")).FullName;
        // The open handle plays the part of the first copy. The preferences are not valid JSON, so
        // a second copy that read them would set them aside and leave more than the two entries
        // counted below.
        using (File.Open(Path.Combine(taken, ".lock"), FileMode.Create, FileAccess.Write, FileShare.None))
        {
            File.WriteAllText(Path.Combine(taken, PREFERENCES), "damaged");
            Assert.Throws<DataFolderInUseException>(() => Open(taken));
            Assert.Equal(2, Directory.GetFileSystemEntries(taken).Length);
        }

        Open(taken);
        Assert.Throws<IOException>(() => File.OpenRead(Path.Combine(taken, ".lock")));
    }

    [Fact]
    public void A_save_held_for_a_moment_is_read_and_one_held_for_good_stops_the_game_before_it_touches_anything()
    {
        DataFolder.Current.Write(SAVE, "bought");
        Preferences.SetInt("Money", 12345);
        Runtime.Current.Dispose();

        foreach (var held in new[] { SAVE, PREFERENCES })
        {
            var moment = File.Open(PathOf(held), FileMode.Open, FileAccess.Read, FileShare.None);
            // The file is let go from another thread after 200 ms, while Open on this thread is
            // still trying.
            _ = Task.Delay(200).ContinueWith(_ => moment.Dispose(), TaskScheduler.Default);
            Open(stage.DataFolder);
            Assert.Equal(("bought", 12345), (ReadSave(), Preferences.GetInt("Money")));
            Runtime.Current.Dispose();
        }

        var before = Contents();
        foreach (var held in new[] { SAVE, PREFERENCES })
        {
            using (File.Open(PathOf(held), FileMode.Open, FileAccess.Read, FileShare.None))
            {
                var refusal = Assert.Throws<DataFolderUnreadableException>(() => Open(stage.DataFolder));
                Assert.Contains(held, refusal.Message);
                Assert.DoesNotContain('\n', refusal.Message);
            }

            // The comparison waits until the handle is closed, because Contents reads the held
            // file as well.
            Assert.Equal(before, Contents());
        }

        // A refused opening must not keep the lock, or this one would fail.
        Open(stage.DataFolder);
        Assert.Equal(12345, Preferences.GetInt("Money"));

        string Contents() => string.Join('|', Directory.GetFiles(stage.DataFolder, "*", SearchOption.AllDirectories)
            .Order()
            .Select(path => path == PathOf(".lock") ? path : $"{path}={File.ReadAllText(path)}"));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_does_not_stop_the_game()
    {
        File.WriteAllText(PathOf("file"), "");
        // The parent of this path is a file, so the folder cannot be created. The save then lives
        // in memory only, and neither the write nor the flush may throw.
        Open(PathOf("file/data"));

        DataFolder.Current.Write(SAVE, "bought");
        DataFolder.Current.Flush();

        Assert.Equal("bought", ReadSave());
    }

    /// <summary>
    /// The result can be dropped because a new runtime becomes Runtime.Current, through which
    /// Reopen and Dispose close it.
    /// </summary>
    private static void Open(string folder) => _ = new Runtime(new Host(new Settings { DataFolder = folder }), new Dictionary<string, Action>());

    private static string? ReadSave() => DataFolder.Current.Read(SAVE, text => text);

    /// <summary>
    /// Writes reach the disk in the background, so tests poll for them. The 60 seconds are used up
    /// only by a failure.
    /// </summary>
    private static void Eventually(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(60)));

    /// <summary>Buys something while a folder stands where the preferences are staged.</summary>
    private DirectoryInfo FailToBuy()
    {
        DataFolder.Current.Write(SAVE, "old");
        Preferences.SetInt("Money", 50);
        // The old pair must be on the disk before the obstacle stands, so that there is something
        // to fall back to.
        DataFolder.Current.Flush();

        var obstacle = Directory.CreateDirectory(PathOf(PREFERENCES + ".loopline-staged"));
        DataFolder.Current.Write(SAVE, "bought");
        Preferences.SetInt("Money", 45);
        DataFolder.Current.Flush();
        return obstacle;
    }

    private void Reopen(Action? meanwhile = null)
    {
        // Closing comes first: it writes what is pending and frees the lock, so that meanwhile
        // works on settled files and nothing overwrites what it plants.
        Runtime.Current.Dispose();
        meanwhile?.Invoke();
        Open(stage.DataFolder);
    }

    private string PathOf(string name) => Path.Combine(stage.DataFolder, name);

    /// <summary>
    /// File.Exists is false for a folder, so an obstacle under this name reads as null.
    /// </summary>
    private string? OnDisk(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;
}
