namespace Loopline.Game;

/// <summary>The way into an Android application's Java side.</summary>
public interface IJavaBridge
{
    /// <summary>The application's activity; nothing on a platform that has none.</summary>
    IJavaObject? CurrentActivity { get; }

    IJavaObject? CallStatic(string className, string method, params object?[] arguments);
}

/// <summary>A handle on one Java object.</summary>
public interface IJavaObject
{
    void Call(string method, params object?[] arguments);
}

/// <summary>A desktop has no Java side, so there is nothing to call.</summary>
public sealed class NoJava : IJavaBridge
{
    public IJavaObject? CurrentActivity => null;

    public IJavaObject? CallStatic(string className, string method, params object?[] arguments) => null;
}
