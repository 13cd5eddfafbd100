using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using TembrixSDK;

namespace Loopline.Tests;

/// <summary>
/// A real HTTP server on the loopback address, in the publisher's place. It speaks on a bare socket, since a stopping
/// <see cref="HttpListener"/> may answer its open requests with 200, which a server that goes down does not.
/// </summary>
public sealed class PublisherServer : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly ConcurrentQueue<Request> requests = new();
    private TcpListener listener = null!;
    private CancellationTokenSource running = null!;
    private int port;

    public PublisherServer() => Start();

    public string Address => $"http://{IPAddress.Loopback}:{port}/";

    public string OpenAnswer { get; set; } = Configuration();

    public HttpStatusCode Status { get; set; } = HttpStatusCode.OK;

    /// <summary>How long the answer to a post of records is, in bytes.</summary>
    public int RecordAnswerBytes { get; set; } = 2;

    /// <summary>While set, requests are taken in and never answered.</summary>
    public bool Hangs { get; set; }

    /// <summary>How long the game was last prepared to wait.</summary>
    public TimeSpan LastDeadline { get; private set; }

    public IReadOnlyList<Request> Requests => [.. requests];

    public IReadOnlyList<JsonNode> Events => Accepted("/v3/event");

    public IReadOnlyList<JsonNode> Transactions => Accepted("/v3/transaction");

    public static string Configuration(bool consent = false, params (string Key, string Value)[] pairs) => JsonSerializer.Serialize(
        new { tag = "served", consent, data = new { keys = pairs.Select(pair => pair.Key), values = pairs.Select(pair => pair.Value) } });

    /// <summary>Waits on the wall clock, as the transport does.</summary>
    public static void Await(Func<bool> condition)
    {
        for (var giveUp = DateTime.UtcNow + Patience; !condition(); Thread.Sleep(5))
        {
            Assert.True(DateTime.UtcNow < giveUp, "The server is still waiting.");
        }
    }

    public Playtest NewGame(PlaytestOptions? options = null, string? secret = null) => Playtest.NewGame((options ?? new()) with
    {
        Adjust = host => Serve(host, secret),
    });

    public Host Serve(Host host, string? secret = null) =>
        host with { Settings = host.Settings with { Endpoint = Address, Secret = secret }, Deadlines = new PatientClock(this) };

    /// <summary>Listens on a free port, and on the same one after a stop.</summary>
    public void Start()
    {
        var (source, stop) = (listener = new TcpListener(IPAddress.Loopback, port), (running = new()).Token);
        source.Start();
        port = ((IPEndPoint)source.LocalEndpoint).Port;
        _ = Task.Run(async () =>
        {
            while (true)
            {
                _ = Answer(await source.AcceptTcpClientAsync(stop), stop);
            }
        });
    }

    public void Stop()
    {
        running.Cancel();
        listener.Stop();
    }

    public void Dispose() => Stop();

    private List<JsonNode> Accepted(string path) =>
        [.. requests.Where(request => request.IsAccepted && request.Path == path).SelectMany(request => request.Records)];

    private async Task Answer(TcpClient client, CancellationToken stop)
    {
        using var connection = client;
        using var reader = new StreamReader(connection.GetStream(), Encoding.Latin1);
        var path = (await reader.ReadLineAsync(stop))!.Split(' ')[1];
        var headers = new Dictionary<string, string>();
        while ((await reader.ReadLineAsync(stop))?.Split(": ", 2) is [var name, var value])
        {
            headers[name] = value;
        }

        var body = new char[int.Parse(headers["Content-Length"])];
        await reader.ReadBlockAsync(body, stop);
        var (hangs, status, answerBytes) = (Hangs, Status, RecordAnswerBytes);
        var signature = headers.GetValueOrDefault(PublisherLink.SIGNATURE_HEADER);
        requests.Enqueue(new Request(path, new string(body), signature, !hangs && (int)status is >= 200 and < 300));

        await Task.Delay(hangs ? Timeout.Infinite : 0, stop);
        var text = path == "/v3/open" ? OpenAnswer : $"{{{new string(' ', answerBytes - 2)}}}";
        var response = $"HTTP/1.1 {(int)status} {status}\r\nContent-Length: {text.Length}\r\nConnection: close\r\n\r\n{text}";
        await connection.GetStream().WriteAsync(Encoding.Latin1.GetBytes(response), stop);
    }

    /// <summary>Runs out only on a server that hangs, so that a busy machine cannot turn an answer into a time-out.</summary>
    private sealed class PatientClock(PublisherServer server) : TimeProvider
    {
        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            server.LastDeadline = dueTime;
            return base.CreateTimer(callback, state, server.Hangs ? dueTime : Patience, period);
        }
    }

    public sealed record Request(string Path, string Body, string? Signature, bool IsAccepted)
    {
        public DateTime Time { get; } = DateTime.UtcNow;

        public IEnumerable<JsonNode> Records => JsonNode.Parse(Body)!.AsArray()!;
    }
}
