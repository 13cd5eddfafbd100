/*
 * Builds a Markdown table row by row: the constructor prints the heading, so every later call only
 * adds a line beneath it. Each check passes its verdict to Row, which prints it and folds it into
 * KeptEveryLimit. Read that flag after the last check.
 */
using System.Globalization;

namespace Loopline.Playtesting;

/// <summary>Writes figures beside their limits, as a Markdown table.</summary>
public sealed class Scorecard
{
    private readonly TextWriter report;

    public Scorecard(TextWriter report)
    {
        this.report = report;
        report.WriteLine("| what | measured | limit |");
        report.WriteLine("|---|---|---|");
    }

    public bool KeptEveryLimit { get; private set; } = true;

    /// <summary>
    /// The raw value is compared, not the printed one: 10.004 against a limit of 10 prints as 10
    /// and is still marked missed.
    /// </summary>
    public void AtMost(string what, double value, double limit, string unit = "") =>
        Row(what, Figure(value, unit), $"at most {Figure(limit, unit)}", value <= limit);

    public void AtLeast(string what, double value, double limit, string unit) =>
        Row(what, Figure(value, unit), $"at least {Figure(limit, unit)}", value >= limit);

    public void Note(string what, double value, string unit) => Row(what, Figure(value, unit), "", isKept: true);

    // Rounding first keeps a small loss from printing as "-0".
    private static string Figure(double value, string unit) =>
        $"{(Math.Round(value, 2) + 0.0).ToString(Math.Abs(value) switch { < 10 => "0.##", < 100 => "0.#", _ => "0" }, CultureInfo.InvariantCulture)} {unit}".TrimEnd();

    private void Row(string what, string figure, string limit, bool isKept)
    {
        // One miss keeps this false for good.
        KeptEveryLimit &= isKept;
        report.WriteLine($"| {what} | {figure}{(isKept ? "" : ", **missed**")} | {limit} |");
    }
}
