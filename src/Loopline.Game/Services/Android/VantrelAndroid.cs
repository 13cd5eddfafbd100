/*
 * Relays game events to a Java controller object, reached through the platform's bridge. Init has
 * the Java side create the controller and keeps the handle in a static field, and each event
 * method then calls the Java method of its own name on it. While the handle is null, before Init
 * or after one that got no controller, the calls are skipped.
 */
namespace Loopline.Game;

/// <summary>Forwards custom events to the studio's Android plug-in. Without the plug-in every call does nothing.</summary>
public static class VantrelAndroid
{
    private const string CONTROLLER_CLASS = "com.Vantrel.AndroidCustomEventController.AndroidCustomEventController";

    private static IJavaObject? androidCustomLogController;

    /// <param name="java">The platform's bridge; a desktop's when left out.</param>
    public static void Init(IJavaBridge? java = null)
    {
        java ??= new NoJava();
        // Cleared first, so that a create call that throws cannot leave an earlier Init's handle
        // in use.
        androidCustomLogController = null;
        try
        {
            androidCustomLogController = java.CallStatic(CONTROLLER_CLASS, "create", java.CurrentActivity);
        }
        catch (Exception exception)
        {
            EngineLog.Error("The Android event plug-in did not start; the game goes on without it.", exception);
        }
    }

    public static void LogCompletedEvent(int levelIndex) => androidCustomLogController?.Call("LogCompletedEvent", levelIndex);

    public static void LogTimeSpentEvent(int spentTime) => androidCustomLogController?.Call("LogTimeSpentEvent", spentTime);

    public static void LogWatchedRewardedEvent(int watchedRWCount) =>
        androidCustomLogController?.Call("LogWatchedRewardedEvent", watchedRWCount);

    public static void LogFullScreenADEvent(int watchedFullScreenADCount) =>
        androidCustomLogController?.Call("LogFullScreenADEvent", watchedFullScreenADCount);

    public static void StartDebugEvent() => androidCustomLogController?.Call("StartDebugEvent");
}
