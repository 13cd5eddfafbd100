/*
 * Checks how the analytics hub gathers money changes, decides when to send them, attributes levels
 * and writes to its files. Transactions are held and summed by source until the interval passes,
 * focus is lost or the game closes. The tests feed the hub directly and read the results back from
 * the local sinks or a test server. Those working on a bare stage set the unlocked level through
 * ActionManager themselves.
 */
using static Loopline.Game.EventMessageType;

namespace Loopline.Tests;

public sealed class AnalyticsHubTests
{
    /// <summary>
    /// Looked up at each use, so calls reach the new hub when a test replaces it.
    /// </summary>
    private static AnalyticsHub Hub => AnalyticsHub.Instance;

    private static IEnumerable<string> Money => Sent.Social.Where(line => line.Contains("change_amount"));

    /// <summary>
    /// With separation off, gains and losses share one name and source; with it on, the sign picks
    /// the name and the original source is kept.
    /// </summary>
    [Theory]
    [InlineData(false, "money", "level_completed", "money", "level_completed")]
    [InlineData(true, "cash_earned", "passenger", "cash_spent", "wagon_button")]
    public void Money_changes_are_summed_by_source_and_sent_on_game_time(
        bool isSeparated, string earned, string earnedFrom, string spent, string spentOn)
    {
        using var stage = new Stage();
        TembrixSDK.RemoteConfig.GetInstance()
            .Init(PublisherServer.Configuration(false, ("sent_seperated_transaction_event", $"{isSeparated}")));
        ActionManager.UnlockedFloorLevel = () => 3;
        // The two large gains add up to 4294967294, beyond the range of an int, so the sum must be
        // kept in a wider type. The final amount is that source's latest, 71, and not a total.
        Hub.TransactionEventHolder(int.MaxValue, 105, passenger);
        Hub.TransactionEventHolder(-50, 55, wagon_button);
        Hub.TransactionEventHolder(int.MaxValue, 71, passenger);
        // Time before GameStart does not count towards the interval. Neither do the five seconds
        // at a time scale of 0, so after 119 running seconds nothing may have been sent.
        stage.Wait(130);
        GameManager.Instance.GameStart!();
        stage.Wait(119);
        Time.Scale = 0;
        stage.Wait(5);
        Assert.Empty(Money);

        Time.Scale = 1;
        stage.Wait(125);
        Assert.Equal(
            [
                $"{earned} floor_level=3 change_amount='4294967294' final_amount='71' station='station_0' source='{earnedFrom}'",
                $"{spent} floor_level=3 change_amount='-50' final_amount='55' station='station_0' source='{spentOn}'",
            ],
            Money);
    }

    [Fact]
    public void Pending_money_goes_out_after_an_early_reload_on_losing_focus_and_on_closing_without_it()
    {
        using var server = new PublisherServer { OpenAnswer = PublisherServer.Configuration(false, ("transaction_event_sent_time", "2")) };
        using var game = server.NewGame();
        // Reloading before GameStart checks that the timer still works afterwards.
        GameManager.Instance.RestartLevel();
        game.Frame();
        GameManager.Instance.GameStart!();

        Hub.TransactionEventHolder(-1, 0, merge_button);
        game.Wait(2.1);
        Assert.Contains(Money, line => line.Contains("'-1'"));

        Hub.TransactionEventHolder(-2, 0, merge_button);
        game.Focus(false);
        // Added while focus is away: the three seconds that follow exceed the two-second interval,
        // yet this amount must wait until the game is closed.
        Hub.TransactionEventHolder(-3, 0, merge_button);
        game.Wait(3);
        Assert.Contains(Money, line => line.Contains("'-2'"));
        Assert.DoesNotContain(Money, line => line.Contains("'-3'"));

        game.Reopen();
        Assert.Contains(Money, line => line.Contains("'-3'"));
        PublisherServer.Await(() => server.Transactions.Any(record => (int)record["amount"]! == -3));
    }

    [Fact]
    public void A_fare_allocates_nothing()
    {
        using var stage = new Stage();
        // The first call lets the source's entry and other one-time costs be set up, so only a
        // repeated fare is measured.
        Hub.TransactionEventHolder(1, 1, passenger);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Hub.TransactionEventHolder(1, 2, passenger);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Every_tenth_level_up_to_fifty_is_attributed_by_its_token_which_no_file_shows()
    {
        string[] tokens = ["tok010", "tok020", "tok030", "tok040", "tok050"];
        using var stage = new Stage(host => host with { Settings = host.Settings with { AttributionTokens = tokens } });
        var attribution = new RecordingSink();
        AnalyticsHub.Create(LocalAnalytics.Instance.Sinks with { Attribution = attribution });
        // Starts at 0 and runs past 50 to show that neither 0 nor 60 is attributed. Level 10 takes
        // the first token and level 50 the fifth.
        for (var level = 0; level <= 60; level++)
        {
            ActionManager.UnlockedFloorLevel = () => level;
            Hub.Start_level_Event(1, MetroStationType.MetroStation_2);
        }

        Assert.Equal(tokens, attribution.Heard);
        // The local sink must write the level's name, never the token it is given.
        LocalAnalytics.Instance.Sinks.Attribution.Track(20, tokens[1]);
        Assert.Equal(["level_20"], Sent.Attribution);
    }

    [Fact]
    public void A_sink_keeps_to_two_capped_files_and_a_broken_folder_does_not_stop_the_game()
    {
        using var stage = new Stage();
        using var log = new LogLines();
        // A file at the folder's path makes the folder impossible to create. The event is lost,
        // one message is logged and play goes on.
        File.WriteAllText(LocalAnalytics.Folder, "a file in the folder's place");
        Hub.CustomTimeSpentEvent(5);
        Assert.Empty(Sent.Social);
        Assert.Contains("could not use its file", Assert.Single(log));

        File.Delete(LocalAnalytics.Folder);
        // Forty events of at least an eighth of the cap write five caps' worth or more, so old
        // content has to be discarded to stay below 2.3.
        for (var i = 0; i < 40; i++)
        {
            Hub.SpinOfferEarnedGiftEvent(new string('x', FileSink.FILE_BYTES / 8));
        }

        Hub.CustomTimeSpentEvent(10);
        Assert.Equal("kd_spent_time_10", Sent.Social[^1]);
        Assert.InRange(new DirectoryInfo(LocalAnalytics.Folder).GetFiles().Sum(file => file.Length), 1, 2.3 * FileSink.FILE_BYTES);
    }
}
