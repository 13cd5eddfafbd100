using System.Runtime.ExceptionServices;

namespace Loopline.Playtesting;

/// <summary>Runs a trial on a thread of its own, so that a game that hangs fails the trial instead of stalling whoever waits for it.</summary>
public static class TimeLimit
{
    /// <param name="whereItIs">Tells, once the limit has passed, what the trial was doing.</param>
    /// <exception cref="TrialHungException">The trial had not ended within the limit.</exception>
    public static void Run(TimeSpan limit, Action trial, Func<string> whereItIs)
    {
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(RunTrial) { IsBackground = true, Name = "trial" };
        thread.Start();
        if (!thread.Join(limit))
        {
            throw new TrialHungException($"Still running after {limit.TotalSeconds:0} s, {whereItIs()}.", thread);
        }

        failure?.Throw();

        void RunTrial()
        {
            try
            {
                trial();
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        }
    }
}

/// <summary>A trial overran its time limit. Its thread still holds the game, so no other game can run in this process.</summary>
public sealed class TrialHungException(string message, Thread trial) : Exception(message)
{
    public Thread Trial => trial;
}
