/*
 * Plays a game through failing and working server answers, then searches all that was logged or
 * saved for the secret, the app key and the five attribution tokens. The values are made up and
 * distinctive, so a plain text search finds them. The server first answers 500, which drives the
 * error paths, and later 200, so that the saved records are delivered as well.
 */
using System.Net;

namespace Loopline.Tests;

public sealed class KeysTests
{
    private const string SECRET = "secret4a7c";
    private const string APP_KEY = "appkey9e1";
    private static readonly string[] Tokens = ["tok0a1", "tok0b2", "tok0c3", "tok0d4", "tok0e5"];

    [Fact]
    public void The_keys_and_tokens_reach_no_log_and_no_file_while_they_are_used()
    {
        using var server = new PublisherServer { Status = HttpStatusCode.InternalServerError };
        using var log = new LogLines();
        var options = new PlaytestOptions { Save = SavedGame.LateGame(stations: 1).Money(100_000_000) }.Tuned(
            ("offer_funnel", "speed,900,900"), ("free_car_offer_start_level", 99)) with
        {
            Adjust = host => server.Serve(host with { Settings = host.Settings with { AppKey = APP_KEY, AttributionTokens = Tokens } }, SECRET),
        };
        using var game = Playtest.NewGame(options);
        game.Tap("Play");

        AdvertisementController.ShowRewardedAD(EventMessageType.none, EventMessageType.none, null, null);
        game.Wait(5.1);
        TapSlowly("NewStation");
        while (game.Station.TotalStopCount() < 2)
        {
            TapSlowly("AddStop");
        }

        TapSlowly("Expand");

        game.Reopen();
        // Only now can records be accepted, so the level_started awaited below shows that the link
        // recovered.
        server.Status = HttpStatusCode.OK;
        game.Reopen();
        PublisherServer.Await(() => server.Events.Any(record => $"{record["type"]}" == "level_started" && (int)record["level"]! == 10));

        game.Runtime.Dispose();

        string[] secrets = [SECRET, APP_KEY, .. Tokens];
        var files = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories);
        // These two checks keep the last one from passing on nothing: attribution must have been
        // written, and the failure must have been logged.
        Assert.Contains(files, file => file.EndsWith("attribution.jsonl"));
        Assert.Contains(log, line => line.Contains("500"));
        Assert.All(log.Concat(files.Select(File.ReadAllText)), text => Assert.DoesNotContain(secrets, text.Contains));

        void TapSlowly(string control)
        {
            game.TapWhenReady(control);
            game.Wait(4);
        }
    }
}
