namespace Loopline.Game;

/// <summary>Owns the run's three file sinks, and sees their last lines written when the game closes.</summary>
public sealed class LocalAnalytics : Component
{
    private static readonly OnDemand<LocalAnalytics> Shared = new();

    private readonly Errands errands = new();

    public LocalAnalytics() => Sinks = new AnalyticsSinks(SinkOf("social"), SinkOf("analytics"), SinkOf("attribution"));

    public static LocalAnalytics Instance => Shared.Instance;

    public static string Folder => DataFolder.Current.PathOf("analytics");

    public AnalyticsSinks Sinks { get; }

    /// <summary>Blocks until every event so far is in its file.</summary>
    public void Flush() => errands.Finish();

    protected override void OnCreate() => SceneObject.IsKeptAcrossScenes = true;

    protected override void OnDestroy() => Flush();

    private FileSink SinkOf(string name) => new(Path.Combine(Folder, name + ".jsonl"), errands);
}
