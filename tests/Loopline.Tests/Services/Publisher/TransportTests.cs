/*
 * Checks the way of a record from Tembrix to the publisher: its form and signature, the retries,
 * the files that hold what is pending or refused, and the certificate check. Most tests run a game
 * against a local PublisherServer and switch its status between sends. Delivery runs beside the
 * game's frames, so they wait with Await for a request to arrive before they assert. The tests of
 * Outbox and Refusals work on the files directly, without a server.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using TembrixSDK;

namespace Loopline.Tests;

public sealed class TransportTests : IDisposable
{
    private readonly PublisherServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Records_arrive_signed_with_their_slots_in_order_and_a_fifth_parameter_dropped()
    {
        const string SECRET = "a-test-secret";
        using var log = new LogLines();
        using var game = server.NewGame(secret: SECRET);

        // Setting z again while there is room replaces its value and keeps its slot, hence z='1'
        // in front. With z, b, c and d the four text slots are full, and a further Set is refused
        // even for a key that is already there, so "late" is lost. The number n takes no text
        // slot.
        Tembrix.LevelFailed(4, Params.New().Set("z", "old").Set("n", 7).Set("b", "2").Set("z", "1")
            .Set("c", "3").Set("d", "4").Set("z", "late"));
        // The amount lies outside the range of a 32-bit integer, so it arrives whole only if 64
        // bits are kept all the way.
        Tembrix.Transaction("money", 4, -5_000_000_000, 12, "passenger");

        Assert.Contains("level_failed@4 n=7 z='1' b='2' c='3' d='4'", Sent.Publisher(server));
        Assert.Equal(["money@4 amount=-5000000000 final_amount=12 source='passenger'"], Sent.Transactions(server, 1));
        Assert.Contains("You cannot set more than 4 string values for event parameters.", log);
        // The signature is the HMAC-SHA256 of the exact body in lower-case hex, keyed with the
        // UTF-8 bytes of the secret.
        Assert.All(server.Requests, request => Assert.Equal(
            Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(SECRET), Encoding.UTF8.GetBytes(request.Body))),
            request.Signature));
        Assert.DoesNotContain(log, line => line.Contains(SECRET));
    }

    [Fact]
    public void Records_made_while_the_server_fails_hangs_or_is_down_all_arrive_after_a_restart()
    {
        using var game = server.NewGame();
        var made = 0;

        server.Status = HttpStatusCode.InternalServerError;
        Play();
        // Three requests give two gaps, and the second gap must exceed 0.9 s.
        PublisherServer.Await(() => TransactionRequests().Count >= 3);
        var times = TransactionRequests().Select(request => request.Time).ToList();
        Assert.True(times[2] - times[1] > TimeSpan.FromSeconds(0.9), "The retry delay did not grow.");

        // Each state of the server gets 60 records: failing, hanging and stopped. That makes 180
        // in all, numbered 0 to 179 through their amounts.
        server.Hangs = true;
        game.Reopen();
        Play();
        server.Stop();
        Play();
        game.Reopen(meanwhile: () =>
        {
            // Leaves half a line at the end of the file, as a write that was cut short would.
            // Loading must get past it without losing the whole records before it.
            File.AppendAllText(Path.Combine(game.DataFolder, "analytics", "pending-transactions.jsonl"), "{\"type\":\"cut sho");
            (server.Status, server.Hangs) = (HttpStatusCode.OK, false);
            server.Start();
        });

        PublisherServer.Await(() => Arrived().Count >= made);
        // Only accepted requests count as arrived, so the failed attempts add nothing here. The
        // equality rules out gaps, repeats and a changed order, and the ids below must differ as
        // well.
        Assert.Equal(Enumerable.Range(0, made), Arrived().Select(record => (int)record["amount"]!));
        Assert.Equal(made, Arrived().DistinctBy(record => $"{record["id"]}").Count());
        // Delivered records must also have left the file, or a later launch would send them again.
        game.Reopen();
        Assert.DoesNotContain("probe", File.ReadAllText(Path.Combine(game.DataFolder, "analytics", "pending-transactions.jsonl")));

        void Play()
        {
            // Keeps the slowest single frame, not the sum, since one long stall is what a player
            // would notice.
            var longest = TimeSpan.Zero;
            for (var i = 0; i < 60; i++)
            {
                var clock = Stopwatch.StartNew();
                Tembrix.Transaction("probe", 1, made++, 0, "test");
                game.Frame();
                longest = clock.Elapsed > longest ? clock.Elapsed : longest;
            }

            // Far above a frame's cost on a busy machine, and far below a request's patience.
            Assert.True(longest < TimeSpan.FromSeconds(1), $"A frame waited {longest.TotalSeconds:0.00} s for the server.");
        }

        List<PublisherServer.Request> TransactionRequests() => [.. server.Requests.Where(request => request.Path == "/v3/transaction")];

        List<System.Text.Json.Nodes.JsonNode> Arrived() => [.. server.Transactions.Where(record => $"{record["type"]}" == "probe")];
    }

    /// <summary>
    /// What becomes of a batch after its first answer: accepted and not sent again, written to the
    /// refused file and not sent again, or sent again until it is accepted.
    /// </summary>
    public enum Fate
    {
        Delivered,
        SetAside,
        Retried,
    }

    /// <summary>
    /// The 2 MiB answer checks that a long body does not turn an accepted batch into a retry. Of
    /// the 4xx codes here, only 408 and 429 lead to another attempt, as 503 does.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.OK, 2 << 20, Fate.Delivered)]
    [InlineData(HttpStatusCode.Accepted, 2, Fate.Delivered)]
    [InlineData(HttpStatusCode.BadRequest, 2, Fate.SetAside)]
    [InlineData(HttpStatusCode.NotFound, 2, Fate.SetAside)]
    [InlineData(HttpStatusCode.RequestEntityTooLarge, 2, Fate.SetAside)]
    [InlineData(HttpStatusCode.RequestTimeout, 2, Fate.Retried)]
    [InlineData(HttpStatusCode.TooManyRequests, 2, Fate.Retried)]
    [InlineData(HttpStatusCode.ServiceUnavailable, 2, Fate.Retried)]
    public void A_batch_goes_out_again_only_while_the_server_may_still_take_it(HttpStatusCode status, int answerBytes, Fate fate)
    {
        using var log = new LogLines();
        using var game = server.NewGame();
        (server.Status, server.RecordAnswerBytes) = (status, answerBytes);
        Send("first");
        // The server reads its status before it lists a request, so once the request shows here,
        // the change below cannot alter its answer.
        PublisherServer.Await(() => Carrying("first").Count > 0);

        (server.Status, server.RecordAnswerBytes) = (HttpStatusCode.OK, 2);
        Send("second");
        // Records go out in order, so the arrival of the second means that the fate of the first
        // is settled.
        PublisherServer.Await(() => server.Transactions.Any(record => $"{record["type"]}" == "second"));

        Assert.Equal(fate == Fate.SetAside ? 0 : 1, server.Transactions.Count(record => $"{record["type"]}" == "first"));
        Assert.Equal(fate == Fate.Retried, Carrying("first").Count > 1);

        var setAside = Path.Combine(game.DataFolder, "analytics", "refused-transactions.jsonl");
        Assert.Equal(fate == Fate.SetAside, File.Exists(setAside) && File.ReadAllText(setAside).Contains("\"first\""));
        Assert.Equal(fate == Fate.SetAside, log.Any(line => line.Contains($"refused with {(int)status}")));

        void Send(string type)
        {
            Tembrix.Transaction(type, 1, 1, 0, "test");
            game.Frame();
        }

        List<PublisherServer.Request> Carrying(string type) =>
            [.. server.Requests.Where(request => request.Path == "/v3/transaction" && request.Records.Any(record => $"{record["type"]}" == type))];
    }

    [Fact]
    public void A_full_outbox_drops_its_oldest_records()
    {
        using var stage = new Stage();
        var path = Path.Combine(stage.DataFolder, "outbox.jsonl");
        // Fifty records of about 100 kB make some 5 MB, more than the outbox may hold.
        var records = Enumerable.Range(0, 50).Select(i => $$"""{"n":{{i}},"text":"{{new string('x', 100_000)}}"}""").ToList();
        records.ForEach(new Outbox(path).Add);

        // A second outbox on the same path shows what is on disk, not what the first one has in
        // memory.
        var reopened = new Outbox(path);
        reopened.Load();
        var kept = reopened.Oldest(records.Count);
        Assert.InRange(new FileInfo(path).Length, Outbox.MAX_BYTES / 2, Outbox.MAX_BYTES);
        // The survivors must be the newest records, unbroken and in their old order.
        Assert.Equal(records[^kept.Length..], kept);
    }

    [Fact]
    public void Refused_batches_take_two_files_of_bounded_size_at_most()
    {
        using var stage = new Stage();
        var path = Path.Combine(stage.DataFolder, "refused.jsonl");
        var refusals = new Refusals(path);
        string[] batch = [$$"""{"text":"{{new string('x', 100_000)}}"}"""];
        // Thirty batches come to about 3 MB. Both files must exist and hold something, and each
        // may pass FILE_BYTES by no more than two batches.
        for (var i = 0; i < 30; i++)
        {
            refusals.Keep(batch, HttpStatusCode.BadRequest);
        }

        Assert.All([path, path + ".old"], file => Assert.InRange(new FileInfo(file).Length, 1, Refusals.FILE_BYTES + 2 * batch[0].Length));
    }

    [Fact]
    public async Task A_server_with_an_untrusted_certificate_is_sent_nothing()
    {
        // The certificate is in date but signed only by itself, so no authority vouches for it.
        using var key = ECDsa.Create();
        using var certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        using var impostor = new TcpListener(IPAddress.Loopback, 0);
        impostor.Start();
        using var link = new PublisherLink(new Uri($"https://{impostor.LocalEndpoint}"), secret: null);

        // Not awaited yet, because this same method must first play the server's side of the
        // handshake.
        var posting = link.Post("/v3/event", "[]", CancellationToken.None);
        using var connection = await impostor.AcceptTcpClientAsync();
        var received = 0;
        // The handshake may fail on this side too. That exception is swallowed, since what counts
        // is that no byte of the request was read and that Post gave null.
        await Record.ExceptionAsync(async () =>
        {
            await using var stream = new SslStream(connection.GetStream());
            await stream.AuthenticateAsServerAsync(certificate);
            received = await stream.ReadAsync(new byte[1]);
        });

        Assert.Equal((0, null), (received, await posting));
    }

    [Fact]
    public void Without_the_loader_a_record_is_dropped_with_a_warning()
    {
        // A bare stage has no Loader, so nothing has set up a link to the publisher.
        using var stage = new Stage();
        using var log = new LogLines();
        Tembrix.Event("early", 1);
        Assert.StartsWith("Tembrix SDK isn't working correctly", Assert.Single(log));
    }
}
