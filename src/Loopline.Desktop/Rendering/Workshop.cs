using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Loopline.Desktop;

/// <summary>
/// Runs modelling and painting on worker threads. A moving frame waits a moment for what it lacks and then goes on without it;
/// a patient frame waits for everything.
/// </summary>
internal sealed class Workshop
{
    /// <summary>Work done ahead of need keeps to a few threads, and leaves the rest to the game.</summary>
    private const int THREADS_AHEAD = 2;

    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(4);

    private readonly TaskFactory ahead = new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, THREADS_AHEAD).ConcurrentScheduler);
    private readonly ConditionalWeakTable<Mesh, Task> rushedMeshes = [];
    private TimeSpan spent;

    public bool IsPatient { get; private set; }

    public bool HasTime => IsPatient || spent < Patience;

    public void BeginFrame(bool isPatient) => (IsPatient, spent) = (isPatient, TimeSpan.Zero);

    public void Start(Action work, bool isUrgent) => (isUrgent ? Task.Factory : ahead).StartNew(work);

    /// <summary>Counts the time since <paramref name="timestamp"/> against this frame's patience.</summary>
    public void Charge(long timestamp) => spent += Stopwatch.GetElapsedTime(timestamp);

    /// <summary>Whether the task is done by the time this frame's patience runs out.</summary>
    public bool Await(Task task)
    {
        var start = Stopwatch.GetTimestamp();
        var isDone = task.Wait(IsPatient ? Timeout.InfiniteTimeSpan : HasTime ? Patience - spent : TimeSpan.Zero);
        Charge(start);
        return isDone;
    }

    /// <summary>Whether the mesh is modelled in time to be drawn in this frame.</summary>
    public bool Await(Mesh mesh) => mesh.IsModelled || IsPatient || Await(rushedMeshes.GetValue(mesh, static mesh => Task.Run(() => mesh.Data)));
}
