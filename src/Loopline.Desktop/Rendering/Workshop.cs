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

    private readonly TaskFactory ahead =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, THREADS_AHEAD).ConcurrentScheduler);

    private readonly ConditionalWeakTable<Mesh, Task> rushedMeshes = [];
    private readonly ConditionalWeakTable<Mesh, Task> queuedMeshes = [];
    private TimeSpan spent;
    private bool isStill;

    public bool IsPatient { get; private set; }

    public bool HasTime => IsPatient || spent < Patience;

    /// <param name="isStill">The frame is a still picture: it is patient, and waits even for what is unlikely to be in view.</param>
    /// <param name="isFirst">The frame is the first of a scene, and patient.</param>
    public void BeginFrame(bool isStill, bool isFirst) => (this.isStill, IsPatient, spent) = (isStill, isStill || isFirst, TimeSpan.Zero);

    public Task Start(Action work, bool isUrgent) => (isUrgent ? Task.Factory : ahead).StartNew(work);

    /// <summary>Has the mesh modelled, unless that is already in hand with the same urgency.</summary>
    public Task Order(Mesh mesh, bool isUrgent)
    {
        var orders = isUrgent ? rushedMeshes : queuedMeshes;
        if (!orders.TryGetValue(mesh, out var modelling))
        {
            orders.Add(mesh, modelling = Start(mesh.Prepare, isUrgent));
        }

        return modelling;
    }

    /// <summary>Drops the orders for a mesh that was forgotten after they were done, so that the next one models it again.</summary>
    public void Forget(Mesh mesh)
    {
        rushedMeshes.Remove(mesh);
        queuedMeshes.Remove(mesh);
    }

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

    /// <summary>Whether the mesh is modelled in time to be drawn in this frame. One that is not urgent may take its time.</summary>
    public bool Await(Mesh mesh, bool isUrgent = true)
    {
        if (mesh.IsModelled || isStill || isUrgent && IsPatient)
        {
            return true;
        }

        var modelling = Order(mesh, isUrgent);
        return isUrgent && Await(modelling);
    }
}
