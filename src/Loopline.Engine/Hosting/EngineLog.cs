/*
 * Sends log lines to a size-limited rolling file, then to the listeners of Written. The file takes
 * lines only between Open and Close, which Runtime calls as a run starts and ends.
 */
using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Loopline.Engine;

/// <summary>The log file under <c>logs/</c>. Safe to write from any thread.</summary>
public static class EngineLog
{
    private const int FILE_BYTES = 1 << 20;
    /// <summary>
    /// Counts the file being written, so the logs take about 3 x 1 MiB.
    /// </summary>
    private const int FILES_KEPT = 3;

    private static Logger? file;

    /// <summary>Raised with the text of every line.</summary>
    public static event Action<string>? Written;

    public static void Info(string text) => Write(LogEventLevel.Information, text, null);

    public static void Warning(string text) => Write(LogEventLevel.Warning, text, null);

    public static void Error(string text, Exception? cause = null) => Write(LogEventLevel.Error, text, cause);

    internal static void Open(string dataFolder) => file = new LoggerConfiguration()
        .WriteTo.File(
            Path.Combine(dataFolder, "logs", "loopline.log"),
            formatProvider: CultureInfo.InvariantCulture,
            fileSizeLimitBytes: FILE_BYTES,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: FILES_KEPT)
        .CreateLogger();

    /// <summary>
    /// Empties the field before disposing, so a repeated call finds null and does nothing.
    /// </summary>
    internal static void Close() => Interlocked.Exchange(ref file, null)?.Dispose();

    private static void Write(LogEventLevel level, string text, Exception? cause)
    {
        // Passed as a value, not as the template, so braces in the text stay literal; "l" drops
        // the quotes.
        file?.Write(level, cause, "{Text:l}", text);
        // Listeners are called even with no file open, and get neither level nor cause.
        Written?.Invoke(text);
    }
}
