/*
 * Tests TapScore on a stage whose clock the test sets: how taps become a rank, and how a saved
 * score sinks with the time away. Restored() reads the score back through a new TapScore, so only
 * what Save stored can reach it.
 */
using System.Globalization;

namespace Loopline.Tests;

public sealed class TapScoreTests : IDisposable
{
    /// <summary>
    /// The stage's lambda reads this field at each call, so a later change moves the clock of the
    /// running stage.
    /// </summary>
    private DateTimeOffset now = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);
    private readonly Stage stage;

    public TapScoreTests() => stage = new Stage(host => host with { Date = () => now });

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(0, 112)]
    [InlineData(5, 112)]
    [InlineData(6, 111)]
    [InlineData(12, 110)]
    [InlineData(1e12, 5)]
    public void Each_rank_costs_more_taps_than_the_last(double taps, int rank) =>
        Assert.Equal(rank, new TapScore(RemoteManager.Instance) { TapCount = taps }.UserRank);

    /// <summary>
    /// From a saved 100.5, a minute leaves 70, a long absence stops at 0, and a clock set back an
    /// hour gives 100, not more.
    /// </summary>
    [Theory]
    [InlineData(60, 70)]
    [InlineData(9999, 0)]
    [InlineData(-3600, 100)]
    public void The_score_sinks_while_the_game_is_closed_whatever_the_culture_and_never_rises(int secondsLater, int score)
    {
        var culture = CultureInfo.CurrentCulture;
        // Day first: 4 March is written 04/03, which a month-first reader would take for 3 April.
        CultureInfo.CurrentCulture = new CultureInfo("") { DateTimeFormat = { ShortDatePattern = "dd/MM/yyyy" } };
        new TapScore(RemoteManager.Instance) { TapCount = 100.5 }.Save();
        CultureInfo.CurrentCulture = culture;
        now += TimeSpan.FromSeconds(secondsLater);

        Assert.Equal(score, Restored());
    }

    [Fact]
    public void An_unreadable_time_counts_as_no_saved_score()
    {
        new TapScore(RemoteManager.Instance) { TapCount = 100 }.Save();
        Preferences.SetString("LeaderBoardTime", "teatime");

        Assert.Equal(0, Restored());
    }

    private static double Restored()
    {
        var score = new TapScore(RemoteManager.Instance);
        score.CalculateTime();
        return score.TapCount;
    }
}
