using System.Net;
using System.Text.Json.Nodes;
using System.Threading.Channels;
using Loopline.Game;

namespace TembrixSDK;

/// <summary>Stores the records of one path and posts them in batches, off the frame, until the server has taken or refused them all.</summary>
public sealed class Courier
{
    private const int BATCH_RECORDS = 100;

    /// <summary>The pause in which the records of one moment gather into one request.</summary>
    private static readonly TimeSpan Gathering = TimeSpan.FromSeconds(0.05);
    private static readonly TimeSpan FirstRetry = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan LongestRetry = TimeSpan.FromSeconds(60);

    private readonly PublisherLink link;
    private readonly string path;
    private readonly Outbox outbox;
    private readonly Refusals refusals;
    private readonly Errands errands = new();
    private readonly CancellationTokenSource closing = new();
    private readonly CancellationTokenSource givingUp = new();
    private readonly Task posting;

    // Holds one call at most: a round posts all there is, however many records came meanwhile.
    private readonly Channel<bool> news = Channel.CreateBounded<bool>(1);

    /// <param name="file">Holds the records that wait.</param>
    /// <param name="refusedFile">Holds the batches that the server refused for good.</param>
    public Courier(PublisherLink link, string path, string file, string refusedFile)
    {
        (this.link, this.path, outbox, refusals) = (link, path, new Outbox(file), new Refusals(refusedFile));
        Store(outbox.Load);
        posting = Task.Run(PostUntilClosed);
    }

    /// <summary>The record must not be touched afterwards.</summary>
    public void Send(JsonObject record) => Store(() => outbox.Add(record.ToJsonString()));

    /// <summary>Whatever the server has not taken by the deadline stays in the file for the next run.</summary>
    public async Task Close(CancellationToken deadline)
    {
        errands.Finish();
        using var registration = deadline.Register(givingUp.Cancel);
        closing.Cancel();
        await posting.ConfigureAwait(false);
    }

    private void Store(Action change)
    {
        errands.Add(change);
        errands.Add(() => news.Writer.TryWrite(true));
    }

    private async Task PostUntilClosed()
    {
        var retry = FirstRetry;
        for (var isLastRound = false; !isLastRound;)
        {
            await Quietly(news.Reader.ReadAsync(closing.Token).AsTask());
            await Quietly(Task.Delay(Gathering, closing.Token));
            isLastRound = closing.IsCancellationRequested;
            while (!await PostAll() && !closing.IsCancellationRequested)
            {
                await Quietly(Task.Delay(retry, closing.Token));
                retry = retry * 2 < LongestRetry ? retry * 2 : LongestRetry;
            }

            retry = FirstRetry;
        }
    }

    /// <summary>False when the server may still take what it did not, so that it is worth asking again later.</summary>
    private async Task<bool> PostAll()
    {
        while (outbox.Oldest(BATCH_RECORDS) is { Length: > 0 } batch)
        {
            var status = await link.Deliver(path, $"[{string.Join(',', batch)}]", givingUp.Token);
            if (status is not { } answer || !(IsTaken(answer) || IsRefused(answer)))
            {
                return false;
            }

            if (IsRefused(answer))
            {
                Errands.Try(() => refusals.Keep(batch, answer));
            }

            Errands.Try(() => outbox.Remove(batch));
        }

        return true;
    }

    private static bool IsTaken(HttpStatusCode status) => (int)status is >= 200 and < 300;

    // A time-out (408) or too many requests (429) asks for the same batch again later; any other 4xx would be refused again.
    private static bool IsRefused(HttpStatusCode status) => (int)status is >= 400 and < 500 and not 408 and not 429;

    private static async Task Quietly(Task wait) => await wait.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
}
