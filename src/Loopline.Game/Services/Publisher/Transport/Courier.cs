using System.Text.Json.Nodes;
using System.Threading.Channels;
using Loopline.Game;

namespace TembrixSDK;

/// <summary>Stores the records of one path and posts them in batches, off the frame, until the server has taken them all.</summary>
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
    private readonly Errands errands = new();
    private readonly CancellationTokenSource closing = new();
    private readonly CancellationTokenSource givingUp = new();
    private readonly Task posting;

    // Holds one call at most: a round posts all there is, however many records came meanwhile.
    private readonly Channel<bool> news = Channel.CreateBounded<bool>(1);

    public Courier(PublisherLink link, string path, string file)
    {
        (this.link, this.path, outbox) = (link, path, new Outbox(file));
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

    private async Task<bool> PostAll()
    {
        while (outbox.Oldest(BATCH_RECORDS) is { Length: > 0 } batch)
        {
            if (await link.Post(path, $"[{string.Join(',', batch)}]", givingUp.Token) is null)
            {
                return false;
            }

            Errands.Try(() => outbox.Remove(batch));
        }

        return true;
    }

    private static async Task Quietly(Task wait) => await wait.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
}
