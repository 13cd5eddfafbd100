using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using TembrixSDK;

namespace Loopline.Tests;

/// <summary>A real HTTP server on the loopback address, in the publisher's place.</summary>
public sealed class PublisherServer : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly ConcurrentQueue<Request> requests = new();
    private HttpListener listener = new();

    public PublisherServer()
    {
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}/";
        }

        Start();
    }

    public string Address { get; }

    public string OpenAnswer { get; set; } = Configuration();

    public HttpStatusCode Status { get; set; } = HttpStatusCode.OK;

    /// <summary>While set, requests are taken in and never answered.</summary>
    public bool Hangs { get; set; }

    public IReadOnlyList<Request> Requests => [.. requests];

    public IReadOnlyList<JsonNode> Events => Accepted("/v3/event");

    public IReadOnlyList<JsonNode> Transactions => Accepted("/v3/transaction");

    public static string Configuration(bool consent = false, params (string Key, string Value)[] pairs) => JsonSerializer.Serialize(
        new { tag = "served", consent, data = new { keys = pairs.Select(pair => pair.Key), values = pairs.Select(pair => pair.Value) } });

    /// <summary>Waits on the wall clock, as the transport does.</summary>
    public static void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, Patience), "The server is still waiting.");

    public Playtest NewGame(PlaytestOptions? options = null, string? secret = null) => Playtest.NewGame((options ?? new()) with
    {
        Adjust = host => host with { Settings = host.Settings with { Endpoint = Address, Secret = secret } },
    });

    public void Start()
    {
        listener = new HttpListener { Prefixes = { Address } };
        listener.Start();
        _ = Task.Run(() => Serve(listener));
    }

    public void Stop() => listener.Abort();

    public void Dispose() => Stop();

    private List<JsonNode> Accepted(string path) =>
        [.. requests.Where(request => request.IsAccepted && request.Path == path).SelectMany(request => request.Records)];

    private async Task Serve(HttpListener source)
    {
        while (source.IsListening)
        {
            _ = Answer(await source.GetContextAsync());
        }
    }

    private async Task Answer(HttpListenerContext call)
    {
        var (hangs, status, path) = (Hangs, Status, call.Request.Url!.AbsolutePath);
        var body = await new StreamReader(call.Request.InputStream).ReadToEndAsync();
        requests.Enqueue(new Request(path, body, call.Request.Headers[PublisherLink.SIGNATURE_HEADER], !hangs && status == HttpStatusCode.OK));
        if (!hangs)
        {
            call.Response.StatusCode = (int)status;
            call.Response.Close(Encoding.UTF8.GetBytes(path == "/v3/open" ? OpenAnswer : "{}"), willBlock: false);
        }
    }

    public sealed record Request(string Path, string Body, string? Signature, bool IsAccepted)
    {
        public DateTime Time { get; } = DateTime.UtcNow;

        public IEnumerable<JsonNode> Records => JsonNode.Parse(Body)!.AsArray()!;
    }
}
