using System.Collections.Concurrent;

namespace Loopline.Tests;

/// <summary>Collects what is logged until it is disposed.</summary>
public sealed class LogLines : ConcurrentQueue<string>, IDisposable
{
    public LogLines() => EngineLog.Written += Enqueue;

    public void Dispose() => EngineLog.Written -= Enqueue;
}
