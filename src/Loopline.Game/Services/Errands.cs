namespace Loopline.Game;

/// <summary>File work that runs off the frame, one piece after another. It holds no thread while there is nothing to do.</summary>
public sealed class Errands
{
    private Task last = Task.CompletedTask;

    /// <summary>Call from the main thread only.</summary>
    public void Add(Action work) => last = last.ContinueWith(_ => Try(work), TaskScheduler.Default);

    /// <summary>Blocks until everything that was added is done.</summary>
    public void Finish() => last.Wait();

    /// <summary>Does file work on the calling thread. A disk that refuses it is logged, and the game goes on.</summary>
    public static void Try(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error("A service could not use its file.", exception);
        }
    }
}
