/*
 * Checks how the Loader scene gets its configuration and consent before it lets the game into
 * Main. A local PublisherServer gives the answers, and each test changes them between launches
 * with Reopen, which keeps the saved data. BatchSeconds shows which configuration is in force,
 * since it reads a setting that the served text carries.
 */
using System.Diagnostics;
using TembrixSDK;

namespace Loopline.Tests;

public sealed class LoaderTests : IDisposable
{
    private readonly PublisherServer server = new();

    private static int BatchSeconds => RemoteManager.Instance.TransactionEventSentTime;

    public void Dispose() => server.Dispose();

    [Fact]
    public void Without_an_endpoint_the_cache_tunes_the_game_at_once_and_nothing_is_queued()
    {
        using var game = Playtest.NewGame(("transaction_event_sent_time", 7));
        Assert.Equal(("Main", 7), (game.Runtime.SceneName, BatchSeconds));
        Assert.InRange(Time.FrameCount, 1, 3);

        Tembrix.Event("private", 1);
        game.Reopen();
        Assert.Empty(Directory.GetFiles(game.DataFolder, "pending*", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_served_configuration_outlasts_faulty_answers_and_the_server_itself()
    {
        server.OpenAnswer = Batching("9");
        using var game = server.NewGame();
        Assert.Equal(9, BatchSeconds);

        // In turn: no JSON at all, one key with no value, and a value padded with 1,048,576
        // spaces. The last would still read as 5, so a 9 shows that the whole text was refused for
        // its size.
        foreach (var faulty in new[] { "<html>", Batching("5").Replace("\"5\"", ""), Batching("5" + new string(' ', 1 << 20)) })
        {
            server.OpenAnswer = faulty;
            game.Reopen();
            Assert.Equal(9, BatchSeconds);
        }

        server.Stop();
        game.Reopen();
        Assert.Equal(9, BatchSeconds);

        static string Batching(string seconds) => PublisherServer.Configuration(false, ("transaction_event_sent_time", seconds));
    }

    [Fact]
    public void A_server_that_never_answers_holds_the_game_up_for_two_seconds()
    {
        server.Hangs = true;
        using var stage = new Stage(host => server.Serve(host), new() { ["Main"] = () => { } });
        // A server that is silent must not lead to the consent question, so the callback fails the
        // test.
        new SceneObject("Loader").Add(new Loader(_ => Assert.Fail("Nobody asked for consent.")));

        var clock = Stopwatch.StartNew();
        PublisherServer.Await(() =>
        {
            stage.Frame();
            return stage.Runtime.SceneName == "Main";
        });
        // The first check reads the deadline that the game asked for, the second the time it
        // really took. Staying below nine tenths of the link's general patience shows that the
        // shorter deadline ended the wait.
        Assert.InRange(server.LastDeadline.TotalSeconds, 1.5, 2);
        Assert.InRange(clock.Elapsed, TimeSpan.FromSeconds(1.5), PublisherLink.Patience * 0.9);
    }

    [Theory]
    [InlineData("Accept", true)]
    [InlineData("NoThanks", false)]
    public void Consent_is_asked_until_it_is_answered_and_a_refusal_posts_no_record(string answer, bool posts)
    {
        server.OpenAnswer = PublisherServer.Configuration(consent: true);
        using var game = server.NewGame();
        // The server is down during this launch, so the question can only come from what the first
        // launch saved.
        game.Reopen(meanwhile: server.Stop);
        Assert.Equal(["Accept", "NoThanks"], game.Controls);

        server.Start();
        game.Tap(answer);
        game.Frame();
        Assert.Equal("Main", game.Runtime.SceneName);
        game.Reopen();
        Assert.Equal("Main", game.Runtime.SceneName);

        Tembrix.Event("played", 1);
        // Another launch gives a record that was wrongly queued the chance to be posted or to show
        // up in a pending file.
        game.Reopen();
        if (posts)
        {
            Assert.Contains("played@1", Sent.Publisher(server));
        }
        else
        {
            Assert.All(server.Requests, request => Assert.Equal("/v3/open", request.Path));
            Assert.Empty(Directory.GetFiles(game.DataFolder, "pending*", SearchOption.AllDirectories));
        }
    }
}
