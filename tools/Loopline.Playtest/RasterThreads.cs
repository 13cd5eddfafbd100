namespace Loopline.Playtesting;

/// <summary>The processor time of the threads that Mesa's software rasteriser starts, which the game's own counters cannot see.</summary>
internal static class RasterThreads
{
    private const string NAME = "llvmpipe";

    /// <summary>The length of a clock tick of /proc's counters, which Linux fixes at a hundredth of a second.</summary>
    private const double TICK_MILLISECONDS = 10;

    /// <summary>Since each thread started; 0 where there is no such thread or no /proc.</summary>
    public static double Milliseconds()
    {
        var ticks = 0L;
        if (!Directory.Exists("/proc/self/task"))
        {
            return 0;
        }

        foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            try
            {
                // The name is in brackets and may hold spaces; user and system time are the 12th and 13th fields after it.
                var stat = File.ReadAllText(Path.Combine(task, "stat"));
                var nameEnd = stat.LastIndexOf(')');
                if (stat.AsSpan(stat.IndexOf('(') + 1).StartsWith(NAME, StringComparison.Ordinal))
                {
                    var fields = stat[(nameEnd + 2)..].Split(' ');
                    ticks += long.Parse(fields[11]) + long.Parse(fields[12]);
                }
            }
            catch (IOException)
            {
                // The thread ended while it was read.
            }
        }

        return ticks * TICK_MILLISECONDS;
    }
}
