using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using Loopline.Game;

namespace TembrixSDK;

/// <summary>The publisher's client for one run. Without an endpoint, or with consent refused, it queues and posts no record.</summary>
public sealed class TembrixCore : Component
{
    private const string USER_KEY = "publisher_user_id";

    /// <summary>How long closing the game waits for the server to take the last records.</summary>
    private static readonly TimeSpan Farewell = TimeSpan.FromSeconds(0.5);

    private readonly PublisherLink? link = PublisherLink.From(Runtime.Current.Host.Settings);
    private readonly string sessionId = NewId();
    private Courier? events;
    private Courier? transactions;

    public static TembrixCore? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    public bool HasEndpoint => link is not null;

    /// <summary>The level that was last started.</summary>
    public int CurrentLevel { get; internal set; }

    private static TimeProvider Deadlines => Runtime.Current.Host.Deadlines;

    /// <summary>Posts the open request, which names no player. Answers nothing if it fails or takes too long.</summary>
    public async Task<string?> Open(TimeSpan patience)
    {
        var request = WithCommonFields([]).ToJsonString();
        using var deadline = new CancellationTokenSource(patience, Deadlines);
        var token = deadline.Token;
        return await Task.Run(() => link!.Post("/v3/open", request, token)).ConfigureAwait(false);
    }

    /// <summary>Starts posting, first what earlier runs left.</summary>
    public void StartPosting()
    {
        if (!Preferences.HasKey(USER_KEY))
        {
            Preferences.SetString(USER_KEY, NewId());
        }

        events = new Courier(link!, "/v3/event", FileOf("pending", "events"), FileOf("refused", "events"));
        transactions = new Courier(link!, "/v3/transaction", FileOf("pending", "transactions"), FileOf("refused", "transactions"));
    }

    internal void QueueEvent(JsonObject record) => events?.Send(Stamped(record));

    internal void QueueTransaction(JsonObject record) => transactions?.Send(Stamped(record));

    protected override void OnCreate() => (Instance, SceneObject.IsKeptAcrossScenes) = (this, true);

    protected override void OnDestroy()
    {
        using var deadline = new CancellationTokenSource(Farewell, Deadlines);
        Task.WaitAll(new[] { events, transactions }.OfType<Courier>().Select(courier => courier.Close(deadline.Token)));
        link?.Dispose();
    }

    // Not the host's identifiers: those repeat in a seeded run, and a server would drop the new records as repeats.
#pragma warning disable RS0030
    private static string NewId() => Guid.NewGuid().ToString("N");
#pragma warning restore RS0030

    private static string FileOf(string state, string records) => Path.Combine(LocalAnalytics.Folder, $"{state}-{records}.jsonl");

    private JsonObject Stamped(JsonObject record)
    {
        record["id"] = NewId();
        record["user_id"] = Preferences.GetString(USER_KEY, "");
        record["current_level"] = CurrentLevel;
        return WithCommonFields(record);
    }

    private JsonObject WithCommonFields(JsonObject record)
    {
        record["app"] = nameof(Loopline);
        record["app_version"] = typeof(TembrixCore).Assembly.GetName().Version!.ToString(3);
        record["platform"] = RuntimeInformation.RuntimeIdentifier;
        record["session_id"] = sessionId;
        record["user_tag"] = RemoteConfig.GetInstance().userTag;
        record["created_at"] = Time.Now.ToUnixTimeMilliseconds();
        return record;
    }
}
