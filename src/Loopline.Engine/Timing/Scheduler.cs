/*
 * Keeps routines and delayed calls in two lists and walks them by index, up to a count taken
 * beforehand, so whatever woken code starts meanwhile waits for a later walk. Finished entries are
 * skipped and stay listed until RunFrame drops them after both of its walks, which keeps the
 * indexes valid.
 */
namespace Loopline.Engine;

/// <summary>Wakes routines and delayed calls, in the order in which they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    public Routine Start(SceneObject owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            // Added before its first stretch runs, so that a routine started from within that
            // stretch comes after it.
            routines.Add(routine);
            routine.Resume();
        }

        return routine;
    }

    public DelayedCall Delay(SceneObject owner, float seconds, Action action)
    {
        var call = new DelayedCall(owner, seconds, action);
        calls.Add(call);
        return call;
    }

    public void RunFixedStep()
    {
        var runtime = Runtime.Current;
        for (int i = 0, count = routines.Count; i < count && !runtime.IsHalted; i++)
        {
            if (routines[i].IsRunning)
            {
                routines[i].TickFixedStep();
            }
        }
    }

    public void RunFrame()
    {
        var runtime = Runtime.Current;
        for (int i = 0, count = routines.Count; i < count && !runtime.IsHalted; i++)
        {
            if (routines[i].IsRunning)
            {
                routines[i].TickFrame();
            }
        }

        // Counted after the routines have run, so a delay of 0 set by one of them still ends in
        // this frame.
        for (int i = 0, count = calls.Count; i < count && !runtime.IsHalted; i++)
        {
            if (calls[i].IsPending)
            {
                calls[i].Tick();
            }
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
        calls.RemoveAll(static call => !call.IsPending);
    }
}
