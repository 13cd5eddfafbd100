using System.Net;
using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text;

namespace TembrixSDK;

/// <summary>Posts JSON to the publisher's endpoint, signed when there is a secret. Safe to use from any thread.</summary>
public sealed class PublisherLink(Uri endpoint, string? secret) : IDisposable
{
    /// <summary>Holds the HMAC-SHA256 of the body, in lower-case hexadecimal.</summary>
    public const string SIGNATURE_HEADER = "X-Signature";

    /// <summary>How long a request may take before it counts as failed.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    // A redirect would carry a player's records to an address that nobody configured.
    private readonly HttpClient client = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !endpoint.IsLoopback })
    {
        Timeout = Patience,
        MaxResponseContentBufferSize = RemoteConfig.MAX_TEXT_BYTES,
    };

    /// <summary>The link that the settings describe; none without a usable endpoint.</summary>
    public static PublisherLink? From(Settings settings)
    {
        if (settings.Endpoint is null)
        {
            return null;
        }

        if (Uri.TryCreate(settings.Endpoint, UriKind.Absolute, out var endpoint) && endpoint.Scheme is "http" or "https")
        {
            return new PublisherLink(endpoint, settings.Secret);
        }

        EngineLog.Error("The publisher's endpoint is not an http or https address, so nothing is posted.");
        return null;
    }

    /// <summary>Answers the response's text, or nothing if the server did not accept the request in time.</summary>
    public async Task<string?> Post(string path, string json, CancellationToken cancellation)
    {
        try
        {
            using var response = await Send(path, json, HttpCompletionOption.ResponseContentRead, cancellation);
            return Encoding.UTF8.GetString(await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(cancellation));
        }
        catch (Exception exception) when (IsUnanswered(exception))
        {
            Warn(path, exception, cancellation);
            return null;
        }
    }

    /// <summary>Answers the server's status, or nothing if none came in time. The body is left unread: only the status says whether the records were taken.</summary>
    public async Task<HttpStatusCode?> Deliver(string path, string json, CancellationToken cancellation)
    {
        try
        {
            using var response = await Send(path, json, HttpCompletionOption.ResponseHeadersRead, cancellation);
            return response.StatusCode;
        }
        catch (Exception exception) when (IsUnanswered(exception))
        {
            Warn(path, exception, cancellation);
            return null;
        }
    }

    private static bool IsUnanswered(Exception exception) => exception is HttpRequestException or OperationCanceledException;

    private static void Warn(string path, Exception exception, CancellationToken cancellation)
    {
        if (!cancellation.IsCancellationRequested)
        {
            EngineLog.Warning($"The request to {path} failed: {exception.Message}");
        }
    }

    private async Task<HttpResponseMessage> Send(string path, string json, HttpCompletionOption completion, CancellationToken cancellation)
    {
        var body = Encoding.UTF8.GetBytes(json);
        using var request = new HttpRequestMessage(HttpMethod.Post, endpoint.GetLeftPart(UriPartial.Path).TrimEnd('/') + path);
        request.Content = new ByteArrayContent(body) { Headers = { ContentType = new MediaTypeHeaderValue("application/json") } };
        if (secret is not null)
        {
            request.Headers.Add(SIGNATURE_HEADER, Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(secret), body)));
        }

        return await client.SendAsync(request, completion, cancellation);
    }

    public void Dispose() => client.Dispose();
}
